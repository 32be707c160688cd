/*
 * Builds a round-bellied character whose hat sways on his head and whose right arm works a frying
 * pan. Design joins the meshes drawn by Head, Torso, Toque and Pan with limbs from Limbs and with
 * poses that depend on time. Each drawing method works around its own origin, and Design gives the
 * hat its place and turn. Skin, Whites and Red are read while Design is initialised, so they must
 * be declared before it.
 */
using static LootLane.Content.VehicleClips;

namespace LootLane.Content;

/// <summary>Chef Swipe: all belly, under a towering toque, with a curled moustache and a red neckerchief.</summary>
public static class Chef
{
    private static readonly Paint Skin = Skull.Flesh(0xFFB98E);
    private static readonly Paint Whites = Paint.Glowing(0xFFFDF6, 0.3f);
    private static readonly Paint Hair = 0x4A2A1E;
    private static readonly Paint Red = Palette.DangerRed;

    /// <summary>
    /// The profile stops at 0.48 with a radius of 0.24 instead of closing to a point. The hat hides
    /// this: its band starts at head height 0.42 with radius 0.285, where the skull is about 0.267
    /// wide.
    /// </summary>
    private static readonly Skull Shape = new(
        new(0, 0.14f), new(0.035f, 0.25f), new(0.115f, 0.325f), new(0.22f, 0.335f),
        new(0.37f, 0.29f), new(0.48f, 0.24f));

    /// <summary>
    /// RightArm and Hop clamp the same wave at zero, so the pan arm and the body rise together for
    /// half of each cycle and rest for the other half.
    /// </summary>
    public static CharacterDesign Design { get; } = new(
        new(MeshKit.Make(Head), MeshKit.Make(Torso),
            Limbs.Arm(Whites, Red, Skin, 0.092f),
            Limbs.Leg(0x3A4166, 0x8A4B2A, Palette.Ink, 0.105f),
            new(MeshKit.Make(Toque), new(0, 0.44f, -0.01f), time => new(-5 + 2 * Wave(time, 2), 0, 4 * Wave(time, 1))))
        { TrademarkIsOnHead = true },
        MeshKit.Make(Pan),
        new()
        {
            Torso = time => new(-5, 6 * Wave(time, 0.5f), 4 * Wave(time, 1)),
            Head = time => new(-2, 12 * Wave(time, 0.25f), -5 * Wave(time, 1)),
            LeftArm = Curve.Smooth((0.6f, new(-10, 0, -48)), (1.2f, new(-125, 22, 0)),
                (1.9f, new(-125, 22, 0)), (2.15f, new(-20, 0, -125)),
                (3, new(-20, 0, -118)), (3.6f, new Vector3(-10, 0, -48))),
            RightArm = time => new(-40 - 14 * MathF.Max(0, Wave(time, 1)), 0, 55),
            Hop = time => 0.03f * MathF.Max(0, Wave(time, 1)),
        });

    private static void Head(MeshKit kit)
    {
        Shape.Draw(kit, Skin);
        Shape.Ears(kit, Skin);
        Shape.Mask(kit, 0x1F7A4A);
        // Angles run round the head from the face at 0, so 98 to 262 is centred on the nape at
        // 180. The lower edge dips from 0.24 at the sides to 0.17 behind.
        Shape.Patch(kit, Hair, 0, (98, 0.24f, 0.45f), (135, 0.17f, 0.45f), (225, 0.17f, 0.45f), (262, 0.24f, 0.45f));
        Shape.Grin(kit, 0.11f, 17, 0.06f);
        kit.Egg(Shape.On(0, 0.225f, 0.02f), new(0.068f, 0.058f, 0.07f), Skull.Flesh(0xF5866C));
        kit.Mirrored(() =>
        {
            Shape.Eye(kit, 0x8A5222, open: 0.06f, frown: -0.008f);
            // Each half starts at x = 0, so the mirrored halves join under the nose. The last
            // point turns back from x = 0.4 to 0.33, which makes the curl.
            kit.Strand(Hair, 5, (new(0, 0.175f, 0.345f), 0.025f), (new(0.11f, 0.15f, 0.34f), 0.052f),
                (new(0.25f, 0.14f, 0.29f), 0.04f),
                (new(0.38f, 0.19f, 0.24f), 0.028f), (new(0.4f, 0.28f, 0.23f), 0.02f), (new(0.33f, 0.29f, 0.24f), 0));
        });
    }

    private static void Toque(MeshKit kit)
    {
        kit.Upright(Red, 12, [new(-0.02f, 0.285f), new(0.035f, 0.285f), new(0.17f, 0.265f, Whites)], lid: false)
            .Inked();
        // Eighteen sides give each of the six pleats three corners; with six sides each corner
        // would meet the wave at the same phase and no pleat would show. Warp comes first so that
        // smoothing and ink follow the pleated shape.
        kit.Upright(Whites, 18,
            [new(0.15f, 0.25f), new(0.22f, 0.33f), new(0.32f, 0.345f), new(0.4f, 0.27f), new(0.44f, 0)])
            .Warp(place => place * new Vector3(Pleat(place), 1, Pleat(place))).Smooth(70).Inked();

        // Scales the radius between 0.93 and 1.07, six times round the hat. At the closing point X
        // and Z are 0, so the factor moves nothing there.
        static float Pleat(Vector3 place) => 1 + 0.07f * MathF.Cos(6 * MathF.Atan2(place.X, place.Z));
    }

    private static void Torso(MeshKit kit)
    {
        kit.Upright(0x3A4166, 12,
        [
            new(-0.1f, 0.17f), new(-0.02f, 0.28f, -0.22f, 0.26f), new(0.12f, 0.325f, -0.24f, 0.31f, Whites),
            new(0.27f, 0.295f, -0.23f, 0.28f), new(0.39f, 0.23f, -0.19f, 0.2f),
            new(0.4f, 0.24f, -0.22f, 0.23f, Red), new(0.48f, 0.17f),
        ], lid: false).Inked();
        kit.Extrude(new(0, 0.42f, -0.235f), 0.03f, Red, 0, new(-0.15f, 0), new(0.15f, 0), new(0, -0.2f));
        kit.Mirrored(() =>
        {
            kit.Strand(Red, 4, (new(0, 0.4f, 0.23f), 0.03f), (new(0.06f, 0.35f, 0.27f), 0.045f),
                (new(0.11f, 0.28f, 0.29f), 0));
            kit.Disc(new(0.09f, 0.22f, 0.29f), 0.024f, new(0.3f, 0.2f, 1), Palette.Ink, 6);
            kit.Disc(new(0.09f, 0.11f, 0.305f), 0.024f, new(0.3f, 0, 1), Palette.Ink, 6);
        });
    }

    // He is frying a coin.
    private static void Pan(MeshKit kit)
    {
        using var tilt = kit.At(default, new(60, 10, 0));
        // The handle is drawn before the second frame opens, so it stays at the hand. Its end at
        // -0.2 reaches past the rim's near edge at -0.35 + 0.19 = -0.16, which leaves no gap.
        kit.Cylinder(new(0, 0, 0.1f), new(0, 0, -0.2f), 0.025f, Palette.Wood, 5);
        using var pan = kit.At(new(0, 0, -0.35f));
        // The heights may fall again: the last ring drops from the rim at 0.03 to -0.01 and so
        // forms the dark inside, just below the disc at 0.
        kit.Upright(Palette.Steel, 12,
            [new(-0.04f, 0), new(-0.04f, 0.15f), new(0.03f, 0.19f), new(-0.01f, 0.15f, Palette.Rubber)]);
        kit.Disc(new(0, 0, 0), 0.115f, Vector3.UnitY, Whites, 9);
        kit.Cylinder(default, new(0, 0.025f, 0), 0.06f, Paint.Glowing(Palette.Gold, 0.6f), 10);
    }
}
