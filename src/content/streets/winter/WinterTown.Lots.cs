/*
 * Builds the winter town's open lots and the small fittings placed on them and beside its houses.
 * Each lot shapes its still parts in the kit callback of Piece and adds villagers, snowmen, the
 * sledge, snowfall or fireworks in the props callback. The fittings take a kit and a position, and
 * those that open a frame close it on return, so a caller's later geometry is not shifted. Stall
 * builds on House and SnowyRoof, and its two ends and its front are drawn relative to its own
 * middle.
 */
namespace LootLane.Content;

// The open lots, and the fittings that all pieces share.
public static partial class WinterTown
{
    private static readonly AnimationClip Skating = LivelyProps.Revolution(Vector3.UnitY, seconds: 4);

    private static StreetPiece Market() => Piece("Market", 2, kit =>
    {
        Stall(kit, -2.1f, Berry, 0xFF9A2E);
        Stall(kit, 2.1f, Pine, 0xF2666E);
        kit.Fir(new(0, 0, 3.6f), 1.7f);
        kit.Mirrored(() =>
        {
            var top = new Vector3(3.9f, 4, StreetFurniture.RowZ);
            kit.Post(top.WithY(0), top.Y, 0.06f, Beam);
            // Both strings meet at the fir behind. At y 4.7 the tree is about 0.36 from trunk to
            // needles, so z 3.2 is just at its front.
            kit.Festoon(top, new(0, 4.7f, 3.2f), sag: 0.35f, bulbSize: 0.12f);
        });
        kit.Lamplit(new(0, 2, -0.5f), haloRadius: 0.01f, poolRadius: 2.4f);
    }, props =>
    {
        props.Onlooker(Villagers[0], new(-2.6f, 0, -1.1f));
        props.Onlooker(Villagers[1], new(1.6f, 0, -1.1f));
    });

    private static StreetPiece FirWood() => Piece("FirWood", 1, kit =>
    {
        kit.Fir(new(-0.8f, 0, 0.1f), 1.25f);
        kit.Fir(new(1, 0, 2), 1.9f);
        kit.Fir(new(-1, 0, 4.4f), 1.6f);
        kit.Drift(new(1, 0, -0.4f), 2, 0.5f, 0.7f);
        Lantern(kit, 1.5f);
    }, Snow.Flurry);

    private static StreetPiece SnowGarden() => Piece("SnowGarden", 1, kit =>
    {
        kit.Drift(new(0, 0, 1.6f), 3.8f, 0.7f, 1.2f);
        kit.Fir(new(0.6f, 0, 3.2f), 1.5f);
    }, props =>
    {
        props.Add(Snowman.Build(new(0, 0, -0.35f), 1.35f));
        // hideProbability is set on the small snowman alone, so the lot must look complete without
        // him.
        props.Add(Snowman.Build(new(1.4f, 0, -0.95f), 0.7f)).hideProbability = 40;
        props.Flurry();
    });

    private static StreetPiece SledgeRun() => Piece("SledgeRun", 2, kit =>
    {
        kit.Drift(new(0, 0, 3.6f), 8, 2.2f, 2.8f);
        // The feet at 1.2 and 0.9 are buried in the drift, which is 2.2 high at its crown.
        kit.Fir(new(-1.5f, 1.2f, 3), 1.1f);
        kit.Fir(new(2, 0.9f, 3.4f), 1.35f);
    }, props => props.Shuttle(Sleigh.Build(), new(2.8f, 0, -0.55f), unitsPerSecond: 1.2f));

    private static StreetPiece IceRink() => Piece("IceRink", 2, kit =>
    {
        // The stretch makes the round ice an oval, about 3.57 by 2.1 from its middle. The block
        // ends before the posts and firs, which must not be stretched.
        using (kit.At(new(0, 0, 1.4f), scale: new(1.7f, 1, 1)))
        {
            kit.Disc(new(0, 0.03f, 0), 2.1f, Vector3.UnitY, Paint.Glowing(0x8FD6F7, 0.45f), sides: 12);
            kit.Torus(new(0, 0.05f, 0), 2.15f, 0.2f, Snow.Paint, sides: 12, tubeSides: 3).Smooth(130);
        }

        kit.Mirrored(() =>
        {
            var top = new Vector3(3.7f, 3.4f, -0.9f);
            kit.Post(top.WithY(0), top.Y, 0.06f, Beam);
            kit.Festoon(top, new(3, 3.6f, 4.2f), sag: 0.5f, bulbSize: 0.12f);
            kit.Fir(new(3, 0, 4.6f), 1.6f);
        });
    }, props =>
    {
        var round = props.Lot.AddChild("Skaters", new(0, 0.03f, 1.4f));
        foreach (var (index, villager) in Villagers.Index())
        {
            // Written for two villagers: index 0 gives -1 and index 1 gives 1, which puts them at
            // opposite ends of a circle of radius 1.5. Their headings of 0 and 180 degrees point
            // along that circle, and the 12 tilts them. The parent turns, so one clip moves both.
            var side = 2 * index - 1;
            round.AddChild(villager.Build(new(1.5f * side, 0, 0))).LocalEuler = new(12, 90 + 90 * side, 0);
        }

        round.With(new ClipPlayer(Skating), new PauseAnimation());
        Firework(props, 0);
    });

    private static void Stall(MeshKit kit, float x, Color canvas, Color wares)
    {
        new House(kit, 2.6f, 2.2f, Timber, X: x, Z: 0.1f, Depth: 1.8f).Raise()
            .SnowyRoof(0.9f, canvas, gableToStreet: false, eaves: 0.25f, lit: false)
            .Front(() =>
            {
                kit.Panel(new(0, 1.35f, -0.02f), new(2.2f, 0.9f), -Vector3.UnitZ, Paint.Glowing(0xFFD877));
                kit.Relief(0, 0.42f, new(2.5f, 0.84f), 0.55f, Beam);
                kit.Awning(2.7f, canvas, Plaster, y: 2.25f, reach: 0.95f);
                using var detail = kit.Detail();
                // The wares sink 0.1 into the counter, whose top is at 0.84, so they do not seem
                // to float. The middle one differs in colour.
                for (var i = -1; i <= 1; i++)
                    kit.Sphere(new(i * 0.8f, 0.98f, -0.3f), 0.24f, i == 0 ? Honey : wares, sides: 4);
            })
            .Ends(() =>
            {
                kit.Panel(new(0, 0.4f, -0.02f), new(1.8f, 0.8f), -Vector3.UnitZ, canvas)
                    .Striped(Vector3.UnitX, 0.3f, Plaster);
                kit.Wreath(0, 1.6f);
            }, behindFront: 0.9f);
    }

    private static void Lantern(MeshKit kit, float x)
    {
        using var frame = kit.At(new(x, 0, StreetFurniture.RowZ));
        kit.Cylinder(default, new(0, 2.7f, 0), 0.09f, 0x2F5548, sides: 4, endRadius: 0.06f);
        kit.Lathe(default, Paint.Glowing(0xFFE39A), 4, (0.16f, 2.7f), (0.28f, 3.15f));
        kit.Lathe(default, 0x2F5548, 4, (0.38f, 3.15f), (0.34f, 3.22f));
        kit.Lathe(default, Snow.Paint, 4, (0.36f, 3.22f), (0.22f, 3.4f), (0, 3.48f)).WithoutBottom();
        // A wreath is made for a wall that faces the road; the turn makes it face along the
        // street. The block ends here so that the light below is not turned too.
        using (kit.At(default, new(0, 90, 0))) kit.Wreath(0, 2.25f, 0.22f);
        kit.Lamplit(new(0, 2.95f, 0), haloRadius: 0.8f, poolRadius: 2);
    }

    private static void CandyCane(MeshKit kit, float x)
    {
        using var frame = kit.At(new(x, 0, -0.85f));
        // The hook bends towards -z, over the road. The stripes run along a slanted direction,
        // because a purely upright one would leave the nearly level bend without bands.
        kit.Tube(0.11f, Paint.Glowing(Color.White, 0.5f), 4,
                default, new(0, 2.2f, 0), new(0, 2.5f, -0.15f), new(0, 2.55f, -0.4f), new(0, 2.4f, -0.62f),
                new(0, 2.1f, -0.66f))
            .Striped(new(0, 1, -0.6f), 0.3f, Paint.Glowing(0xF2788C, 0.5f)).Smooth(100);
    }

    private static void Present(MeshKit kit, Vector3 foot, float size, Color paper)
    {
        using var detail = kit.Detail();
        // The box is 0.8 high about its middle, so lifting it by 0.4 of size sets its bottom on
        // the foot: 0.28 for a size of 0.7.
        using var frame = kit.At(foot + Vector3.UnitY * size * 0.4f, new(0, 20, 0), new(size));
        kit.Box(default, new(1, 0.8f, 1), paper).WithoutBottom();
        kit.Box(default, new(1.04f, 0.84f, 0.2f), Brass).WithoutBottom();
        // The height of 0.85 against the other ribbon's 0.84 keeps their tops from sharing a plane
        // where they cross.
        kit.Box(default, new(0.2f, 0.85f, 1.04f), Brass).WithoutBottom();
    }

    private static void Fence(MeshKit kit, float length)
    {
        kit.Box(new(0, 0.55f, -0.1f), new(length - 0.4f, 0.14f, 0.08f), Timber);
        using var detail = kit.Detail();
        // A length of 8 gives six posts from -3.75 to 3.75, just inside the rail's ends at 3.8.
        // Other lengths come out even only if length - 0.5 is a multiple of 1.5.
        for (var x = 0.25f - length / 2; x < length / 2; x += 1.5f)
            kit.Box(new(x, 0.4f, -0.1f), new(0.16f, 0.8f, 0.16f), Beam).WithoutBottom()
                .Repaint(face => face.Normal.Y > 0.9f, Snow.Paint);
    }
}
