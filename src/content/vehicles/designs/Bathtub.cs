/*
 * Describes the bathtub vehicle and draws its meshes. Tub and Plumbing go into one solid body,
 * Spray into the see-through mesh, and Duck into an ornament that moves by itself. The places of
 * grip, lamps, exhaust and shower head are constants, used both for drawing and for the design
 * that VehicleRig reads, so hands, glows and flames meet the drawn parts.
 */
using static LootLane.Content.VehicleClips;

namespace LootLane.Content;

/// <summary>
/// Bubble Trouble: a claw-foot bath on kart wheels, with the shower running, taps for exhausts and a rubber duck.
/// </summary>
public static class Bathtub
{
    private static readonly Paint Enamel = new(0xF7FBFF, Glow: 0.25f, Gloss: 0.7f);
    private static readonly Paint Water = new(0x36BDF5, Glow: 0.5f, Gloss: 0.6f);
    private static readonly Paint Foam = Paint.Glowing(0xEFF8FF, 0.5f);
    private static readonly Paint Yellow = Trim.Lacquer(0xFFDC24);

    private static readonly Vector3 Grip = new(0.135f, 0.97f, 0.24f), Rose = new(0.36f, 1.52f, -0.52f);
    private static readonly Vector3 HeadLamp = new(0.25f, 0.6f, 0.92f), TailLamp = new(0.3f, 0.68f, -0.9f);
    private static readonly Vector3 Exhaust = new(0.2f, 0.36f, -1.04f);
    private static readonly WheelStyle Wheel = new(0.17f, 0.2f, Trim.Brass, Enamel)
    { Wall = Enamel, Dish = Water, Spokes = 4 };

    /// <summary>
    /// Static initializers run from top to bottom, so this must stay below the paints, places and
    /// wheel style that it reads. Above them it would see only their default values.
    /// </summary>
    public static VehicleDesign Design { get; } = new()
    {
        Body = MeshKit.Make(kit =>
        {
            Tub(kit);
            Plumbing(kit);
        }),
        Glass = MeshKit.Make(Spray),
        Wheels = [.. Wheel.Pair(0.5f, 0.58f), .. (Wheel with { Radius = 0.21f, Width = 0.27f }).Pair(0.52f, -0.56f)],
        Ornaments = [new(MeshKit.Make(Duck), new(-0.27f, 0.9f, -0.68f),
            time => new(8 * Wave(time, 1.5f), -115 + 30 * Wave(time, 0.3f), 8 * Wave(time, 1)))],
        Seat = new(0, 0.71f, -0.06f),
        Grip = Grip,
        HeadLamp = HeadLamp,
        TailLamp = TailLamp,
        Exhaust = Exhaust,
        Loot = [(new(0.13f, 0.74f, -0.6f), 0.76f), (new(-0.1f, 0.7f, 0.58f), 0.66f)],
    };

    private static void Tub(MeshKit kit)
    {
        // Each ring gives a height, a half width and the two ends in z. The widest, 0.54 by 0.93,
        // stays inside the hit box of 1.1 by 1.9. The ring with Water and the return to Enamel
        // make a coloured band from 0.63 to 0.75. The top stays open for the rim that follows.
        kit.Upright(Enamel, 18,
        [
            new(0.27f, 0), new(0.28f, 0.27f, -0.56f, 0.56f), new(0.38f, 0.39f, -0.72f, 0.72f),
            new(0.56f, 0.45f, -0.81f, 0.81f),
            new(0.63f, 0.46f, -0.83f, 0.83f, Water), new(0.75f, 0.47f, -0.85f, 0.85f, Enamel),
            new(0.78f, 0.54f, -0.93f, 0.93f),
            new(0.85f, 0.52f, -0.91f, 0.91f),
        ], squareness: 2.9f, lid: false).Inked();
        // Starts from the last ring of the outer shell, with the same squareness so that the edges
        // meet, then turns inwards and down. Only the surface that closes it at 0.78 lies below
        // 0.79 and becomes water; the inner wall, centred near 0.815, stays enamel.
        kit.Upright(Enamel, 18,
            [new(0.85f, 0.52f, -0.91f, 0.91f), new(0.85f, 0.46f, -0.84f, 0.84f), new(0.78f, 0.43f, -0.8f, 0.8f)], 2.9f)
            .Repaint(face => face.Center.Y < 0.79f, Water);

        (float X, float Z, float Radius)[] suds =
        [
            (0.36f, 0.5f, 0.16f), (0.2f, 0.7f, 0.13f), (0.45f, 0.3f, 0.1f),
            (-0.38f, -0.38f, 0.14f), (-0.26f, -0.68f, 0.17f),
            (0.4f, -0.42f, 0.13f), (-0.04f, -0.84f, 0.11f), (-0.4f, 0.42f, 0.11f),
        ];
        // The faces taken away point down and lie under the water. Even for the smallest ball, of
        // radius 0.1, they start near 0.83 - 0.08 = 0.75, below the surface at 0.78.
        foreach (var (x, z, radius) in suds)
            kit.Ball(new(x, 0.83f, z), radius, Foam).Without(face => face.Normal.Y < -0.8f);

        // A towel over the side.
        kit.Extrude(new(0, 0, 0.02f), 0.3f, 0xFF6FA8, 0,
                new(-0.42f, 0.8f), new(-0.45f, 0.875f), new(-0.55f, 0.87f), new(-0.575f, 0.78f), new(-0.55f, 0.46f),
                new(-0.52f, 0.46f), new(-0.52f, 0.8f))
            .Striped(Vector3.UnitY, 0.11f, Foam, face => face.Center.Y < 0.7f);
        kit.Mirrored(() =>
        {
            // Two ends, each mirrored, make four feet. They stop above the ground, at about 0.16 -
            // 0.065 = 0.095, so the bath rests on its wheels.
            foreach (var end in (ReadOnlySpan<float>)[-1, 1])
            {
                kit.Strand(Trim.Brass, 5, (new(0.3f, 0.46f, 0.5f * end), 0.1f),
                    (new(0.41f, 0.38f, 0.56f * end), 0.085f),
                    (new(0.35f, 0.26f, 0.57f * end), 0.04f), (new(0.38f, 0.16f, 0.58f * end), 0.065f));
            }
        });
    }

    private static void Plumbing(MeshKit kit)
    {
        kit.SteeringWheel(Grip, Palette.DangerRed);
        // The pipe ends at Rose, where the shower head and the spray are placed too, so moving
        // that constant moves all three.
        kit.Tube(0.03f, Trim.Brass, 5, new(0.33f, 0.8f, -0.8f), new(0.36f, 1.5f, -0.84f), new(0.36f, 1.64f, -0.76f),
            new(0.36f, 1.65f, -0.62f), Rose).Smooth(80);
        using (kit.At(Rose, new(-20, 0, 0)))
            kit.Upright(Palette.Steel, 10,
                [new(-0.07f, 0), new(-0.07f, 0.14f), new(-0.03f, 0.13f, Trim.Brass), new(0.05f, 0.03f)]);

        kit.Plate(new(0, 0.66f, -0.85f), "SOAP");
        // Two calls in place of Mirrored, because the handles differ in colour.
        Tap(kit, -1, Palette.DangerRed);
        Tap(kit, 1, 0x2F7BF0);
        kit.Mirrored(() =>
        {
            kit.BulletLamp(HeadLamp, 0.09f, Trim.Brass, Palette.HeadLamp);
            kit.BulletLamp(TailLamp, 0.06f, Trim.Brass, Palette.TailLamp, front: false);
        });
        // The axles share the z of the wheel pairs in the design and must move with them. Their
        // height, 0.19, is midway between the wheel radii of 0.17 and 0.21.
        foreach (var z in (ReadOnlySpan<float>)[-0.56f, 0.58f])
            kit.Cylinder(new(-0.45f, 0.19f, z), new(0.45f, 0.19f, z), 0.03f, Palette.Steel, 4);
    }

    private static void Tap(MeshKit kit, float side, Paint button)
    {
        // Puts the origin at the tap's mouth, where the pipe ends, so the flames leave from there.
        // With side = -1 the x of 0.2 becomes -0.2.
        using var place = kit.At(Exhaust.WithX(side * Exhaust.X));
        kit.Pipe(0.055f, Trim.Brass, new(0, 0.08f, 0.36f), new(0, 0.07f, 0.12f), default);
        kit.Cylinder(new(0, 0.08f, 0.09f), new(0, 0.18f, 0.07f), 0.025f, Trim.Brass, 4);
        // Nested in the placement above, so this is measured from the mouth and not from the bath.
        // Both last until the method returns.
        using var handle = kit.At(new(0, 0.18f, 0.07f), new(-15, 45, 0));
        kit.Box(default, new(0.19f, 0.035f, 0.04f), button);
        // Thicker than the other bar by 0.001, so that their faces do not flicker where they
        // cross.
        kit.Box(default, new(0.04f, 0.036f, 0.19f), button);
    }

    private static void Spray(MeshKit kit)
    {
        using (kit.At(Rose, new(-8, 0, 0)))
        {
            // Each jet leans outwards as it falls, from 0.08 to 0.15 off the axis, and so the six
            // spread.
            kit.Around(6, _ => kit.Cylinder(new(0, -0.06f, 0.08f), new(0, -0.68f, 0.15f), 0.008f,
                Paint.Glowing(Color.Hex(0x8FE6FF, 0.75f)), 3, endRadius: 0.018f));
        }

        Vector4[] bubbles = [new(-0.5f, 1.25f, -0.4f, 0.1f), new(-0.56f, 1.48f, -0.62f, 0.065f),
            new(0.48f, 1.15f, 0.5f, 0.08f)];
        foreach (var bubble in bubbles)
        {
            // The blend is 0 at the bubble's middle and 1 at its top: for the first one, 0 at y =
            // 1.25 and white at 1.35.
            kit.Ball(bubble.AsVector3(), bubble.W, Paint.Glowing(Color.Hex(0x8FE6FF, 0.55f)), 8)
                .Recolor((place, color) => Color.Lerp(color, Color.White, (place.Y - bubble.Y) / bubble.W));
        }
    }

    /// <summary>
    /// Drawn about its own origin, because the ornament places it and turns it over time. Its
    /// heading swings 30 degrees either way around -115, from -145 to -85.
    /// </summary>
    private static void Duck(MeshKit kit)
    {
        kit.Lying(Yellow, 8,
            [new(-0.24f, 0.01f, 0.24f, 0.26f), new(-0.15f, 0.11f, 0.04f, 0.2f), new(0, 0.16f, -0.02f, 0.2f),
                new(0.13f, 0.12f, 0, 0.18f), new(0.18f, 0.04f, 0.06f, 0.12f)]);
        // The mask shares this centre line, and at y = 0.28 its radius of 0.118 clears the head by
        // just 0.003. A bigger head would swallow it.
        kit.Ball(new(0, 0.28f, 0.08f), 0.115f, Yellow, 8);
        kit.Egg(new(0, 0.255f, 0.2f), new(0.07f, 0.028f, 0.07f), Palette.DangerOrange, 6);

        // It wears a mask too.
        using (kit.At(new(0, 0, 0.08f)))
            kit.Upright(Palette.Ink, 8, [new(0.28f, 0.118f), new(0.335f, 0.108f)], lid: false);
        kit.Mirrored(() => kit.Disc(new(0.078f, 0.31f, 0.158f), 0.02f, new(1, 0.2f, 1), Foam, 5));
    }
}
