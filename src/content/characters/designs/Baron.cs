/*
 * Builds the Baron's design: meshes for head, torso, cape and cane, limbs from Limbs, and an act
 * in which he sweeps out an arm and bows. The face is placed through Shape, so paint and features
 * follow the skull if its cuts change. Cloth makes both the collar, which is part of the torso,
 * and the cape, which is a separate ornament so that it can sway. Static initialisers run from top
 * to bottom, so the paints and Shape must stay above Design, which uses them.
 */
using static LootLane.Content.VehicleClips;

namespace LootLane.Content;

/// <summary>
/// Baron von Vault, gentleman thief: top hat, monocle, white mask and a high-collared cape lined with red.
/// </summary>
public static class Baron
{
    private static readonly Paint Skin = Skull.Flesh(0xF2BE9C);
    private static readonly Paint Silk = new(0x36318A, Glow: 0.3f, Gloss: 0.6f);
    private static readonly Paint Lining = Paint.Glowing(0xE0233F, 0.35f);
    private static readonly Paint White = Paint.Glowing(Color.White, 0.45f);
    private static readonly Paint Gilt = new(Palette.Gold, Glow: 0.5f, Gloss: 0.6f);
    private static readonly Paint Hair = 0x23203C;

    /// <summary>
    /// The lowest cuts are narrow and pushed forward, the first reaching from z = 0 to 0.16, which
    /// gives a pointed chin.
    /// </summary>
    private static readonly Skull Shape = new(
        new(-0.03f, 0.06f, 0, 0.16f), new(0.035f, 0.17f, -0.15f, 0.22f),
        new(0.12f, 0.25f, -0.24f, 0.27f), new(0.23f, 0.295f),
        new(0.37f, 0.295f), new(0.48f, 0.25f));

    /// <summary>
    /// The bow is timed across joints: the torso is down from 2.2 to 2.7 seconds, just while the
    /// left arm is held across the chest. Each curve's first and last keys are equal, so the pose
    /// does not jump when the loop restarts.
    /// </summary>
    public static CharacterDesign Design { get; } = new(
        new(MeshKit.Make(Head), MeshKit.Make(Torso),
            Limbs.Arm(Silk, Gilt, White, 0.07f),
            Limbs.Leg(Silk, White, Palette.Ink, 0.085f),
            new(MeshKit.Make(Cape), new(0, 0.43f, -0.04f),
                time => new(10 + 5 * Wave(time, 1.5f), 5 * Wave(time, 0.5f), 0))),
        MeshKit.Make(Cane),
        new()
        {
            Torso = Curve.Smooth((1.6f, new(-4, 8, 0)), (2.2f, new(22, -6, 0)), (2.7f, new(22, -6, 0)),
                (3.3f, new Vector3(-4, 8, 0))),
            Head = time => new(-5, -10 + 12 * Wave(time, 0.25f), 4),
            LeftArm = Curve.Smooth((0.6f, new(0, 0, -62)), (1.3f, new(-15, 0, -112)),
                (2.2f, new(-70, 50, 0)), (2.7f, new(-70, 50, 0)),
                (3.4f, new Vector3(0, 0, -62))),
            RightArm = time => new(-25, 0, 52 + 4 * Wave(time, 0.5f)),
            LeftLeg = _ => new(0, -28, 0),
            RightLeg = _ => new(0, 28, 0),
        });

    private static void Head(MeshKit kit)
    {
        Shape.Draw(kit, Skin);
        Shape.Ears(kit, Skin);
        Shape.Mask(kit, White, wing: 0.44f, strap: false);
        // The hair goes round the back, and 294 is 360 - 66. Written as -66 the angle would fall,
        // Patch would count no steps, and that stretch would vanish.
        Shape.Patch(kit, Hair, 0, (66, 0.27f, 0.46f), (104, 0.28f, 0.46f), (135, 0.14f, 0.46f), (225, 0.14f, 0.46f),
            (256, 0.28f, 0.46f), (294, 0.27f, 0.46f));
        Shape.Grin(kit, 0.115f, 20, 0.04f, smirk: -0.014f);
        kit.Strand(Skull.Flesh(0xE8A37F), 5, (Shape.On(0, 0.25f, -0.01f), 0.05f), (Shape.On(0, 0.21f, 0.11f), 0.012f));
        kit.Strand(Hair, 4, (Shape.On(0, 0.04f), 0.045f), (new(0, -0.08f, 0.27f), 0));
        kit.Mirrored(() =>
        {
            // Layer 1.5 lies over the mask (1) and under the white of the eye (2). Its cut at 22
            // degrees is 0.34 + 22 / 800 = 0.3675, against 0.345 for the lid, so a dark rim shows
            // above the eye.
            Shape.Spot(kit, Palette.Ink, 1.5f, 22, 0.312f, new(0.084f, 0.08f), 10, degrees => 0.34f + degrees / 800);
            Shape.Eye(kit, 0x8A3FD6, open: 0.03f, frown: 0.014f);
            kit.Strand(Hair, 4, (Shape.On(0, 0.175f, 0.02f), 0.016f), (Shape.On(22, 0.16f, 0.025f), 0.026f),
                (Shape.On(48, 0.22f, 0.06f), 0));
        });
        // The monocle is centred on the right eye and stays outside Mirrored, so there is one. Its
        // cord starts 17 degrees further round, or 17 / 190 = 0.09 units, which is about the
        // ring's radius.
        using (kit.At(Shape.On(22, 0.315f, 0.04f), new(90, 20, 0)))
            kit.Torus(default, 0.092f, 0.016f, Gilt, 10, 3).Smooth(130);
        kit.Tube(0.008f, Gilt, 3, Shape.On(39, 0.29f, 0.04f), Shape.On(50, 0.1f, 0.05f), new(0.14f, -0.06f, 0.17f));

        using var tilt = kit.At(new(0, 0.45f, -0.01f), new(-6, 0, 6));
        // The warp curls the brim up at the sides: at x = 0.385 it adds 0.4 * 0.385 * 0.385, about
        // 0.06. The limit of 0.038 lies between the brim's top at 0.036 and the crown's foot at
        // 0.04, so the crown keeps its shape.
        kit.Upright(Silk, 14,
            [new(0, 0.25f), new(0, 0.385f), new(0.036f, 0.375f, Gilt), new(0.04f, 0.245f, Silk),
                new(0.14f, 0.235f, Lining), new(0.41f, 0.28f, Silk)])
            .Warp(place => place.WithY(place.Y + (place.Y < 0.038f ? 0.4f * place.X * place.X : 0))).Soft().Inked();
        kit.Box(new(0, 0.09f, 0.235f), new(0.1f, 0.1f, 0.03f), Gilt);
    }

    private static void Torso(MeshKit kit)
    {
        kit.Upright(Silk, 10,
        [
            new(-0.09f, 0.15f), new(0.02f, 0.21f, -0.16f, 0.17f), new(0.07f, 0.2f, -0.16f, 0.175f),
            new(0.15f, 0.205f, -0.16f, 0.185f, Lining),
            new(0.38f, 0.245f, -0.16f, 0.19f, Silk), new(0.47f, 0.11f),
        ], lid: false).Inked();
        // The shirt front lies about 0.006 in front of the torso's own surface; level with it or
        // behind, it would not show properly.
        kit.Polygon(Vector3.UnitZ, White, new(-0.11f, 0.39f, 0.196f), new(0.11f, 0.39f, 0.196f), new(0, 0.15f, 0.192f));
        kit.Mirrored(() => kit.Strand(Lining, 4, (new(0, 0.35f, 0.205f), 0.015f), (new(0.085f, 0.35f, 0.2f), 0.048f)));
        Cloth(kit, 62, [new(0.42f, 0.19f), new(0.52f, 0.31f), new(0.62f, 0.385f), new(0.66f, 0.41f, Lining)]);
    }

    private static void Cape(MeshKit kit)
    {
        // Opening 92 degrees to either side leaves only the back half. The hem is at 0.43 - 0.68 =
        // -0.25 from the hips, clear of the ground at -0.4.
        Cloth(kit, 92, [new(-0.68f, 0.47f, -0.33f, 0.2f), new(-0.62f, 0.455f, -0.32f, 0.2f, Gilt),
            new(-0.12f, 0.31f, -0.21f, 0.12f, Silk), new(0.02f, 0.17f)]);
        using var crest = kit.At(new(0, -0.18f, -0.235f), new(12, 0, 0));
        kit.Text("V", default, 0.17f, Gilt);
    }

    /// <summary>Silk outside and lining inside, left open for that many degrees on either side of the front.</summary>
    private static void Cloth(MeshKit kit, float openDegrees, Cut[] cuts)
    {
        kit.Upright(Silk, 14, cuts, lid: false).Without(IsInOpening);
        // The same shell again, turned inside out to face the body. Clearing the cuts' paints
        // keeps it in the lining's colour throughout.
        kit.Upright(Lining, 14, [.. cuts.Select(cut => cut with { Paint = null })], lid: false)
            .Without(IsInOpening).Inverted();

        // The angle is measured from the front, +Z, and the face's centre decides, so the opening
        // grows in whole faces of about 26 degrees (360 / 14).
        bool IsInOpening(Face face) =>
            MathF.Abs(MathF.Atan2(face.Center.X, face.Center.Z)) < openDegrees * Maths.DegreesToRadians;
    }

    private static void Cane(MeshKit kit)
    {
        // The origin is the middle of the hand, and the shaft passes within 0.01 of it.
        kit.Cylinder(new(0.1f, -0.55f, 0.03f), new(-0.02f, 0.1f, 0), 0.02f, Gilt, 5).Soft();
        kit.Lathe(new(-0.02f, 0.07f, 0), new Paint(0xFF3F6C, Glow: 0.6f, Gloss: 1), 6, (0.02f, 0),
            (0.085f, 0.09f), (0.05f, 0.14f));
    }
}
