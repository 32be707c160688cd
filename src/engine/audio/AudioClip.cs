namespace LootLane.Engine;

/// <summary>
/// A mono sound that never changes, so one static instance can serve every game. Its length is known at once. Its
/// samples are made on another thread when first wanted: a recipe must not touch the running game.
/// </summary>
/// <param name="makeSamples">Gives samples from -1 to 1; they are kept in 16 bits, which takes half the memory.</param>
public sealed class AudioClip(float seconds, Func<float[]> makeSamples)
{
    public const int SampleRate = 44100;

    /// <summary>The kept sample that stands for 1.</summary>
    public const float FullScale = short.MaxValue;

    private readonly Lazy<Task<short[]>> _samples = new(() => Task.Run(() => Array.ConvertAll(makeSamples(), Pack)));

    public float Seconds => seconds;

    /// <summary>The samples, or null while they are still being made.</summary>
    public short[]? SamplesIfReady => _samples.Value.IsCompleted ? WaitForSamples() : null;

    public short[] WaitForSamples() => _samples.Value.GetAwaiter().GetResult();

    private static short Pack(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * FullScale);
}
