/*
 * Models the light litter as meshes that are built once, when the class is first set up. Each one
 * is pushed along +z by roughly half its depth, so that its near side comes to about z = 0 and its
 * origin is not in its middle. Labels and slots face -z.
 */
namespace LootLane.Content;

// Light things to knock away. They are small and unstriped by rule, so that nobody takes them for a danger; the cone is
// the exception that every driver knows.
public static partial class ObstacleModels
{
    public static Mesh Cone { get; } = MeshKit.Make(kit =>
    {
        using var centered = kit.At(new(0, 0, 0.25f));
        kit.Box(new(0, 0.03f, 0), new(0.48f, 0.06f, 0.48f), WarningOrange.Darker(0.2f)).WithoutBottom();
        // The profile has rings at 0.27 and 0.44 because Repaint takes whole faces: the band
        // between them is centred at 0.355 and turns white.
        kit.Lathe(default, WarningOrange, 8, (0.19f, 0.06f), (0.135f, 0.27f), (0.09f, 0.44f), (0.04f, 0.62f))
            .Repaint(face => face.Center.Y is > 0.27f and < 0.44f, WarningWhite).WithoutBottom().Smooth();
    });

    public static Mesh Bin { get; } = MeshKit.Make(kit =>
    {
        using var centered = kit.At(new(0, 0, 0.35f));
        var tin = Paint.Glossy(0xAEBBD0, 0.5f);
        kit.Lathe(default, tin, 12, (0.24f, 0), (0.3f, 0.6f))
            .Repaint(face => face.Center.IsOnEvenSide(12),
                tin.Darker(0.18f))
            .Grounded(0.4f).Outlined(0.025f, Palette.Ink);
        kit.Lathe(default, tin.Lighter(0.25f), 12, (0.34f, 0.58f), (0.34f, 0.65f), (0.1f, 0.73f)).Smooth(35);
        kit.Tube(0.025f, Palette.Steel, 4, new(-0.09f, 0.71f, 0), new(-0.07f, 0.8f, 0), new(0.07f, 0.8f, 0),
            new(0.09f, 0.71f, 0));
    });

    public static Mesh Crate { get; } = MeshKit.Make(kit =>
    {
        using var turned = kit.At(new(0, 0, 0.4f), new(0, 14, 0));
        Color card = 0xDDA863;
        Carton(new(0, 0.22f, 0), new(0.7f, 0.44f, 0.62f));
        // The upper carton's bottom is at 0.6 - 0.16 = 0.44, the top of the lower one. Its turn
        // adds to the outer 14 degrees, which leaves it at -18.
        using (kit.At(new(0.03f, 0, 0), new(0, -32, 0))) Carton(new(0, 0.6f, 0), new(0.46f, 0.32f, 0.42f));

        void Carton(Vector3 center, Vector3 size)
        {
            // The last argument is the carton's own bottom, 0 or 0.44, so the upper one is shaded
            // from where it stands.
            kit.Box(center, size, card).Grounded(0.3f, 0.2f, center.Y - size.Y / 2).Outlined(0.035f, Palette.Ink);
            // The tape covers the upper half and rises 0.02 of the height above the top. It is
            // also 0.01 longer at each end, so it shows on three faces.
            kit.Box(center + Vector3.UnitY * size.Y * 0.27f, new(0.11f, size.Y / 2, size.Z + 0.02f),
                card.Lighter(0.55f)).WithoutBottom();
            kit.Panel(center + new Vector3(0.3f, -0.2f, -0.52f) * size, new(size.X * 0.2f, size.Y * 0.22f),
                -Vector3.UnitZ, Palette.Paper);
        }
    });

    public static Mesh Mailbox { get; } = MeshKit.Make(kit =>
    {
        using var centered = kit.At(new(0, 0, 0.3f));
        var blue = Paint.Glossy(0x3277E0, 0.4f);
        kit.Extrude(default, 0.46f, blue, 0.025f, new(-0.25f, 0.14f), new(-0.25f, 0.62f), new(-0.19f, 0.76f),
            new(-0.07f, 0.83f),
            new(0.07f, 0.83f), new(0.19f, 0.76f), new(0.25f, 0.62f), new(0.25f, 0.14f)).Smooth(40)
                .Outlined(0.025f, Palette.Ink);
        kit.Mirrored(() => kit.Box(new(0.19f, 0.08f, 0), new(0.07f, 0.16f, 0.4f), blue.Darker(0.4f)).WithoutBottom());
        kit.Panel(new(0, 0.62f, -0.24f), new(0.3f, 0.07f), -Vector3.UnitZ, Palette.Ink);
        kit.Panel(new(0, 0.38f, -0.24f), new(0.28f, 0.18f), -Vector3.UnitZ, Palette.Paper);
        // The flap lies 0.01 in front of the paper and starts at its top edge, 0.38 + 0.09 = 0.47,
        // which makes the panel an envelope.
        kit.Polygon(-Vector3.UnitZ, Palette.Concrete, new(-0.14f, 0.47f, -0.25f), new(0.14f, 0.47f, -0.25f),
            new(0, 0.36f, -0.25f));
    });
}
