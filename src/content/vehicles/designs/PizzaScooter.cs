/*
 * Builds the design of a delivery scooter in a space where y is up and z points forwards. The
 * Design initializer runs Tail and Front into a single body mesh, while the box stack and the flag
 * become meshes of their own because their angles change with time. Grip, the lamps and the
 * exhaust are fields since both the drawing and the design read them, which keeps hands, lights
 * and smoke on the shapes. Pizza is drawn twice: as a badge in Front and on top of the stack in
 * Pizzas.
 */
using static LootLane.Content.VehicleClips;

namespace LootLane.Content;

/// <summary>Pepperoni: a mint delivery scooter whose stack of pizzas is always about to fall.</summary>
public static class PizzaScooter
{
    /// <summary>
    /// Static initializers run from top to bottom, so the paints, points and wheel must stay above
    /// Design, which uses them.
    /// </summary>
    private static readonly Paint Mint = Trim.Lacquer(0x4FE0B4);
    private static readonly Paint Cream = Trim.Lacquer(Palette.Paper);
    private static readonly Paint Sauce = Paint.Glowing(0xE8392B, 0.25f);
    private static readonly Paint Cheese = Paint.Glowing(0xFFD246, 0.35f);
    private static readonly Paint Crust = 0xDD9544;

    private static readonly Vector3 Grip = new(0.29f, 0.97f, 0.23f);
    private static readonly Vector3 HeadLamp = new(0, 1, 0.56f), TailLamp = new(0.25f, 0.5f, -0.92f);
    private static readonly Vector3 Exhaust = new(0, 0.24f, -1.06f);
    private static readonly WheelStyle Wheel = new(0.23f, 0.22f, Trim.Chrome, Sauce) { Wall = Cream };

    /// <summary>
    /// Single sets the axle as high as the radius, so the rear wheel can grow from 0.22 to 0.28 in
    /// width and still stand on the ground. The ornaments tilt about their mesh origins, so Pizzas
    /// and Pennant build upwards from zero.
    /// </summary>
    public static VehicleDesign Design { get; } = new()
    {
        Body = MeshKit.Make(kit =>
        {
            Tail(kit);
            Front(kit);
        }),
        Wheels = [Wheel.Single(0.72f), (Wheel with { Width = 0.28f }).Single(-0.6f)],
        Ornaments =
        [
            new(MeshKit.Make(Pizzas), new(0, 0.73f, -0.72f),
                time => new(-3 + 2 * Wave(time, 2), 0, 6 * Wave(time, 0.8f))),
            new(MeshKit.Make(Pennant), new(0.3f, 0.7f, -0.88f),
                time => new(-8, 25 * Wave(time, 2), -12 + 4 * Wave(time, 1.3f))),
        ],
        Seat = new(0, 0.72f, -0.08f),
        Grip = Grip,
        Footrest = new(0.2f, 0.42f, 0.16f),
        DriverSize = 0.86f,
        HeadLamp = HeadLamp,
        TailLamp = TailLamp,
        Exhaust = Exhaust,
        Loot = [(new(-0.42f, 0.36f, -0.6f), 0.72f), (new(0.42f, 0.36f, -0.56f), 0.72f)],
        IsBike = true,
    };

    private static void Tail(MeshKit kit)
    {
        // Each section gives z, half width, bottom and top.
        kit.Lying(Mint, 14,
        [
            new(-0.95f, 0.17f, 0.38f, 0.56f), new(-0.87f, 0.3f, 0.3f, 0.63f), new(-0.62f, 0.38f, 0.25f, 0.67f),
            new(-0.34f, 0.33f, 0.22f, 0.64f),
            new(-0.1f, 0.19f, 0.22f, 0.61f), new(0.02f, 0.12f, 0.24f, 0.56f),
        ], squareness: 2.6f).Repaint(face => face.Center.Y < 0.36f, Cream).Inked();
        kit.Lying(Sauce, 8, [new(-0.5f, 0.13f, 0.62f, 0.7f), new(-0.42f, 0.2f, 0.58f, 0.73f),
            new(-0.05f, 0.18f, 0.56f, 0.69f), new(0.1f, 0.07f, 0.58f, 0.66f)], 3);
        kit.Box(new(0, 0.27f, 0.18f), new(0.6f, 0.1f, 0.6f), Mint, bevel: 0.04f).Smooth();
        // The floor's top is at 0.27 + 0.05 = 0.32, so the mat lies 0.004 above it to keep the two
        // surfaces from flickering through each other.
        kit.Panel(new(0, 0.324f, 0.18f), new(0.48f, 0.44f), Vector3.UnitY, Palette.Rubber)
            .Striped(Vector3.UnitX, 0.06f, Palette.Steel);
        kit.Box(new(0, 0.7f, -0.72f), new(0.56f, 0.04f, 0.42f), Trim.Chrome);
        kit.Plate(new(0, 0.46f, -0.95f), "PIZZA", width: 0.28f);
        // At x = 0.2 the pipe's inner edge is at 0.15, just clear of the rear tyre's half width of
        // 0.14. It swings to the middle only behind the tyre, which ends at z = -0.83.
        kit.Pipe(0.05f, Trim.Chrome, new(0.2f, 0.22f, -0.35f), new(0.2f, 0.2f, -0.8f), new(0, 0.23f, -0.93f), Exhaust);
        kit.Mirrored(() => kit.BulletLamp(TailLamp, 0.06f, Mint, Palette.TailLamp, front: false));
    }

    private static void Front(MeshKit kit)
    {
        // Upright sections give height, half width, back and front. The repaint comes before the
        // warp, so its tests read the unbent shield; the warp then sweeps the sides back, by 0.12
        // at x = 0.37.
        kit.Upright(Mint, 16,
            [new(0.22f, 0.28f, 0.4f, 0.5f), new(0.42f, 0.37f, 0.45f, 0.56f), new(0.7f, 0.36f, 0.44f, 0.55f),
                new(0.85f, 0.27f, 0.4f, 0.5f),
                new(0.9f, 0.1f, 0.39f, 0.47f)], squareness: 2.4f)
            .Repaint(face => MathF.Abs(face.Center.X) > 0.27f || face.Normal.Z < -0.5f, Cream)
            .Warp(place => place.WithZ(place.Z - 0.9f * place.X * place.X)).Soft().Inked();
        kit.Lying(Mint, 10,
            [new(0.44f, 0.1f, 0.3f, 0.5f), new(0.58f, 0.18f, 0.3f, 0.57f), new(0.78f, 0.18f, 0.32f, 0.57f),
                new(0.94f, 0.12f, 0.34f, 0.48f),
                new(1, 0.04f, 0.35f, 0.4f)], squareness: 2.5f).Inked();
        kit.Profile(default, 0.025f, Trim.Chrome, 0, new(0.7f, 0.56f), new(0.88f, 0.51f), new(0.88f, 0.62f));
        using (kit.At(new(0, 0.72f, 0.555f), new(82, 0, 0), new(0.55f))) Pizza(kit);

        kit.Cylinder(new(0, 0.85f, 0.44f), new(0, 0.98f, 0.39f), 0.05f, Trim.Chrome, 6).Soft();
        kit.Egg(new(0, 0.99f, 0.39f), new(0.2f, 0.07f, 0.09f), Mint, 8);
        // The shell reaches 1.7 radii behind the lens, to z = 0.39, where it ends inside the egg
        // above the column.
        kit.BulletLamp(HeadLamp, 0.1f, Mint, Palette.HeadLamp);
        kit.Mirrored(() =>
        {
            kit.Tube(0.028f, Palette.Rubber, 5, new(0.12f, 0.99f, 0.38f), Grip, Grip + new Vector3(0.11f, 0, -0.05f))
                .Soft();
            kit.Cylinder(new(0.17f, 1, 0.38f), new(0.42f, 1.08f, 0.42f), 0.012f, Trim.Chrome, 4);
            kit.Egg(new(0.45f, 1.1f, 0.42f), new(0.06f, 0.055f, 0.025f), Trim.Chrome);
            kit.Disc(new(0.22f, 0.74f, 0.505f), 0.04f, new(0.5f, 0.1f, 1), Palette.Indicator, 6);
        });
    }

    private static void Pizzas(MeshKit kit)
    {
        const int boxes = 5;
        for (var box = 0; box < boxes; box++)
        {
            // The sideways shift grows with the square of the index (0, 0.011, 0.044, 0.099,
            // 0.176), so the stack bends over instead of leaning straight. A step of 0.083 leaves
            // 0.013 between boxes 0.07 high.
            using var place = kit.At(new(-0.011f * box * box, 0.04f + 0.083f * box, 0),
                new(0, 13 * MathF.Sin(box * 2.3f), 2 * box));
            kit.Box(default, new(0.46f, 0.07f, 0.44f), Paint.Glowing(Palette.Paper, 0.3f));
            // Both bands are 0.01 longer than the box, so they show 0.005 proud on its sides;
            // being lower than the box, they leave its lid plain.
            kit.Box(default, new(0.2f, 0.045f, 0.45f), box % 2 == 0 ? Sauce : 0x27A54A);
            kit.Box(default, new(0.47f, 0.045f, 0.2f), box % 2 == 0 ? Sauce : 0x27A54A);
            if (box < boxes - 1) continue;
            using (kit.At(new(0, 0.035f, 0))) Pizza(kit);
        }
    }

    private static void Pizza(MeshKit kit)
    {
        // A paint covers the ring that ends at its section: sauce from radius 0.165 to 0.15,
        // cheese from there to the centre.
        kit.Upright(Crust, 12, [new(0, 0.21f), new(0.035f, 0.195f), new(0.02f, 0.165f),
            new(0.02f, 0.15f, Sauce), new(0.02f, 0, Cheese)]);
        kit.Around(5, i => kit.Disc(new(0, 0.028f, i == 0 ? 0.06f : 0.1f), 0.036f, Vector3.UnitY, Sauce, 6));
    }

    // A slice of pizza on a whip.
    private static void Pennant(MeshKit kit)
    {
        kit.Cylinder(default, new(0, 0.78f, 0), 0.012f, Trim.Chrome, 4);
        using var flag = kit.At(new(0, 0.68f, 0), new(0, 40, 0));
        kit.Extrude(default, 0.02f, Cheese, 0, new(0, -0.11f), new(0.3f, 0), new(0, 0.11f));
        kit.Cylinder(new(0, -0.12f, 0), new(0, 0.12f, 0), 0.03f, Crust, 5).Soft();
        // The spots run through the slice to 0.014 on either side of its middle plane, so they
        // show from both sides.
        foreach (var spot in (ReadOnlySpan<Vector3>)[new(0.075f, 0.035f, 0),
            new(0.09f, -0.04f, 0), new(0.17f, 0.005f, 0)])
            kit.Cylinder(spot.WithZ(-0.014f), spot.WithZ(0.014f), 0.027f, Sauce, 5);
    }
}
