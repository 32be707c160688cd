/*
 * Builds a sledge of parcels with a reindeer that hops along in front of it. The meshes and the
 * clip are static fields, and Build joins them into new scene objects at each call, with the
 * sledge as root and the reindeer as its child. The clip plays on the child, so the sledge keeps
 * still in its own frame and a caller is free to move the root. Static fields initialise from top
 * to bottom, so the colours must stay above the meshes that read them.
 */
namespace LootLane.Content;

/// <summary>A sledge full of parcels behind a trotting reindeer, facing +z.</summary>
public static class Sleigh
{
    private const float StrideSeconds = 0.5f;

    private static readonly Color Coat = 0xB57A4E;
    /// <summary>
    /// Colours the neck and the stripes of the big parcel; the antlers take a darker Coat.
    /// </summary>
    private static readonly Color Horn = 0xFBE8C4;
    private static readonly Paint Gilt = Paint.Glowing(0xFFD04A, 0.4f);

    private static readonly Mesh Sledge = MeshKit.Make(kit =>
    {
        kit.Profile(default, 0.9f, Paint.Glossy(0xD9535B, 0.3f), 0,
            new(-0.6f, 0.22f), new(-0.85f, 1.1f), new(-0.55f, 1.1f), new(-0.3f, 0.62f), new(0.35f, 0.62f),
            new(0.7f, 0.9f), new(0.6f, 0.22f));
        kit.Mirrored(() =>
        {
            kit.Tube(0.05f, Gilt, 3, new(0.45f, 0.05f, -0.9f), new(0.45f, 0.05f, 0.7f), new(0.45f, 0.3f, 0.95f),
                new(0.45f, 0.5f, 0.7f));
            kit.Cylinder(new(0.45f, 0.05f, -0.4f), new(0.4f, 0.3f, -0.4f), 0.05f, Gilt, sides: 3);
            // The shafts belong to the sledge and do not hop, but their ends at y 0.85 stay within
            // the reindeer's body through its 0.16 of lift.
            kit.Cylinder(new(0.3f, 0.8f, 0.65f), new(0.2f, 0.85f, 1.9f), 0.025f, Palette.Ink, sides: 3);
        });
        kit.Box(new(0, 0.95f, -0.2f), new(0.6f, 0.7f, 0.55f), 0x58C9A0).Striped(Vector3.UnitX, 0.2f, Horn);
        kit.Box(new(0.1f, 0.8f, 0.27f), new(0.45f, 0.4f, 0.35f), 0x74B6F2);
    });

    private static readonly Mesh Reindeer = MeshKit.Make(kit =>
    {
        kit.Ellipsoid(new(0, 0.78f, 0), new(0.28f, 0.28f, 0.55f), Coat, sides: 6).Smooth(80);
        kit.Cylinder(new(0, 0.85f, 0.3f), new(0, 1.3f, 0.5f), 0.16f, Horn, sides: 5);
        kit.Ellipsoid(new(0, 1.38f, 0.6f), new(0.22f, 0.2f, 0.32f), Coat, sides: 6).Smooth(80);
        kit.Sphere(new(0, 1.36f, 0.9f), 0.08f, Palette.Ink, sides: 4);
        kit.Mirrored(() =>
        {
            kit.Cylinder(new(0.16f, 0, 0.38f), new(0.16f, 0.7f, 0.28f), 0.05f, Coat.Darker(0.2f), sides: 3,
                endRadius: 0.11f);
            kit.Cylinder(new(0.16f, 0, -0.42f), new(0.16f, 0.7f, -0.28f), 0.05f, Coat.Darker(0.2f), sides: 3,
                endRadius: 0.11f);
            kit.Tube(0.045f, Coat.Darker(0.35f), 3, new(0.1f, 1.5f, 0.5f), new(0.36f, 1.72f, 0.45f),
                new(0.42f, 2.05f, 0.45f));
            kit.Cylinder(new(0.24f, 1.62f, 0.47f), new(0.17f, 1.95f, 0.5f), 0.045f, Coat.Darker(0.35f), sides: 3);
        });
    });

    /// <summary>
    /// One loop is one hop: the half sine peaks at 0.25 s and lands at 0.5 s, while the full sine
    /// tips the body 7 degrees either way. The move sets z as well, so its 1.8 must match the place
    /// given in Build.
    /// </summary>
    private static readonly AnimationClip Trot = new AnimationClip("Trot", StrideSeconds, loops: true)
        .Move("", time => new(0, 0.16f * MathF.Sin(MathF.PI * time / StrideSeconds), 1.8f))
        .Turn("", time => new(-7 * MathF.Sin(MathF.Tau * time / StrideSeconds), 0, 0));

    public static SceneObject Build()
    {
        var sleigh = Props.Model(Sledge, default, "Sleigh");
        sleigh.AddChild(Props.Model(Reindeer, new(0, 0, 1.8f), "Reindeer")).Add(new ClipPlayer(Trot));
        return sleigh;
    }
}
