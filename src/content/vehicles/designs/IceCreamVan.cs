/*
 * Builds a four-wheeled van once, when the class is initialised, and exposes it through Design.
 * Cab, Parlour and Ends draw onto one kit for the body, with Parlour calling Hatch for each
 * serving window, while Cone makes a separate mesh that turns. Many parts overlap slightly or
 * stand a few thousandths proud of the surface behind, so moving a wall means moving what is fixed
 * to it. The fields feed Design's initialiser as well as the drawing methods, and must stay above
 * it because static initialisers run in written order.
 */
namespace LootLane.Content;

/// <summary>
/// Brain Freeze: a pink and cream van with an open cab, striped awnings and a giant cone turning on its roof.
/// </summary>
public static class IceCreamVan
{
    /// <summary>
    /// One squareness for the cab and the parlour, so their corners keep the same shape where the
    /// two overlap.
    /// </summary>
    private const float Boxy = 5;

    private static readonly Paint Pink = Trim.Lacquer(0xFF7DB5);
    private static readonly Paint Cream = Trim.Lacquer(0xFFF3D8);
    private static readonly Paint Sky = Trim.Lacquer(0x52D2F2);
    private static readonly Paint Wafer = Paint.Glowing(0xEBA94F, 0.2f);

    private static readonly Vector3 Grip = new(0.13f, 1.03f, 0.46f);
    private static readonly Vector3 HeadLamp = new(0.32f, 0.52f, 1.01f), TailLamp = new(0.37f, 0.47f, -0.99f);
    private static readonly Vector3 Exhaust = new(0.28f, 0.17f, -1.08f);
    private static readonly WheelStyle Wheel = new(0.23f, 0.22f, Cream, Sky) { Dish = Pink, Spokes = 4 };
    private static readonly Windscreen Screen = new(new(0, 0.88f, 0.74f), 0.42f, 0.27f, 0.06f);

    /// <summary>
    /// The cone stands at X 0.3 and the loot at -0.26, on opposite sides of the roof. The cone's
    /// base at Y 1.02 is sunk below the roof's top at 1.09, so no gap shows under it. It spins 90
    /// degrees per unit of time, a full turn in 4.
    /// </summary>
    public static VehicleDesign Design { get; } = new()
    {
        Body = MeshKit.Make(kit =>
        {
            Cab(kit);
            Parlour(kit);
            Ends(kit);
        }),
        Glass = Screen.Pane,
        Wheels = [.. Wheel.Pair(0.48f, 0.55f), .. Wheel.Pair(0.48f, -0.55f)],
        Ornaments = [new(MeshKit.Make(Cone), new(0.3f, 1.02f, -0.74f), time => new(0, 90 * time, 0))],
        Seat = new(0, 0.8f, 0.16f),
        Grip = Grip,
        DriverSize = 0.82f,
        HeadLamp = HeadLamp,
        TailLamp = TailLamp,
        Exhaust = Exhaust,
        Loot = [(new(-0.26f, 1.06f, -0.68f), 0.72f)],
    };

    private static void Cab(MeshKit kit)
    {
        // Each section gives Y, half width, then the rear and front Z, from the bottom up. The top
        // is left without a lid because the next shape forms the cockpit.
        kit.Upright(Pink, 16,
        [
            new(0.19f, 0.45f, -0.88f, 0.9f), new(0.28f, 0.52f, -0.96f, 0.98f), new(0.57f, 0.52f, -0.96f, 0.98f),
            new(0.63f, 0.52f, -0.96f, 0.97f, Sky), new(0.76f, 0.49f, -0.94f, 0.9f, Cream),
            new(0.88f, 0.46f, -0.9f, 0.76f),
        ], Boxy, lid: false).Grounded(0.25f, ground: 0.15f).Inked();
        // The sections climb to 0.92 and then go down again to 0.74, which folds the shape inwards
        // into a rim and a dark floor. Its rear end at Z -0.4 reaches under the parlour, whose
        // front wall is near -0.16.
        kit.Upright(Pink, 16,
            [new(0.86f, 0.475f, -0.4f, 0.78f), new(0.92f, 0.45f, -0.4f, 0.74f), new(0.9f, 0.38f, -0.3f, 0.62f),
                new(0.74f, 0.37f, -0.3f, 0.6f, 0x7A3560)], Boxy);
        kit.Undercarriage(0.19f, new(0.8f, 1.6f), rearAxle: -0.55f, frontAxle: 0.58f);
        kit.SteeringWheel(Grip, Sky);
        Screen.DrawFrame(kit, Cream);
        kit.Mirrored(() =>
        {
            // These numbers repeat the Wheels in Design: Z 0.55 either way and a height of 0.23,
            // the wheel's radius. Change both together, or the fenders leave the tyres.
            foreach (var z in (ReadOnlySpan<float>)[-0.55f, 0.55f])
                kit.Fender(new(0.5f, 0.23f, z), 0.255f, 0.22f, -85, 85, Cream);
        });
    }

    private static void Parlour(MeshKit kit)
    {
        // The walls rise to 0.98 and the roof starts at 0.93, so the roof's edge covers their open
        // top.
        kit.Upright(Cream, 16, [new(0.64f, 0.52f, -0.96f, -0.16f), new(0.98f, 0.5f, -0.95f, -0.18f)], Boxy, lid: false);

        // The roof is iced, with sprinkles.
        kit.Upright(Pink, 24, [new(0.93f, 0.52f, -0.97f, -0.15f), new(1.02f, 0.53f, -0.98f, -0.15f),
            new(1.09f, 0.43f, -0.88f, -0.24f)], Boxy).Inked();
        Paint[] sprinkles = [Cream, Sky, Palette.DangerYellow];
        var scatter = new RandomStream(7);
        // X steps evenly from -0.35 to about 0.355 while Z is drawn at random, which spreads the
        // sprinkles without clumps across the width. All stay inside the roof's flat top, at 1.095
        // against its 1.09. The scope ends with each pass, so neither offsets nor the 67-degree
        // turns build up.
        for (var i = 0; i < 16; i++)
        {
            using var place = kit.At(new(-0.35f + 0.047f * i, 1.095f, scatter.Range(-0.82f, -0.3f)), new(0, 67 * i, 0));
            kit.Panel(default, new(0.028f, 0.085f), Vector3.UnitY, sprinkles[i % sprinkles.Length]);
        }

        // At this height the wall is about 0.512 from the middle, so 0.515 sets the window just
        // outside it.
        kit.OnFlanks(new(0.515f, 0.77f, -0.56f), () => Hatch(kit, 0.48f));
        // Hatch is drawn facing backwards, so the rear window needs only an offset and no turn.
        using (kit.At(new(0, 0.77f, -0.955f))) Hatch(kit, 0.64f);
        kit.OnFlanks(new(0.523f, 0.42f, 0),
            () => kit.Text("ICE", default, 0.17f, Paint.Glowing(Color.White, 0.6f), curveSteps: 2));
    }

    /// <summary>A serving window under its awning, with scoops on the counter.</summary>
    private static void Hatch(MeshKit kit, float width)
    {
        // The stripe count is odd, so both outer stripes come out red.
        const int stripes = 5;
        kit.Panel(new(0, 0, -0.012f), new(width, 0.26f), -Vector3.UnitZ, 0x4A2A58);
        kit.Box(new(0, -0.13f, -0.04f), new(width + 0.06f, 0.03f, 0.11f), Trim.Chrome);
        Paint[] flavours = [0x8BE8A8, 0xFFE27A, 0xB9703F];
        // Subtracting 1 centres the three scoops: at width 0.48 they stand at -0.144, 0 and 0.144.
        // Their base at -0.115 is the counter's top, its centre -0.13 plus half its 0.03
        // thickness.
        foreach (var (index, flavour) in flavours.Index())
            kit.Lathe(new((index - 1) * width * 0.3f, -0.115f, -0.04f), flavour, 5, (0.06f, 0),
                (0.045f, 0.05f), (0, 0.075f)).Smooth(90);

        // The awning is 0.12 wider than the window. For width 0.48 the step is 0.12, so the first
        // stripe runs from -0.3 to -0.18 and the last from 0.18 to 0.3. Dividing by 2f matters:
        // whole-number division would give 2 instead of 2.5 and push the awning off centre.
        var step = (width + 0.12f) / stripes;
        for (var stripe = 0; stripe < stripes; stripe++)
        {
            var paint = Paint.Glowing(stripe % 2 == 0 ? 0xF2385A : Color.White, 0.35f);
            var (left, right) = ((stripe - stripes / 2f) * step, (stripe + 1 - stripes / 2f) * step);
            kit.Polygon(paint, new(left, 0.23f, -0.01f), new(right, 0.23f, -0.01f), new(right, 0.14f, -0.13f),
                new(left, 0.14f, -0.13f)).TwoSided();
            // The hanging flap narrows by a quarter step on each side, which gives the awning its
            // toothed edge.
            kit.Polygon(paint, new(left, 0.14f, -0.13f), new(right, 0.14f, -0.13f),
                new(right - step / 4, 0.085f, -0.135f),
                new(left + step / 4, 0.085f, -0.135f));
        }
    }

    private static void Ends(MeshKit kit)
    {
        kit.BumperBar(new(0, 0.25f, 1.02f), 0.53f, -0.09f);
        kit.BumperBar(new(0, 0.28f, -1), 0.53f, 0.09f);
        kit.Plate(new(0, 0.45f, -0.96f), "YUM!");
        kit.Lamp(new(0, 0.44f, 0.97f), new(0.3f, 0.15f), Trim.Chrome, front: true);
        kit.Panel(new(0, 0.44f, 1.014f), new(0.26f, 0.125f), Vector3.UnitZ, Palette.Ink)
            .Striped(Vector3.UnitY, 0.03f, Trim.Chrome);
        kit.Ball(new(0, 0.81f, 0.88f), 0.06f, Trim.Lacquer(Palette.DangerRed), 6);
        kit.Mirrored(() =>
        {
            kit.BulletLamp(HeadLamp, 0.095f, Pink, Palette.HeadLamp);
            // The housing sits 0.04 further forward than TailLamp, leaving the anchor point behind
            // it in the open.
            kit.RoundLamp(TailLamp + Vector3.UnitZ * 0.04f, 0.065f, Palette.TailLamp, front: false);
            kit.Exhaust(Exhaust, radius: 0.055f);
        });
    }

    private static void Cone(MeshKit kit)
    {
        // The lean is part of the mesh, while Design turns the mesh about the upright axis, so the
        // tip swings round in a circle as the cone spins.
        using var lean = kit.At(default, new(0, 0, -7));
        // Paints a checkerboard by adding the ring number to the face number around the cone and
        // darkening even sums. Rings are 0.12 high and there are 10 sides, so a step up or round
        // changes the sum by 1. At Y 0.06 and angle 0 it is 0.5 + 0 + 10.01, cut to 10, hence
        // dark; one ring up gives 11, plain. Adding 10.01 keeps the sum positive, since the cast
        // rounds towards zero. An odd number of sides would leave a seam.
        kit.Upright(Wafer, 10, [new(0, 0.04f), new(0.12f, 0.085f), new(0.24f, 0.13f), new(0.36f, 0.175f)], lid: false)
            .Repaint(face => (int)(face.Center.Y / 0.12f + MathF.Atan2(face.Center.X,
                face.Center.Z) * 10 / MathF.Tau + 10.01f) % 2 == 0, Wafer.Darker(0.16f));
        // The scoops start at 0.33, inside the wafer's rim at 0.36. The narrow section at 0.5 is
        // the waist between the lower scoop and the cream one.
        kit.Upright(Trim.Lacquer(0x8BE8C0), 10,
        [
            new(0.33f, 0.16f), new(0.38f, 0.225f), new(0.46f, 0.215f), new(0.5f, 0.15f),
            new(0.55f, 0.175f, Cream), new(0.62f, 0.14f),
            new(0.68f, 0.05f),
        ]).Smooth(80).Inked();
        kit.Ball(new(0, 0.72f, 0), 0.06f, Trim.Lacquer(Palette.DangerRed), 6);
        kit.Cylinder(new(0.06f, 0.55f, 0), new(0.24f, 0.76f, 0), 0.035f, 0x6B3A22, 4);
    }
}
