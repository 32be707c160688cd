/*
 * Builds a high four-wheeled truck once, when the class is initialised, and stores it in Design.
 * Shell, Underside, Ends and RollBar draw the body on one kit, and Safe makes a separate mesh that
 * sways in the bed. The wheels' radius and AxleZ tie the wheels, axles and undercarriage together,
 * but the wheel arches in Shell are plain numbers and need changing by hand. Static initialisers
 * run in written order, so the fields must stay above Design, which reads them.
 */
using static LootLane.Content.VehicleClips;

namespace LootLane.Content;

/// <summary>Stomper: a lime pick-up with teeth, high on huge tyres, with the bank's safe chained in its bed.</summary>
public static class MonsterTruck
{
    /// <summary>
    /// The axles lie at equal distances either side of Z 0, so this one number places both.
    /// </summary>
    private const float AxleZ = 0.58f;

    private static readonly Paint Lime = Trim.Lacquer(0x8FE01E);
    private static readonly Paint Violet = Trim.Lacquer(0x7A35D6);
    private static readonly Paint Iron = Trim.Lacquer(0x3F7FD0);

    private static readonly Vector3 Grip = new(0.125f, 1.15f, 0.33f);
    private static readonly Vector3 HeadLamp = new(0.31f, 0.91f, 1), TailLamp = new(0.36f, 0.86f, -0.98f);
    private static readonly Vector3 Exhaust = new(0.17f, 0.56f, -1.06f);
    private static readonly WheelStyle Wheel = new(0.37f, 0.34f, Violet, Lime) { Lugs = 7, Spokes = 6 };
    private static readonly Windscreen Screen = new(new(0, 1.03f, 0.52f), 0.38f, 0.22f, 0.07f);

    /// <summary>
    /// The safe's origin, at Y 0.86, is below the bed floor at 0.9, so its tilted base doesn't show
    /// a gap. It holds a fixed tilt of 6, 10 and -5 degrees and sways around it on X and Z at
    /// different rates. The loot shares the bed on the other side.
    /// </summary>
    public static VehicleDesign Design { get; } = new()
    {
        Body = MeshKit.Make(kit =>
        {
            Shell(kit);
            Underside(kit);
            Ends(kit);
            RollBar(kit);
        }),
        Glass = Screen.Pane,
        Wheels = [.. Wheel.Pair(0.5f, AxleZ), .. Wheel.Pair(0.5f, -AxleZ)],
        Ornaments = [new(MeshKit.Make(Safe), new(0.1f, 0.86f, -0.66f),
            time => new(6 + 1.5f * Wave(time, 4), 10, -5 + 2 * Wave(time, 2.5f)))],
        Seat = new(0, 0.92f, 0.06f),
        Grip = Grip,
        DriverSize = 0.76f,
        HeadLamp = HeadLamp,
        TailLamp = TailLamp,
        Exhaust = Exhaust,
        Loot = [(new(-0.26f, 0.9f, -0.76f), 0.66f)],
    };

    private static void Shell(MeshKit kit)
    {
        // The points are Z then Y and go round the side view: up the tail, along the bed, over the
        // bonnet, then back under. The two steps at Y 0.76 are the wheel arches, only 0.02 above
        // the tyres, whose tops reach twice the radius, 0.74. The repaint darkens the level floor
        // at 0.9 and the faces that look down; the bonnet stays lime because it lies above 0.91.
        kit.Profile(default, 0.9f, Lime, 0.05f,
                new(-0.96f, 0.68f), new(-0.96f, 0.9f), new(0.42f, 0.9f), new(0.46f, 1.06f), new(0.88f, 1.03f),
                new(0.99f, 0.95f), new(0.99f, 0.64f),
                new(0.84f, 0.76f), new(0.36f, 0.76f), new(0.2f, 0.56f), new(-0.2f, 0.56f),
                new(-0.36f, 0.76f), new(-0.8f, 0.76f))
            .Repaint(face => face is { Normal.Y: > 0.99f, Center.Y: < 0.91f } or { Normal.Y: < -0.5f }, Palette.Ink)
                .Smooth().Inked();
        kit.Box(new(0, 0.93f, -0.92f), new(0.84f, 0.16f, 0.08f), Lime);
        kit.Box(new(0, 0.98f, -0.24f), new(0.8f, 0.2f, 0.1f), Violet);
        kit.Profile(default, 0.3f, Violet, 0.02f, new(0.55f, 1.03f), new(0.84f, 1), new(0.86f, 1.13f), new(0.7f, 1.13f))
            .Smooth();
        kit.SteeringWheel(Grip, Violet);
        Screen.DrawFrame(kit, Violet);
        kit.Mirrored(() =>
        {
            // The side wall covers X 0.35 to 0.45, flush with the body, which is 0.9 wide.
            kit.Profile(new(0.4f, 0, 0), 0.1f, Lime, 0.025f, new(-0.96f, 0.82f), new(0.52f, 0.82f), new(0.52f, 1.05f),
                new(-0.96f, 1.02f)).Smooth();
            // Lies 0.006 outside the side wall. An along of 0 is at Z 0.86 near the nose and 1 is
            // at -0.44, so the flames stream backwards.
            kit.Flames((along, across) => new(0.456f, 0.89f + 0.11f * across, 0.86f - 1.3f * along));
        });
    }

    private static void Underside(MeshKit kit)
    {
        kit.Box(new(0, 0.56f, 0), new(0.4f, 0.1f, 1.8f), Palette.Rubber);
        kit.Undercarriage(0.5f, new(0.5f, 1.7f), -AxleZ, AxleZ);
        foreach (var z in (ReadOnlySpan<float>)[-AxleZ, AxleZ])
        {
            // The axle takes its height from the wheel's radius, so it stays in the hubs if the
            // tyres change size.
            kit.Cylinder(new(-0.4f, Wheel.Radius, z), new(0.4f, Wheel.Radius, z), 0.05f, Palette.Steel, 5).Soft();
            kit.Ball(new(0, Wheel.Radius, z), 0.12f, Violet, 6);
            // Multiplying z, which is negative at the rear, makes each strut lean away from the
            // truck's middle: at the front from 0.638 at the foot to 0.696 at the top, and the
            // reverse at the back.
            kit.Mirrored(() => kit.Cylinder(new(0.27f, 0.38f, z * 1.1f), new(0.22f, 0.76f, z * 1.2f),
                0.055f, Palette.DangerYellow, 4)
                .Striped(Vector3.UnitY, 0.1f, Palette.Ink));
        }
    }

    private static void Ends(MeshKit kit)
    {
        kit.Panel(new(0, 0.76f, 0.995f), new(0.72f, 0.18f), Vector3.UnitZ, 0x5A1030);
        // Five teeth, 0.14 apart and 0.14 wide, touch at their corners and run from -0.35 to 0.35,
        // just inside the 0.72 wide mouth. They stand 0.005 in front of it so that the surfaces
        // don't coincide.
        for (var tooth = -2; tooth <= 2; tooth++)
        {
            var x = 0.14f * tooth;
            kit.Polygon(Vector3.UnitZ, Paint.Glowing(Color.White, 0.6f), new(x - 0.07f, 0.85f, 1),
                new(x + 0.07f, 0.85f, 1), new(x, 0.73f, 1));
        }

        kit.BumperBar(new(0, 0.63f, 1.04f), 0.47f, -0.08f, radius: 0.06f);
        kit.BumperBar(new(0, 0.67f, -1), 0.47f, 0.06f);
        // The tailgate's back face is at Z -0.96, so the letters lie 0.006 behind it.
        kit.Text("STOMP", new(0, 0.87f, -0.966f), 0.13f, Palette.Ink, maxWidth: 0.52f);
        kit.Mirrored(() =>
        {
            kit.Cylinder(new(0.3f, 0.66f, 1.05f), new(0.33f, 0.82f, 1.09f), 0.045f, Palette.Paper, 5, endRadius: 0)
                .Smooth(80);
            // Only X and Y come from HeadLamp; the housing is set back to 0.98, leaving the anchor
            // at Z 1. The tail lamps do likewise.
            kit.Extrude(HeadLamp.WithZ(0.98f), 0.06f, Palette.Indicator, 0, new(-0.13f, -0.035f), new(0.08f, -0.035f),
                new(0.09f, 0.08f), new(-0.13f, 0));
            kit.Lamp(TailLamp.WithZ(-0.95f), new(0.08f, 0.17f), Palette.TailLamp, front: false);
            kit.Exhaust(Exhaust);
        });
    }

    private static void RollBar(MeshKit kit)
    {
        // The bar is listed from one foot to the other instead of being mirrored, so it is a
        // single tube with no join at the middle.
        kit.Tube(0.04f, Violet, 5, new(-0.38f, 1, -0.28f), new(-0.36f, 1.3f, -0.3f),
            new(-0.28f, 1.37f, -0.3f), new(0.28f, 1.37f, -0.3f),
            new(0.36f, 1.3f, -0.3f), new(0.38f, 1, -0.28f)).Smooth(80);
        kit.Mirrored(() =>
        {
            // Repainting the faces that look forward turns only the front cap into a lens and
            // leaves the flared side yellow.
            kit.Cylinder(new(0.33f, 1.45f, -0.35f), new(0.33f, 1.45f, -0.24f), 0.06f,
                Palette.DangerYellow, 8, endRadius: 0.085f)
                .Repaint(face => face.Normal.Z > 0.9f, Palette.HeadLamp).Smooth();
            kit.Pipe(0.05f, Trim.Chrome, new(0.5f, 0.68f, -0.14f), new(0.51f, 1.36f, -0.2f), new(0.55f, 1.5f, -0.32f));
        });
    }

    private static void Safe(MeshKit kit)
    {
        kit.Box(new(0, 0.22f, 0), new(0.42f, 0.46f, 0.38f), Iron, bevel: 0.04f).Smooth().Inked();
        // The door parts are stacked outwards from the safe's back face at Z -0.19: panel at
        // -0.194, dial to -0.23, disc at -0.234. Keep that order of depth or one part hides
        // another.
        kit.Panel(new(0, 0.25f, -0.194f), new(0.3f, 0.3f), -Vector3.UnitZ, Iron.Lighter(0.3f));
        kit.Cylinder(new(0, 0.28f, -0.19f), new(0, 0.28f, -0.23f), 0.085f, Trim.Brass, 8);
        kit.Disc(new(0, 0.28f, -0.234f), 0.035f, -Vector3.UnitZ, Palette.Ink, 6);
        kit.Mirrored(() =>
        {
            // The chain begins at X 0, so its mirrored half meets it on top of the safe.
            Vector3[] chain = [new(0, 0.465f, -0.06f), new(0.11f, 0.465f, -0.06f), new(0.22f, 0.45f, -0.06f),
                new(0.26f, 0.33f, -0.09f), new(0.3f, 0.2f, -0.12f)];
            // Pairs each point with the next, so five points make four links. Each swells from
            // 0.012 to 0.045 halfway and thins again, which makes the beads of the chain.
            foreach (var (from, to) in chain.Zip(chain.Skip(1)))
                kit.Strand(Trim.Chrome, 4, (from, 0.012f), ((from + to) / 2, 0.045f), (to, 0.012f));
        });
    }
}
