/*
 * Drives a pair of flares as a small state machine: one colour swells, fades, then hands over to
 * the other. OnFirstFrame finds the flares and resets the state, and a subclass calls Flash once
 * for each frame in which the lights should run. Settings that differ from the defaults are
 * assigned after the base OnFirstFrame, which sets minBrightness back to 0.
 */
namespace LootLane.Game;

/// <summary>A blue and a red flare that swell and fade in turn, a step each frame.</summary>
public abstract class SirenLights : Component
{
    private const float FlareFadeSpeed = 10;

    /// <summary>An object that carries a <see cref="Flare"/>.</summary>
    public required SceneObject blueLight, redLight;

    public Flare blueFlare = null!, redFlare = null!;
    public float distOn = 30;
    public float maxBrightness = 1;
    public float minBrightness;
    public float deltaBrightness = 1;
    public float blueBrightness, redBrightness;
    public bool blueOn, lightUp;

    protected override void OnFirstFrame()
    {
        minBrightness = blueBrightness = redBrightness = 0;
        blueOn = lightUp = true;
        (blueFlare, redFlare) = (blueLight.Require<Flare>(), redLight.Require<Flare>());
        blueFlare.FadeSpeed = redFlare.FadeSpeed = FlareFadeSpeed;
    }

    protected void Flash()
    {
        // The ref aliases the field of the colour whose turn it is, so the steps below change that
        // field itself. With a step and a maximum of 1, four frames make one colour's turn: 0 to
        // 1, turn round, 1 to 0, hand over to the other.
        ref var brightness = ref blueOn ? ref blueBrightness : ref redBrightness;
        if (lightUp)
        {
            if (brightness < maxBrightness) brightness += deltaBrightness;
            else lightUp = false;
        }
        else if (brightness > minBrightness) brightness -= deltaBrightness;
        else (blueOn, lightUp) = (!blueOn, true);

        (blueFlare.Brightness, redFlare.Brightness) = (blueBrightness, redBrightness);
    }
}
