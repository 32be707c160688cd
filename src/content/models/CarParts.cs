namespace LootLane.Content;

/// <summary>The pieces that every vehicle is trimmed with. Vehicles face +z and stand on y = 0.</summary>
public static class CarParts
{
    /// <summary>A fat tyre on an axle along x, with a hub on both sides. About 150 triangles at ten sides.</summary>
    public static void Wheel(this MeshKit kit, Vector3 center, float radius, float width, Paint hub, int sides = 10)
    {
        var half = width / 2;
        using var axle = kit.At(center, new(0, 0, 90));
        kit.Lathe(default, Palette.Rubber, sides,
            (radius * 0.8f, -half), (radius, -half * 0.55f), (radius, half * 0.55f), (radius * 0.8f, half)).Smooth(45);

        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Every second facet is darker, so that the wheel is seen to turn.
            var (foot, tip) = (side * half, side * (half + radius * 0.14f));
            kit.Cylinder(new(0, foot, 0), new(0, tip, 0), radius * 0.58f, hub, sides, endRadius: 0)
                .Without(face => face.Normal.Y * side < 0)
                .Repaint(face => (int)(face.Center.Sectors(sides) + 0.25f) % 2 == 0, hub.Darker(0.25f));
        }
    }

    /// <summary>A lamp in a dark housing, on a surface that faces +z (front) or -z.</summary>
    public static void Lamp(this MeshKit kit, Vector3 center, Vector2 size, Paint lens, bool front)
    {
        var facing = front ? Vector3.UnitZ : -Vector3.UnitZ;
        kit.Box(center, new(size.X + 0.04f, size.Y + 0.04f, 0.06f), Palette.Ink)
            .Without(face => Vector3.Dot(face.Normal, facing) < -0.9f);
        kit.Panel(center + facing * 0.04f, size, facing, lens);
    }

    public static void RoundLamp(this MeshKit kit, Vector3 center, float radius, Paint lens, bool front)
    {
        var facing = front ? Vector3.UnitZ : -Vector3.UnitZ;
        kit.Cylinder(center - facing * 0.06f, center + facing * 0.04f, radius * 1.25f, Palette.Chrome);
        kit.Disc(center + facing * 0.05f, radius, facing, lens, sides: 8);
    }

    public static void Bumper(this MeshKit kit, Vector3 center, float width, Paint? paint = null) =>
        kit.Box(center, new(width, 0.13f, 0.16f), paint ?? Palette.Chrome, bevel: 0.045f).Smooth();

    /// <summary>A pipe whose mouth, at <paramref name="mouth"/>, points backwards.</summary>
    public static void Exhaust(this MeshKit kit, Vector3 mouth, float radius = 0.06f, float length = 0.25f)
    {
        var root = mouth + new Vector3(0, 0, length);
        kit.Cylinder(root, mouth, radius * 0.8f, Palette.Chrome, sides: 6, endRadius: radius).Smooth(65);
        kit.Disc(mouth - new Vector3(0, 0, 0.005f), radius * 0.7f, -Vector3.UnitZ, Palette.Ink, sides: 6);
    }
}
