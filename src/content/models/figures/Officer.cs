/*
 * Makes the officers' meshes once per kind of officer, and puts figures together from them. The
 * private constructor turns shirt, skin, hair and headgear into four meshes, and Build hangs these
 * on a new tree of scene objects, using one arm and one leg mesh for both sides. Each mesh has its
 * joint at its origin, so a clip can pose a part just by turning its object. Head draws a simpler
 * face straight into another model's kit.
 */
namespace LootLane.Content;

/// <summary>
/// A chunky big-headed police officer, 1.2 tall, facing +z. Clips pose the parts by the paths given here.
/// </summary>
public sealed class Officer
{
    /// <summary>
    /// These paths must match the tree that Build makes. The legs hang from the figure and not from
    /// the hips, so bending the hips moves head and arms but leaves the legs standing.
    /// </summary>
    public const string Hips = "Hips", HeadPart = "Hips/Head";
    public const string LeftArm = "Hips/LeftArm", RightArm = "Hips/RightArm";
    public const string LeftLeg = "LeftLeg", RightLeg = "RightLeg";
    public const float HipHeight = 0.3f;

    public static readonly Paint Uniform = new(0x3566DB, Glow: 0.15f);

    private static readonly Paint Navy = 0x24336E;
    private static readonly Paint Skin = new(0xFFC49A, Glow: 0.25f);
    private static readonly Paint Hair = 0x6B3D22;

    /// <summary>
    /// The constructor reads the paints above, and static fields are set in the order they are
    /// written, so the officers must come after them.
    /// </summary>
    public static readonly Officer Guard = new(Uniform, Skin, Hair, helmeted: false);
    public static readonly Officer Sergeant = new(Uniform, Skin, 0xE2661F, helmeted: false);
    public static readonly Officer Pilot =
        new(new Paint(0xFF8A24, Glow: 0.2f), new Paint(0xB87648, Glow: 0.25f), Palette.Ink, helmeted: true);

    private readonly Mesh _torso, _head, _arm, _leg;

    private Officer(Paint shirt, Paint skin, Paint hair, bool helmeted)
    {
        _torso = MeshKit.Make(kit => Torso(kit, shirt));
        _head = MeshKit.Make(kit =>
        {
            // Face and headgear are drawn around the middle of the head. Lifting them by 0.2 puts
            // the mesh's origin at the neck, so that the head nods from there.
            using var neck = kit.At(new(0, 0.2f, 0));
            Face(kit, skin, hair, detailed: true);
            if (helmeted) Helmet(kit);
            else Cap(kit);
        });
        // The shoulder is at the origin and the hand hangs below it, so turning the object swings
        // the whole arm.
        _arm = MeshKit.Make(kit =>
        {
            kit.Lathe(default, shirt, 6, (0.065f, -0.28f), (0.085f, -0.05f), (0.05f, 0.05f)).Smooth(70);
            kit.Sphere(new(0, -0.33f, 0), 0.09f, PoliceParts.White, sides: 6).Smooth(80);
        });
        // The shoe reaches about 0.3 below the joint, which is the HipHeight at which Build hangs
        // the leg, so the feet meet the ground. Change one with the other.
        _leg = MeshKit.Make(kit =>
        {
            kit.Cylinder(new(0, 0.04f, 0), new(0, -0.23f, 0), 0.1f, Navy, sides: 6, endRadius: 0.08f).Smooth(70);
            kit.Ellipsoid(new(0, -0.24f, 0.04f), new(0.095f, 0.07f, 0.16f), Paint.Glossy(Palette.Ink), sides: 6)
                .Smooth(80);
        });
    }

    /// <summary>A capped head centred on the origin, for drivers who are part of their car's mesh.</summary>
    public static void Head(MeshKit kit)
    {
        Face(kit, Skin, Hair, detailed: false);
        Cap(kit);
    }

    /// <summary>A new figure standing on the origin, outside the scene.</summary>
    public SceneObject Build(string name)
    {
        var figure = new SceneObject(name);
        var hips = figure.AddMesh(Hips, _torso, new(0, HipHeight, 0));
        hips.AddMesh("Head", _head, new(0, 0.39f, 0));
        hips.AddMesh("LeftArm", _arm, new(-0.24f, 0.31f, 0)).LocalEuler = new(0, 0, -14);
        hips.AddMesh("RightArm", _arm, new(0.24f, 0.31f, 0)).LocalEuler = new(0, 0, 14);
        figure.AddMesh(LeftLeg, _leg, new(-0.11f, HipHeight, 0));
        figure.AddMesh(RightLeg, _leg, new(0.11f, HipHeight, 0));
        return figure;
    }

    private static void Torso(MeshKit kit, Paint shirt)
    {
        // The squash lasts for the whole method, so the z values of buckle, tie and star are given
        // before it: 0.255 ends up at about 0.217.
        using var flattened = kit.At(default, scale: new Vector3(1, 1, 0.85f));
        // Repaint colours whole faces, so the profile has rings at 0.04 and 0.11, just where
        // trousers, belt and shirt meet.
        kit.Lathe(default, shirt, 8, (0.2f, -0.04f), (0.255f, 0.04f), (0.27f, 0.11f), (0.25f, 0.28f), (0.13f, 0.41f))
            .Smooth(60)
            .Repaint(face => face.Center.Y < 0.04f, Navy)
            .Repaint(face => face.Center.Y is > 0.04f and < 0.11f, Palette.Ink);
        kit.Panel(new(0, 0.075f, 0.255f), new(0.11f, 0.085f), Vector3.UnitZ, PoliceParts.Brass);
        kit.Polygon(Vector3.UnitZ, Navy, new(0, 0.33f, 0.225f), new(0.035f, 0.19f, 0.252f), new(0, 0.14f, 0.258f),
            new(-0.035f, 0.19f, 0.252f));
        kit.Star(new(-0.13f, 0.23f, 0.225f), 0.06f, new Vector3(-0.5f, 0.1f, 1).Normalized());
    }

    private static void Face(MeshKit kit, Paint skin, Paint hair, bool detailed)
    {
        kit.Ellipsoid(default, new(0.27f, 0.24f, 0.25f), skin, detailed ? 10 : 8).Smooth(80)
            .Repaint(face => face.Center.Z < -0.08f && face.Center.Y > -0.09f, hair);
        kit.Mirrored(() =>
        {
            kit.Sphere(new(0.265f, -0.01f, 0), 0.06f, skin, sides: 4).Smooth(120);
            // This return only leaves the lambda for the mirrored parts, so the nose needs a check
            // of its own below.
            if (!detailed)
            {
                kit.Panel(new(0.09f, 0.02f, 0.245f), new(0.15f, 0.08f), Vector3.UnitZ, Palette.Ink);
                return;
            }
            var outwards = new Vector3(0.35f, 0.05f, 1).Normalized();
            kit.Disc(new(0.1f, 0.025f, 0.236f), 0.062f, outwards, Paint.Glowing(Color.White, 0.6f), sides: 8);
            // The pupil lies in front of the white, at 0.25 against 0.236, or it would be hidden.
            // It also sits slightly closer to the nose.
            kit.Disc(new(0.088f, 0.02f, 0.25f), 0.03f, outwards, Palette.Ink, sides: 6);
            kit.Cylinder(new(0.035f, 0.06f, 0.255f), new(0.18f, 0.105f, 0.205f), 0.022f, hair, sides: 4);
            kit.Cylinder(new(0, -0.085f, 0.245f), new(0.19f, -0.13f, 0.2f), 0.055f, hair, sides: 5, endRadius: 0.02f)
                .Smooth(80);
        });
        if (!detailed) return;
        // Tinting the skin's own colour lets the nose suit each officer, and the copy keeps the
        // skin's glow.
        kit.Sphere(new(0, -0.03f, 0.265f), 0.055f, skin with { Color = skin.Color * 0xFFC8C0 }, sides: 6).Smooth(80);
    }

    private static void Cap(MeshKit kit)
    {
        using var tilted = kit.At(new(0, 0.12f, -0.01f), new(-8, 0, 0));
        kit.Lathe(default, Uniform, 8, (0.26f, 0), (0.26f, 0.06f), (0.34f, 0.15f), (0.2f, 0.21f)).WithoutBottom()
            .Smooth(45)
            .Repaint(face => face.Center.Y < 0.06f, PoliceParts.White);
        // The peak is a single flat sheet, so it needs both sides to be seen from below as well.
        kit.Polygon(Paint.Glossy(Palette.Ink), new(-0.2f, 0.02f, 0.14f), new(-0.14f, -0.01f, 0.36f),
            new(0.14f, -0.01f, 0.36f), new(0.2f, 0.02f, 0.14f))
            .TwoSided();
        kit.Disc(new(0, 0.1f, 0.3f), 0.055f, new(0, -0.3f, 1), PoliceParts.Brass, sides: 5);
    }

    private static void Helmet(MeshKit kit)
    {
        kit.Lathe(new(0, 0.11f, -0.02f), PoliceParts.White, 10, (0.3f, 0), (0.27f, 0.11f), (0.17f, 0.2f), (0, 0.23f))
            .Smooth(60);
        kit.Mirrored(() =>
        {
            kit.Cylinder(
                new(0.22f, 0.02f, -0.01f), new(0.34f, 0.02f, -0.01f), 0.13f, PoliceParts.Black, sides: 6,
                endRadius: 0.1f);
            // The lens points mostly along z: its end face has a normal of about 0.95 there, while
            // its walls stay near 0.3 or less. The test at 0.8 thus lights the glass and leaves
            // the brass rim.
            kit.Cylinder(new(0.1f, 0.18f, 0.18f), new(0.11f, 0.21f, 0.28f), 0.085f, PoliceParts.Brass, sides: 6)
                .Repaint(face => face.Normal.Z > 0.8f, Paint.Glowing(0x7FE3FF, 0.6f));
        });
    }
}
