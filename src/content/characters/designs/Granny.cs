/*
 * Builds an old lady's meshes, handbag and walk-like sway, and exposes them as Design. Head draws
 * on the shared round skull, taking positions from it by angle and height, while Torso, Bun and
 * Handbag are placed by plain coordinates. The bun is a mesh of its own so that Design can rock it
 * on the head, and the bag is drawn below its origin so that it hangs from the hand. The paints
 * must be declared before Design, whose initialiser reads them.
 */
using static LootLane.Content.VehicleClips;

namespace LootLane.Content;

/// <summary>
/// Nobody suspects her: a tall bun with the needles still in it, spectacles over the mask, cardigan and pearls.
/// </summary>
public static class Granny
{
    private static readonly Paint Skin = Skull.Flesh(0xFFD2B4);
    private static readonly Paint Hair = Paint.Glowing(0xDADDF0, 0.2f);
    private static readonly Paint Cardigan = 0xB887EC;
    private static readonly Paint Plum = 0x7B2D72;
    private static readonly Paint Pearl = new(Color.White, Glow: 0.5f, Gloss: 0.8f);

    /// <summary>
    /// Torso and Head turn on the same wave with opposite signs, 12 against -8, so the face swings
    /// less than the body. Abs in Hop gives two small hops for each full sway.
    /// </summary>
    public static CharacterDesign Design { get; } = new(
        new(MeshKit.Make(Head), MeshKit.Make(Torso),
            Limbs.Arm(Cardigan, Pearl, Skin, 0.07f),
            Limbs.Leg(0xE8B79A, 0xFF7FB0, Pearl, 0.062f),
            new(MeshKit.Make(Bun), new(0, 0.54f, -0.07f), time => new(-10 + 4 * Wave(time, 2), 0, 6 * Wave(time, 1))))
        { TrademarkIsOnHead = true },
        MeshKit.Make(Handbag),
        new()
        {
            Torso = time => new(9, 12 * Wave(time, 1), 0),
            Head = time => new(-12, -8 * Wave(time, 1), 6 * Wave(time, 0.5f)),
            LeftArm = time => new(-20, 0, -122 + 14 * Wave(time, 3)),
            RightArm = time => new(-14 + 26 * Wave(time, 1), 0, 58),
            Hop = time => 0.015f * MathF.Abs(Wave(time, 1)),
        });

    private static void Head(MeshKit kit)
    {
        var skull = Skull.Round;
        skull.Draw(kit, Skin);
        skull.Mask(kit, Plum, wing: 0.42f, strap: false);
        skull.Grin(kit, 0.135f, 20, 0.055f);
        kit.Egg(skull.On(0, 0.215f, 0.01f), new(0.04f, 0.042f, 0.05f), Skull.Flesh(0xFFAE94), 6);
        kit.Mirrored(() =>
        {
            skull.Eye(kit, 0x38A6A0, open: 0.07f, frown: 0.008f);
            skull.Spot(kit, Skull.Flesh(0xFF9AA0), 1, 40, 0.17f, new(0.05f, 0.035f), 6);
            // The ring's frame closes after the torus, so the tuft of hair at the temple is placed
            // on the head and not inside the spectacles.
            using (kit.At(skull.On(22, 0.315f, 0.04f), new(90, 18, 0)))
                kit.Torus(default, 0.1f, 0.015f, Paint.Glowing(Palette.Gold, 0.5f), 10, 3).Smooth(130);
            kit.Egg(skull.On(84, 0.33f), new(0.09f, 0.12f, 0.12f), Hair, 6);
        });

        // The hair is a cap pushed back, so that it clears the brow and covers the nape.
        using var cap = kit.At(new(0, 0.31f, -0.03f), new(-32, 0, 0));
        // The tilt of 32 degrees moves the rim, 0.3 from the axis, by about 0.16: the front edge
        // rises to roughly 0.44 and the back drops to 0.13.
        kit.Upright(Hair, 14, [new(-0.03f, 0.3f), new(0.04f, 0.345f), new(0.17f, 0.31f),
            new(0.27f, 0.19f), new(0.3f, 0)]).Inked();
    }

    private static void Bun(MeshKit kit)
    {
        kit.Upright(0xFF5C9E, 10, [new(0, 0.14f), new(0.08f, 0.13f), new(0.13f, 0.185f, Hair), new(0.23f, 0.18f),
            new(0.31f, 0.09f)]).Inked();
        kit.Mirrored(() =>
        {
            // The needle runs right through the bun from x = -0.26 to 0.27, so its mirrored twin
            // crosses it at a height of about 0.2.
            kit.Cylinder(new(-0.26f, 0.08f, -0.05f), new(0.27f, 0.33f, -0.05f), 0.008f,
                Palette.Gold, 4, endRadius: 0.02f);
            kit.Ball(new(0.27f, 0.33f, -0.05f), 0.04f, Palette.DangerRed, 5);
        });
    }

    private static void Torso(MeshKit kit)
    {
        // Two rings share height 0.05, which makes a flat step where the cardigan stands out over
        // the skirt. The repaint takes only front faces centred within 0.03 of the middle; with
        // twelve sides the next column is centred about 0.12 away, so a single strip turns white.
        kit.Upright(Pearl, 12,
        [
            new(-0.2f, 0.3f, -0.26f, 0.26f), new(-0.16f, 0.295f, -0.255f, 0.255f),
            new(0.05f, 0.24f, -0.2f, 0.2f, 0x1FA39A),
            new(0.05f, 0.27f, -0.23f, 0.23f, Cardigan), new(0.28f, 0.245f, -0.24f, 0.23f),
            new(0.41f, 0.21f, -0.21f, 0.17f), new(0.48f, 0.11f),
        ], lid: false).Repaint(face => face.Center is { Y: > 0.06f, Z: > 0, X: > -0.03f and < 0.03f }, Palette.Paper)
            .Inked();
        // Seven beads span about 62 degrees to each side. One cosine sets both drop and depth, so
        // bead 0 hangs lowest and furthest forward at (0, 0.3, 0.24), and bead 3 sits at about
        // (0.17, 0.39, 0.14).
        for (var bead = -3; bead <= 3; bead++)
        {
            var (sin, cos) = MathF.SinCos(bead * 0.36f);
            kit.Ball(new(0.19f * sin, 0.47f - 0.17f * cos, 0.06f + 0.18f * cos), 0.036f, Pearl, 4);
        }
    }

    private static void Handbag(MeshKit kit)
    {
        kit.Tube(0.016f, Palette.Gold, 4, new(-0.1f, -0.2f, 0), new(-0.06f, -0.03f, 0),
            new(0.06f, -0.03f, 0), new(0.1f, -0.2f, 0));
        kit.Upright(Palette.DangerRed, 8,
            [new(-0.41f, 0.14f, -0.05f, 0.05f), new(-0.36f, 0.19f, -0.09f, 0.09f), new(-0.22f, 0.15f, -0.05f, 0.05f),
                new(-0.19f, 0.15f, -0.04f, 0.04f, Palette.Gold)], squareness: 4).Inked();
        // The note's lower end sinks below the clasp's top at -0.19, so it seems to stick out of
        // the bag. It is flat, and needs TwoSided to show from behind.
        kit.Panel(new(0.02f, -0.15f, 0), new(0.1f, 0.12f), new(0.1f, 0.2f, 1), Palette.BillGreen).TwoSided();
    }
}
