namespace LootLane.Game;

// The head lights and the light bar.
public partial class Controller
{
    private const float BlinkSeconds = 0.1f;
    private const float DaylightCheckSeconds = 1;

    public SceneObject[] headLights = [];

    /// <summary>The flashing light bar.</summary>
    public ClipPlayer? policeLights;

    /// <summary>How long the head lights stay on, and off, as they blink in the menu, in seconds.</summary>
    public float headLightsOn, headLightsOff;

    // The blink's state, and when it last changed.
    public bool isHeadLightsOn = true;
    public float headLightsTime;

    /// <summary>When the lights last followed the time of day.</summary>
    public float updateLightT;

    public void TurnHeadLightsOn() => SwitchHeadLights(true);

    public void TurnHeadLightsOff() => SwitchHeadLights(false);

    public void TurnPoliceLightsOn()
    {
        policeLights?.Owner.SetActive(true);
        policeLights?.Play();
    }

    public void TurnPoliceLightsOff()
    {
        policeLights?.Owner.SetActive(false);
        policeLights?.Stop();
    }

    /// <summary>The lights blink under nitro and while a side hit slows the vehicle.</summary>
    public virtual void UpdateHeadLights()
    {
        var isSlowed = !RunAttributes.speedRestored && RunAttributes.StarterFirstSideHitDone();
        if (!IsSprintActive() && !isSlowed)
        {
            FollowDaylight();
            return;
        }

        if (Clock.Time - headLightsTime > BlinkSeconds)
        {
            isHeadLightsOn = !isHeadLightsOn;
            headLightsTime = Clock.Time;
        }

        SwitchHeadLights(isHeadLightsOn);
    }

    /// <summary>Once a second: lights on at night, off by day.</summary>
    protected void FollowDaylight()
    {
        if (Clock.Time - updateLightT <= DaylightCheckSeconds) return;
        updateLightT = Clock.Time;
        SwitchHeadLights(SettingMaterial.Instance.IsNight());
    }

    private void SwitchHeadLights(bool on)
    {
        if (headLights.Length == 0 || headLights[0].ActiveSelf == on) return;
        foreach (var lamp in headLights) lamp.SetActive(on);
    }
}
