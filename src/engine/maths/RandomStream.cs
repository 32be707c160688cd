namespace LootLane.Engine;

/// <summary>A small seeded generator (SplitMix64) whose sequence is the same on every machine and runtime.</summary>
public class RandomStream(long seed)
{
    private ulong _state = (ulong)seed;

    /// <summary>A number from 0 to 1, both included.</summary>
    public float Value => (Next() >> 40) / (float)((1 << 24) - 1);

    public void Seed(long value) => _state = (ulong)value;

    /// <summary>An integer from <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    private ulong Next()
    {
        var mixed = _state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
