/*
 * Draws a character as four separate meshes, head, torso, arm and leg, and offers them together as
 * Look, with no poses of its own. Arm and Leg are each drawn once, hanging down from an origin at
 * the joint. Shapes are mostly turned on a lathe, whose points give radius first and height
 * second. Overlapping layers such as hat, brim and mask depend on small differences in radius to
 * stay visible.
 */
namespace LootLane.Content;

/// <summary>The classic: striped jumper, bobble hat, a mask knotted at the back, and a crooked grin.</summary>
public static class Robber
{
    private const float Outline = 0.018f;

    private static readonly Paint Skin = Paint.Glowing(0xFFC496, 0.35f);
    private static readonly Color Hat = 0xF0452F;
    private static readonly Color Dark = 0x272B4A;
    /// <summary>
    /// The centre of the head. Inside this class the name hides any type called Skull.
    /// </summary>
    private static readonly Vector3 Skull = new(0, 0.28f, 0.01f);

    public static CharacterLook Look { get; } = new(MeshKit.Make(Head), MeshKit.Make(Torso), MeshKit.Make(Arm), MeshKit.Make(Leg));

    private static void Head(MeshKit kit)
    {
        kit.Ellipsoid(Skull, new(0.31f, 0.29f, 0.29f), Skin, sides: 12).Smooth(70).Outlined(Outline, Palette.Ink);
        kit.Mirrored(() => kit.Ellipsoid(new(0.31f, 0.23f, 0), new(0.05f, 0.07f, 0.05f), Skin.Darker(0.06f), sides: 5).Smooth(90));

        // WithY(0) keeps the head's axis but drops its height, so the profile's heights count from
        // the head's origin. Keeping 0.28 would lift the hat off the head.
        kit.Lathe(Skull.WithY(0), Hat, 12, (0.3f, 0.45f), (0.26f, 0.56f), (0.15f, 0.65f), (0, 0.68f))
            .Smooth(70).Outlined(Outline, Palette.Ink);
        kit.Lathe(Skull.WithY(0), Hat.Darker(0.18f), 12, (0.3f, 0.39f), (0.335f, 0.41f), (0.33f, 0.48f), (0.29f, 0.5f)).Smooth(70);
        kit.Sphere(new(0, 0.72f, -0.02f), 0.08f, Palette.Paper, sides: 8).Smooth(90);

        // The radius of 0.315 just clears the head's 0.31, so the band shows all round; its top
        // meets the brim at 0.39.
        kit.Lathe(Skull.WithY(0), Dark, 12, (0.315f, 0.24f), (0.315f, 0.39f)).Smooth(70);
        kit.Sphere(new(0, 0.3f, -0.31f), 0.05f, Dark, sides: 5);
        kit.Mirrored(() =>
        {
            kit.Cylinder(new(0, 0.3f, -0.32f), new(0.15f, 0.19f, -0.42f), 0.02f, Dark, sides: 4, endRadius: 0.05f);
            using var eye = kit.At(new(0.115f, 0.315f, 0.295f), new(0, 20, 0));
            kit.Ellipsoid(default, new(0.07f, 0.056f, 0.03f), Paint.Glowing(Color.White, 0.7f), sides: 8).Smooth(90);
            // The pupil sits at 0.034, in front of the white's depth of 0.03, and slightly towards
            // the nose on both sides.
            kit.Disc(new(-0.012f, -0.004f, 0.034f), 0.03f, Vector3.UnitZ, Palette.Ink, sides: 8);
        });

        kit.Ellipsoid(new(0, 0.225f, 0.31f), new(0.055f, 0.048f, 0.06f), 0xF59F78, sides: 6).Smooth(90);
        // Not mirrored, so one corner of the mouth can end at 0.195 and the other at 0.165.
        kit.Tube(0.016f, Palette.Ink, 4,
            new(-0.12f, 0.165f, 0.245f), new(-0.06f, 0.125f, 0.245f), new(0.03f, 0.118f, 0.247f),
            new(0.1f, 0.145f, 0.24f), new(0.145f, 0.195f, 0.24f));
    }

    private static void Torso(MeshKit kit)
    {
        // Lasts to the end of the method, so jumper and trousers are flattened alike and keep
        // their fit.
        using var flattened = kit.At(default, scale: new(1, 1, 0.82f));
        kit.Lathe(default, Palette.Paper, 10, (0.235f, 0.04f), (0.26f, 0.2f), (0.235f, 0.38f), (0.12f, 0.48f))
            .Smooth(70).Striped(Vector3.UnitY, 0.07f, Dark);
        kit.Lathe(default, Dark, 10, (0.17f, -0.08f), (0.245f, 0), (0.25f, 0.08f)).Smooth(70);
    }

    private static void Arm(MeshKit kit)
    {
        kit.Lathe(default, Palette.Paper, 6, (0.065f, -0.32f), (0.085f, -0.02f), (0.04f, 0.06f))
            .Smooth(80).Striped(Vector3.UnitY, 0.08f, Dark);
        // The hand reaches up to -0.28, past the sleeve's end at -0.32, which closes the cuff.
        kit.Sphere(new(0, -0.37f, 0), 0.09f, Skin, sides: 7).Smooth(90);
    }

    private static void Leg(MeshKit kit)
    {
        kit.Cylinder(default, new(0, -0.3f, 0), 0.105f, 0x34508F, sides: 6, endRadius: 0.08f).Smooth(80);
        kit.Box(new(0, -0.34f, 0.045f), new(0.18f, 0.12f, 0.28f), Palette.Paper, bevel: 0.045f).Smooth();
    }
}
