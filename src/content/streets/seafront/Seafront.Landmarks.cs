/*
 * Builds seaward street pieces with something standing or floating in the water, along with the
 * meshes that move in them. Each piece maker gives Seaward two callbacks: the first draws fixed
 * geometry on top of the shore, the second adds what floats, turns or lights up to the lot.
 * Positions are local to the lot, with x along the road, z out to sea and the water at SeaLevel.
 * Lantern and WheelHub are read by both callbacks, which keeps a drawn support and its moving part
 * together.
 */
namespace LootLane.Content;

// What stands out in the water: the lighthouse, the marina and the pier's big wheel.
public static partial class Seafront
{
    private static readonly Vector3 Lantern = new(0, 7.75f, 2.3f);
    private static readonly Vector3 WheelHub = new(0, 4.7f, 3.1f);
    private static readonly AnimationClip Sweep = LivelyProps.Revolution(Vector3.UnitY, seconds: 9);

    /// <summary>
    /// One cone runs from the lamp out to z = 12, and BothWays repeats it on the opposite side. Its
    /// end caps are dropped, as they would show as discs in the light. Corners at the lamp get
    /// alpha 0.45 and those past z = 1 get 0, so the beam fades along its length.
    /// </summary>
    private static readonly Mesh Beams = MeshKit.Make(kit => kit.BothWays(() =>
        kit.Cylinder(default, new(0, 1.4f, 12), 0.4f, Paint.Glowing(0xFFF0B0), sides: 6, endRadius: 1.5f)
            .Without(face => MathF.Abs(face.Normal.Z) > 0.9f)
            .Recolor((place, color) => color.WithAlpha(place.Z > 1 ? 0 : 0.45f))
            .TwoSided()));

    private static readonly Mesh[] Yachts =
        [MeshKit.Make(kit => Yacht(kit, Coral)), MeshKit.Make(kit => Yacht(kit, Lemon))];

    private static readonly Mesh Flamingo = MeshKit.Make(kit =>
    {
        var pink = new Paint(0xFF8FBF, Glow: 0.3f, Gloss: 0.5f);
        kit.Torus(new(0, 0.12f, 0), 0.42f, 0.2f, pink, sides: 8, tubeSides: 4).Smooth(95);
        kit.Tube(0.11f, pink, 4, new(0, 0.2f, 0.45f), new(0, 0.6f, 0.6f), new(0, 0.95f, 0.45f), new(0, 1.15f, 0.58f));
        kit.Sphere(new(0, 1.18f, 0.62f), 0.19f, pink, sides: 5).Smooth(80);
        kit.Cylinder(new(0, 1.18f, 0.74f), new(0, 0.98f, 1), 0.1f, Palette.Ink, sides: 4, endRadius: 0);
    });

    /// <summary>
    /// Created on the first read and then kept, so AddTo and Ride in FunPier belong to the same
    /// wheel. A cabin reaches 0.95 below its origin: with the hub at 4.7 and a radius of 3.1, one
    /// hung at the rim comes down to 0.65, clear of the deck at 0.22.
    /// </summary>
    private static FairWheel Wheel => field ??= new(radius: 3.1f, seconds: 14,
        rim: Paint.Glowing(Coral, 0.7f), innerRim: Paint.Glowing(Lemon, 0.8f),
        spoke: (kit, end) => kit.Strut(default, end, 0.07f, Paint.Glowing(White, 0.7f)),
        cabin: kit =>
        {
            var paint = Paint.Glowing(Color.White, 0.55f);
            kit.Lathe(default, paint, 6, (0.52f, -0.22f), (0, 0.12f));
            kit.Post(new(0, -0.6f, 0), 0.4f, 0.06f, paint);
            kit.Lathe(default, paint, 6, (0.3f, -0.95f), (0.48f, -0.55f));
        });

    private static StreetPiece Lighthouse() => Seaward("Lighthouse", 2, sand: 1.4f, kit =>
    {
        const int rock = 0xC9BFC4;
        // Moves the origin to the tower's foot at z = 2.3, for the drawing only. The props
        // callback works in lot coordinates, so the gull's z of 3.4 is the side rock's 1.1 plus
        // 2.3.
        using var frame = kit.At(Lantern.WithY(0));
        kit.Mound(new(0, SeaLevel, 0), new(2.5f, 1.1f, 2.1f), rock).Grounded(1);
        kit.Mirrored(() => kit.Mound(new(2.2f, SeaLevel, 1.1f), new(1, 0.8f, 1.1f), rock, sides: 5).Grounded(1));
        kit.Disc(new(0, SeaLevel + 0.02f, 0.2f), 2.8f, Vector3.UnitY, Foam);
        kit.Lathe(default, Paint.Glowing(White, 0.2f), 10, (1.3f, 0.4f), (0.78f, 6.9f)).WithoutBottom().Smooth()
            .Striped(Vector3.UnitY, 1.15f, Paint.Glowing(0xFF6656, 0.2f));
        kit.Lathe(default, White, 10, (0.8f, 6.6f), (1.25f, 7), (1.25f, 7.2f));
        kit.Lathe(default, Paint.Glowing(0xFFEB8F), 6, (0.6f, 7.2f), (0.6f, 8.2f));
        kit.Lathe(default, 0xFF6656, 8, (0.95f, 8.2f), (0.55f, 8.75f), (0.1f, 9), (0, 9.6f));
        kit.Torus(new(0, 7.6f, 0), 1.15f, 0.05f, Azure, sides: 10, tubeSides: 3);
        // The tower narrows from 1.3 at y = 0.4 to 0.78 at 6.9, which gives a radius of 1.1 at
        // 2.85 and 0.92 at 5.15. Change that profile and these must follow, or the windows float
        // or sink in.
        foreach (var (y, radius) in new[] { (2.85f, 1.1f), (5.15f, 0.92f) })
        {
            kit.FacingTraffic(new(0, y, 0), 2 * radius, () =>
                kit.Window(Picture with { Width = 0.3f, Height = 0.5f, Frame = Azure }, 0, 0, 0xFFD877));
        }

        kit.Lamplit(new(0, Lantern.Y, 0), haloRadius: 2);
    }, props =>
    {
        var beams = props.Lot.AddMesh("Beams", Beams, Lantern, Material.Light).Restless(Sweep);
        // The beams start hidden and join the lot's lights, so they show only once those are
        // switched on.
        beams.SetActive(false);
        props.Lights.Add(beams);
        props.Gull(new(2.2f, 0.55f, 3.4f));
    });

    private static StreetPiece Marina() => Seaward("Marina", 3, sand: 0, kit =>
    {
        Jetty(kit, width: 1.3f, length: 7);
        // The rails begin at 0.8 on either side, which leaves a gap for the jetty, whose half
        // width is 0.65.
        kit.Mirrored(() => kit.Handrail(new(0.8f, 0, -0.1f), new(5.6f, 0, -0.1f), 5, White));
        kit.Post(new(0.8f, 0, -0.1f), 1.3f, 0.07f, White);
        Lifebuoy(kit, new(0.8f, 1.2f, -0.1f));
        Globes(kit, -3);
    }, props =>
    {
        props.Afloat(Yachts[0], new(-3, SeaLevel, 2.3f), swing: 70);
        props.Afloat(Yachts[1], new(3, SeaLevel, 4.4f), swing: 70);
    });

    /// <summary>Nothing but a rail between the promenade and the water, for the view.</summary>
    private static StreetPiece SeaWall() => Seaward("SeaWall", 2, sand: 0, kit =>
    {
        kit.Mirrored(() => kit.Handrail(new(0.9f, 0, -0.1f), new(3.9f, 0, -0.1f), 3, Turquoise, height: 0.5f));
        kit.Bench(0);
        kit.Mound(new(0, SeaLevel, 12), new(2.6f, 0.8f, 2.6f), Sand).Smooth();
        Palm(kit, new(0, 0.4f, 12), 3.4f, heading: 0);
    }, props => props.Afloat(Flamingo, new(0, SeaLevel, 2.2f), swing: 100));

    /// <summary>
    /// Lays a deck from z = 0 with its top at 0.22, then a pair of piles at 0.8 and every 2 after
    /// that while z is below the length: 7 gives 0.8, 2.8, 4.8 and 6.8. The piles are centred on
    /// the deck's edges, so their outer halves show beside the planks.
    /// </summary>
    private static void Jetty(MeshKit kit, float width, float length)
    {
        kit.Block(new(-width / 2, 0.05f, 0), new(width / 2, 0.22f, length), Driftwood).WithoutBottom()
            .Striped(Vector3.UnitZ, 0.7f, Driftwood.Lighter(0.2f), face => face.Normal.Y > 0.9f);
        for (var z = 0.8f; z < length; z += 2)
        {
            var foot = new Vector3(width / 2, SeaLevel, z);
            kit.Mirrored(() => kit.Cylinder(foot, foot.WithY(0.6f), 0.12f, Driftwood.Darker(0.25f), 4).WithoutBottom());
        }
    }

    /// <summary>
    /// Height 0 is the waterline: Marina puts the mesh at SeaLevel, so the hull's lowest 0.2 lies
    /// under water. The bow points along positive z.
    /// </summary>
    private static void Yacht(MeshKit kit, Color color)
    {
        kit.Loft(White, new(-1.4f, 0.7f, -0.2f, 0.45f, TopWidth: 1.1f), new(0.3f, 0.8f, -0.2f, 0.45f, TopWidth: 1.35f),
                new(1.7f, 0.02f, 0.2f, 0.65f))
            .Striped(Vector3.UnitY, 0.25f, color.Darker(0.1f), face => face.Normal.Y < 0.5f)
            .Repaint(face => face.Normal.Y > 0.9f, Driftwood);
        kit.Post(new(0, 0.4f, 0.2f), 3.9f, 0.06f, Driftwood.Darker(0.2f));

        // The sails are let out wide, so that they show from ahead as well.
        kit.Polygon(Paint.Glowing(White, 0.4f), new(0, 0.9f, 0.2f), new(0, 4.2f, 0.2f), new(1.3f, 0.9f, -1.2f))
            .Striped(Vector3.UnitY, 0.8f, Paint.Glowing(color, 0.4f)).TwoSided();
        kit.Polygon(Paint.Glowing(color, 0.4f), new(0, 0.7f, 1.6f), new(0, 3.8f, 0.25f), new(-1, 0.9f, 0.3f))
            .TwoSided();
    }

    private static StreetPiece FunPier() => Seaward("FunPier", 2, sand: 0.9f, kit =>
    {
        Jetty(kit, width: 4.4f, length: 7);
        kit.Mirrored(() =>
        {
            // The bearings stand 0.7 off the middle on both sides, and the wheel turns between
            // them. The legs start at z = 1.2 and 5, whose midpoint is the hub's 3.1, so the frame
            // is symmetric; move WheelHub and the feet must move too.
            var bearing = WheelHub.WithX(0.7f);
            kit.Strut(new(1.2f, 0.2f, 1.2f), bearing, 0.14f, Turquoise);
            kit.Strut(new(1.2f, 0.2f, 5), bearing, 0.14f, Turquoise);
            kit.Cylinder(WheelHub, WheelHub.WithX(0.9f), 0.42f, Paint.Glowing(Lemon, 0.8f));
            kit.Handrail(new(2.1f, 0.2f, 0.2f), new(2.1f, 0.2f, 6.8f), 5, White);
            Pennant(kit, new(2.1f, 0, -0.3f), 3, Azure);
        });
        kit.Lamplit(WheelHub, haloRadius: 1.6f);
        Globes(kit, 3.2f);
    }, props => Wheel.AddTo(props.Lot, WheelHub, Turquoise, Lemon, Azure, 0xFF8FBF).Looping(Wheel.Ride));
}
