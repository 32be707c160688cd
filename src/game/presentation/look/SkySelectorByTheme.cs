/*
 * Keeps the fog colour and the skybox's faces in line with the theme that PatternSystem reports.
 * The end of loading and the end of a run reset both to theme 0 at once. The start of a run
 * subscribes to the player's tunnel entries, and each entry compares the wanted settings with the
 * current ones, fades the fog and swaps the texture. Fog goes through SettingMaterial when there
 * is one, so that the night's darkening stays applied.
 */
namespace LootLane.Game;

/// <summary>
/// Gives each theme its sky and fog, and changes them while the player is in a tunnel and cannot see it.
/// </summary>
public sealed class SkySelectorByTheme : Component
{
    public required Skybox skyboxMaterial;
    public required SkySettings defaultSkySettings;
    public SkySettings[] skySettingsByTheme = [];
    public float fogColorChangeTimeInSeconds;
    public SkySettings? currentSkySettings;

    /// <summary>
    /// The controller that holds the handlers, kept so that they are removed from that same one
    /// even if GameController has another player by then.
    /// </summary>
    private Controller? _watched;
    /// <summary>
    /// Kept so that a reset or a newer fade can stop it; two running together would overwrite each
    /// other's fog each frame.
    /// </summary>
    private Routine? _fogChange;

    public SkySettings getSkySettingsForTheme(int theme) =>
        theme >= 0 && theme < skySettingsByTheme.Length ? skySettingsByTheme[theme] : defaultSkySettings;

    public void initSkySettings()
    {
        _fogChange?.Stop();
        currentSkySettings = getSkySettingsForTheme(0);
        SetFog(currentSkySettings.skyColor);
        SetFaces(currentSkySettings.skyboxTexture);
    }

    public void changeSkySettingsIfNeeded()
    {
        var next = getSkySettingsForTheme(PatternSystem.Instance.theme);
        var from = (currentSkySettings ?? defaultSkySettings).skyColor;
        if (next.skyColor != from)
        {
            _fogChange?.Stop();
            _fogChange = StartRoutine(ChangeFog(from, next.skyColor));
        }

        // Looking at the front face is enough, because SetFaces gives all faces the same texture.
        if (skyboxMaterial.GetTexture(Skybox.Front) != next.skyboxTexture) SetFaces(next.skyboxTexture);
        currentSkySettings = next;
    }

    protected override void OnFirstFrame()
    {
        PatternSystem.instance?.OnLoadingComplete += initSkySettings;
        GameController.instance?.OnGameFinished += initSkySettings;
        GameController.instance?.OnPlay += onPlay;
        GameController.instance?.OnPlayerUsedSaveMe += onPlayerUsedSaveMe;

        // The track usually finishes loading before this scene exists.
        if (PatternSystem.instance is { loadingComplete: true }) initSkySettings();
    }

    protected override void OnDestroy()
    {
        PatternSystem.instance?.OnLoadingComplete -= initSkySettings;
        GameController.instance?.OnGameFinished -= initSkySettings;
        GameController.instance?.OnPlay -= onPlay;
        GameController.instance?.OnPlayerUsedSaveMe -= onPlayerUsedSaveMe;
        resetEventSubscription();
    }

    private static void SetFog(Color dayColor)
    {
        if (SettingMaterial.instance is { } look) look.DayFogColor = dayColor;
        else Atmosphere.Current.FogColor = dayColor;
    }

    private void onPlay()
    {
        // A run that was left from the pause panel ended without a death.
        resetEventSubscription();
        _watched = GameController.Instance.player;
        _watched?.OnEnterTunnel += changeSkySettingsIfNeeded;
        _watched?.OnPlayerDead += resetEventSubscription;
    }

    private void onPlayerUsedSaveMe()
    {
        // The death removed the handlers, so they are added again, and the sky is checked now
        // instead of at the next tunnel.
        onPlay();
        changeSkySettingsIfNeeded();
    }

    private void resetEventSubscription()
    {
        _watched?.OnEnterTunnel -= changeSkySettingsIfNeeded;
        _watched?.OnPlayerDead -= resetEventSubscription;
        _watched = null;
    }

    private void SetFaces(Texture texture)
    {
        foreach (var face in Skybox.Faces) skyboxMaterial.SetTexture(face, texture);
    }

    private IEnumerator<Wait> ChangeFog(Color from, Color to)
    {
        // With 2 seconds in all and 0.5 remaining, the blend is 0.75. A duration of 0 skips the
        // loop, and with it the division, and the target colour is set at once.
        for (var remaining = fogColorChangeTimeInSeconds - Clock.Delta; remaining > 0; remaining -= Clock.Delta)
        {
            SetFog(Color.Lerp(from, to, 1 - remaining / fogColorChangeTimeInSeconds));
            yield return Wait.Frame;
        }

        SetFog(to);
    }

    /// <param name="skyColor">The colour of the horizon, and so of the fog.</param>
    public sealed record SkySettings(Color skyColor, Texture skyboxTexture);
}
