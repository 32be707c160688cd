namespace LootLane.Content;

/// <summary>The livery and the fittings that all police vehicles share.</summary>
public static class PoliceParts
{
    public static readonly Paint White = Paint.Glossy(0xF7F9FF, 0.4f) with { Glow = 0.2f };
    public static readonly Paint Black = Paint.Glossy(0x2A2E4A, 0.5f);
    public static readonly Paint Red = Paint.Glowing(0xFF3B3B);
    public static readonly Paint Blue = Paint.Glowing(0x2F86FF);
    public static readonly Paint Brass = Paint.Glossy(Palette.Gold, 0.8f) with { Glow = 0.35f };

    private static readonly Vector3 Back = -Vector3.UnitZ;

    /// <summary>
    /// A hull that is white between the two z and black at both ends. It needs a section at each of them.
    /// </summary>
    public static Shape TwoTone(this Shape hull, float fromZ, float toZ) =>
        hull.Repaint(face => face.Center.Z < fromZ || face.Center.Z > toZ, Black);

    /// <summary>A tapering white cabin with a window in each side, between two levels.</summary>
    public static void Cabin(this MeshKit kit, Bounds foot, Bounds roof)
    {
        var (low, high) = (Corners(foot), Corners(roof));
        var crown = Corners(
            new Bounds(roof.Min + new Vector3(0.07f, 0.05f, 0.07f), roof.Max + new Vector3(-0.07f, 0.05f, -0.07f)));
        kit.Skin([low, high, crown], White).WithoutBottom().Smooth(42).Outlined(0.02f, Palette.Ink);
        for (var i = 0; i < low.Length; i++)
        {
            var next = (i + 1) % low.Length;
            Vector3[] side = [low[i], high[i], high[next], low[next]];
            var middle = (side[0] + side[1] + side[2] + side[3]) / 4;
            var outwards = (middle - foot.Center).WithY(0).Normalized();
            kit.Polygon(outwards, Palette.Glass,
                [.. side.Select(corner => Vector3.Lerp(middle, corner, 0.84f) + outwards * 0.015f)])
                .Recolor((place, color) => place.Y > middle.Y ? color.Lighter(0.35f) : color.Darker(0.25f));
        }

        static Vector3[] Corners(Bounds level) =>
            [level.Min, level.Min.WithX(level.Max.X), level.Max, level.Max.WithX(level.Min.X)];
    }

    /// <summary>A level rectangle centred on x = 0.</summary>
    public static Bounds Level(float y, float width, float fromZ, float toZ) =>
        new(new(-width / 2, y, fromZ), new(width / 2, y, toZ));

    /// <summary>Red on the left and blue on the right, standing on <paramref name="foot"/>.</summary>
    public static void LightBar(this MeshKit kit, Vector3 foot, float width)
    {
        kit.Box(foot + new Vector3(0, 0.04f, 0), new(width * 0.3f, 0.14f, 0.17f), Palette.Chrome).WithoutBottom();
        kit.Beacon(foot.WithX(foot.X - width * 0.32f), Red, width * 0.36f);
        kit.Beacon(foot.WithX(foot.X + width * 0.32f), Blue, width * 0.36f);
    }

    public static void Beacon(this MeshKit kit, Vector3 foot, Paint lens, float width)
    {
        using var place = kit.At(foot, scale: new Vector3(width * 0.7f, 1, 0.15f));
        kit.Lathe(default, lens, 4, (1, -0.03f), (1, 0.1f), (0.7f, 0.15f)).WithoutBottom()
            .Recolor((point, color) => point.Y > 0.12f ? color.Lighter(0.4f) : color);
    }

    /// <summary>The force's five-pointed star on a blue roundel.</summary>
    public static void Badge(this MeshKit kit, Vector3 center, float radius, Vector3 facing)
    {
        kit.Disc(center, radius * 1.12f, facing, 0x2456C8, sides: 8);
        kit.Star(center + facing * 0.012f, radius, facing);
    }

    public static void Star(this MeshKit kit, Vector3 center, float radius, Vector3 facing)
    {
        var frame = Rotations.Look(facing, MathF.Abs(facing.Y) > 0.9f ? Vector3.UnitZ : Vector3.UnitY);
        for (var point = 0; point < 5; point++)
        {
            kit.Polygon(facing, Brass, center, At(point - 0.5f, 0.48f), At(point, 1), At(point + 0.5f, 0.48f));
        }

        Vector3 At(float turn, float reach)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau / 5);
            return center + frame.Turn(new Vector3(sin, cos, 0)) * radius * reach;
        }
    }

    /// <summary>A band of black and white checks on a surface that faces backwards.</summary>
    public static void Checks(this MeshKit kit, Vector3 center, float width, int count)
    {
        var size = width / count;
        for (var i = 0; i < count; i++)
        {
            var offset = new Vector3((i + 0.5f) * size - width / 2, (i % 2 - 0.5f) * size, 0);
            kit.Panel(center + offset, new(size), Back, Black);
        }
    }

    /// <summary>Head lamps, a grille and a bumper on a nose at that z.</summary>
    public static void Nose(this MeshKit kit, float z, float y, float width)
    {
        kit.Mirrored(() =>
            kit.Disc(new(width * 0.33f, y, z + 0.012f), 0.085f, Vector3.UnitZ, Palette.HeadLamp, sides: 6));
        kit.Panel(new(0, y, z + 0.012f), new(width * 0.42f, 0.12f), Vector3.UnitZ, Palette.Chrome);
        kit.Box(new(0, y - 0.17f, z), new(width + 0.08f, 0.11f, 0.16f), Palette.Chrome);
    }

    /// <summary>What stands in for a vehicle in the distance: two-tone blocks, wheels, lamps and a light bar.</summary>
    public static Mesh FarModel(Vector3 size, float roofY) => MeshKit.Make(kit =>
    {
        var waist = roofY * 0.6f;
        kit.Block(new(-size.X / 2, 0.2f, -size.Z / 2), new(size.X / 2, waist, size.Z / 2), White).WithoutBottom();
        kit.Block(new(-size.X * 0.42f, waist, -size.Z * 0.3f), new(size.X * 0.42f, roofY, size.Z * 0.2f), White)
            .WithoutBottom();
        kit.Panel(new(0, (waist + roofY) / 2, -size.Z * 0.3f - 0.02f), new(size.X * 0.7f, roofY * 0.26f), Back,
            Palette.Glass);
        kit.Panel(new(0, waist * 0.6f, -size.Z / 2 - 0.02f), new(size.X, waist * 0.5f), Back, Black);
        kit.LightBar(new(0, roofY, 0), size.X * 0.7f);
        kit.Mirrored(() =>
        {
            kit.Block(new(size.X * 0.3f, 0, -size.Z * 0.42f), new(size.X * 0.54f, 0.4f, size.Z * 0.42f), Palette.Rubber)
                .WithoutBottom();
            kit.Panel(new(size.X * 0.34f, waist * 0.7f, -size.Z / 2 - 0.04f), new(0.24f, 0.14f), Back,
                Palette.TailLamp);
        });
    });
}
