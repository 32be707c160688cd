/*
 * Composes prize models from a few shared builders. Coin and Wad shape one piece at its own scale,
 * Stack repeats coins, and Sack makes the bag that loose money lies around. Callers place a piece
 * by opening a kit.At scope, which moves, turns and shrinks what is built inside it. The finished
 * meshes are static and made once.
 */
namespace LootLane.Content;

/// <summary>Money in close-up, for the prizes. Each heap is about 1 across around its centre.</summary>
public static class Treasure
{
    private const float CoinThickness = 0.2f;

    private static readonly Paint Gold = new(Palette.Gold, Glow: 0.4f, Gloss: 0.6f);
    private static readonly Paint Green = Paint.Glowing(Palette.BillGreen, 0.3f);

    public static Mesh Coins { get; } = MeshKit.Make(kit =>
    {
        Stack(kit, new(-0.27f, -0.4f, 0.1f), 0.23f, 8);
        Stack(kit, new(0.27f, -0.4f, 0.1f), 0.23f, 5);
        Stack(kit, new(0, -0.4f, -0.28f), 0.23f, 3);
        // Coin tilts its stamp from -z up to +y. This opposite tilt undoes that, so the big coin
        // stands upright with its dollar sign towards -z.
        using (kit.At(new(0.06f, 0.16f, 0), new(-90, 0, 0), new(0.33f))) Coin(kit, stamped: true);
    });

    public static Mesh Bills { get; } = MeshKit.Make(kit =>
    {
        for (var i = 0; i < 3; i++)
        {
            // The step of 0.2 just clears the paper bands, which are 0.215 * 0.92 = 0.198 high.
            // The turns come to 14, -3 and -20 degrees.
            using (kit.At(new(0, (i - 1) * 0.2f, 0), new(0, 14 - i * 17, 0), new(0.92f))) Wad(kit);
        }
    });

    public static Mesh CoinSack { get; } = MeshKit.Make(kit =>
    {
        Sack(kit, 0xE2B673, 0x7A4A1C);
        Stack(kit, new(-0.4f, -0.5f, -0.26f), 0.15f, 7);
        Stack(kit, new(0.42f, -0.5f, -0.18f), 0.15f, 10);
        Stack(kit, new(0.24f, -0.5f, -0.42f), 0.15f, 3);
        Stack(kit, new(-0.34f, -0.5f, 0.36f), 0.15f, 5);
        Stack(kit, new(0.36f, -0.5f, 0.34f), 0.15f, 3);
    });

    public static Mesh BillSack { get; } = MeshKit.Make(kit =>
    {
        Sack(kit, 0x35CDB8, 0x0B5F5C);
        // The third wad lies on the second: it is 0.09 higher, and a wad's body is 0.19 * 0.45 =
        // 0.086 thick.
        foreach (var (place, turn) in (ReadOnlySpan<(Vector3, float)>)
                 [(new(-0.34f, -0.46f, -0.34f), 30), (new(0.34f, -0.46f, -0.34f), -35),
                     (new(0.38f, -0.37f, -0.3f), -55)])
        {
            using (kit.At(place, new(0, turn, 0), new(0.45f))) Wad(kit);
        }
    });

    /// <summary>A coin of radius 1 lying flat.</summary>
    private static void Coin(MeshKit kit, bool stamped)
    {
        const float half = CoinThickness / 2;
        kit.Lathe(default, Gold, 20, (0.72f, -half / 2), (0.78f, -half), (0.94f, -half), (1, 0), (0.94f, half),
            (0.78f, half), (0.72f, half / 2))
            .Repaint(face => new Vector2(face.Center.X, face.Center.Z).Length() < 0.77f, Gold with { Color = 0xF59B14 })
            .Smooth(30)
            .Outlined(0.035f, 0x9A5208);
        if (!stamped) return;
        using (kit.At(default, new(90, 0, 0))) StampBothSides(kit, new(0, 0, -half), 0.95f, Gold.Lighter(0.45f));
    }

    private static void Stack(MeshKit kit, Vector3 foot, float radius, int count)
    {
        // The foot is the centre of the lowest coin, not its underside. Offsets are in coin radii,
        // so each coin rises by 0.2 * radius, and the sines of i make the stack uneven but the
        // same on every build. Only the top coin is stamped, because the others are covered.
        for (var i = 0; i < count; i++)
        {
            var place = foot + new Vector3(MathF.Sin(i * 2.4f) * 0.07f, i * CoinThickness,
                MathF.Cos(i * 1.7f) * 0.07f) * radius;
            using (kit.At(place, default, new(radius))) Coin(kit, stamped: i == count - 1);
        }
    }

    /// <summary>A banded wad, 1 long, lying flat.</summary>
    private static void Wad(MeshKit kit)
    {
        kit.Box(default, new(1, 0.19f, 0.52f), Green, bevel: 0.015f)
            .Outlined(0.014f, 0x14502A)
            .Striped(Vector3.UnitY, 0.032f, Green.Lighter(0.55f), face => MathF.Abs(face.Normal.Y) < 0.1f);
        // The layers climb in small steps so that none coincides with another: the body ends at
        // 0.095, then come the print at 0.098, the spots at 0.101, the band at 0.1075 and the sign
        // at 0.11.
        kit.Panel(new(0, 0.098f, 0), new(0.86f, 0.4f), Vector3.UnitY, Green.Darker(0.28f));
        kit.Mirrored(() => kit.Disc(new(0.3f, 0.101f, 0), 0.075f, Vector3.UnitY, Green.Lighter(0.6f), 14));
        kit.Box(default, new(0.28f, 0.215f, 0.55f), Paint.Glowing(0xFFF0C4, 0.3f), bevel: 0.01f);
        using (kit.At(new(0, 0.11f, 0), new(90, 0, 0)))
            kit.Text("$", default, 0.24f, Green.Darker(0.45f), curveSteps: 3);
    }

    private static void Sack(MeshKit kit, Color cloth, Color print)
    {
        kit.Lathe(new(0, -0.5f, 0), Paint.Glowing(cloth, 0.2f), 20, (0.26f, 0), (0.39f, 0.07f), (0.44f, 0.24f),
            (0.43f, 0.4f),
            (0.35f, 0.58f), (0.2f, 0.73f), (0.12f, 0.8f), (0.17f, 0.88f), (0.26f, 1), (0.1f, 0.95f)).Smooth(70)
                .Outlined(0.014f, Palette.Ink);
        // The cord has to follow the profile's narrowest point, radius 0.12 at y = 0.3, or it
        // would sink into the cloth or hang loose.
        kit.Torus(new(0, 0.29f, 0), 0.135f, 0.035f, Palette.DangerRed, 16, 6).Smooth(80);
        StampBothSides(kit, new(0, -0.17f, -0.43f), 0.3f, print);
    }

    /// <summary>A dollar sign that reads from -z, and another opposite it.</summary>
    private static void StampBothSides(MeshKit kit, Vector3 center, float height, Paint paint) =>
        kit.BothWays(() => kit.Text("$", center, height, paint, depth: 0.06f, curveSteps: 3));
}
