namespace LootLane.Game;

// An entry has one fade at most: whatever is asked of it later takes over.
public sealed partial class SoundManager
{
    private readonly Dictionary<Audio.Audio, Routine> _fades = [];

    /// <summary>
    /// Starts the entry from silence. One that is playing is left alone, unless it is in the middle of a fade.
    /// </summary>
    public void FadeIn(string audioName, float fadeTime)
    {
        if (audioLibrary[audioName] is not { } entry) return;
        var wasFading = CancelFade(entry);
        if (!entry.IsPlaying)
        {
            entry.Volume = 0;
            entry.Play();
        }
        else if (!wasFading) return;

        _fades[entry] = StartRoutine(Raise(entry, fadeTime));
    }

    /// <summary>Takes a playing entry down to silence and stops it.</summary>
    public void FadeOut(string audioName, float fadeTime)
    {
        if (audioLibrary[audioName] is not { IsPlaying: true } entry) return;
        if (!CancelFade(entry)) entry.Volume = entry.MaxVolume;
        _fades[entry] = StartRoutine(Lower(entry, fadeTime));
    }

    private static IEnumerator<Wait> Raise(Audio.Audio entry, float fadeTime)
    {
        while (entry.Volume < entry.MaxVolume)
        {
            entry.Volume = MathF.Min(entry.Volume + VolumeStep(entry, fadeTime), entry.MaxVolume);
            yield return Wait.Frame;
        }
    }

    private static IEnumerator<Wait> Lower(Audio.Audio entry, float fadeTime)
    {
        while (entry.Volume > 0)
        {
            entry.Volume -= VolumeStep(entry, fadeTime);
            yield return Wait.Frame;
        }

        entry.Stop();
    }

    private static float VolumeStep(Audio.Audio entry, float fadeTime) =>
        fadeTime > 0 ? entry.MaxVolume * Clock.Delta / fadeTime : entry.MaxVolume;

    /// <summary>Leaves the entry at the volume it has reached, and tells whether it was fading.</summary>
    private bool CancelFade(Audio.Audio entry)
    {
        if (!_fades.Remove(entry, out var fade) || !fade.IsRunning) return false;
        fade.Stop();
        return true;
    }

    /// <summary>A fading entry is stopped, ready to start afresh at its full volume.</summary>
    private void AbandonFade(Audio.Audio entry)
    {
        if (CancelFade(entry)) entry.Stop();
    }
}
