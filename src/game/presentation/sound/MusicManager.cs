namespace LootLane.Game;

/// <summary>The music switch among the channel's buttons. It sets the listener's volume, never its pause.</summary>
public sealed class MusicManager : Component
{
    private const string Key = "music";
    private const int On = 1;
    private const int Off = 0;

    /// <summary>The two faces of the button.</summary>
    public required SceneObject music_on, music_off;

    public void setMusic(int num) => Preferences.SetInt(Key, num);

    protected override void OnCreate()
    {
        if (!Preferences.HasKey(Key)) setMusic(On);
    }

    protected override void OnFrame()
    {
        var setting = Preferences.GetInt(Key);
        if (setting is not (On or Off)) return;
        AudioListener.Volume = setting;
        music_on.SetActive(setting == On);
        music_off.SetActive(setting == Off);
    }
}
