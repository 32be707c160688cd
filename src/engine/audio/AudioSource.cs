namespace LootLane.Engine;

/// <summary>
/// Plays a clip while it is live. It keeps its own time by frames, so the game is the same with or without a device.
/// </summary>
public sealed class AudioSource(AudioClip? clip = null) : Component
{
    private bool _paused;
    private double _seconds;
    private long _take;

    public AudioClip? Clip { get; set; } = clip;

    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>The speed of playback; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>
    /// The sound fades to nothing this far from the listener. Without a limit it is the same everywhere.
    /// </summary>
    public float MaxDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Started, and neither paused nor over.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>How far into the clip playback is.</summary>
    public float Seconds => (float)_seconds;

    /// <summary>Plays from the start. Nothing happens without a clip, or while the source is not live.</summary>
    public void Play()
    {
        if (Clip is null || !IsLive) return;
        (IsPlaying, _paused, _seconds) = (true, false, 0);
        _take = App.Shared<SoundStage>().NextTake();
    }

    public void Pause()
    {
        if (IsPlaying) (IsPlaying, _paused) = (false, true);
    }

    /// <summary>Goes on from where it was paused; a source that is not paused stays as it is.</summary>
    public void Resume()
    {
        if (_paused) (IsPlaying, _paused) = (true, false);
    }

    public void Stop() => (IsPlaying, _paused, _seconds) = (false, false, 0);

    internal Voice ToVoice(AudioClip playing)
    {
        var (gain, pan) = (Volume * AudioListener.Volume, 0f);
        if (float.IsFinite(MaxDistance))
        {
            var way = Position - AudioListener.Position;
            gain *= Maths.InverseLerp(MaxDistance, 0, way.Length());
            pan = way.Normalized().X;
        }

        return new Voice(_take, playing, _seconds, gain, Pitch, pan, Loops);
    }

    internal void Advance()
    {
        // Short sounds run out unheard under a paused listener; held back, they would all sound at once later.
        if (!IsPlaying || (Loops && AudioListener.Paused)) return;
        _seconds += Clock.FrameSeconds * Pitch;
        if (Clip is not null && _seconds < Clip.Seconds) return;
        if (Clip is not null && Loops) _seconds %= Clip.Seconds;
        else Stop();
    }

    protected override void OnEnable() => App.Shared<SoundStage>().Sources.Add(this);

    protected override void OnDisable()
    {
        Stop();
        App.Shared<SoundStage>().Sources.Remove(this);
    }
}
