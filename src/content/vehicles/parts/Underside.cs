namespace LootLane.Content;

/// <summary>What an overturned car shows.</summary>
public static class Underside
{
    private static readonly Color Pan = 0x8E97B5, Works = 0x4A5070, Steel = 0xDDE3F0, Rust = 0xE08A4C;

    /// <summary>A floor pan at that height, with axles, drive shaft, sump, tank and silencer below it.</summary>
    public static void Undercarriage(this MeshKit kit, float y, Vector2 size, float rearAxle, float frontAxle)
    {
        using var frame = kit.At(new(0, y, 0));
        var (side, end) = (size.X / 2, size.Y / 2);

        // It faces away from the sun, so it needs a glow of its own.
        kit.Panel(default, size, -Vector3.UnitY, Lit(Pan));
        kit.Cylinder(new(0, -0.02f, rearAxle), new(0, -0.02f, frontAxle), 0.03f, Lit(Steel), sides: 4);
        foreach (var z in (ReadOnlySpan<float>)[rearAxle, frontAxle])
            kit.Cylinder(new(-side - 0.1f, -0.01f, z), new(side + 0.1f, -0.01f, z), 0.045f, Lit(Works), sides: 4);
        kit.Box(new(0, -0.02f, rearAxle), new(0.2f, 0.12f, 0.2f), Lit(Works));
        kit.Box(new(0, -0.03f, frontAxle - 0.08f), new(0.3f, 0.1f, 0.36f), Lit(Works))
            .Striped(Vector3.UnitX, 0.1f, Lit(Steel));
        kit.Box(new(-side * 0.58f, -0.02f, -0.1f), new(0.2f, 0.08f, 0.4f), Lit(Palette.DangerYellow));
        kit.Tube(0.025f, Lit(Rust), 4, new(0.1f, -0.03f, frontAxle - 0.2f), new(side * 0.6f, -0.03f, 0.15f),
            new(side * 0.6f, -0.05f, -end));
        kit.Cylinder(new(side * 0.6f, -0.02f, 0.08f), new(side * 0.6f, -0.02f, -0.3f), 0.07f, Lit(Rust), sides: 6)
            .Smooth(70);
    }

    private static Paint Lit(Color color) => Paint.Glowing(color, 0.35f);
}
