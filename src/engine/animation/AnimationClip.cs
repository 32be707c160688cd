namespace LootLane.Engine;

internal enum Channel { Position, Rotation, Scale, Visible }

internal readonly record struct Track(string Path, Channel Channel, Func<float, Vector3> Value);

/// <summary>
/// Motion over time for an object and its descendants, each named by its path (see <see cref="SceneObject.Find"/>).
/// A track is any function of the clip's time in seconds, such as a <see cref="Curve"/>. Clips can be shared freely.
/// </summary>
public sealed class AnimationClip(string name, float length, bool loops = false)
{
    public string Name => name;

    public float Length => length;

    public bool Loops => loops;

    internal List<Track> Tracks { get; } = [];

    internal List<(float Time, Action<SceneObject> Raise)> Events { get; } = [];

    public AnimationClip Move(string path, Func<float, Vector3> localPosition) =>
        Add(path, Channel.Position, localPosition);

    public AnimationClip Turn(string path, Func<float, Vector3> localEuler) => Add(path, Channel.Rotation, localEuler);

    public AnimationClip Scale(string path, Func<float, Vector3> localScale) => Add(path, Channel.Scale, localScale);

    public AnimationClip Show(string path, Func<float, bool> isActive) =>
        Add(path, Channel.Visible, time => isActive(time) ? Vector3.One : Vector3.Zero);

    /// <summary>Calls back with the animated object whenever playback passes that time.</summary>
    public AnimationClip At(float time, Action<SceneObject> raise)
    {
        Events.Add((time, raise));
        return this;
    }

    private AnimationClip Add(string path, Channel channel, Func<float, Vector3> value)
    {
        Tracks.Add(new Track(path, channel, value));
        return this;
    }
}
