namespace LootLane.Engine;

/// <summary>Keeps a stream below full scale. It runs a block late, to turn down before a peak arrives.</summary>
internal sealed class Limiter(int blockSamples)
{
    private const float Ceiling = 0.95f;
    private const float RecoveryPerBlock = 0.02f;

    private readonly float[] _held = new float[blockSamples];
    private float _gain = 1, _heldAllows = 1;

    public void Apply(Span<float> block)
    {
        var peak = Ceiling;
        foreach (var sample in block) peak = MathF.Max(peak, MathF.Abs(sample));
        var allows = Ceiling / peak;
        var goal = MathF.Min(Maths.Lerp(_gain, 1, RecoveryPerBlock), MathF.Min(allows, _heldAllows));
        for (var i = 0; i < block.Length; i++)
        {
            (block[i], _held[i]) = (_held[i] * Maths.Lerp(_gain, goal, (float)i / block.Length), block[i]);
        }

        (_gain, _heldAllows) = (goal, allows);
    }
}
