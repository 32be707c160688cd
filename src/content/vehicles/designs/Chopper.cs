/*
 * Builds a two-wheeled vehicle once, when the class is initialised, and keeps it in Design. Frame,
 * Forks and Tail draw the body in turn on one kit, while Engine gets a mesh of its own so that it
 * can shake. X runs to the side, Y up and Z forward, and the tyres rest on Y 0. Anchor points and
 * wheel styles serve both the drawing methods and Design, so changing one moves the drawn part and
 * the anchor together. Static initialisers run from top to bottom, so these fields must stay above
 * Design.
 */
using static LootLane.Content.VehicleClips;

namespace LootLane.Content;

/// <summary>Iron Goose: long forks, high bars, a very fat rear tyre, and flames on black.</summary>
public static class Chopper
{
    /// <summary>
    /// FenderRadius leaves a gap of 0.035 around the 0.35 rear tyre, and Tail adds to it to lift
    /// the flames off the fender.
    /// </summary>
    private const float RearAxleZ = -0.62f, FrontAxleZ = 0.92f, FenderRadius = 0.385f;

    private static readonly Paint Black = Trim.Lacquer(0x282A4C);
    private static readonly Paint Orange = Trim.Lacquer(0xFF741A);
    private static readonly Paint Leather = 0xA85A2A;

    /// <summary>
    /// Frame starts its rails at Headstock and Forks hangs the fork legs from it, so moving it
    /// keeps the two joined.
    /// </summary>
    private static readonly Vector3 Grip = new(0.42f, 1.1f, 0.08f), Headstock = new(0, 0.92f, 0.4f);
    private static readonly Vector3 HeadLamp = new(0, 0.88f, 0.68f), TailLamp = new(0.39f, 0.56f, -0.95f);
    private static readonly Vector3 Exhaust = new(0.35f, 0.34f, -1.1f);
    /// <summary>
    /// The first two numbers are radius and width. Forks and Tail read Radius back as the axle
    /// height, so a larger wheel raises its own axle.
    /// </summary>
    private static readonly WheelStyle RearWheel = new(0.35f, 0.5f, Orange, Trim.Chrome);
    private static readonly WheelStyle FrontWheel = new(0.28f, 0.14f, Trim.Chrome, Orange)
    { Spokes = 9, Wall = Orange };

    /// <summary>
    /// The engine mesh is drawn around its own origin, then placed, and the time function rolls it
    /// about Z by 2 degrees times Wave. The Loot points share X 0.4 and Z -0.66 with the panniers
    /// in Tail and must move with them.
    /// </summary>
    public static VehicleDesign Design { get; } = new()
    {
        Body = MeshKit.Make(kit =>
        {
            Frame(kit);
            Forks(kit);
            Tail(kit);
        }),
        Wheels = [RearWheel.Single(RearAxleZ), FrontWheel.Single(FrontAxleZ)],
        Ornaments = [new(MeshKit.Make(Engine), new(0, 0.3f, 0.12f), time => new(0, 0, 2 * Wave(time, 8)))],
        Seat = new(0, 0.7f, -0.18f),
        Grip = Grip,
        Footrest = new(0.3f, 0.48f, 0.12f),
        DriverSize = 0.87f,
        HeadLamp = HeadLamp,
        TailLamp = TailLamp,
        Exhaust = Exhaust,
        Loot = [(new(-0.4f, 0.62f, -0.66f), 0.68f), (new(0.4f, 0.62f, -0.66f), 0.68f)],
        IsBike = true,
    };

    private static void Frame(MeshKit kit)
    {
        // Each section gives Z, half width, bottom and top, listed from back to front.
        kit.Lying(Black, 12,
        [
            new(-0.02f, 0.05f, 0.64f, 0.7f), new(0.08f, 0.14f, 0.62f, 0.79f), new(0.18f, 0.19f, 0.63f, 0.87f),
            new(0.3f, 0.2f, 0.66f, 0.92f, Orange), new(0.4f, 0.15f, 0.72f, 0.92f, Trim.Lacquer(0xFFC62E)),
            new(0.45f, 0.06f, 0.79f, 0.88f),
        ]).Inked();
        // The seat ends at Z 0.04, past the tank's start at -0.02, so the overlap hides the join.
        kit.Lying(Leather, 8, [new(-0.46f, 0.15f, 0.76f, 0.86f), new(-0.36f, 0.23f, 0.6f, 0.74f),
            new(-0.15f, 0.22f, 0.55f, 0.66f), new(0.04f, 0.07f, 0.6f, 0.68f)], 3);
        kit.Mirrored(() =>
        {
            // The rail ends at X 0.29 to stay outside the rear tyre, whose half width is 0.25.
            kit.Tube(0.03f, Orange, 5, Headstock, new(0.12f, 0.2f, 0.42f), new(0.16f, 0.16f, -0.15f),
                new(0.29f, 0.33f, RearAxleZ)).Smooth(80);
            kit.Cylinder(new(0.1f, 0.4f, 0.17f), new(0.4f, 0.42f, 0.17f), 0.028f, Trim.Chrome, 5).Soft();
        });
    }

    private static void Engine(MeshKit kit)
    {
        kit.Cylinder(new(-0.17f, 0, 0), new(0.17f, 0, 0), 0.14f, Trim.Chrome, 10).Smooth();
        // The cap sits at 0.174, just beyond the cylinder's end at 0.17, so the two surfaces don't
        // coincide.
        kit.Mirrored(() => kit.Disc(new(0.174f, 0, 0), 0.08f, Vector3.UnitX, Orange, 8));
        foreach (var lean in (ReadOnlySpan<float>)[-28, 28])
        {
            // The scope ends with each pass, so the leans don't add up: one barrel tips -28
            // degrees and the other 28, a V of 56. Both start at 0.1, inside the 0.14 crankcase,
            // which leaves no gap at the foot.
            using var barrel = kit.At(default, new(lean, 0, 0));
            kit.Cylinder(new(0, 0.1f, 0), new(0, 0.35f, 0), 0.1f, Trim.Chrome, 6, endRadius: 0.13f)
                .Striped(Vector3.UnitY, 0.035f, Palette.Steel);
        }
    }

    private static void Forks(MeshKit kit)
    {
        var axle = new Vector3(0, FrontWheel.Radius, FrontAxleZ);
        kit.Box(Headstock, new(0.3f, 0.05f, 0.1f), Trim.Chrome);
        kit.BulletLamp(HeadLamp, 0.1f, Black, Palette.HeadLamp);
        kit.Fender(axle, 0.3f, 0.17f, -60, 35, Orange);
        kit.Mirrored(() =>
        {
            // The leg is 0.04 thick in radius at the axle and stands at X 0.11, so its inner side
            // is at 0.07, exactly the front tyre's half width. A wider tyre needs wider legs.
            kit.Strand(Trim.Chrome, 5, (Headstock.WithX(0.11f), 0.028f), (axle.WithX(0.11f), 0.04f));
            kit.Tube(0.024f, Trim.Chrome, 5, Headstock.WithX(0.08f), new(0.27f, 0.97f, 0.36f),
                new(0.36f, 1.17f, 0.22f), Grip).Smooth(80);
            kit.Cylinder(Grip, Grip + new Vector3(0.1f, -0.05f, -0.09f), 0.034f, Orange, 5).Soft();

            // The golden goose that rides on the lamp: its wings here, its neck below.
            using var wing = kit.At(new(0.08f, 0.92f, 0.58f), new(0, -38, -34), new(0.8f));
            // Points are Z then Y. The wing scope lasts to the end of this lambda, so anything
            // added below would be moved, turned and shrunk along with the wing.
            kit.Profile(default, 0.03f, Trim.Brass, 0, new(0.04f, -0.04f), new(-0.02f, 0.14f),
                new(-0.26f, 0.26f), new(-0.17f, 0.13f),
                new(-0.25f, 0.12f), new(-0.14f, 0.04f), new(-0.19f, 0.01f));
        });
        kit.Strand(Trim.Brass, 5, (new(0, 0.96f, 0.56f), 0.04f), (new(0, 1.07f, 0.57f), 0.025f),
            (new(0, 1.11f, 0.62f), 0.04f), (new(0, 1.1f, 0.67f), 0.025f));
        kit.Cylinder(new(0, 1.1f, 0.66f), new(0, 1.085f, 0.75f), 0.026f, Orange, 4, endRadius: 0.006f);
    }

    private static void Tail(MeshKit kit)
    {
        var axle = new Vector3(0, RearWheel.Radius, RearAxleZ);
        kit.Fender(axle, FenderRadius, 0.6f, -62, 48, Black)
            .Repaint(face => MathF.Abs(face.Center.X) > 0.24f, Orange).Inked();
        // Turns the up vector about X and stretches it to 0.475, which is 0.09 beyond the fender.
        // An along of 0 gives -58 degrees and 1 gives 14; across shifts the point sideways by up
        // to 0.17 per unit.
        kit.Flames((along, across) => axle + new Vector3(across * 0.17f, 0, 0) +
            Rotations.Euler(-58 + 72 * along, 0, 0).Turn(Vector3.UnitY) * (FenderRadius + 0.09f));
        kit.Plate(new(0, 0.5f, -1.01f), "HONK", width: 0.3f);
        kit.Mirrored(() =>
        {
            // The braces end the pannier's offset before the lamp and pipe below, which are given
            // in whole-vehicle coordinates.
            using (kit.At(new(0.4f, 0, -0.66f)))
            {
                kit.Upright(Leather, 8,
                    [new(0.38f, 0), new(0.39f, 0.09f, -0.18f, 0.18f), new(0.56f, 0.13f, -0.25f, 0.25f),
                        new(0.57f, 0.145f, -0.265f, 0.265f, Leather.Darker(0.3f)),
                        new(0.68f, 0.12f, -0.24f, 0.24f)], squareness: 4).Inked();
                // At Y 0.62 the pannier's side has narrowed from 0.145 to about 0.134, so 0.135
                // puts the studs just on the leather. The normal tips up a little to follow that
                // slope.
                for (var stud = -1; stud <= 1; stud++)
                    kit.Disc(new(0.135f, 0.62f, 0.11f * stud), 0.022f, new(1, 0.2f, 0), Trim.Chrome, 5);
            }

            kit.BulletLamp(TailLamp, 0.058f, Trim.Chrome, Palette.TailLamp, front: false);
            // Ending at Exhaust keeps the pipe's mouth on the point that Design hands out.
            kit.Pipe(0.052f, Trim.Chrome, new(0.12f, 0.5f, 0.24f), new(0.26f, 0.3f, 0.26f), new(0.33f, 0.2f, -0.05f),
                new(0.35f, 0.23f, -0.75f), Exhaust);
        });
    }
}
