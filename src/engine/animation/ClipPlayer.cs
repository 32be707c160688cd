namespace LootLane.Engine;

/// <summary>Plays one of its clips at a time when told to. The first clip is the default.</summary>
public sealed class ClipPlayer(params AnimationClip[] clips) : Component
{
    private Playback[] _states = [];
    private Playback? _current;

    /// <summary>Starts the default clip whenever the player is enabled.</summary>
    public bool PlaysAutomatically { get; init; }

    public bool IsPlaying => _current is not null;

    /// <summary>The state of the clip of that name, or null.</summary>
    public Playback? this[string name]
    {
        get
        {
            foreach (var state in _states)
            {
                if (state.Clip.Name == name) return state;
            }

            return null;
        }
    }

    /// <summary>Plays a clip, or the default one, from its start; one that is already playing carries on.</summary>
    public void Play(string? name = null) => CrossFade(name, 0);

    public void CrossFade(string? name, float seconds = 0.3f)
    {
        var next = name is null ? _states.FirstOrDefault() : this[name];
        if (next is null || next == _current) return;
        next.Begin(0, seconds);
        _current = next;
    }

    /// <summary>Stops, leaving the object in the pose it has.</summary>
    public void Stop() => _current = null;

    public void Rewind()
    {
        foreach (var state in _states) state.Time = 0;
    }

    /// <summary>Poses the object now, without waiting for the frame's animation.</summary>
    public void Sample() => _current?.Sample();

    /// <summary>Stops on the first frame of a clip, or of the default one.</summary>
    public void ShowFirstFrame(string? name = null)
    {
        Rewind();
        Play(name);
        Sample();
        Stop();
    }

    protected override void OnAttach() => _states = [.. clips.Select(clip => new Playback(clip, Owner))];

    protected override void OnEnable()
    {
        if (PlaysAutomatically) Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnAnimate()
    {
        if (_current is not { } state) return;
        state.Advance(Clock.Delta);
        if (state == _current && state is { HasReachedEnd: true, Clip.Loops: false }) Stop();
    }
}
