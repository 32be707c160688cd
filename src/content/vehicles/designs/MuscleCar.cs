/*
 * Builds a low four-wheeled car once, when the class is initialised, and keeps it in Design.
 * Shell, Front and Rear draw the body onto one kit; Blower makes its own mesh so that it can shake
 * above the bonnet. Bonnet and Boot describe the two decks, and Shell uses them twice: to shape
 * the hull, and through Stripe to lay paint that follows it. Static initialisers run from top to
 * bottom, so the fields must come before Design.
 */
using static LootLane.Content.VehicleClips;

namespace LootLane.Content;

/// <summary>
/// Big Thunder: a raked purple convertible with a blower through its bonnet, side pipes and a high wing.
/// </summary>
public static class MuscleCar
{
    private static readonly Paint Coat = Trim.Lacquer(0x9340F0);
    private static readonly Paint Bolt = Paint.Glowing(Palette.DangerYellow, 0.5f);
    private static readonly Paint Leather = 0xFFF0D0;

    private static readonly Vector3 Grip = new(0.135f, 0.83f, 0.15f);
    private static readonly Vector3 HeadLamp = new(0.35f, 0.42f, 1.04f), TailLamp = new(0.33f, 0.63f, -1);
    private static readonly Vector3 Exhaust = new(0.24f, 0.3f, -1.1f);
    private static readonly WheelStyle Wheel = new(0.225f, 0.2f, Trim.Chrome, Bolt);
    private static readonly Windscreen Screen = new(new(0, 0.67f, 0.36f), 0.41f, 0.25f, 0.13f);

    /// <summary>
    /// Each section gives Z, width, bottom and top, then a corner size. Z must keep rising here and
    /// in Boot, since Shell joins Boot, two cockpit sections and Bonnet into one run from tail to
    /// nose.
    /// </summary>
    private static readonly Section[] Bonnet =
    [
        new(0.22f, 0.98f, 0.17f, 0.68f, 0.08f), new(0.6f, 1, 0.15f, 0.63f, 0.08f),
        new(0.94f, 0.98f, 0.16f, 0.57f, 0.07f), new(1.02f, 0.92f, 0.26f, 0.54f, 0.04f),
    ];

    private static readonly Section[] Boot =
    [
        new(-0.98f, 0.96f, 0.4f, 0.78f, 0.05f), new(-0.88f, 1.04f, 0.3f, 0.8f, 0.08f),
        new(-0.46f, 1.04f, 0.22f, 0.78f, 0.09f),
    ];

    /// <summary>
    /// The rear wheels are a larger copy of the front ones with the same paints. The blower's
    /// origin at Y 0.6 is below the bonnet, which is about 0.62 high there, so it seems to come up
    /// through the metal.
    /// </summary>
    public static VehicleDesign Design { get; } = new()
    {
        Body = MeshKit.Make(kit =>
        {
            Shell(kit);
            Front(kit);
            Rear(kit);
        }),
        Glass = Screen.Pane,
        Wheels = [.. Wheel.Pair(0.47f, 0.64f), .. (Wheel with { Radius = 0.31f, Width = 0.32f }).Pair(0.5f, -0.55f)],
        Ornaments = [new(MeshKit.Make(Blower), new(0, 0.6f, 0.64f), time => new(5, 0, 3 * Wave(time, 9)))],
        Seat = new(0, 0.62f, -0.14f),
        Grip = Grip,
        HeadLamp = HeadLamp,
        TailLamp = TailLamp,
        Exhaust = Exhaust,
        Loot = [(new(-0.33f, 0.78f, -0.48f), 0.8f), (new(0.33f, 0.78f, -0.48f), 0.74f)],
    };

    private static void Shell(MeshKit kit)
    {
        // The top falls from 0.78 to 0.5 between Z -0.46 and -0.42 and rises from 0.48 to 0.68
        // between 0.18 and 0.22, which makes the cockpit's end walls. The repaint darkens faces
        // inside that space: its limits are the two deck edges, so they must change with Boot and
        // Bonnet.
        kit.Loft(Coat, [.. Boot, new(-0.42f, 1, 0.22f, 0.5f, 0.08f), new(0.18f, 0.98f, 0.17f, 0.48f, 0.08f), .. Bonnet])
            .Repaint(face => face.Center is { Z: > -0.46f and < 0.22f, Y: > 0.45f, X: > -0.3f and < 0.3f }, Palette.Ink)
            .Smooth().Grounded(0.3f, ground: 0.12f).Inked();
        kit.Undercarriage(0.15f, new(0.64f, 1.55f), rearAxle: -0.55f, frontAxle: 0.64f);
        kit.Box(new(0, 0.7f, -0.42f), new(0.56f, 0.32f, 0.12f), Leather, bevel: 0.05f).Smooth();
        kit.SteeringWheel(Grip, Palette.Ink);
        Screen.DrawFrame(kit, Trim.Chrome);
        kit.Mirrored(() =>
        {
            kit.Profile(new(0.435f, 0, 0), 0.13f, Coat, 0.03f, new(-0.52f, 0.36f), new(0.3f, 0.3f), new(0.3f, 0.665f),
                new(-0.2f, 0.68f), new(-0.52f, 0.78f)).Smooth();
            // Both fender centres repeat the height and Z of their wheels in Design. The arches
            // leave 0.035 around the 0.31 rear tyre and 0.025 around the 0.225 front one.
            kit.Fender(new(0.5f, 0.31f, -0.55f), 0.345f, 0.32f, -62, 80, Coat);
            kit.Fender(new(0.48f, 0.225f, 0.64f), 0.25f, 0.2f, -85, 80, Coat);
            // Striping each deck by itself leaves the cockpit between them bare.
            Stripe(kit, Bonnet);
            Stripe(kit, Boot);
            // The bolt is 0.008 thick and centred on 0.503, so it breaks through the side panel's
            // outer face at X 0.5.
            kit.Profile(new(0.503f, 0.5f, 0.08f), 0.008f, Bolt, 0,
                new(0.3f, 0.1f), new(0, 0.11f), new(0.03f, 0.04f), new(-0.26f, 0.06f), new(0.13f, -0.1f),
                new(0.11f, -0.02f), new(0.32f, -0.04f));
            kit.Pipe(0.05f, Trim.Chrome, new(0.46f, 0.3f, 0.36f), new(0.55f, 0.21f, 0.27f),
                new(0.56f, 0.21f, -0.08f), new(0.61f, 0.23f, -0.2f));
        });
    }

    private static void Stripe(MeshKit kit, Section[] deck)
    {
        // Pairs each section with the next, so Bonnet's four give three panels and Boot's three
        // give two. Each covers X 0.04 to 0.2, and the mirrored copy leaves a gap of 0.08 down the
        // middle.
        foreach (var (from, to) in deck.Zip(deck.Skip(1)))
            kit.Polygon(Vector3.UnitY, Bolt, On(from, 0.04f), On(from, 0.2f), On(to, 0.2f), On(to, 0.04f));

        // Lifts the point 0.005 above the deck so that the stripe isn't level with the paint
        // below.
        static Vector3 On(Section cut, float x) => new(x, cut.Top + 0.005f, cut.Z);
    }

    private static void Front(MeshKit kit)
    {
        kit.Lamp(new(0, 0.41f, 1), new(0.84f, 0.17f), Palette.Ink, front: true);
        kit.Panel(new(0, 0.41f, 1.045f), new(0.3f, 0.14f), Vector3.UnitZ, Palette.Ink)
            .Striped(Vector3.UnitY, 0.025f, Trim.Chrome);
        kit.BumperBar(new(0, 0.27f, 1.05f), 0.52f, -0.07f, radius: 0.045f);
        kit.Profile(default, 0.96f, Bolt, 0, new(0.85f, 0.2f), new(0.85f, 0.13f), new(1.1f, 0.11f));
        kit.Mirrored(() =>
        {
            // The lens sits at 1.01, set back from HeadLamp's own Z of 1.04, which leaves the
            // anchor in front of the glass.
            kit.RoundLamp(HeadLamp.WithZ(1.01f), 0.058f, Palette.HeadLamp, front: true);
            kit.RoundLamp(new(0.22f, 0.42f, 1.01f), 0.045f, Palette.Indicator, front: true);
        });
    }

    private static void Rear(MeshKit kit)
    {
        kit.Lamp(new(0, 0.63f, -0.96f), new(0.84f, 0.16f), Palette.Ink, front: false);
        kit.Plate(new(0, 0.62f, -0.98f), "V8", width: 0.2f);
        kit.BumperBar(new(0, 0.44f, -1.01f), 0.53f, 0.08f, radius: 0.05f);
        // Points are Z then Y from the wing's centre. The wing reaches X 0.58 on each side, and
        // the end plates below cover 0.575 to 0.605, closing over its tips.
        kit.Profile(new(0, 1.02f, -1), 1.16f, Coat, 0.012f, new(0.14f, -0.03f), new(0.08f, 0.02f), new(-0.14f, 0.06f),
            new(-0.12f, 0)).Smooth().Inked();
        kit.Mirrored(() =>
        {
            // Moving the panel in by 0.05 makes it span X 0.15 to 0.41: clear of the plate, which
            // ends at 0.1, and inside the dark housing, which ends at 0.42.
            kit.Panel(TailLamp.WithZ(-1.006f) - Vector3.UnitX * 0.05f, new(0.26f, 0.12f),
                -Vector3.UnitZ, Palette.TailLamp)
                .Striped(Vector3.UnitX, 0.052f, Paint.Glowing(0xFF8A4A));
            // The pipe's start is worked out from Exhaust, so the whole pipe follows if that point
            // moves; it climbs 0.04 towards its mouth.
            kit.Pipe(0.06f, Trim.Chrome, Exhaust + new Vector3(0, -0.04f, 0.35f), Exhaust);
            kit.Profile(new(0.36f, 0, 0), 0.04f, Trim.Chrome, 0, new(-0.76f, 0.78f), new(-0.9f, 0.78f),
                new(-1.04f, 1.03f), new(-0.96f, 1.03f));
            kit.Profile(new(0.59f, 1.02f, -1), 0.03f, Bolt, 0, new(0.17f, -0.07f), new(0.08f, 0.07f),
                new(-0.2f, 0.14f), new(-0.14f, -0.07f));
            // Uses the same X range as Stripe, so the wing's stripes line up with those on the
            // boot. The heights follow the wing's slope, about 0.007 above it.
            kit.Polygon(Vector3.UnitY, Bolt, new(0.04f, 1.047f, -0.92f), new(0.2f, 1.047f, -0.92f),
                new(0.2f, 1.085f, -1.13f), new(0.04f, 1.085f, -1.13f));
        });
    }

    private static void Blower(MeshKit kit)
    {
        kit.Box(new(0, 0.07f, 0), new(0.3f, 0.17f, 0.32f), Palette.Steel, bevel: 0.04f).Smooth();
        // Sections are Z, half width, bottom and top, so the scoop widens towards an upright mouth
        // at Z 0.19.
        kit.Lying(Trim.Chrome, 10, [new(-0.16f, 0.1f, 0.15f, 0.21f), new(-0.02f, 0.17f, 0.15f, 0.28f),
            new(0.19f, 0.2f, 0.16f, 0.3f)], 3.5f).Inked();
        kit.Box(new(0, 0.07f, 0.18f), new(0.12f, 0.17f, 0.04f), Palette.Rubber);
        // The three discs lie 0.006 in front of the mouth, halfway up it. Centres 0.115 apart with
        // a radius of 0.05 leave 0.015 between neighbours.
        for (var flap = -1; flap <= 1; flap++)
            kit.Disc(new(0.115f * flap, 0.23f, 0.196f), 0.05f, Vector3.UnitZ, Palette.TailLamp, 8);
    }
}
