namespace LootLane.Engine;

/// <summary>
/// A mono sound that never changes, so one static instance can serve every game. Its length is known at once. Its
/// samples are made on another thread when first wanted: a recipe must not touch the running game.
/// </summary>
public sealed class AudioClip(float seconds, Func<float[]> makeSamples)
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>> _samples = new(() => Task.Run(makeSamples));

    public float Seconds => seconds;

    /// <summary>The samples, from -1 to 1, or null while they are still being made.</summary>
    public float[]? SamplesIfReady => _samples.Value.IsCompleted ? WaitForSamples() : null;

    /// <summary>Starts making the samples, so that they are there by the time the sound first plays.</summary>
    public void Prepare() => _ = _samples.Value;

    public float[] WaitForSamples() => _samples.Value.GetAwaiter().GetResult();
}
