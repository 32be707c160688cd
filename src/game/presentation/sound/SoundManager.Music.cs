namespace LootLane.Game;

// One track plays at a time. A pause always plays the main track, slower and quieter.
public sealed partial class SoundManager
{
    public const string MainMusic = "MainMusic";
    public const string BossMusic = "BossMusic";

    private const float PauseFadeSeconds = 0.2f;
    private const float PausedPitch = 0.86f;
    private const float PausedVolume = 0.15f;
    private const float NormalVolume = 0.2f;

    /// <summary>The track that counts as playing, even while a pause has put the main one in its place.</summary>
    public string currentMusicName = MainMusic;

    public void ChangeMusicTo(string newMusicName, float fadeTime)
    {
        if (newMusicName == currentMusicName) return;
        CrossFade(currentMusicName, newMusicName, fadeTime);
        currentMusicName = newMusicName;
    }

    public void PlayPauseMusic()
    {
        CrossFade(currentMusicName, MainMusic, PauseFadeSeconds);
        SetMainMusic(PausedPitch, PausedVolume);
    }

    public void StopPauseMusic()
    {
        SetMainMusic(pitch: 1, NormalVolume);
        CrossFade(MainMusic, currentMusicName, PauseFadeSeconds);
    }

    public void BackToHome()
    {
        ChangeMusicTo(MainMusic, PauseFadeSeconds);
        SetMainMusic(pitch: 1, NormalVolume);
    }

    private void CrossFade(string from, string to, float fadeTime)
    {
        if (from == to) return;
        FadeOut(from, fadeTime);
        FadeIn(to, fadeTime);
    }

    private void SetMainMusic(float pitch, float volume)
    {
        if (audioLibrary[MainMusic] is not { } music) return;
        CancelFade(music);
        (music.Pitch, music.Volume) = (pitch, volume);
    }
}
