/*
 * Builds the lots whose ground ends at a quay, with a tug, a buoy, a crane or a freighter behind
 * it. Each lot hands Berth a recipe for its fixed geometry and a callback for its props; Berth
 * lays the quay, water and bollards first and then runs the recipe. Shared constants tie the two
 * halves together: floating props use the water level, and gulls use the bollards' height and row.
 * Positions repeated between a recipe and its props, such as a jib's tip, must change together.
 */
namespace LootLane.Content;

// The lots on the water.
public static partial class Docks
{
    private const float WaterLevel = -0.2f;
    private const float ShipZ = 4.2f;
    private const float BollardHeight = 0.55f, BollardZ = -0.15f;

    private static readonly Mesh Tug = MeshKit.Make(kit =>
    {
        kit.Loft(Rust, new(-1.9f, 1.2f, -0.3f, 0.55f, TopWidth: 1.5f), new(0.6f, 1.6f, -0.3f, 0.7f, TopWidth: 2),
                new(1.6f, 0.8f, -0.3f, 0.95f, TopWidth: 1.4f), new(2.2f, 0.05f, 0.1f, 1.15f, TopWidth: 0.2f))
            .Repaint(face => face.Normal.Y > 0.8f, 0xDDB27C);
        kit.Box(new(0, 1.4f, 0.3f), new(1.25f, 1.6f, 1.3f), Chalk).WithoutBottom();
        // Two glass boxes cross inside the cabin. Each sticks out 0.02 on one axis and is shorter
        // than the cabin on the other, which leaves windows on four sides and chalk corners
        // between them.
        kit.Box(new(0, 1.8f, 0.3f), new(1.29f, 0.45f, 1), Paint.Glowing(0x7FC4E0, 0.7f));
        kit.Box(new(0, 1.8f, 0.3f), new(1, 0.44f, 1.34f), Paint.Glowing(0x7FC4E0, 0.7f));
        kit.Box(new(0, 2.26f, 0.3f), new(1.5f, 0.14f, 1.55f), Navy);
        // Ring heights count from the foot at 0.5, but the repaint tests the mesh's own height:
        // the ring at 2.1 lies at 2.6, so only the rim above it turns to iron.
        kit.Lathe(new(0, 0.5f, -0.85f), Yellow, 7, (0.38f, 0), (0.35f, 2.1f), (0.35f, 2.5f)).Smooth(60)
            .Repaint(face => face.Center.Y > 2.6f, Iron);
        kit.Aerial(new(0, 2.3f, 0.4f), 1.2f);
        kit.Mirrored(() =>
        {
            // The outer end follows the widening hull, from 0.97 at z -1 to 1.11 at z 0.6.
            foreach (var z in (ReadOnlySpan<float>)[-1, -0.2f, 0.6f])
                kit.Cylinder(new(0.7f, 0.35f, z), new(1.06f + z * 0.09f, 0.35f, z), 0.24f, Palette.Rubber, sides: 6);
        });
    });

    private static readonly Mesh Buoy = MeshKit.Make(kit =>
    {
        kit.Lathe(default, Chalk, 6, (0.5f, -0.1f), (0.5f, 0.25f), (0.25f, 0.3f), (0.1f, 1.4f))
            .Striped(Vector3.UnitY, 0.45f, Verdigris.Darker(0.15f));
        kit.Sphere(new(0, 1.5f, 0), 0.16f, Paint.Glowing(0x6BFF9A), sides: 4);
    });

    private static readonly Mesh HookedCrate = MeshKit.Make(kit =>
    {
        // The origin is the top of the rope, so the mesh hangs from the point where it is placed
        // and swings about it.
        kit.Post(new(0, -3, 0), 3, 0.04f, Iron);
        kit.Sphere(new(0, -3, 0), 0.2f, Yellow, sides: 5);
        foreach (var z in (ReadOnlySpan<float>)[-0.55f, 0.55f]) kit.Strut(new(0, -3, 0), new(0, -3.8f, z), 0.04f, Iron);
        // A foot at -5 and a size of 1.2 put the lid at -3.8, where the slings end.
        Crate(kit, new(0, -5, 0), 1.2f);
        // Crate leaves its underside open, and this one hangs overhead, so it gets a bottom here.
        kit.Panel(new(0, -5, 0), new(1.2f), -Vector3.UnitY, Palette.Wood);
    });

    /// <summary>A piece where the harbour comes up to the pavement.</summary>
    private static StreetPiece Berth(string name, int slots, Action<MeshKit> recipe, Action<Props> props) =>
        new(name, slots, Pavement, kit =>
        {
            var length = slots * StreetPiece.SlotLength;
            kit.Land(length, Chalk.Darker(0.1f), Iron, depth: 0.15f);
            kit.Water(length, WaterLevel, -Terrain.Tuck, Paint.Glowing(0x2BA3CF, 0.25f));
            kit.Crests(length, WaterLevel, 1, 14, Paint.Glowing(0xFFE0B0, 0.4f), seed: slots);
            // One bollard for each slot. If a slot is 4 units long, two slots give x -2 and 2, and
            // five give -8 to 8 in steps of 4. The gulls and mooring lines repeat such positions
            // by hand.
            for (var x = 2 - length / 2; x < length / 2; x += StreetPiece.SlotLength)
            {
                kit.Lathe(new(x, 0, BollardZ), Iron, 6,
                        (0.2f, 0), (0.15f, 0.35f), (0.26f, 0.42f), (0.2f, BollardHeight))
                    .WithoutBottom().Smooth(70);
            }

            recipe(kit);
        }, props);

    private static StreetPiece TugBerth() => Berth("TugBerth", 2, kit => Floodlight(kit, 0), props =>
    {
        props.Afloat(Tug, new(0, WaterLevel, 2.8f), swing: 25);
        props.Gull(new(-2, BollardHeight, BollardZ));
        props.Gull(new(2, BollardHeight, BollardZ));
    });

    /// <summary>Open water, which lets the next ship be seen whole.</summary>
    private static StreetPiece Slip() => Berth("Slip", 1, kit => kit.Mirrored(() =>
        kit.Cylinder(new(0.2f, -0.3f, 4.6f), new(0.12f, 1.1f, 4.5f), 0.2f, DarkRust, sides: 5)), props =>
    {
        props.Afloat(Buoy, new(0, WaterLevel, 1.6f), swing: 0);
        // The two piles lean together until their tops overlap at x 0, which gives the gull its
        // perch.
        props.Gull(new(0, 1.1f, 4.5f));
    });

    private static StreetPiece CraneQuay() => Berth("CraneQuay", 2, kit =>
    {
        var paint = Paint.Glowing(Rust, 0.2f);
        kit.Block(new(-1.6f, -1, 0.15f), new(1.6f, 0.15f, 3.2f), Apron).WithoutBottom();
        kit.Mirrored(() =>
        {
            kit.Strut(new(1.2f, 0, 0.7f), new(0.6f, 3.6f, 1.2f), 0.2f, Navy);
            kit.Strut(new(1.2f, 0, 2.9f), new(0.6f, 3.6f, 2.4f), 0.2f, Navy);
            kit.Strut(new(1.15f, 0.4f, 0.75f), new(0.65f, 3.3f, 2.35f), 0.1f, Navy);
            kit.Strut(new(1.15f, 0.4f, 2.85f), new(0.65f, 3.3f, 1.25f), 0.1f, Navy);
        });
        // Bands and windows take heights from the ground, not from the house's Y. The band from
        // 3.5 to 3.75 covers the joint between the legs, which end at 3.6, and the cab floor at
        // 3.7.
        new House(kit, 2, 1.8f, Rust, Z: 0.3f, Depth: 2.8f, Y: 3.7f).Raise().Band(3.5f, 0.25f, Yellow)
            .Band(5.45f, 0.18f, Chalk, overhang: 0.15f)
            .Ends(() => kit.WindowGrid(Sash with { Width = 0.9f, Height = 0.7f }, 2, 1, 4.7f, 1.2f), 1.4f);
        kit.Truss(new(0, 4.9f, 3), new(0, 10.2f, 6.4f), new(0, 0.5f, -0.6f), 9, 0.13f, paint);
        kit.Strut(new(0, 5.6f, 2.2f), new(0, 8, 1), 0.14f, paint);
        kit.Tube(0.05f, Iron, 3, new(0, 5.6f, 0.4f), new(0, 8, 1), new(0, 10.7f, 5.8f));
        kit.Lamplit(new(0, 3.3f, 0.3f), haloRadius: 0.7f, poolRadius: 2);
    }, props =>
    {
        // This is the end point of the truss above. Move the jib and the load must move too.
        props.Lot.AddChild("Sheave", new(0, 10.2f, 6.4f)).AddMesh("Load", HookedCrate).Looping(Swing);
        Beacon(props, new(0, 8.2f, 1));
        props.Onlooker(Docker, new(2.8f, 0, -0.5f));
    });

    private static StreetPiece Freighter() => Berth("Freighter", 5, kit =>
    {
        const float deck = 2.7f;
        // Hull is modelled along z, so a quarter turn lays it along the street. Everything after
        // it is placed in the lot's own axes.
        using (kit.At(new(0, 0, ShipZ), new(0, -90, 0))) Hull(kit, deck);
        Stack(kit, new(-3.4f, deck, ShipZ), seed: 7, 1, 2, 2, 1);

        var porthole = Sash with { Width = 0.6f, Height = 0.55f, Frame = Navy, HasBars = false };
        // Starting 1.9 before ShipZ with a depth of 3.8 centres the house on the hull. It rises
        // from 2.7 to 6, where the wider bridge takes over.
        new House(kit, 3, 3.3f, Chalk, X: 6, Z: ShipZ - 1.9f, Depth: 3.8f, Y: deck).Raise()
            .Front(() => kit.WindowGrid(porthole, 2, 2, deck + 1, spacing: 1.2f, storey: 1.4f))
            .Ends(() => kit.WindowGrid(porthole, 3, 2, deck + 1, spacing: 1.1f, storey: 1.4f), 1.9f);
        new House(kit, 2.6f, 1.4f, Chalk, X: 5.8f, Z: ShipZ - 2.6f, Depth: 5.2f, Y: 6).Raise()
            .Band(5.9f, 0.2f, Rust).Band(7.3f, 0.2f, Navy, overhang: 0.2f)
            .Ends(() => kit.WindowGrid(porthole with { Width = 0.8f }, 5, 1, 6.75f, spacing: 0.98f), 2.6f);
        kit.Lathe(new(7.2f, 0, ShipZ), Yellow, 8, (0.9f, 6), (0.8f, 8.7f), (0.78f, 9.4f)).Smooth()
            .Repaint(face => face.Center.Y > 8.7f, Navy);
        kit.Post(new(-7.4f, deck, ShipZ), 4.2f, 0.1f, Chalk);
        kit.Strut(new(-7.4f, 6, ShipZ - 0.9f), new(-7.4f, 6, ShipZ + 0.9f), 0.07f, Chalk);
        Floodlight(kit, 2);
        // This scope stays open until the recipe ends, so parts that are not detail belong above
        // it.
        using var detail = kit.Detail();
        kit.Mirrored(() => kit.Strut(new(4, 0.4f, BollardZ), new(7, deck, ShipZ - 1.9f), 0.05f, Chalk));
    }, props =>
    {
        Beacon(props, new(-7.4f, 7, ShipZ), 0.8f);
        props.Gull(new(0, BollardHeight, BollardZ));
    });

    /// <summary>The freighter's hull, its bow towards +z.</summary>
    private static void Hull(MeshKit kit, float deck)
    {
        // Widths and sheer are blended between this height and the deck: Waterline is the full
        // width down here, Beam the width at deck level.
        const float keel = WaterLevel - 0.1f;
        (float Z, float Waterline, float Beam, float Sheer)[] frames =
        [
            (-9.4f, 2.6f, 4, 0.2f), (-7, 4.6f, 5.2f, 0), (-2, 4.8f, 5.2f, 0), (3.5f, 4.8f, 5.2f, 0),
            (6.6f, 2.6f, 4.4f, 0.5f), (8.4f, 0.05f, 2.2f, 0.9f),
        ];
        // The three strakes share their edge heights, 0.6 and deck - 0.35. Equal heights give
        // equal blends, so the plating meets without a step.
        Strake(keel, 0.6f, DarkRust.Lighter(0.1f));
        Strake(0.6f, deck - 0.35f, Paint.Glowing(Navy, 0.25f));
        Strake(deck - 0.35f, deck, Chalk).Repaint(face => face.Normal.Y > 0.8f, Verdigris);
        kit.Mirrored(() =>
        {
            using var bow = kit.At(new(1.53f, 2, 7.3f), new(-14, -122, 0));
            kit.Disc(new(0, 0, -0.1f), 0.3f, -Vector3.UnitZ, Chalk, sides: 8);
            kit.Disc(new(0, 0, -0.12f), 0.18f, -Vector3.UnitZ, Palette.Ink, sides: 8);
        });

        // A band of plating between two heights, which flares, sweeps up and rakes forward towards the stem.
        Shape Strake(float bottom, float top, Paint paint)
        {
            // Shares of the height from keel to deck, here -0.3 to 2.7. The middle strake starts
            // at 0.6, so low is 0.3, and the frame at 6.6 is 2.6 + 1.8 * 0.3 = 3.14 wide there.
            var (low, high) = (Maths.InverseLerp(keel, deck, bottom), Maths.InverseLerp(keel, deck, top));
            return kit.Loft(paint,
            [
                .. frames.Select(frame => new Section(frame.Z, Maths.Lerp(frame.Waterline, frame.Beam, low),
                    bottom + frame.Sheer * low, top + frame.Sheer * high,
                    TopWidth: Maths.Lerp(frame.Waterline, frame.Beam, high))),
                new Section(9.7f, 0.02f, bottom + 1.2f * low, top + 1.2f * high),
            ]).Warp(place => place.Z > 9 ? place.WithZ(8.5f + (place.Y - keel) * 0.3f) : place).WithoutBottom();
        }
    }
}
