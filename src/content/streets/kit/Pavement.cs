namespace LootLane.Content;

/// <summary>A theme's kerb and paving slabs.</summary>
public sealed record Pavement(Color Slab, Color OtherSlab, Color Kerb)
{
    public const float Height = 0.15f;

    /// <summary>From a building slot, at the edge of the road, to the house fronts.</summary>
    public const float FrontFromSlot = 1.6f;

    public const float KerbZ = -1.7f;

    private const float KerbWidth = 0.22f;
    private const float SlabLength = 2;

    /// <summary>Paves that length of a lot's front, darker where the houses meet it.</summary>
    public void Lay(MeshKit kit, float length)
    {
        var count = (int)MathF.Round(length / SlabLength);
        var step = length / count;
        const float inner = KerbZ + KerbWidth;
        for (var i = 0; i < count; i++)
        {
            var x = (i + 0.5f) * step - length / 2;
            kit.Panel(new(x, 0, inner / 2), new(step, -inner), Vector3.UnitY, i % 2 == 0 ? Slab : OtherSlab)
                .Recolor((place, color) => place.Z > -0.1f ? color.Darker(0.16f) : color);
            kit.Panel(new(x, 0, KerbZ + KerbWidth / 2), new(step, KerbWidth), Vector3.UnitY, Kerb);
            kit.Panel(new(x, -Height / 2, KerbZ), new(step, Height), -Vector3.UnitZ, Kerb.Darker(0.22f));
        }
    }
}
