/*
 * Builds an animal character in a hoodie, with a doughnut in hand and a dance in which the legs
 * take turns. Design gathers the meshes of Head, Torso, Tail and Doughnut, the limbs and the
 * time-driven poses. The tail is hung low on the back of the body, without the flag that would tie
 * it to the head. Head places its face markings on Shape by angle and height, and adds muzzle,
 * tufts and ears in plain coordinates.
 */
using static LootLane.Content.VehicleClips;

namespace LootLane.Content;

/// <summary>Rascal was born masked: round ears, whiskery cheeks, an orange hoodie and a big ringed tail.</summary>
public static class Raccoon
{
    private static readonly Paint Fur = Paint.Glowing(0x9FA5BD, 0.2f);
    private static readonly Paint Pale = Paint.Glowing(0xF6F3F0, 0.35f);
    private static readonly Paint Dark = 0x2C2E48;
    private static readonly Paint Hoodie = Paint.Glowing(0xFF8A1F, 0.15f);

    /// <summary>
    /// Rings give height, half-width, back and front. Where back and front are left out the ring is
    /// round; at 0.23 the head is 0.35 to each side but 0.3 deep, so it is wider than long.
    /// </summary>
    private static readonly Skull Shape = new(
        new(0.01f, 0.12f), new(0.05f, 0.25f, -0.2f, 0.21f), new(0.13f, 0.34f, -0.27f, 0.28f),
        new(0.23f, 0.35f, -0.3f, 0.3f),
        new(0.37f, 0.315f, -0.29f, 0.29f), new(0.48f, 0.24f), new(0.545f, 0.13f), new(0.56f, 0));

    /// <summary>
    /// The legs clamp opposite halves of one wave, so one kicks while the other rests: at 0.5 the
    /// right leg is at 15 degrees and the left at -5. Hop takes the absolute value and so lifts the
    /// body once for each kick.
    /// </summary>
    public static CharacterDesign Design { get; } = new(
        new(MeshKit.Make(Head), MeshKit.Make(Torso),
            Limbs.Arm(Hoodie, Hoodie.Darker(0.2f), Dark),
            Limbs.Leg(Fur, Dark, Dark, 0.095f),
            new(MeshKit.Make(Tail), new(0, 0.08f, -0.16f), time => new(0, 0, -20 + 16 * Wave(time, 1)))),
        MeshKit.Make(Doughnut),
        new()
        {
            Torso = time => new(0, 0, 7 * Wave(time, 1)),
            Head = time => new(-3, 10 * Wave(time, 0.5f), -10 * Wave(time, 1)),
            LeftArm = time => new(-15, 0, -75 + 35 * Wave(time, 1)),
            RightArm = time => new(-25, 0, 92 + 18 * Wave(time, 1)),
            LeftLeg = time => new(0, -14, -5 - 20 * MathF.Max(0, -Wave(time, 1))),
            RightLeg = time => new(0, 14, 5 + 20 * MathF.Max(0, Wave(time, 1))),
            Hop = time => 0.06f * MathF.Abs(Wave(time, 1)),
        });

    private static void Head(MeshKit kit)
    {
        Shape.Draw(kit, Fur);
        Shape.EvenPatch(kit, Pale, -0.6f, (0, 0.04f, 0.36f), (22, 0.04f, 0.465f),
            (50, 0.07f, 0.44f), (76, 0.15f, 0.27f));
        // The dark mask overlaps the pale patch, at the front from 0.27 to 0.36, and has to come
        // out on top of it.
        Shape.EvenPatch(kit, Dark, 1.3f, (0, 0.27f, 0.37f), (12, 0.235f, 0.4f), (30, 0.205f, 0.41f),
            (50, 0.19f, 0.36f), (70, 0.18f, 0.22f));
        Shape.Grin(kit, 0.115f, 25, 0.06f, smirk: -0.012f);
        kit.Strand(Pale, 7, (new(0, 0.2f, 0.25f), 0.095f), (new(0, 0.2f, 0.36f), 0.07f),
            (new(0, 0.21f, 0.42f), 0.035f));
        kit.Egg(new(0, 0.23f, 0.42f), new(0.05f, 0.036f, 0.04f), Paint.Glossy(Palette.Ink), 6);
        // Drawn outside Mirrored, so there is a single tuft and its tip can lean to one side.
        kit.Strand(Dark, 4, (new(0, 0.53f, 0.06f), 0.06f), (new(0, 0.62f, 0.08f), 0.04f),
            (new(0.03f, 0.68f, 0.15f), 0));
        kit.Mirrored(() =>
        {
            Shape.Eye(kit, 0xF0A020, open: 0.056f, frown: 0.016f);
            // The tufts are rooted inside the skull, at x = 0.28 where it is about 0.35 wide, so
            // their open ends are hidden and just the points stick out.
            kit.Strand(Pale, 4, (new(0.28f, 0.2f, 0.04f), 0.1f), (new(0.48f, 0.19f, 0), 0));
            kit.Strand(Pale, 4, (new(0.26f, 0.14f, 0.04f), 0.08f), (new(0.43f, 0.07f, 0), 0));
            using var ear = kit.At(new(0.23f, 0.53f, -0.01f), new(0, 0, -28));
            // The height is measured in the ear's own frame, where the egg reaches 0.14, so the
            // test catches the tip alone.
            kit.Egg(default, new(0.115f, 0.14f, 0.055f), Fur, 8).Repaint(face => face.Center.Y > 0.1f, Pale).Inked();
            kit.Disc(new(0, 0.015f, 0.054f), 0.065f, Vector3.UnitZ, Dark, 8);
        });
    }

    private static void Torso(MeshKit kit)
    {
        kit.Upright(Fur, 10,
        [
            new(-0.09f, 0.15f), new(0, 0.235f, -0.2f, 0.2f), new(0.06f, 0.26f, -0.22f, 0.23f, Hoodie.Darker(0.2f)),
            new(0.18f, 0.275f, -0.22f, 0.25f, Hoodie), new(0.38f, 0.225f, -0.18f, 0.19f), new(0.48f, 0.13f),
        ], lid: false).Inked();
        kit.Egg(new(0, 0.41f, -0.17f), new(0.22f, 0.11f, 0.14f), Hoodie.Darker(0.12f));
        kit.Extrude(new(0, 0.08f, 0.24f), 0.04f, Hoodie.Darker(0.16f), 0, new(-0.13f, 0), new(0.13f, 0),
            new(0.08f, 0.12f), new(-0.08f, 0.12f));
        kit.Mirrored(() => kit.Cylinder(new(0.05f, 0.42f, 0.18f), new(0.065f, 0.26f, 0.24f), 0.013f, Pale, 4));
    }

    /// <summary>
    /// Each paint colours the band below its ring, which makes the stripes. The warp pushes the
    /// tail back by a sine of its height: nothing at the root, so it stays on its pivot, 0.34 at
    /// about 0.65, and a little less at the tip, which therefore curls in.
    /// </summary>
    private static void Tail(MeshKit kit) => kit.Upright(Fur, 8,
        [
            new(0, 0.05f), new(0.14f, 0.1f), new(0.26f, 0.14f, Dark), new(0.38f, 0.165f, Pale), new(0.5f, 0.17f, Dark),
            new(0.62f, 0.145f, Pale), new(0.73f, 0.09f, Dark), new(0.8f, 0),
        ])
        .Warp(place => place.WithZ(place.Z - 0.34f * MathF.Sin(place.Y * 2.4f))).Soft().Inked();

    private static void Doughnut(MeshKit kit)
    {
        using var upright = kit.At(new(0.02f, 0.16f, 0), new(90, 0, 0));
        // The icing is chosen before smoothing, by faces that look up along the doughnut's own
        // axis; the frame above has already turned that axis on its side.
        kit.Torus(default, 0.1f, 0.058f, 0xE3A55B, 10, 6)
            .Repaint(face => face.Normal.Y > 0.2f, Paint.Glowing(0xFF7FB8, 0.4f)).Smooth(80);
        // The sprinkles sit on top of the tube, at its ring radius of 0.1. Even indices are pale,
        // so of seven, four are pale and three gold.
        kit.Around(7, i => kit.Panel(new(0, 0.056f, 0.1f), new(0.014f, 0.04f), Vector3.UnitY,
            i % 2 == 0 ? Pale : Palette.Gold));
    }
}
