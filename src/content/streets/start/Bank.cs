/*
 * Builds the bank as one fixed drawing plus the parts that move. Draw, run through Model, makes
 * the house, portico and dome, while AddTo puts that model on a lot and adds the flashing alarm
 * lamp and two hinged doors. The caller gets the door players back and decides when they burst
 * open; StartArea also hands the first one to the pigeons. Heights are stacked by hand, so many of
 * the numbers are the sum of the parts beneath them.
 */
namespace LootLane.Content;

/// <summary>The bank that has just been robbed, as a lot of the start area.</summary>
public static class Bank
{
    /// <summary>
    /// StartArea leaves a gap of this length in the right-hand row, centred on the doors: with
    /// DoorZ at 2 it runs from 8 down to -4.
    /// </summary>
    public const float Length = 12;

    private const float WallZ = 0.5f;
    private const float DoorWidth = 0.8f;
    private const float DoorHeight = 2.1f;

    private static readonly Color Stone = 0xF6E7C6;
    private static readonly Color Marble = 0xFFFBF0;
    private static readonly Color Roof = 0x3FB0A6;
    private static readonly Paint Gilt = Paint.Glossy(Palette.Gold, 0.5f) with { Glow = 0.35f };

    private static readonly StreetModel Model = new(Draw);

    /// <summary>
    /// The leaf starts at x = 0, its hinge edge, so a turn about the origin swings it like a door.
    /// It is 0.01 narrower than its half of the doorway, which leaves a slit of 0.02 between the
    /// two.
    /// </summary>
    private static readonly Mesh Leaf = MeshKit.Make(kit =>
    {
        kit.Block(new(0, 0, -0.04f), new(DoorWidth - 0.01f, DoorHeight, 0.04f), 0xB5483C, bevel: 0.02f);
        kit.Box(new(DoorWidth / 2, 1.45f, 0), new(0.5f, 0.85f, 0.1f), Palette.Glass.Lighter(0.25f));
        kit.Box(new(DoorWidth / 2, 0.48f, 0), new(0.5f, 0.55f, 0.1f), 0x963930);
        kit.Sphere(new(DoorWidth - 0.1f, 0.92f, -0.08f), 0.055f, Gilt, sides: 6).Smooth(70);
    });

    private static readonly Mesh AlarmLamp = MeshKit.Make(kit =>
        kit.Lathe(default, Palette.TailLamp, 8, (0.14f, 0), (0.13f, 0.16f), (0.07f, 0.24f), (0, 0.26f)));

    // Thrown open, they slam into the wall and swing back a little.
    private static readonly AnimationClip Burst = new AnimationClip("Burst", 0.9f).Turn("", Curve.Smooth(
        (0, Vector3.Zero), (0.14f, new(0, 138, 0)), (0.34f, new(0, 100, 0)),
        (0.6f, new(0, 124, 0)), (0.9f, new(0, 118, 0))));

    /// <summary>Furnishes a lot, and returns its doors and its night lights.</summary>
    public static (ClipPlayer[] Doors, SceneObject Lights) AddTo(SceneObject lot, Props props)
    {
        // The lamp goes onto the lot held by props and the doors onto the lot parameter, so both
        // must be the same object. Its foot at 2.6 rests on the steel bracket that Draw centres at
        // 2.54 with a height of 0.12.
        props.Flashing(AlarmLamp, new(0, 2.6f, WallZ - 0.25f), 0.25f);
        return ([Door(-1), Door(1)], Model.AddTo(lot));

        ClipPlayer Door(float side)
        {
            var hinge = lot.AddChild("Hinge", new(side * DoorWidth, 0, WallZ - 0.1f));
            // For side 1 this mirrors the leaf, so it reaches from 0.8 back to the middle, and the
            // same clip swings it the opposite way. For side -1 the scale stays 1 and the leaf
            // runs from -0.8 to 0.
            hinge.LocalScale = new(-side, 1, 1);
            return hinge.AddMesh("Door", Leaf).Add(new ClipPlayer(Burst));
        }
    }

    private static void Draw(MeshKit kit)
    {
        Downtown.Pavement.Lay(kit, Length);
        var tall = new WindowStyle(Marble, 1, 1.8f);
        new House(kit, Length, 4.7f, Stone, Z: WallZ, Depth: 8).Raise().Cornice(Marble)
            .Front(() =>
            {
                // A dark panel just in front of the wall stands in for the interior. The doors
                // hang in front of it, so opening them reveals darkness and not stone.
                kit.Panel(new(0, DoorHeight / 2, -0.02f), new(2 * DoorWidth, DoorHeight),
                    -Vector3.UnitZ, Paint.Glowing(0x2A2140));
                kit.Relief(0, DoorHeight + 0.12f, new(2.1f, 0.24f), 0.2f, Gilt);
                kit.Relief(0, 2.54f, new(0.4f, 0.12f), 0.45f, Palette.Steel);
                kit.Mirrored(() =>
                {
                    kit.Relief(DoorWidth + 0.09f, DoorHeight / 2, new(0.16f, DoorHeight), 0.14f, Gilt);
                    kit.Relief(3.5f, 0.3f, new(5, 0.6f), 0.1f, 0xCDB993);
                    kit.Window(tall with { Width = 0.7f }, 2, 1.8f, 0xFFD877);
                    kit.Window(tall, 4.4f, 1.9f, 0xFFD877);
                    kit.Relief(5.7f, 2.3f, new(0.6f, 4.6f), 0.16f, Marble);
                    kit.Relief(4.4f, 3.6f, new(1.5f, 0.5f), 0.1f, Roof);
                });
            })
            .Ends(() => kit.WindowGrid(tall, 2, 1, 1.9f, spacing: 2.2f), behindFront: 2.6f);
        Portico(kit);
        Dome(kit, new(0, 4.8f, 3.6f));
        kit.Panel(new(0, 0.012f, -0.5f), new(1.5f, 1.95f), Vector3.UnitY, 0xD9453C);
        kit.Mirrored(() =>
        {
            kit.Planter(new(3.6f, 0, -0.2f), Marble, 0x5DB85A);
            kit.StreetLamp(5.2f, 0x35566B);
        });
        // The halo is kept next to nothing, as there is no lamp to see here; what counts is the
        // pool of light before the doors.
        kit.Lamplit(new(0, 2.9f, -0.2f), haloRadius: 0.01f, poolRadius: 1.7f);
    }

    /// <summary>
    /// Stacks base, column, capital and beam without gaps: the base ends at 0.26, the column at
    /// 2.94, just inside the capital, and the capital at 3.07, where the beam begins. The inner
    /// bases start at x = 1.12, so the doorway with its half width of 0.8 stays clear.
    /// </summary>
    private static void Portico(MeshKit kit)
    {
        const float front = -0.55f;
        kit.Mirrored(() =>
        {
            foreach (var x in (ReadOnlySpan<float>)[1.45f, 2.6f])
            {
                kit.Box(new(x, 0.13f, -0.15f), new(0.66f, 0.26f, 0.66f), Marble, bevel: 0.04f).Grounded(0.4f, 0.2f);
                kit.Lathe(new(x, 0.26f, -0.15f), Marble, 12, (0.3f, 0), (0.24f, 0.14f), (0.2f, 2.5f), (0.29f, 2.68f));
                kit.Box(new(x, 3, -0.15f), new(0.64f, 0.14f, 0.64f), Gilt, bevel: 0.03f);
            }
        });
        kit.Block(new(-3.05f, 3.07f, front), new(3.05f, 4.05f, WallZ), Marble, bevel: 0.05f);
        kit.Box(new(0, 3.56f, front), new(3.3f, 0.8f, 0.08f), 0x1F6E78, bevel: 0.03f);
        kit.Text("BANK", new(0, 3.56f, front - 0.08f), 0.56f, Gilt, depth: 0.1f, curveSteps: 3);
        // Walls of 0.01 make this a house in name only: it supplies the pitched roof that forms
        // the gable, set on the beam's top at 4.05.
        new House(kit, 6.1f, 0.01f, Stone, Z: front + 0.05f, Depth: 2, Y: 4.05f).PitchedRoof(1.35f, Roof, eaves: 0.25f);
        kit.Cylinder(new(0, 4.62f, front + 0.05f), new(0, 4.62f, front - 0.06f), 0.44f, Gilt, sides: 16);
        kit.Text("$", new(0, 4.62f, front - 0.08f), 0.46f, 0xB5790F, curveSteps: 2);
    }

    private static void Dome(MeshKit kit, Vector3 foot)
    {
        kit.Lathe(foot, Marble, 14, (2, 0), (2, 1), (2.15f, 1), (2.15f, 1.2f));
        kit.Lathe(foot, Paint.Glossy(Roof, 0.3f), 14, (1.95f, 1.2f), (1.75f, 2), (1.15f, 2.7f), (0.25f, 3.05f))
            .Smooth(35);
        // The ball reaches down to 2.95, below the shell's open rim at 3.05, and so closes the
        // hole at the top of the dome.
        kit.Sphere(foot + new Vector3(0, 3.25f, 0), 0.3f, Gilt).Smooth(70);
    }
}
