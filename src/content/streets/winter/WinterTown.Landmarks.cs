/*
 * Builds the tall pieces of the winter town, together with the star and the fireworks that they
 * use. What stands still is shaped in the kit callback of Piece, while what turns, pulses or faces
 * the camera is added to the lot in the second callback. The two callbacks share no frame, so a
 * moving part repeats the place of the fixed part it belongs to, as the clock's hand and the
 * tree's star do. WheelHub plays that role for the wheel and its stand.
 */
namespace LootLane.Content;

// What stands above the roofs: the clock, the big wheel, the tree and the arch of lights.
public static partial class WinterTown
{
    /// <summary>
    /// With a radius of 3 and cabins that reach 1 below their pivots, the lowest point passes 4.5 -
    /// 3 - 1 = 0.5 above the ground.
    /// </summary>
    private static readonly Vector3 WheelHub = new(0, 4.5f, 2.3f);

    /// <summary>
    /// Made on first use and then kept. The repaint takes the ring centred at -0.46 as the windows;
    /// the upper bound of -0.31 leaves out the flat rim under the roof at -0.3.
    /// </summary>
    private static FairWheel Wheel => field ??= new(radius: 3, seconds: 16,
        rim: Paint.Glowing(Berry, 0.6f), innerRim: Brass,
        spoke: (kit, end) => kit.Cylinder(default, end, 0.08f, Paint.Glowing(Plaster, 0.8f), sides: 3),
        cabin: kit => kit
            .Lathe(default, Paint.Glowing(Color.White, 0.5f), 5,
                (0.32f, -1), (0.48f, -0.62f), (0.44f, -0.3f), (0.56f, -0.3f), (0, 0.1f))
            .Repaint(face => face.Center.Y is > -0.6f and < -0.31f, 0x6A6F95));

    /// <summary>
    /// One bar serves both side dials: 2.86 wide in a tower of 2.7, it runs through the walls and
    /// shows 0.08 on either side. It turns about x, so its origin must lie on the dials' common
    /// axis at y 6.6 and z 0.8.
    /// </summary>
    private static readonly Mesh MinuteHand =
        MeshKit.Make(kit => kit.Box(new(0, 0.3f, 0), new(2.86f, 0.85f, 0.1f), Palette.Ink));

    private static readonly AnimationClip Ticking = LivelyProps.Revolution(Vector3.UnitX, seconds: 6);

    private static readonly Mesh TreeStar = MeshKit.Make(kit => Star(kit, 0.65f));

    private static readonly Mesh StarHalo = MeshKit.Make(kit =>
        kit.Blob(default, new(1.5f), Vector3.UnitZ, Color.Hex(0xFFE38A, 0.55f), core: 0.15f));

    private static StreetPiece ClockTower() => Piece("ClockTower", 1, kit =>
    {
        const float dialY = 6.6f;
        var slit = new WindowStyle(Plaster, 0.5f, 1.1f) { Glass = 0xFFC966, HasBars = false };
        new House(kit, 2.4f, 5.4f, 0xC9B9C9, Z: -0.4f, Depth: 2.4f).Raise()
            .Band(0, 0.8f, Stone).Band(2.7f, 0.2f, Plaster)
            .Front(() => kit.Door(0, Berry, Plaster, height: 2))
            .Ends(() => kit.WindowGrid(slit, 1, 2, 1.7f, storey: 2.3f), behindFront: 1.2f);
        new House(kit, 2.7f, 2.6f, Berry, Z: -0.55f, Depth: 2.7f, Y: 5.3f).Raise().Band(5.2f, 0.25f, Plaster)
            .Cornice(Plaster)
            .Front(Dial)
            .Ends(Dial, behindFront: 1.35f);
        var top = new Vector3(0, 8, 0.8f);
        // Repaint sees heights in the kit and not from top: the rings centred at 9.55 and 10.2
        // turn to snow, while their neighbours at 8.9 and 11.1 stay green.
        kit.Lathe(top, Paint.Glossy(0x4DB59A, 0.3f), 8, (1, 0), (1.5f, 0.6f), (1.4f, 1.2f), (0.7f, 1.9f), (0.2f, 2.5f),
            (0, 3.7f))
            .Repaint(face => face.Center.Y is > 9.3f and < 10.4f, Snow.Paint).Smooth(40);
        kit.Sphere(top + new Vector3(0, 3.6f, 0), 0.22f, Brass, sides: 5);
        kit.Mirrored(() => kit.Drift(new(1.5f, 0, 0.6f), 1, 0.5f, 1.2f));

        void Dial()
        {
            kit.Disc(new(0, dialY, -0.02f), 1.08f, -Vector3.UnitZ, Brass, sides: 12);
            kit.Disc(new(0, dialY, -0.04f), 0.92f, -Vector3.UnitZ, Paint.Glowing(Palette.Paper), sides: 12);
            for (var hour = 0; hour < 12; hour++)
            {
                using var turned = kit.At(new(0, dialY, -0.055f), new(0, 0, hour * 30));
                // Step 2 draws the hour hand in place of a mark. It runs from -0.04 to 0.52, while
                // the marks lie between 0.68 and 0.84. The growing offsets in z keep dial, face
                // and ink from sharing a plane.
                var length = hour == 2 ? 0.56f : 0.16f;
                kit.Panel(new(0, hour == 2 ? 0.24f : 0.76f, 0), new(hour % 3 == 1 ? 0.06f : 0.12f, length),
                    -Vector3.UnitZ, Palette.Ink);
            }
        }
    }, props => props.Animated(MinuteHand, new(0, 6.6f, 0.8f), Ticking));

    private static StreetPiece BigWheel() => Piece("BigWheel", 2, kit =>
    {
        kit.Mirrored(() =>
        {
            var axle = WheelHub.WithX(0.7f);
            // Both legs of one side are a single tube, bent over the end of the axle.
            kit.Tube(0.14f, Frost, 4, new(0.9f, 0, WheelHub.Z - 1.7f), axle, new(0.9f, 0, WheelHub.Z + 1.7f));
            kit.Cylinder(WheelHub, axle, 0.14f, Frost, sides: 4);
        });
        kit.Cylinder(WheelHub.WithX(-0.3f), WheelHub.WithX(0.3f), 0.42f, Brass);
        Fence(kit, 8);
        CandyCane(kit, 2.8f);
    }, props =>
    {
        Wheel.AddTo(props.Lot, WheelHub, 0xF2666E, 0xFFD36B, 0x58C9A0, 0x74B6F2)
            .With(new ClipPlayer(Wheel.Ride), new PauseAnimation());
        Firework(props, -2);
    });

    private static StreetPiece TreeSquare() => Piece("TreeSquare", 2, kit =>
    {
        const float size = 2.1f;
        var foot = new Vector3(0, 0, 0.9f);
        kit.Fir(foot, size);
        // Steps of 12 degrees pass from tier to tier, so each tier gets ten bulbs 36 degrees
        // apart. The radii and heights below follow the tier table in Snow.Fir: the lowest cone is
        // 1 - 0.2 / 1.5 = 0.87 wide at y 0.6. Change them together.
        for (var i = 0; i < 30; i++)
        {
            // Round the skirt of each tier in turn, where the needles show.
            var (radius, y) = (i % 3) switch { 0 => (0.86f, 0.6f), 1 => (0.66f, 1.42f), _ => (0.45f, 2.2f) };
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 30);
            // size scales the place but not the bulb, which keeps its 0.19.
            kit.Bulb(foot + new Vector3(sin * radius, y, cos * radius) * size, 0.19f, i / 3 + i % 3);
        }

        kit.Mirrored(() =>
        {
            Present(kit, new(2.3f, 0, -0.3f), 0.7f, Berry);
            Present(kit, new(2.6f, 0, 0.7f), 0.9f, Frost);
        });
        kit.Lamplit(new(0, 0.6f, -0.4f), haloRadius: 0.01f, poolRadius: 2.4f);
    }, props =>
    {
        // The tip of the tree is at about 3.29 * 2.1 = 6.9, so the star's lower half hides it.
        var top = new Vector3(0, 7.2f, 0.9f);
        props.Lot.AddMesh("Star", TreeStar, top).Add(new ScaleEffect
        {
            maximunScale = new(1.3f),
            scaleUpFactor = Curve.Linear((0, 0.02f), (0.4f, 0.006f)),
            scaleDownFactor = Curve.Linear((0, 0.002f), (0.6f, 0.008f)),
        });
        // The glow is an object of its own because it turns to the camera, while the star keeps
        // its direction.
        props.Lights.Add(props.Lot.AddMesh("Halo", StarHalo, top, Material.Light).With(new CameraFacingBillboard()));
        Firework(props, 3.4f);
        Firework(props, -3.4f);
    });

    /// <summary>A garland between two masts, one on either pavement, well above the highest jump.</summary>
    private static StreetPiece LightArch() => Piece("LightArch", 1, kit =>
    {
        const float height = 9.6f, sag = 0.8f;
        var near = new Vector3(0, height, StreetFurniture.RowZ);
        // Mirrors near about the line z = -(3 + FrontFromSlot), so both masts stand equally far
        // from it.
        var far = near.WithZ(-2 * (3 + Pavement.FrontFromSlot) - near.Z);
        foreach (var top in (ReadOnlySpan<Vector3>)[near, far])
        {
            kit.Cylinder(top.WithY(0), top, 0.11f, Frost, sides: 4);
            kit.Sphere(top, 0.24f, Brass, sides: 5);
        }

        // Seven points at i / 6 trace the curve from mast to mast; the f matters, as whole-number
        // division would give 0 for the first six. The bulbs sag 0.1 more and so hang below the
        // green.
        kit.Tube(0.15f, Pine, 4, [.. Enumerable.Range(0, 7).Select(i => Festoons.Hanging(near, far, sag, i / 6f))]);
        kit.Festoon(near, far, sag + 0.1f, bulbSize: 0.16f);
        using (kit.At(Festoons.Hanging(near, far, sag - 0.1f, 0.5f))) Star(kit, 0.75f);
        kit.Fir(new(0, 0, 1.4f), 1.4f);
        kit.Fir(new(1, 0, 4), 1.9f);
    });

    /// <summary>A golden star that faces up and down the street.</summary>
    private static void Star(MeshKit kit, float radius) =>
        kit.Profile(default, 0.36f, Paint.Glowing(0xFFD84D), 0, Sculpting.Star(5, radius, radius * 0.48f));

    /// <summary>
    /// The turn sits on a parent, so the effect's own transform stays as it was built.
    /// </summary>
    private static void Firework(Props props, float x)
    {
        // Turned so that it leans over the road from either side.
        var stand = props.Lot.AddChild("Launcher", new(x, 0, -0.6f));
        stand.LocalEuler = new(0, -90, 0);
        stand.AddChild(StreetEffects.Firework());
    }
}
