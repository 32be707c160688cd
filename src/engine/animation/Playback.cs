namespace LootLane.Engine;

/// <summary>One clip bound to one object: where it has got to, and how fast it plays.</summary>
public sealed class Playback
{
    private readonly SceneObject _root;
    private SceneObject[]? _targets;
    private float _fadeLeft;

    internal Playback(AnimationClip clip, SceneObject root) => (Clip, _root) = (clip, root);

    public AnimationClip Clip { get; }

    public float Speed { get; set; } = 1;

    /// <summary>Seconds into the clip. It keeps growing while a clip loops.</summary>
    public float Time { get; set; }

    public bool HasReachedEnd => Time >= Clip.Length;

    internal SceneObject[] Targets => _targets ??=
        [.. Clip.Tracks.Select(track => _root.Find(track.Path) ?? throw new InvalidOperationException(
            $"The clip {Clip.Name} moves \"{track.Path}\", which {_root} does not have."))];

    internal static void Apply(SceneObject target, Channel channel, Vector3 value, float weight)
    {
        switch (channel)
        {
            case Channel.Position: target.LocalPosition = Vector3.Lerp(target.LocalPosition, value, weight); break;
            case Channel.Scale: target.LocalScale = Vector3.Lerp(target.LocalScale, value, weight); break;
            case Channel.Visible: target.SetActive(value != Vector3.Zero); break;
            case Channel.Rotation:
                var goal = Rotations.Euler(value);
                target.LocalRotation = weight < 1 ? Rotations.Slerp(target.LocalRotation, goal, weight) : goal;
                break;
        }
    }

    internal void Begin(float time, float fadeSeconds) => (Time, _fadeLeft) = (time, fadeSeconds);

    /// <summary>
    /// Moves on and poses the object. Returns how far the pose was drawn towards the clip's, 1 outside a fade.
    /// </summary>
    internal float Advance(float seconds)
    {
        var before = Time;
        Time += seconds * Speed;

        // Closing this share of the gap in every frame makes a straight fade from whatever pose the object had.
        var weight = _fadeLeft > Clock.Delta ? Clock.Delta / _fadeLeft : 1;
        _fadeLeft -= Clock.Delta;
        Sample(weight);

        var after = Time;
        foreach (var (time, raise) in Clip.Events)
        {
            var due = Clip.Loops ? time + MathF.Ceiling((before - time) / Clip.Length) * Clip.Length : time;
            if (before <= due && due < after) raise(_root);
        }

        return weight;
    }

    internal void Sample(float weight = 1)
    {
        var time = Clip.Loops && Clip.Length > 0 ? Maths.Repeat(Time, Clip.Length) : Math.Clamp(Time, 0, Clip.Length);
        var targets = Targets;
        for (var i = 0; i < targets.Length; i++)
            Apply(targets[i], Clip.Tracks[i].Channel, Clip.Tracks[i].Value(time), weight);
    }
}
