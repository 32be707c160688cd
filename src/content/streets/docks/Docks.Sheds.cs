/*
 * Builds the roofed lots, each as a recipe for fixed geometry and a callback for props, both
 * handed to Ashore. House chains raise the walls and add bands and roofs, and their Front and Ends
 * callbacks draw in the frame of a wall. What is drawn outside those callbacks uses the lot's
 * axes, with height 0 at the ground. Props on roofs and chimneys repeat heights from the recipe,
 * so a change to one needs the other.
 */
namespace LootLane.Content;

// The buildings with roofs.
public static partial class Docks
{
    private static readonly AnimationClip Scan = LivelyProps.Revolution(Vector3.UnitY, seconds: 3);

    private static readonly Mesh Radar = MeshKit.Make(kit =>
    {
        kit.Post(default, 0.6f, 0.09f, Iron);
        kit.Box(new(0, 0.7f, 0), new(1.9f, 0.34f, 0.14f), Chalk).Striped(Vector3.UnitX, 0.48f, Rust);
    });

    private static StreetPiece Warehouse() => Ashore("Warehouse", 2, kit =>
    {
        Corrugated(kit, new House(kit, 7.4f, 5, Rust, Z: 0.8f)).Band(4.85f, 0.2f, Chalk)
            .PitchedRoof(1.9f, Navy, gableToStreet: false, eaves: 0.4f)
            .Front(() =>
            {
                kit.Mirrored(() => RollerDoor(kit, 1.8f, 2.4f));
                kit.WindowGrid(Sash, 4, 1, 4.15f, spacing: 1.7f);
                // An awning that falls from 0.45 at the wall to 0.1 at 1.5 in front. Its underside
                // at 3.1 clears the door surrounds, which end at 2.9.
                kit.Profile(new(0, 3.1f, 0), 7, Zinc, 0, new(0, 0), new(0, 0.45f), new(-1.5f, 0.1f), new(-1.5f, 0))
                    .Striped(Vector3.UnitX, 1, Zinc.Darker(0.12f));
            })
            .Ends(() =>
            {
                kit.Signboard("DOCK 7", 3.9f, new(4.2f, 1.2f), Navy, Chalk);
                kit.WindowGrid(Sash, 3, 1, 2);
                // Lies above the wall's height of 5, so it needs the gable, which gableToStreet:
                // false puts at the ends.
                kit.Disc(new(0, 5.75f, -0.03f), 0.5f, -Vector3.UnitZ, Paint.Glowing(Yellow, 0.6f));
            }, behindFront: 3);
        // Back in the lot's axes: the root is just in front of the wall at 0.8, and the bulb hangs
        // between the doors at z -0.3, under the awning.
        WallLamp(kit, new(0, 2.6f, 0.7f));
    }, props =>
    {
        Clutter(props, 3.3f, 0);
        props.Onlooker(Docker, new(-1, 0, -0.3f));
    });

    private static StreetPiece Cannery() => Ashore("Cannery", 2, kit =>
    {
        new House(kit, 7.6f, 4.4f, DarkRust.Lighter(0.12f), Z: 0.3f, Depth: 6.6f).Raise().Band(4.2f, 0.22f, Chalk)
            .Band(0, 0.6f, Apron)
            .Front(() =>
            {
                kit.WindowGrid(Sash with { Height = 2.1f }, 4, 1, 2.4f, spacing: 1.8f);
                kit.BladeSign("FISH", 3.5f, 3.9f, new(0.9f, 2.9f), Navy, Chalk);
            })
            .Ends(() => kit.WindowGrid(Sash with { Height = 2.1f }, 3, 1, 2.4f, spacing: 1.9f), 3.2f);

        // A saw-tooth roof, its glazed faces towards the road.
        for (var z = 0.3f; z < 6; z += 2.2f)
        {
            // The base at 4.42 matches the top of the chalk band. The slope is told by its upward
            // normal and the glazing by its normal towards the road; the gable ends stay chalk.
            kit.Profile(new(0, 4.42f, z), 7.6f, Chalk, 0, new(0, 0), new(0, 1.4f), new(2.2f, 0)).WithoutBottom()
                .Repaint(face => face.Normal.Y > 0.1f, Navy)
                .Repaint(face => face.Normal.Z < -0.9f, Paint.Glowing(0x9FD0E8, 0.4f));
        }

        kit.Lathe(new(0, 0, 2.4f), Chalk, 8, (0.7f, 4.4f), (0.45f, 10)).WithoutBottom().Smooth()
            .Striped(Vector3.UnitY, 1.12f, Rust);
        kit.Lathe(new(0, 0, 2.4f), Iron, 8, (0.56f, 10), (0.56f, 10.3f));
        WallLamp(kit, new(-1.8f, 3.9f, 0.3f));
    }, props => props.Smoke(new(0, 10.3f, 2.4f), Chalk, size: 2.4f));

    private static StreetPiece Hangar() => Ashore("Hangar", 2, kit =>
    {
        const int facets = 8;
        const float radius = 3.3f, middleZ = 3.5f;
        // Nine points trace half an ellipse from z 3.3 over a crown of 3.3 * 1.3 = 4.29 to z -3.3.
        // The roof vents start at 4.2, so their feet sink into the crown.
        Vector2[] arch = [.. Enumerable.Range(0, facets + 1).Select(i => MathF.SinCos(MathF.PI * i / facets))
            .Select(angle => new Vector2(angle.Cos, 1.3f * angle.Sin) * radius)];
        kit.Profile(new(0, 0, middleZ), 7, Verdigris, 0, arch).WithoutBottom().Smooth(40)
            .Striped(Vector3.UnitX, 0.875f, Verdigris.Darker(0.14f), face => MathF.Abs(face.Normal.X) < 0.5f)
            .Repaint(face => MathF.Abs(face.Normal.X) > 0.5f, Verdigris);
        // The 7 is the length of the profile above, which puts the drawing on the hangar's end
        // walls.
        kit.FacingTraffic(new(0, 0, middleZ), 7, () =>
        {
            kit.Extrude(default, 0, Chalk, 0, [.. arch.Select(point => point * 0.9f)]).Grounded(4, 0.2f);
            RollerDoor(kit, 0, 3.2f, height: 2.1f);
            kit.Text("B2", new(0, 3, -0.03f), 0.85f, Paint.Glowing(DarkRust, 0.3f), curveSteps: 2);
        });
        foreach (var x in (ReadOnlySpan<float>)[-2.2f, 0, 2.2f])
            kit.Lathe(new(x, 4.2f, middleZ), Zinc, 6, (0.22f, 0), (0.22f, 0.4f), (0.42f, 0.4f), (0, 0.75f));
        Floodlight(kit, 2);
    }, props => Clutter(props, -2.5f, -0.35f));

    private static StreetPiece HarbourOffice() => Ashore("HarbourOffice", 1, kit =>
    {
        var lookout = Sash with { Width = 0.85f, Frame = Navy, HasBars = false, Glass = 0x7FC4E0 };
        new House(kit, 2.6f, 5.2f, Chalk, Z: 0.5f, Depth: 2.6f).Raise().Band(0, 0.8f, Navy).Band(2.6f, 0.3f, Rust)
            .Front(() => kit.Door(0, Rust, Navy))
            .Ends(() => kit.WindowGrid(lookout, 1, 2, 1.7f, storey: 2.3f), 1.3f);
        // The lookout starts at 5.2, where the tower ends, and juts out 0.4 on each side. The
        // yellow band from 5 to 5.25 hides the joint.
        new House(kit, 3.4f, 1.9f, SteelBlue, Z: 0.1f, Depth: 3.4f, Y: 5.2f).Raise()
            .Band(5, 0.25f, Yellow, overhang: 0.3f).Band(7, 0.28f, Chalk, overhang: 0.35f)
            .Front(() => kit.WindowGrid(lookout, 3, 1, 6.25f, spacing: 1.05f))
            .Ends(() => kit.WindowGrid(lookout, 3, 1, 6.25f, spacing: 1.05f), 1.7f);
        kit.Aerial(new(1, 7.2f, 2.8f));
        Ladder(kit, new(1.1f, 0, 0.22f), 5);
    }, props =>
    {
        // 7.28 is the top of the upper band, 7 + 0.28. The stand's origin is the axis on which the
        // radar turns.
        props.Lot.AddChild("Stand", new(0, 7.28f, 1.2f)).AddMesh("Radar", Radar).Restless(Scan);
        props.Gull(new(-1.4f, 7.28f, 0.2f));
    });
}
