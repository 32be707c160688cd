/*
 * Builds two open lots, a park and a taxi rank, where most of the space is yard and a house only
 * closes the back. The static recipes draw the fixed scenery, while the props recipes add what
 * moves or may be hidden: a bunch of balloons, a waiting taxi, a shuttling one and a tourist. Both
 * taxis come from one helper, called once per car so that neither shares an object with the other.
 */
namespace LootLane.Content;

public static partial class Downtown
{
    private static readonly Mesh Balloons = MeshKit.Make(kit =>
    {
        (Vector3, Color)[] balloons =
            [(new(0, 1.9f, 0), Cherry), (new(0.2f, 1.55f, 0.3f), 0xFFD84D), (new(-0.2f, 1.6f, -0.3f), 0x57C7EE)];
        foreach (var (top, color) in balloons)
        {
            kit.Ellipsoid(top, new(0.26f, 0.32f, 0.26f), Paint.Glossy(color), sides: 6).Smooth(70);
            // The strings all start at the mesh's origin, so the bunch is placed by its knot. They
            // end at the balloon centres, where the balloons hide their tips.
            kit.Cylinder(default, top, 0.012f, Color.White, sides: 3);
        }
    });

    private static StreetPiece Park() => Piece("Park", 2, kit =>
    {
        kit.Yard(8, 9, 0x86CF63);
        kit.Panel(new(0, 0.012f, 1), new(1.4f, 2), Vector3.UnitY, 0xEBD9AE);
        kit.Mirrored(() =>
        {
            kit.Box(new(2.45f, 0.3f, 0.3f), new(3.1f, 0.6f, 0.55f), 0x4FAE55, bevel: 0.12f)
                .WithoutBottom().Grounded(0.6f);
            kit.Tree(new(2.7f, 0, 1.3f), Leaves, 1.45f);
            kit.Tree(new(1.6f, 0, 4.4f), 0xF5A8C0, 1.7f);
        });
        // The pairs are radius and height. Water is picked out by height among upward faces: the
        // basin floor at 0.3 and the top above 1.15 glow, while the rim at 0.4 falls between the
        // limits and stays cream.
        kit.Lathe(new(0, 0, 2.4f), Cream, 8,
            (1, 0), (1, 0.4f), (0.85f, 0.4f), (0.85f, 0.3f), (0.15f, 0.3f), (0.12f, 1), (0.45f, 1.15f), (0, 1.2f))
            .Repaint(face => face is { Normal.Y: > 0.9f, Center.Y: < 0.35f or > 1.15f }, Paint.Glowing(0x7FD8F2, 0.4f));
        new House(kit, 8, 5, Mustard, Z: 8, Y: 0.01f, Depth: 1).Raise().Cornice(Cream);
        kit.Bench(-2.2f);
        kit.StreetLamp(1.2f, Iron);
    }, props =>
    {
        var balloons = props.Add(Balloons, default);
        balloons.attr = [new(new(2.6f, 0.3f, -0.7f), addPos: new(0, 0.004f, 0), addRot: new(0, 0.8f, 0))];
        (balloons.addFlyEffect, balloons.movingOdsRangeMax, balloons.hideProbability) = (true, 2, 30);
    });

    private static StreetPiece TaxiRank() => Piece("TaxiRank", 2, kit =>
    {
        kit.Yard(8, 3, 0xA9A6B3);
        new House(kit, 8, 4.4f, Mustard, Z: 3, Y: 0.01f, Depth: 4).Raise().Cornice(Cream)
            .Front(() => kit.Mirrored(() =>
                kit.Relief(1.9f, 1.2f, new(2.8f, 2.4f), 0.08f, 0xD5DAE6).Striped(Vector3.UnitY, 0.4f, 0xB4BACB)));
        // The canopy reaches back to the house front at z 3. Its stripes run along x and z
        // together, so they show on the front and the sides alike; the filter leaves top,
        // underside and back plain.
        kit.Block(new(-3.6f, 2.9f, -0.3f), new(3.6f, 3.5f, 3), Paint.Glowing(0xFFD84D, 0.25f))
            .Striped(new(1, 0, 1), 0.32f, Palette.Ink, face => face.Normal.Y == 0 && face.Normal.Z <= 0);
        kit.Mirrored(() =>
            kit.Cylinder(new(3.3f, 0, 0.05f), new(3.3f, 2.9f, 0.05f), 0.11f, Color.White, sides: 6).Smooth(70));
        kit.Hoarding(new(0, 3.5f, 1.2f), new(2.6f, 1.1f), 0xFFD84D, () =>
            kit.Text("TAXI", default, 0.72f, Palette.Ink));
        kit.Lamplit(new(0, 2.75f, 0.4f), haloRadius: 0.6f, poolRadius: 2);
    }, props =>
    {
        var waiting = props.Add(Taxi(props));
        (waiting.attr, waiting.hideProbability) = ([new(new(-1.2f, 0, 2.1f), new(0, 90, 0))], 25);
        props.Shuttle(Taxi(props), new(3.1f, 0, 0.55f), unitsPerSecond: 1.4f);
        props.Onlooker(Tourist, new(2.2f, 0, -0.9f));
    });

    /// <summary>A taxi whose wheels are its own children, where a moving prop looks for them.</summary>
    private static SceneObject Taxi(Props props)
    {
        var stand = new SceneObject("Taxi");
        var parts = Traffic.Taxi.AddTo(stand);
        // The stand is only a temporary parent. Its shadow is looked up by name and hung on the
        // model, so that it travels with the car that is returned.
        parts.Model.AddChild(stand.Find("Shadow")!);
        props.Lights.Add(parts.Lamps);
        return parts.Model;
    }
}
