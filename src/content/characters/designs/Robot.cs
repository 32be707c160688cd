/*
 * Builds a clockwork toy whose joints snap between poses while the key in its back turns without
 * pause. Design combines the meshes of Head, Torso, Key and Magnet with limbs and poses. Most
 * poses go through Jerk, which multiplies a wave by four and clamps it: a wave value of 0.1 gives
 * 0.4, and anything beyond 0.25 either way is held at the end. Flat details on head and chest are
 * stacked a few thousandths apart, in an order that decides what is seen.
 */
using static LootLane.Content.VehicleClips;

namespace LootLane.Content;

/// <summary>Klepto-9: a clockwork tin toy with a glowing visor, an antenna and a key that turns in its back.</summary>
public static class Robot
{
    private const float Boxy = 6;

    private static readonly Paint Tin = new(0x9CC8E6, Glow: 0.15f, Gloss: 0.5f);
    private static readonly Paint Red = Paint.Glossy(Palette.DangerRed, 0.4f);
    private static readonly Paint Brass = new(Palette.Gold, Glow: 0.35f, Gloss: 0.6f);
    private static readonly Paint Beam = Paint.Glowing(0x4DFFF0);

    /// <summary>
    /// The key's angle grows with time instead of swinging, 150 degrees per unit of time, so a full
    /// turn takes 2.4. The head turns against the torso and 0.25 later, so the two do not snap at
    /// once. Each leg uses one sign of the same jerk, and so they alternate.
    /// </summary>
    public static CharacterDesign Design { get; } = new(
        new(MeshKit.Make(Head), MeshKit.Make(Torso),
            Limbs.Arm(Tin, Palette.Steel, Red, 0.06f, stripe: Palette.Steel),
            Limbs.Leg(Palette.Steel, Red, Palette.Ink, 0.075f, boot: 0.17f),
            new(MeshKit.Make(Key), new(0, 0.3f, -0.2f), time => new(0, 0, 70 + 150 * time))),
        MeshKit.Make(Magnet),
        new()
        {
            Torso = time => new(0, 20 * Jerk(time, 0.5f), 0),
            Head = time => new(0, -26 * Jerk(time - 0.25f, 0.5f), 6 * Jerk(time, 0.25f)),
            LeftArm = time => new(-50 + 42 * Jerk(time, 1), 0, -22),
            RightArm = time => new(-20 - 22 * Jerk(time, 1), 0, 85),
            LeftLeg = time => new(-14 * MathF.Max(0, Jerk(time, 1)), 0, -3),
            RightLeg = time => new(-14 * MathF.Max(0, -Jerk(time, 1)), 0, 3),
        });

    /// <summary>A wave that snaps from end to end, as clockwork does.</summary>
    private static float Jerk(float time, float hertz) => Math.Clamp(4 * Wave(time, hertz), -1, 1);

    private static void Head(MeshKit kit)
    {
        kit.Cylinder(new(0, -0.03f, 0), new(0, 0.07f, 0), 0.11f, Palette.Steel).Soft();
        // Two rings at height 0.05, the first of zero width, close the underside. The Ink paint
        // fills the band from 0.25 to 0.44 and makes the dark visor behind the eyes, which span
        // 0.28 to 0.41.
        kit.Upright(Tin, 16,
        [
            new(0.05f, 0), new(0.05f, 0.27f, -0.22f, 0.22f), new(0.09f, 0.31f, -0.26f, 0.26f),
            new(0.25f, 0.31f, -0.26f, 0.26f),
            new(0.44f, 0.31f, -0.26f, 0.26f, Palette.Ink), new(0.51f, 0.31f, -0.26f, 0.26f, Tin),
            new(0.56f, 0.26f, -0.21f, 0.21f),
        ], Boxy).Inked();
        kit.Panel(new(0, 0.165f, 0.263f), new(0.3f, 0.1f), Vector3.UnitZ, Palette.Ink);
        // The layers step out from the face at 0.26: backing at 0.263, then grille at 0.268. At
        // equal depth they would fight for the same pixels.
        kit.Panel(new(0, 0.165f, 0.268f), new(0.27f, 0.07f), Vector3.UnitZ, Paint.Glowing(0xFFE98A))
            .Striped(Vector3.UnitX, 0.03f, Brass.Darker(0.35f));
        kit.Mirrored(() =>
        {
            kit.Polygon(Vector3.UnitZ, Beam,
                new(0.045f, 0.355f, 0.266f), new(0.21f, 0.41f, 0.266f), new(0.21f, 0.32f, 0.266f),
                new(0.17f, 0.28f, 0.266f), new(0.07f, 0.28f, 0.266f));
            kit.Disc(new(0.115f, 0.322f, 0.271f), 0.03f, Vector3.UnitZ, Paint.Glowing(Color.White), 6);
            // The quarter turn makes the profile's height point sideways. It starts at x = 0.3,
            // just inside the wall at 0.31, so no gap shows.
            using (kit.At(new(0.3f, 0.32f, 0), new(0, 0, -90)))
                kit.Upright(Red, 10, [new(0, 0.12f), new(0.06f, 0.11f), new(0.07f, 0.05f), new(0.14f, 0.03f, Brass)]);
        });
        for (var lamp = -1; lamp <= 1; lamp++)
            kit.Disc(new(0.12f * lamp, 0.345f, -0.265f), 0.038f, -Vector3.UnitZ,
                lamp == 0 ? Palette.Indicator : Beam, 8);

        kit.Upright(Red, 10, [new(0.55f, 0.12f), new(0.61f, 0.09f), new(0.63f, 0.03f)]);
        kit.Tube(0.016f, Palette.Chrome, 4, new(0, 0.62f, 0), new(0.04f, 0.69f, 0),
            new(-0.04f, 0.73f, 0), new(0, 0.8f, 0));
        kit.Ball(new(0, 0.83f, 0), 0.062f, Palette.TailLamp);
    }

    private static void Torso(MeshKit kit)
    {
        // Tin is named at 0.39 but colours from 0.11 upwards, since a paint covers the band that
        // leads to its ring; red is left for the step and the belt below.
        kit.Upright(Palette.Steel, 12,
        [
            new(-0.08f, 0.16f, -0.12f, 0.12f), new(0.04f, 0.19f, -0.15f, 0.15f), new(0.05f, 0.22f, -0.19f, 0.19f, Red),
            new(0.11f, 0.225f, -0.2f, 0.2f), new(0.39f, 0.25f, -0.2f, 0.2f, Tin), new(0.44f, 0.2f, -0.16f, 0.16f),
        ], Boxy).Inked();
        kit.Mirrored(() => kit.Ball(new(0.26f, 0.38f, 0), 0.095f, Red));
        // The half turn points local -Z out of the chest, so more negative depths are nearer the
        // viewer: plate, black disc, then the digit at 0.2 + 0.03 = 0.23.
        using var chest = kit.At(new(0, 0.25f, 0.2f), new(0, 180, 0));
        kit.Cylinder(default, new(0, 0, -0.02f), 0.115f, Brass, 12);
        kit.Disc(new(0, 0, -0.024f), 0.09f, -Vector3.UnitZ, Palette.Ink, 12);
        kit.Text("9", new(0, 0, -0.03f), 0.12f, Beam, curveSteps: 2);
    }

    /// <summary>
    /// The shaft runs along Z from the origin, which Design sets on the torso's back at -0.2, so a
    /// turn about Z spins the key in place.
    /// </summary>
    private static void Key(MeshKit kit)
    {
        kit.Cylinder(default, new(0, 0, -0.2f), 0.035f, Brass, 6).Soft();
        kit.Mirrored(() =>
        {
            // The rings meet at the shaft: 0.125 - 0.088 - 0.04 is just below zero, so each
            // slightly crosses the middle.
            using var bow = kit.At(new(0.125f, 0, -0.2f), new(90, 0, 0));
            kit.Torus(default, 0.088f, 0.04f, Brass, 8, 4).Smooth(100);
        });
    }

    private static void Magnet(MeshKit kit)
    {
        kit.Tube(0.05f, Red, 6, new(-0.11f, 0.36f, 0), new(-0.12f, 0.28f, 0),
            new(-0.12f, 0.16f, 0), new(-0.05f, 0.08f, 0),
                new(0.05f, 0.08f, 0), new(0.12f, 0.16f, 0), new(0.12f, 0.28f, 0), new(0.11f, 0.36f, 0))
            .Repaint(face => face.Center.Y > 0.29f, Palette.Chrome).Smooth(70);
        // The coin floats between the poles: its lowest point, 0.35, is just under the tips at
        // 0.36, and nothing joins it to them.
        kit.Cylinder(new(0, 0.45f, -0.015f), new(0, 0.45f, 0.015f), 0.1f, Brass, 10);
    }
}
