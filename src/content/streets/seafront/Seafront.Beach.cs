/*
 * Describes the seafront lots that stand on sand. Each piece hands Seaward a name, a number of
 * slots, a sand value and a recipe for its fixed shapes, and most add a callback for the props
 * that are placed as separate objects. Pitches and Sandcastle are made once, for the Beach props
 * to choose from. Positions are in the lot's space, so a prop that rests on a drawn shape repeats
 * its numbers and must be moved with it.
 */
namespace LootLane.Content;

// The lots on the sand.
public static partial class Seafront
{
    private static readonly Mesh[] Pitches =
    [
        MeshKit.Make(kit => Pitch(kit, Coral, Azure)),
        MeshKit.Make(kit => Pitch(kit, Azure, Lemon)),
        MeshKit.Make(kit => Pitch(kit, Lemon.Darker(0.05f), Coral)),
    ];

    private static readonly Mesh Sandcastle = MeshKit.Make(kit =>
    {
        var damp = Sand.Darker(0.14f);
        kit.Box(new(0, 0.2f, 0), new(0.8f, 0.4f, 0.8f), damp).WithoutBottom();
        kit.Cylinder(default, new(0, 0.95f, 0), 0.3f, damp, sides: 6, endRadius: 0.2f).WithoutBottom();
        // The two nested calls turn one corner tower into four.
        kit.BothWays(() => kit.Mirrored(() =>
            kit.Lathe(new(0.4f, 0, 0.4f), damp, 5, (0.2f, 0), (0.16f, 0.5f), (0, 0.72f)).WithoutBottom()));
        // The frame starts at the top of the keep, 0.95 up, and shrinks a full-size pennant to
        // under half.
        using (kit.At(new(0, 0.95f, 0), scale: new(0.45f))) Pennant(kit, default, 1.1f, Coral);
    });

    private static void Pitch(MeshKit kit, Color parasol, Color canvas)
    {
        Parasol(kit, parasol);
        // A lounger in (z, y) pairs: flat at 0.2, then rising to 0.65 away from the road. The
        // repaint turns its two sides white and leaves the canvas its colour.
        kit.Profile(new(0.5f, 0, 0), 0.55f, canvas, 0,
                new(-0.6f, 0), new(-0.6f, 0.2f), new(0.2f, 0.2f), new(0.6f, 0.65f), new(0.66f, 0.6f), new(0.3f, 0))
            .WithoutBottom().Repaint(face => MathF.Abs(face.Normal.X) > 0.9f, White);
    }

    private static StreetPiece Beach() => Seaward("Beach", 2, sand: 2.6f, kit =>
    {
        Palm(kit, new(3, 0, 0.1f), 5.6f, heading: -30);
        Globes(kit, -2);
    }, props =>
    {
        props.OneOf(new(-1.9f, 0, 1), emptyShare: 0, Pitches);
        // This spot may also get the sandcastle and, unlike the first, may stay empty.
        props.OneOf(new(1, 0, 1.3f), emptyShare: 0.1f, [.. Pitches, Sandcastle]);
    });

    private static StreetPiece Cove() => Seaward("Cove", 1, sand: 0.5f, kit =>
    {
        kit.Mirrored(() =>
        {
            kit.Cylinder(new(1, -0.1f, 0.1f), new(1, 0.9f, 0.1f), 0.16f, Driftwood, sides: 6).WithoutBottom();
            kit.Mound(new(0.8f, SeaLevel, 3.4f), new(0.7f, 0.5f, 0.8f), 0xC9BFC4, sides: 5);
        });
        // The rope sags from 0.75 at the posts to 0.5 in the middle. It spans both halves, so it
        // stays outside Mirrored.
        kit.Tube(0.04f, White, 3, new(-1, 0.75f, 0.1f), new(0, 0.5f, 0.1f), new(1, 0.75f, 0.1f));
    }, props =>
    {
        // The gulls sit on the posts, whose tops are at 0.9.
        props.Gull(new(-1, 0.9f, 0.1f));
        props.Gull(new(1, 0.9f, 0.1f));
    });

    private static StreetPiece Volleyball() => Seaward("Volleyball", 2, sand: 3.4f, kit =>
    {
        Pennant(kit, new(0, 0, 0.2f), 2.6f, Coral);
        Pennant(kit, new(0, 0, 2.9f), 2.6f, Lemon);
        // The net hangs across the lot from pole to pole: 2.7 long around z = 1.55 reaches from
        // 0.2 to 2.9. It is two-sided because either end of the piece may face the player.
        foreach (var y in (ReadOnlySpan<float>)[1.1f, 1.5f, 1.9f])
            kit.Panel(new(0, y, 1.55f), new(2.7f, y == 1.5f ? 0.04f : 0.1f), Vector3.UnitX, Azure).TwoSided();
        // Strands run from 1.15 to 1.85, just filling the gap between the lower and upper bands.
        for (var z = 0.5f; z < 2.8f; z += 0.3f)
            kit.Panel(new(0, 1.5f, z), new(0.04f, 0.7f), Vector3.UnitX, Azure).TwoSided();
        Palm(kit, new(-3.1f, 0, 0.1f), 4.4f, heading: 40);
        Globes(kit, 3);
    }, props =>
    {
        BeachBall.AddTo(props.Lot, new(1.5f, 0, -0.5f));
        // Shares the ball's x and stands 0.9 behind it.
        props.Onlooker(Surfer, new(1.5f, 0, 0.4f), hiddenPercent: 0);
        props.Onlooker(Bather, new(-1.4f, 0, 1.6f));
    });

    private static StreetPiece Lifeguard() => Seaward("Lifeguard", 1, sand: 2.4f, kit =>
    {
        const float deck = 1.7f;
        kit.Mirrored(() =>
        {
            kit.Strut(new(0.9f, -0.1f, 0.1f), new(0.7f, deck, 0.4f), 0.09f, White);
            kit.Strut(new(0.9f, -0.2f, 2.1f), new(0.7f, deck, 1.8f), 0.09f, White);
            // Two braces cross on each side. Their ends at 0.88 and 0.72 follow the legs, which
            // lean inwards from 0.9 to 0.7.
            kit.Strut(new(0.88f, 0.2f, 0.15f), new(0.72f, deck, 1.8f), 0.06f, White);
            kit.Strut(new(0.88f, 0.2f, 2.05f), new(0.72f, deck, 0.4f), 0.06f, White);
            kit.Handrail(new(1.05f, deck, -0.25f), new(1.05f, deck, 2.3f), 4, White, height: 0.5f);
            Lifebuoy(kit, new(1.14f, deck + 0.1f, 0.3f));
        });
        kit.Box(new(0, deck, 1.05f), new(2.2f, 0.16f, 2.7f), White);
        // Y lifts the cabin onto the deck, but heights inside Front and Ends still count from the
        // ground, hence deck + 1. The pennant below starts at the ridge: 1.5 of wall plus 0.6 of
        // roof is 2.1 above the deck.
        new House(kit, 1.5f, 1.5f, Lemon, Z: 0.35f, Depth: 1.5f, Y: deck).Raise()
            .PitchedRoof(0.6f, Coral, gableToStreet: false, thickness: 0.16f)
            .Front(() => kit.Window(Picture with { Width = 1, Height = 0.6f }, 0, deck + 1, 0xFFE9A8))
            .Ends(() => kit.Window(Picture with { Width = 1, Height = 0.6f }, 0, deck + 1, 0xFFE9A8), 0.75f);
        Pennant(kit, new(0, deck + 2.1f, 1.1f), 1.3f, Coral);
    });

    private static StreetPiece SurfShack() => Seaward("SurfShack", 2, sand: 3.6f, kit =>
    {
        const int straw = 0xF0C466;
        // This block is the visible wall, striped as a whole. The House after it is never raised
        // and only places the openings, so both must keep the same measures: 3.2 wide, 2.2 high, z
        // from 0.4 to 2.9.
        kit.Block(new(-1.6f, 0, 0.4f), new(1.6f, 2.2f, 2.9f), Turquoise).WithoutBottom()
            .Striped(Vector3.UnitY, 0.37f, Turquoise.Lighter(0.3f)).Grounded(2.2f, 0.15f);
        new House(kit, 3.2f, 2.2f, Turquoise, Z: 0.4f, Depth: 2.5f)
            .Front(() =>
            {
                kit.Window(Picture with { Width = 2.2f, Height = 0.8f, Glass = 0x2F6F86 }, 0, 1.4f, 0xFFD877);
                kit.Relief(0, 0.9f, new(2.8f, 0.12f), 0.45f, Driftwood);
            })
            .Ends(() => kit.Window(Picture with { Width = 0.8f, Height = 0.7f }, 0, 1.35f, 0xFFD877), 1.5f);
        // Two tiers of thatch around the middle of the hut. The radius steps out from 1.35 to 1.5
        // at 2.8, which makes the upper tier overhang. The repaint subtracts the same centre to
        // find every other side.
        kit.Lathe(new(0, 0, 1.65f), straw, 8, (2.3f, 1.95f), (2.35f, 2.15f), (1.35f, 2.8f), (1.5f, 2.8f), (0, 3.7f))
            .Repaint(face => (face.Center - new Vector3(0, 0, 1.65f)).IsOnEvenSide(8), Color.Hex(straw).Darker(0.1f));
        kit.Post(new(0, 3.4f, 1.65f), 0.6f, 0.1f, Driftwood);
        Surfboard(kit, new(0, 4.3f, 3.2f), Coral, lean: -90, size: 1.7f);
        kit.FacingTraffic(new(0, 4.3f, 1.8f), 0.2f, () =>
        {
            // The plate lies 0.01 behind the letters, as a larger z is farther from the viewer.
            kit.Panel(new(0, 0, 0.01f), new(1.9f, 0.3f), -Vector3.UnitZ, Coral);
            kit.Text("SURF", default, 0.56f, Paint.Glowing(White));
        });
        kit.Mirrored(() =>
        {
            Surfboard(kit, new(2.7f, -0.1f, -0.1f), Lemon, lean: 7);
            Surfboard(kit, new(2.5f, -0.1f, 0.6f), Coral, lean: -5);
        });
        kit.Lamplit(new(0, 1.8f, -0.4f), haloRadius: 0.6f, poolRadius: 1.6f);
    }, props => props.Onlooker(Surfer, new(1, 0, -0.6f)));

    private static StreetPiece BeachHuts() => Seaward("BeachHuts", 2, sand: 2.8f, kit =>
    {
        // Huts 1.4 wide stand 2.2 apart, which leaves gaps of 0.8. The block makes the walls, sunk
        // 0.2 into the sand, and the House adds just roof and door, so their sizes must agree. The
        // door's x of 0 is the middle of its own hut.
        foreach (var (x, color) in new (float, Color)[] { (-2.2f, Coral), (0, Lemon), (2.2f, Azure) })
        {
            kit.Block(new(x - 0.7f, -0.2f, 0.2f), new(x + 0.7f, 1.7f, 1.7f), White).WithoutBottom()
                .Striped(Vector3.UnitZ, 0.25f, color, face => MathF.Abs(face.Normal.X) > 0.9f);
            new House(kit, 1.4f, 1.7f, White, X: x, Z: 0.2f, Depth: 1.5f)
                .PitchedRoof(0.65f, color, gableToStreet: false, eaves: 0.2f, thickness: 0.14f)
                .Front(() => kit.Door(0, color, color.Lighter(0.4f), width: 0.75f, height: 1.4f));
        }

        Globes(kit, 1.1f);
    }, props => props.Gull(new(0, 2.48f, 0.95f)));
}
