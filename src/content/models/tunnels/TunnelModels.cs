namespace LootLane.Content;

/// <summary>
/// The inside of a tunnel, one floor long and centred on the origin. Its light is painted on: no sun gets in.
/// </summary>
public static partial class TunnelModels
{
    public const float HalfLength = 16;

    private const float HalfWidth = 4.4f;
    private const float Height = 7.4f;
    private const float BayLength = 8;

    private static readonly Color Lamplight = 0xFFE2A0;

    /// <summary>The right half of the vault, from the foot of the wall to the crown.</summary>
    private static readonly Vector2[] Vault =
        [new(HalfWidth, -0.2f), new(HalfWidth, 1.3f), new(HalfWidth, 1.7f), new(HalfWidth, 4.2f), new(3.8f, 5.8f),
         new(2.3f, 7), new(0, Height)];

    /// <summary>The colour of each strip between two points of <see cref="Vault"/>.</summary>
    private static readonly Color[] Tiles = [0x23869A, 0xFFB43A, 0xE8D9BC, 0x6A6C9C, 0x484B7E, 0x383B69];

    public static Mesh Tube { get; } = MeshKit.Make(kit => kit.Mirrored(() =>
    {
        for (var z = -HalfLength; z < HalfLength; z += BayLength)
        {
            var lampZ = z + BayLength / 2;
            Lining(kit, z, lampZ);
            Lining(kit, z + BayLength, lampZ);
            Rib(kit, z + 0.3f);
            Walkway(kit, z);
            kit.Box(new(HalfWidth - 0.2f, 4, lampZ), new(0.4f, 0.24f, 1.9f), Paint.Glowing(0xFFF6D8));
            kit.Box(new(1.1f, Height - 0.45f, lampZ), new(0.3f, 0.12f, 3), Paint.Glowing(0xFFF6D8));
            kit.Panel(new(HalfWidth - 0.02f, 0.75f, lampZ), new(0.7f, 0.22f), -Vector3.UnitX, Paint.Glowing(0x9FF3FF));
        }
    }));

    /// <summary>The glare of the lamps and the pools of light under them, for a material that adds light.</summary>
    public static Mesh Glow { get; } = MeshKit.Make(kit => kit.Mirrored(() =>
    {
        for (var z = BayLength / 2 - HalfLength; z < HalfLength; z += BayLength)
        {
            kit.Blob(new(HalfWidth - 0.45f, 4, z - 1), new(0.7f), -Vector3.UnitZ, Lamplight.WithAlpha(0.55f),
                core: 0.15f, sides: 8);
        }
    }));

    /// <summary>The last rib, heavier than the others, that frames the daylight.</summary>
    public static Mesh ExitFrame { get; } = MeshKit.Make(kit => kit.Mirrored(() =>
        Arch(kit, HalfLength - 0.8f, 0.8f, inner: 0.9f, outer: 1.02f, Paint.Glowing(Palette.DangerYellow, 0.8f))
            .Striped(new(1, 1, 0), 0.6f, Palette.Ink)));

    /// <summary>The wall between a rib, where it is dim, and the lamp in the middle of the bay.</summary>
    private static void Lining(MeshKit kit, float ribZ, float lampZ)
    {
        for (var i = 0; i < Tiles.Length; i++)
        {
            var (low, high) = (Vault[i], Vault[i + 1]);
            kit.Polygon(Inward(low), Paint.Glowing(Tiles[i]), new(low, ribZ), new(high, ribZ), new(high, lampZ),
                new(low, lampZ))
                .Recolor((place, color) => place.Z == ribZ
                    ? Color.Lerp(color, 0x242752, 0.5f)
                    : Color.Lerp(color, Lamplight, 0.35f * Maths.InverseLerp(3, 0, MathF.Abs(place.Y - 4.2f))));
        }
    }

    private static void Walkway(MeshKit kit, float z)
    {
        const float kerbX = 2.9f, height = 0.14f;
        kit.Block(new(kerbX, 0, z), new(kerbX + 0.25f, height, z + BayLength), Paint.Glowing(0xC9C4CC, 0.7f))
            .Without(face => face.Normal.Y < 0.5f && face.Normal.X > -0.5f)
            .Striped(Vector3.UnitZ, 2, Paint.Glowing(0x44466E, 0.7f));
        kit.Panel(new((kerbX + 0.25f + HalfWidth) / 2, height, z + BayLength / 2),
            new(HalfWidth - kerbX - 0.25f, BayLength), Vector3.UnitY, Paint.Glowing(0x55567F))
            .Sliced(BayLength / 2).Recolor((place, color) =>
                MathF.Abs(place.Z - z - BayLength / 2) < 1 ? Color.Lerp(color, Lamplight, 0.35f) : color);
    }

    private static void Rib(MeshKit kit, float z) =>
        Arch(kit, z - 0.3f, 0.6f, inner: 0.93f, outer: 1.01f, Paint.Glowing(0x8E90BE))
            .Repaint(face => face.Normal.Z > -0.5f, Paint.Glowing(0x4A4C80))
            .Recolor((place, color) => color.Darker(0.4f * place.Y / Height));

    /// <summary>The front and the underside of half an arch, between two scaled copies of the vault.</summary>
    private static Shape Arch(
        MeshKit kit, float z, float depth, float inner, float outer, Paint paint) => kit.Group(arch =>
    {
        Vector2[] line = [Vault[0], .. Vault[3..]];
        foreach (var (low, high) in line.Zip(line.Skip(1)))
        {
            arch.Polygon(-Vector3.UnitZ, paint, new(low * inner, z), new(high * inner, z), new(high * outer, z),
                new(low * outer, z));
            arch.Polygon(Inward(low), paint, new(low * inner, z), new(high * inner, z), new(high * inner, z + depth),
                new(low * inner, z + depth));
        }
    });

    private static Vector3 Inward(Vector2 point) => new(-point.X, 2 - point.Y, 0);
}
