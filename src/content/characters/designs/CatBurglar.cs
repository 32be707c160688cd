/*
 * Builds one character's meshes, held diamond and motion, and hands them out through Design. Head,
 * Torso, Ponytail and Diamond each draw one mesh into the MeshKit they are given, while Limbs
 * makes the arms and legs from the paints set here. The poses are functions of time. Static
 * initialisers run in text order, so the paints and Shape must stay above Design, which reads
 * them.
 */
using static LootLane.Content.VehicleClips;

namespace LootLane.Content;

/// <summary>Kit Velvet: a violet hood with pointed ears, green goggles and a long ponytail.</summary>
public static class CatBurglar
{
    private static readonly Paint Skin = Skull.Flesh(0xD99A6C);
    private static readonly Paint Suit = new(0x5B34B8, Glow: 0.2f, Gloss: 0.35f);
    private static readonly Paint Hair = new(0xFF4F9A, Glow: 0.25f, Gloss: 0.3f);
    private static readonly Paint Neon = Paint.Glowing(0x5CF58A, 0.8f);
    private static readonly Paint Glove = 0x2A2150;

    private static readonly Skull Shape = new(
        new(0, 0.07f), new(0.04f, 0.17f), new(0.12f, 0.26f), new(0.23f, 0.31f), new(0.37f, 0.31f), new(0.48f, 0.26f),
        new(0.56f, 0.15f), new(0.585f, 0));

    /// <summary>
    /// The head holds its sideways look from 1.7 to 2.9, and its first and last keys are the same
    /// pose, so a repeat starts without a jump. The ponytail's place is measured on the head, where
    /// 0.47 lies below the crown at 0.585.
    /// </summary>
    public static CharacterDesign Design { get; } = new(
        new(MeshKit.Make(Head), MeshKit.Make(Torso),
            Limbs.Arm(Suit, Neon, Glove, 0.062f),
            Limbs.Leg(Suit, Glove, Hair, 0.082f, boot: 0.22f),
            new(MeshKit.Make(Ponytail), new(0, 0.47f, -0.24f),
                time => new(6 * Wave(time, 2), -24 + 30 * Wave(time, 0.75f), 0)))
        { TrademarkIsOnHead = true },
        MeshKit.Make(Diamond),
        new()
        {
            Torso = time => new(0, 10 * Wave(time, 0.25f), 5 + 4 * Wave(time, 0.5f)),
            Head = Curve.Smooth((1.2f, new(0, -6, -8)), (1.7f, new(-8, 34, -6)), (2.9f, new(-8, 34, -6)),
                (3.4f, new Vector3(0, -6, -8))),
            LeftArm = time => new(18, 0, -30 - 6 * Wave(time, 0.5f)),
            RightArm = time => new(0, -24 + 12 * Wave(time, 0.5f), 98),
            LeftLeg = _ => new(0, -10, 3),
            RightLeg = time => new(-6, 35 + 10 * Wave(time, 1), 16),
        });

    private static void Head(MeshKit kit)
    {
        Shape.Draw(kit, Suit);
        Shape.EvenPatch(kit, Skin, 0, (0, 0.03f, 0.3f), (30, 0.05f, 0.3f), (58, 0.17f, 0.3f));
        Shape.Mask(kit, Neon, wing: 0.44f);
        Shape.Grin(kit, 0.135f, 19, 0.045f, smirk: 0.016f);
        Shape.Patch(kit, Hair, 5, (-34, 0.45f, 0.46f), (-14, 0.43f, 0.5f), (8, 0.405f, 0.5f),
            (26, 0.385f, 0.47f), (36, 0.44f, 0.45f));
        kit.Egg(Shape.On(0, 0.21f, 0.008f), new(0.028f, 0.024f, 0.035f), Skull.Flesh(0xC47C58), 5);
        kit.Mirrored(() =>
        {
            Shape.Eye(kit, 0x139A4A, open: 0.036f, frown: 0.022f);
            // The braceless using ends after the ring, so the ear below is not placed in the
            // goggle's frame. The ear's own using lasts to the end of the lambda and carries both
            // shapes after it.
            using (kit.At(Shape.On(23, 0.315f, 0.025f), new(90, 23, 0), new(1.12f, 1, 0.9f)))
                kit.Torus(default, 0.088f, 0.017f, Glove, 10, 3).Smooth(130);

            using var ear = kit.At(new(0.19f, 0.47f, 0.02f), new(0, 0, -22));
            kit.Upright(Suit, 6, [new(0, 0.125f, -0.09f, 0.06f), new(0.14f, 0.085f, -0.05f, 0.05f), new(0.29f, 0)])
                .Inked();
            // The inner ear must lie in front of the ear or it would be buried: at height 0.2 the
            // ear's front is at about 0.03, and this tip is at 0.045.
            kit.Polygon(Vector3.UnitZ, Hair, new(-0.055f, 0.06f, 0.06f),
                new(0.055f, 0.06f, 0.06f), new(0, 0.2f, 0.045f));
        });
    }

    private static void Ponytail(MeshKit kit)
    {
        kit.Cylinder(default, new(0, 0.06f, -0.07f), 0.062f, Neon, 6).Soft();
        kit.Strand(Hair, 7, (new(0, 0.04f, -0.05f), 0.04f), (new(0, 0.13f, -0.16f), 0.1f),
            (new(0, 0.07f, -0.3f), 0.125f),
            (new(0, -0.12f, -0.37f), 0.105f), (new(0, -0.3f, -0.38f), 0.065f), (new(0, -0.42f, -0.5f), 0)).Inked();
    }

    private static void Torso(MeshKit kit)
    {
        // A paint named on a ring colours the band that ends there and those after it. Neon at
        // 0.16 thus fills 0.1 to 0.16 as a belt, and Suit at 0.31 takes over again above.
        kit.Upright(Suit, 10,
        [
            new(-0.08f, 0.13f, -0.1f, 0.1f), new(0.02f, 0.22f, -0.17f, 0.15f), new(0.1f, 0.195f, -0.15f, 0.145f),
            new(0.16f, 0.17f, -0.135f, 0.135f, Neon), new(0.31f, 0.21f, -0.15f, 0.18f, Suit),
            new(0.41f, 0.2f, -0.13f, 0.13f), new(0.48f, 0.08f),
        ], lid: false).Inked();
        kit.Ball(new(0, 0.37f, 0.17f), 0.045f, Paint.Glossy(Palette.Gold), 6);
        kit.Box(new(0, 0.13f, 0.145f), new(0.09f, 0.08f, 0.03f), Palette.Gold);
        using var coil = kit.At(new(0, 0.27f, -0.17f), new(90, 0, 0));
        kit.Torus(default, 0.1f, 0.035f, 0xF3DDA6, 8, 4).Smooth(100);
    }

    private static void Diamond(MeshKit kit)
    {
        var ice = new Paint(0x7FE9FF, Glow: 0.6f, Gloss: 1);
        // The product passes 0.1 only where X and Z share a sign, so two opposite quarters of the
        // stone are lightened. A face that looks straight up gives 0 and keeps the plain colour.
        kit.Lathe(default, ice, 8, (0, 0.07f), (0.16f, 0.25f), (0.09f, 0.33f))
            .Repaint(face => face.Normal.X * face.Normal.Z > 0.1f, ice.Lighter(0.6f)).Inked();
    }
}
