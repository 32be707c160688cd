/*
 * Models each falling thing, and the marks on the ground that go with them, as a mesh that is
 * built once and kept in a static field. Safe, piano and bag show their details on the -z side,
 * and the first two stand on a striped base. The marker and the crater lie flat around the origin
 * instead. Static fields are set from top to bottom, so Back and Hazard must stay above the meshes
 * that read them.
 */
namespace LootLane.Content;

/// <summary>The things that drop out of the sky, each centred above its origin and standing on y = 0.</summary>
public static class FallingModels
{
    private static readonly Vector3 Back = -Vector3.UnitZ;
    private static readonly Paint Hazard = Paint.Glowing(Palette.DangerYellow, 0.5f);

    public static readonly Mesh Safe = MeshKit.Make(kit =>
    {
        var steel = new Paint(Palette.DangerOrange, Glow: 0.3f, Gloss: 0.5f);
        kit.Box(new(0, 0.76f, 0), new(1.3f, 1.2f, 1.2f), steel, bevel: 0.12f).Smooth(60).Outlined(0.035f, Palette.Ink);
        // The base spans y = 0 to 0.26 and the body starts at 0.16, so they overlap and leave no
        // gap. The base is 0.03 wider on each side, which keeps its stripes outside the body.
        kit.Box(new(0, 0.13f, 0), new(1.36f, 0.26f, 1.26f), Palette.Ink).Striped(new(1, 1, 0), 0.16f, Hazard);
        kit.Box(new(0, 0.8f, -0.61f), new(0.94f, 0.86f, 0.12f), Palette.Chrome, bevel: 0.05f);
        kit.Cylinder(new(-0.1f, 0.8f, -0.66f), new(-0.1f, 0.8f, -0.72f), 0.23f, Palette.Ink, sides: 10);
        // Each bar crosses the whole hub, so three of them at 15, 75 and 135 degrees make a wheel
        // with six handles.
        for (var spoke = 0; spoke < 3; spoke++)
        {
            using var around = kit.At(new(-0.1f, 0.8f, -0.76f), new(0, 0, 15 + spoke * 60));
            kit.Box(default, new(0.56f, 0.07f, 0.07f), PoliceParts.Brass);
        }
        kit.Box(new(0.3f, 0.8f, -0.7f), new(0.07f, 0.34f, 0.08f), Palette.Ink);
        foreach (var y in (ReadOnlySpan<float>)[0.56f, 1.04f])
            kit.Box(new(-0.49f, y, -0.65f), new(0.12f, 0.17f, 0.12f), Palette.Steel);
        // A torus lies flat by default, so a quarter turn about x stands it up. Its lowest part,
        // near 1.42 - 0.14 = 1.28, sinks into the body, whose top is at 1.36.
        using var eye = kit.At(new(0, 1.42f, 0), new(90, 0, 0));
        kit.Torus(default, 0.14f, 0.045f, Palette.Chrome, sides: 8, tubeSides: 4).Smooth(100);
    });

    public static readonly Mesh Piano = MeshKit.Make(kit =>
    {
        var lacquer = new Paint(Palette.DangerRed, Glow: 0.3f, Gloss: 0.7f);
        // The outline is a side view in (z, y), spread over a width of 1.36: the tall back stands
        // at z = 0.6 and the keyboard shelf juts out to -0.6.
        kit.Profile(default, 1.36f, lacquer, 0.04f,
                new(0.6f, 0.08f), new(0.6f, 1.35f), new(-0.02f, 1.35f), new(-0.08f, 0.78f), new(-0.6f, 0.72f),
                new(-0.6f, 0.54f), new(-0.05f, 0.5f), new(-0.05f, 0.08f))
            .Outlined(0.035f, Palette.Ink);
        kit.Box(new(0, 1.38f, 0.27f), new(1.46f, 0.09f, 0.76f), lacquer.Lighter(0.15f), bevel: 0.03f);
        using (kit.At(new(0, 0.77f, -0.38f), new(-14, 0, 0)))
        {
            kit.Box(default, new(1.2f, 0.09f, 0.44f), Paint.Glowing(Palette.Paper, 0.5f));
            // Skipping 2 and 6 leaves groups of two, three and two black keys, as on a real
            // keyboard. They run from x = -0.5 for key 0 to 0.5 for key 8.
            foreach (var key in (ReadOnlySpan<int>)[0, 1, 3, 4, 5, 7, 8])
            {
                kit.Box(new(key * 0.125f - 0.5f, 0.06f, 0.07f), new(0.07f, 0.05f, 0.26f), Palette.Ink).WithoutBottom();
            }
        }
        kit.Panel(new(0, 1.1f, -0.075f), new(0.5f, 0.32f), new(0, 0.1f, -1), Paint.Glowing(Palette.Paper, 0.4f))
            .Striped(Vector3.UnitY, 0.045f, Palette.Concrete);
        kit.Box(new(0, 0.1f, 0), new(1.46f, 0.2f, 1.3f), Palette.Ink).Striped(new(1, 1, 0), 0.16f, Hazard);
        // The legs bridge the gap between the top of the base at 0.2 and the front edge of the
        // shelf at 0.54, and widen upwards.
        kit.Mirrored(() => kit.Cylinder(
            new(0.56f, 0.2f, -0.48f), new(0.56f, 0.54f, -0.48f), 0.05f, PoliceParts.Brass, sides: 6, endRadius: 0.09f));
    });

    public static readonly Mesh CoinBag = MeshKit.Make(kit =>
    {
        var cloth = Paint.Glowing(0xF2DDA4, 0.45f);
        // The profile narrows to 0.2 at y = 1, where the green ring of radius 0.21 ties the neck,
        // and flares again to hold the brass heap.
        kit.Lathe(default, cloth, 10, (0.34f, 0), (0.56f, 0.18f), (0.6f, 0.48f), (0.46f, 0.8f), (0.2f, 1),
            (0.36f, 1.24f))
            .Smooth(60).Grounded(0.5f, 0.2f).Outlined(0.035f, Palette.Ink);
        kit.Torus(new(0, 1, 0), 0.21f, 0.06f, Palette.BillGreen, sides: 8, tubeSides: 4).Smooth(100);
        kit.Lathe(new(0, 1.24f, 0), PoliceParts.Brass, 6, (0.3f, 0), (0.18f, 0.1f), (0, 0.15f));
        kit.Cylinder(new(0, 0.5f, -0.4f), new(0, 0.52f, -0.6f), 0.3f, Paint.Glowing(Palette.BillGreen, 0.6f),
            sides: 10);
        kit.Text("$", new(0, 0.52f, -0.635f), 0.36f, Paint.Glowing(Palette.Paper), curveSteps: 2);
    });

    public static readonly Mesh PrizeMarker = MeshKit.Make(kit => Marker(kit, Palette.Gold));

    /// <summary>Cracks that spread from a dark dent.</summary>
    public static readonly Mesh Crater = MeshKit.Make(kit =>
    {
        // The seed is fixed, and the draws depend on their order: one more call to Range would
        // change every crack after it.
        var random = new RandomStream(5);
        kit.Blob(default, new(1.25f), Vector3.UnitY, Palette.Ink.Darker(0.5f).WithAlpha(0.7f), core: 0.7f);
        for (var crack = 0; crack < 9; crack++)
        {
            // The cracks are 40 degrees apart, give or take 12 each, so neighbours keep at least
            // 16 degrees between them. The lift of 0.01 keeps them above the dent.
            using var around = kit.At(new(0, 0.01f, 0), new(0, crack * 40 + random.Range(-12f, 12f), 0));
            var tip = new Vector3(random.Range(-0.25f, 0.25f), 0, random.Range(1.4f, 2));
            kit.Polygon(Vector3.UnitY, Palette.Ink.Darker(0.5f), new(-0.12f, 0, 0.6f), tip, new(0.12f, 0, 0.6f));
            kit.Cylinder(new(0.3f, 0, 0.9f), new(0.34f, 0.14f, 1), random.Range(0.1f, 0.2f),
                Palette.Concrete.Darker(0.35f), sides: 4, endRadius: 0.04f);
        }
    });

    private static void Marker(MeshKit kit, Color color)
    {
        kit.Disc(default, 0.85f, Vector3.UnitY, Paint.Glowing(color.WithAlpha(0.55f)), sides: 14);
        // The test drops level faces, which would close the ring like a lid. The two sloping bands
        // stay, as their normals are well short of vertical.
        kit.Lathe(default, Paint.Glowing(color.Lighter(0.2f)), 14, (0.88f, 0), (0.84f, 0.1f), (0.72f, 0.02f))
            .Without(face => MathF.Abs(face.Normal.Y) > 0.99f);

        // A shaft of light: the road hides the oval's lower half.
        kit.Blob(new(0, 0, 0.7f), new(1.25f, 5), Back, color.Lighter(0.15f).WithAlpha(0.75f), core: 0.3f, sides: 14);
    }
}
