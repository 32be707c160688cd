/*
 * Builds the meshes of the road obstacles once, when the class is initialised, and hands out the
 * same instance on each read. Static initialisers run in textual order, so the warning paints must
 * stay above the meshes that use them. Beacon and Glare are shared helpers: the first adds a lamp
 * to a body, the second a glow for the matching glare mesh. Bodies and glares are joined only by
 * their coordinates, so a lamp that moves needs its glow moved by hand.
 */
namespace LootLane.Content;

/// <summary>What stands in the road, each with the middle of its near end on the origin.</summary>
public static partial class ObstacleModels
{
    private const float OutlineWidth = 0.035f;

    // Warning paint is reflective: it keeps part of its colour by night.
    private static readonly Paint WarningWhite = Paint.Glowing(Palette.Paper, 0.45f);
    private static readonly Paint WarningRed = Paint.Glowing(Palette.DangerRed, 0.45f);
    private static readonly Paint WarningOrange = Paint.Glowing(Palette.DangerOrange, 0.45f);
    private static readonly Paint WarningYellow = Paint.Glowing(Palette.DangerYellow, 0.45f);

    public static Mesh Dumpster { get; } = MeshKit.Make(kit =>
    {
        var rust = Paint.Glowing(0xE8632A, 0.3f);
        // The near face leans outwards, from z = 0.1 at its foot to z = 0 at y = 0.86, and the rim
        // climbs from 0.86 to 0.98 towards the back.
        kit.Profile(default, 1.36f, rust, 0.05f, new(0.1f, 0.14f), new(0, 0.86f), new(1.2f, 0.98f), new(1.1f, 0.14f))
            .Grounded(0.6f).Outlined(OutlineWidth, Palette.Ink);
        kit.Mirrored(() =>
        {
            // The tilt follows the rim's slope of 0.12 in 1.2, about 6 degrees. At z = 0.6 the rim
            // is 0.92 high, just where the lid's underside lies.
            using (kit.At(new(0.35f, 0.97f, 0.6f), new(-6, 0, 0)))
            {
                kit.Box(default, new(0.68f, 0.1f, 1.26f), 0xFFA23D, bevel: 0.04f).WithoutBottom();
                kit.Panel(new(0, 0.06f, 0), new(0.48f, 1), Vector3.UnitY, 0xFFB761)
                    .Striped(Vector3.UnitX, 0.12f, 0xE0832A);
            }

            // The tilt matches the leaning face, 0.1 in 0.72 or about 8 degrees. At y = 0.58 that
            // face is at z = 0.039, so the panel floats 0.014 before it.
            using (kit.At(new(0, 0.58f, 0.025f), new(-8, 0, 0)))
            {
                kit.Panel(new(0.3f, 0, 0), new(0.6f, 0.34f), -Vector3.UnitZ, WarningYellow)
                    .Striped(new(1, 1, 0), 0.14f, Palette.Ink);
            }

            kit.Box(new(0.7f, 0.62f, 0.6f), new(0.1f, 0.14f, 0.6f), rust.Darker(0.3f));
            foreach (var z in (float[])[0.22f, 0.98f])
            {
                kit.Cylinder(new(0.46f, 0.1f, z), new(0.6f, 0.1f, z), 0.11f, Palette.Rubber, sides: 6);
            }
        });
    });

    public static Mesh Roadworks { get; } = MeshKit.Make(kit =>
    {
        kit.Profile(default, 1.5f, Palette.Concrete, 0.04f,
                new(0, 0), new(0, 0.18f), new(0.16f, 0.36f), new(0.18f, 0.84f), new(0.42f, 0.84f), new(0.44f, 0.36f),
                    new(0.6f, 0.18f), new(0.6f, 0))
            .Grounded(0.4f).Outlined(OutlineWidth, Palette.Ink);
        // This sleeve wraps the barrier's upper part with 0.06 to spare in z, and its top at 0.87
        // is where the beacons stand.
        kit.Block(new(-0.72f, 0.36f, 0.12f), new(0.72f, 0.87f, 0.48f), WarningOrange).WithoutBottom()
            .Striped(new(1, 1, 0), 0.2f, WarningWhite);
        kit.Mirrored(() => Beacon(kit, new(0.52f, 0.87f, 0.3f), Palette.Indicator));
    });

    public static Mesh RoadworksGlare { get; } = MeshKit.Make(kit =>
        kit.Mirrored(() => Glare(kit, new(0.52f, 1.02f, 0.15f), 0xFFB02E)));

    public static Mesh Barricade { get; } = MeshKit.Make(kit =>
    {
        kit.Mirrored(() =>
        {
            foreach (var z in (float[])[0.16f, 0.5f])
            {
                // Both legs of a side meet at z = 0.27, which makes an A-shaped trestle.
                kit.Cylinder(new(0.58f, 0, z), new(0.58f, 0.95f, 0.27f), 0.06f, Palette.Paper, sides: 4);
            }
        });
        Plank(0.3f, 0.2f, WarningRed).Striped(new(1, 1, 0), 0.17f, WarningWhite, face => face.Normal.Z < -0.9f);
        Plank(0.76f, 0.42f, WarningRed).Striped(new(1, 1, 0), 0.17f, WarningWhite, face => face.Normal.Z < -0.9f);
        // The sign's back touches the plank's near face at z = 0.05, its own face is at 0.01, and
        // the lettering lies at 0 to stay clear of it.
        kit.Box(new(0, 0.76f, 0.03f), new(0.98f, 0.32f, 0.04f), Paint.Glowing(0x1F4FD0, 0.45f));
        kit.Text("POLICE", new(0, 0.76f, 0), 0.2f, Paint.Glowing(Color.White), maxWidth: 0.88f);
        Beacon(kit, new(-0.55f, 0.97f, 0.12f), Palette.TailLamp);
        Beacon(kit, new(0.55f, 0.97f, 0.12f), Paint.Glowing(0x3D8BFF));

        Shape Plank(float y, float height, Paint paint) =>
            kit.Box(new(0, y, 0.1f), new(1.5f, height, 0.1f), paint).Outlined(OutlineWidth * 1.4f, Palette.Ink);
    });

    /// <summary>
    /// Each glow sits 0.07 before its lens, whose near end is at z = 0.12 - 0.05.
    /// </summary>
    public static Mesh BarricadeGlare { get; } = MeshKit.Make(kit =>
    {
        Glare(kit, new(-0.55f, 1.12f, 0), 0xFF3020);
        Glare(kit, new(0.55f, 1.12f, 0), 0x3D8BFF);
    });

    /// <summary>
    /// The foot is the middle of the base's underside. The lens reaches down to 0.04 above it, so
    /// it sinks 0.02 into the base and shows no gap.
    /// </summary>
    private static void Beacon(MeshKit kit, Vector3 foot, Paint lens)
    {
        kit.Box(foot + Vector3.UnitY * 0.03f, new(0.16f, 0.06f, 0.14f), Palette.Ink).WithoutBottom();
        kit.Cylinder(foot + new Vector3(0, 0.16f, -0.05f), foot + new Vector3(0, 0.16f, 0.05f), 0.12f, lens)
            .Repaint(face => MathF.Abs(face.Normal.Z) < 0.5f, lens.Darker(0.35f));
    }

    private static void Glare(MeshKit kit, Vector3 center, Color color) =>
        kit.Blob(center, new(0.5f), -Vector3.UnitZ, color.WithAlpha(0.8f), core: 0.2f, sides: 8);
}
