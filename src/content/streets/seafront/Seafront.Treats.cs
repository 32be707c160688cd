/*
 * Builds landward pieces for eating and play, and the two oversized figures that go on the roofs.
 * Each maker passes Inland a recipe that draws the buildings over the lawn and hill, and where
 * something moves, a props callback as well. The ice cream and the crab are separate meshes
 * because the props animate them, while the rest is drawn into the piece. Heights in the props
 * repeat those of the houses, so the two have to be changed together.
 */
namespace LootLane.Content;

// Where they eat and play.
public static partial class Seafront
{
    /// <summary>
    /// The parts overlap so that no gaps show: the cone ends at 1.7 while the lower scoop reaches
    /// down to 1.22, the upper scoop starts at 2.16, and the cherry sinks 0.12 into it. The origin
    /// is the cone's tip, which is what stands on the roof.
    /// </summary>
    private static readonly Mesh IceCream = MeshKit.Make(kit =>
    {
        using var tipped = kit.At(default, new(-10, 0, 0));
        kit.Lathe(default, Paint.Glowing(0xF0B468, 0.3f), 8, (0.08f, 0), (0.68f, 1.7f)).Smooth()
            .Striped(Vector3.UnitY, 0.34f, Paint.Glowing(0xDE9C52, 0.3f));
        kit.Sphere(new(0, 2, 0), 0.78f, Paint.Glowing(0xFF9CC2, 0.4f)).Smooth(70);
        kit.Sphere(new(0, 2.8f, 0), 0.64f, Paint.Glowing(0x9CF0CB, 0.4f)).Smooth(70);
        kit.Sphere(new(0, 3.52f, 0), 0.2f, Paint.Glowing(0xF0392F, 0.5f), sides: 5).Smooth(80);
    });

    private static readonly Mesh Crab = MeshKit.Make(kit =>
    {
        var shell = Paint.Glowing(0xFF6656, 0.35f);
        // The crab is modelled with its claws along x and then turned a quarter, so the face that
        // BothWays puts on its two sides looks along the road in both directions.
        using var across = kit.At(default, new(0, 90, 0));
        kit.Ellipsoid(new(0, 0.8f, 0), new(1, 0.6f, 0.65f), shell).Smooth(70);
        kit.Mirrored(() =>
        {
            kit.Tube(0.11f, shell, 4, new(0.8f, 0.9f, 0), new(1.35f, 1.1f, 0), new(1.4f, 1.5f, 0));
            kit.Extrude(new(1.4f, 1.4f, 0), 0.3f, shell, 0, new(0, 0), new(-0.42f, 0.3f), new(-0.36f, 0.8f),
                new(-0.02f, 0.42f), new(0.1f, 0.98f), new(0.46f, 0.6f), new(0.38f, 0.18f));
            kit.Tube(0.08f, shell, 3, new(0.7f, 0.7f, 0), new(1.3f, 0.55f, 0), new(1.4f, 0, 0));
            kit.Tube(0.08f, shell, 3, new(0.5f, 0.5f, 0), new(0.9f, 0.35f, 0), new(0.95f, 0, 0));
            kit.Sphere(new(0.3f, 1.55f, 0), 0.26f, Paint.Glowing(White, 0.6f), sides: 6).Smooth(80);
        });
        kit.BothWays(() =>
        {
            kit.Mirrored(() => kit.Disc(new(0.28f, 1.55f, -0.26f), 0.11f, -Vector3.UnitZ, Palette.Ink, sides: 6));
            kit.Polygon(Palette.Ink, new(-0.3f, 0.92f, -0.63f), new(0.3f, 0.92f, -0.63f), new(0, 0.68f, -0.63f));
        });
    });

    /// <summary>
    /// One full sine fits the 1.2 seconds, so the loop begins and ends at 0 without a jump. The
    /// tilt peaks at 7 degrees after 0.3 seconds. Since the mesh is turned a quarter, rotation
    /// about x rocks the crab from claw to claw.
    /// </summary>
    private static readonly AnimationClip Scuttle = new AnimationClip("Scuttle", 1.2f, loops: true)
        .Turn("", time => new(7 * MathF.Sin(MathF.Tau * time / 1.2f), 0, 0));

    private static StreetPiece Gelato() => Inland("Gelato", 1, kit =>
    {
        new House(kit, 3.4f, 2.9f, 0xFFD3E2, Z: 0.2f, Depth: 3.4f).Raise().Band(0, 0.7f, Turquoise)
            .Band(2.8f, 0.25f, White, overhang: 0.25f)
            .Front(() =>
            {
                kit.Window(Picture with { Width = 2.4f }, 0, 1.4f, 0xFFE9A8);
                kit.Awning(3.2f, 0xFF8FBF, White, reach: 1.2f);
            })
            .Ends(() =>
            {
                kit.Signboard("GELATO", 2.35f, new(2.8f, 0.7f), Turquoise, White);
                kit.Window(Picture with { Width = 2.2f, Height = 0.8f }, 0, 1.35f, 0xFFE9A8);
            }, behindFront: 1.7f);
    }, props =>
    {
        // The cone stands at 2.9, the height of the walls; a taller house would swallow its foot.
        props.Pulsing(IceCream, new(0, 2.9f, 0.9f), largest: 1.1f);
        props.Onlooker(Bather, new(0.6f, 0, -0.5f));
    });

    /// <summary>
    /// The crab hangs under a plain node that holds its place on the roof, so the clip has only the
    /// mesh's own rotation to drive.
    /// </summary>
    private static StreetPiece CrabShack() => Inland("CrabShack", 2, kit =>
    {
        kit.Yard(8, 1.2f, Driftwood);
        new House(kit, 5.6f, 3, 0x8FD0F0, Z: 0.9f, Depth: 4.4f, Y: 0.01f).Raise().Band(0, 0.6f, White)
            .Band(2.9f, 0.3f, White, overhang: 0.35f)
            .Front(() =>
            {
                kit.Shopfront(5, Azure, White);
                kit.Awning(5.2f, Azure, White, y: 2.8f, reach: 1.5f);
            })
            .Ends(() =>
            {
                kit.Signboard("CRABS", 2.4f, new(3, 0.75f), White, 0xFF6656);
                kit.WindowGrid(Picture with { Height = 0.9f }, 2, 1, 1.3f);
            });
        kit.Mirrored(() =>
        {
            // The scale narrows the canopy to 0.85 and stretches the pole by 1.1, so the parasol
            // clears the table drawn below it.
            using (kit.At(new(3.3f, 0, -0.2f), scale: new(0.85f, 1.1f, 0.85f))) Parasol(kit, Coral);
            using (kit.Detail()) kit.Lathe(new(3.3f, 0, -0.1f), White, 6, (0.1f, 0.5f), (0.45f, 0.6f));
        });
        Globes(kit, 0);
    }, props => props.Lot.AddChild("Stand", new(0, 3.25f, 1.7f)).AddMesh("Crab", Crab).Restless(Scuttle));

    /// <summary>
    /// The basin is a solid block with a water panel on top rather than a hollow. The tower, its
    /// platform and the flume share one centre, so moving the tower moves them together.
    /// </summary>
    private static StreetPiece Lido() => Inland("Lido", 2, kit =>
    {
        const int bends = 20;
        var tower = new Vector3(0, 0, 2.1f);
        kit.Block(new(-3.7f, 0, 0), new(3.7f, 0.4f, 5), White).WithoutBottom();
        // Lies 0.02 above the block, so the two surfaces do not flicker, and leaves a white rim
        // 0.3 wide on all four sides.
        kit.Panel(new(0, 0.42f, 2.5f), new(6.8f, 4.4f), Vector3.UnitY, Paint.Glowing(0x5CE0F0, 0.6f));
        kit.Lathe(tower, White, 8, (0.55f, 0.4f), (0.55f, 5.6f)).WithoutBottom().Smooth()
            .Striped(Vector3.UnitY, 0.8f, Azure);
        kit.Lathe(tower, Turquoise, 8, (0.55f, 5.3f), (1.3f, 5.7f), (1.3f, 6.2f));
        using (kit.At(tower.WithY(5.7f), scale: new(1.5f, 1.3f, 1.5f))) Parasol(kit, Coral);

        // The flume winds twice round the tower, widening as it falls.
        Vector3[] flume = [.. Enumerable.Range(0, bends + 1).Select(i => tower.WithY(5.7f - 5 * i / (float)bends) +
            Rotations.Euler(new(0, i * 36 + 90, 0)).Turn(Vector3.UnitZ * (1.3f + 0.035f * i)))];
        // The path has 21 points, 36 degrees apart, which makes 720 degrees in all. It starts at
        // the platform's rim, at height 5.7 and radius 1.3, and ends at 0.7 and 2. With a tube
        // radius of 0.38 the mouth reaches down to 0.32, just under the water at 0.42.
        kit.Tube(0.38f, Paint.Glowing(Lemon, 0.3f), 5, flume).Smooth(80);
        Globes(kit, -3);
    });

    private static StreetPiece PalmGarden() => Inland("PalmGarden", 1, kit =>
    {
        // The headings are nearly opposite, so this palm leans over the pavement and the shorter
        // one away from it, and their crowns stay apart.
        Palm(kit, new(-0.9f, 0, 0.9f), 6, heading: 170);
        Palm(kit, new(1, 0, 1.8f), 4.2f, heading: 10);
        kit.Box(new(0, 0.2f, 0.1f), new(4, 0.4f, 0.25f), White).WithoutBottom();
        kit.Mirrored(() => kit.Mound(new(1.1f, 0, 0.9f), new(0.8f, 0.9f, 0.7f), Fronds, sides: 6));
        kit.Mound(new(0, 0, 3), new(1.3f, 1.4f, 1.2f), 0xFF8FBF, sides: 6);
        kit.Bench(0);
    });
}
