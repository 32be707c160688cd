namespace LootLane.Game;

// The night's storm: lightning, rain and thunder.
public sealed partial class SettingMaterial
{
    /// <summary>The storm repeats itself after this long.</summary>
    private const float StormCycleSeconds = 30;

    private const float ThunderGapSeconds = 1;
    private const float WeatherRestartSeconds = 0.2f;

    /// <summary>The storm is held back because the player is in a tunnel.</summary>
    public bool doingTunnel;

    /// <summary>Seconds into the storm's cycle.</summary>
    public float lightningTime;

    public float lastTime, lastLightningTime;

    /// <summary>The whole seconds of the storm's cycle in which it thunders.</summary>
    private static ReadOnlySpan<int> ThunderSeconds => [1, 11, 20, 22];

    private static SceneObject? Lightning => GameController.instance?.lightningParticles;

    private static Controller? Player => GameController.instance?.player.OrNull();

    public IEnumerator<Wait> SmoothStartWeather()
    {
        DisableWeather();
        yield return Wait.Seconds(WeatherRestartSeconds);
        EnableWeather();
    }

    // Hooks for a seasonal weather such as snow. The menu and the run call them; no weather hangs on them at present.
    public void DisableWeather() { }

    public void EnableWeather() { }

    public void SnowMoving() { }

    public void SnowNormal() { }

    private static void SetRainSound(bool raining)
    {
        if (raining) SoundManager.instance?.Play("Rain");
        else SoundManager.instance?.Stop("Rain");
    }

    private static void StopStorm()
    {
        Lightning?.SetActive(false);
        SetRainSound(false);
    }

    private void StartStorm()
    {
        EnableWeather();
        Lightning?.SetActive(true);
        SetRainSound(true);
    }

    private void ShelterInTunnels()
    {
        if (Player is not { } player) return;
        if (IsNight() && player.isTunnel)
        {
            if (!doingTunnel) StopStorm();
            doingTunnel = true;
        }
        else if (doingTunnel)
        {
            if (IsNight()) StartStorm();
            doingTunnel = false;
        }
    }

    private void ThunderSound()
    {
        if (PatternSystem.instance is not { loadingComplete: true }) return;
        var now = Clock.Time;
        var counts = Lightning is { ActiveSelf: true } && lightningTime < StormCycleSeconds;
        lightningTime = counts ? lightningTime + now - lastTime : 0;
        lastTime = now;

        if (!ThunderSeconds.Contains((int)lightningTime) || now - lastLightningTime <= ThunderGapSeconds) return;
        if (!ShowsMenu && !ShowsRun) return;
        SoundManager.instance?.Play("Thunder");
        lastLightningTime = now;
    }
}
