namespace LootLane.Playtest;

/// <summary>A running FNV-1a hash, which unlike <see cref="HashCode"/> is the same in every process.</summary>
public readonly record struct StateHash(ulong Value)
{
    private const ulong Prime = 0x100000001B3;

    public static StateHash Start => new(0xCBF29CE484222325);

    public StateHash With(ulong word) => new((Value ^ word) * Prime);

    public StateHash With(float number) => With(BitConverter.SingleToUInt32Bits(number));

    public override string ToString() => $"{Value:x16}";
}
