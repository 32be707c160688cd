/*
 * Builds the lots with tanks, spheres and silos, mostly from lathed profiles: pairs of radius and
 * height, counted from the foot. Legs and rail posts are set out by turning a frame around the
 * centre, one step per part, and each frame closes before the next opens. Both lots with a
 * pipeline share one method that draws half of it and mirrors the rest. As on the other lots,
 * beacons repeat the heights of what they stand on.
 */
namespace LootLane.Content;

// The round things: oil, gas and grain.
public static partial class Docks
{
    private static StreetPiece OilTanks() => Ashore("OilTanks", 2, kit =>
    {
        const float radius = 2.7f;
        var foot = new Vector3(0, 0, 3.3f);
        // The rings at 3.4 and 4.3 leave the shape alone. They cut out a separate row of faces,
        // centred at 3.85, for the rust band to be painted on.
        kit.Lathe(foot, Chalk, 14, (radius, 0), (radius, 3.4f), (radius, 4.3f), (radius, 5), (0, 5.8f)).WithoutBottom()
            .Repaint(face => face.Center.Y is > 3.4f and < 4.3f, Rust).Smooth(40).Grounded(3.4f, 0.25f);
        kit.Torus(foot.WithY(5.55f), radius - 0.05f, 0.06f, Yellow, sides: 14, tubeSides: 3);
        for (var post = 0; post < 7; post++)
        {
            // The quarter step turns the posts off the axes: they stand at about 13, 64 and 116
            // degrees, and so on. Their tops at 5.55 carry the rail.
            using var around = kit.At(foot, new(0, (post + 0.25f) * 360 / 7, 0));
            using (kit.Detail()) kit.Post(new(0, 5, radius - 0.05f), 0.55f, 0.05f, Yellow);
        }

        kit.FacingTraffic(foot.WithY(2.1f), 2 * radius, () => Flammable(kit));
        Ladder(kit, new(0, 0, 0.35f), 5.6f);
        Pipeline(kit, Yellow, y: 0.45f, z: 0);
    }, props => Beacon(props, new(0, 6, 3.3f), 0.6f));

    private static void Flammable(MeshKit kit)
    {
        using (kit.At(default, new(0, 0, 45))) kit.Panel(default, new(1.2f), -Vector3.UnitZ, Paint.Glowing(Navy, 0.3f));
        kit.Extrude(new(0, 0, -0.02f), 0, Paint.Glowing(Yellow, 0.7f), 0,
            new(0, 0.5f), new(0.28f, 0), new(0.26f, -0.26f), new(0, -0.42f), new(-0.26f, -0.26f), new(-0.28f, 0));
    }

    /// <summary>A pipe along a two-slot lot that loops up in the middle, with a handwheel at each end.</summary>
    private static void Pipeline(MeshKit kit, Color color, float y, float z)
    {
        kit.Mirrored(() =>
        {
            // The path ends at x 0, where its mirror image meets it. It starts at -0.1, so the
            // open end is under the ground.
            kit.Tube(0.19f, color, 5, new(3.7f, -0.1f, z), new(3.5f, y, z), new(1.5f, y, z), new(1.2f, y + 1.2f, z),
                new(0, y + 1.2f, z)).Smooth(80);
            using var detail = kit.Detail();
            kit.Post(new(2.6f, y, z), 0.5f, 0.05f, Iron);
            kit.Cylinder(new(2.55f, y + 0.6f, z), new(2.65f, y + 0.6f, z), 0.24f, DarkRust, sides: 6);
        });
    }

    private static StreetPiece GasSphere() => Ashore("GasSphere", 2, kit =>
    {
        const float radius = 2.4f;
        var center = new Vector3(0, 3.7f, 2.7f);
        kit.Sphere(center, radius, Paint.Glossy(0xA9CBE6, 0.4f), sides: 12).Smooth();
        kit.Lathe(center, Yellow, 12, (radius + 0.2f, -0.15f), (radius + 0.2f, 0.15f));
        for (var leg = 0; leg < 6; leg++)
        {
            using var around = kit.At(center.WithY(0), new(0, leg * 60, 0));
            kit.Post(new(0, 0, radius), center.Y, 0.16f, Navy);
            // The far end is the next leg: 2.4 * sin 60 = 2.08 and 2.4 * cos 60 = 1.2. Work it out
            // again if the radius or the number of legs changes.
            using (kit.Detail()) kit.Strut(new(0, 0.2f, radius), new(2.08f, 2.6f, 1.2f), 0.06f, Navy);
        }

        kit.Post(center.WithY(0), 6.6f, 0.25f, Iron);
        Pipeline(kit, Rust, y: 0.4f, z: -0.1f);
        WallLamp(kit, new(0, 3.1f, 0.2f));
    }, props => Beacon(props, new(0, 6.75f, 2.7f), 0.7f));

    private static StreetPiece Silos() => Ashore("Silos", 2, kit =>
    {
        kit.Mirrored(() =>
        {
            var foot = new Vector3(1.85f, 0, 2.1f);
            kit.Lathe(foot, Zinc.Lighter(0.3f), 10, (1.7f, 2.4f), (1.7f, 8.4f)).Smooth()
                .Striped(Vector3.UnitY, 1.2f, Zinc);
            kit.Lathe(foot, Rust, 10, (1.8f, 8.4f), (0.3f, 9.5f));
            kit.Lathe(foot, Navy, 10, (0.3f, 0.9f), (1.7f, 2.4f)).Smooth();
            // Three legs for each silo, with none at the back towards the middle. They end at 2.5,
            // just inside the body that starts at 2.4.
            foreach (var (x, z) in new[] { (1.1f, -1.1f), (1.1f, 1.1f), (-1.1f, -1.1f) })
                kit.Post(foot + new Vector3(x, 0, z), 2.5f, 0.14f, Yellow);
        });
        new House(kit, 5, 1.3f, SteelBlue, Z: 1.4f, Depth: 1.4f, Y: 9.4f).Raise()
            .PitchedRoof(0.5f, Navy, gableToStreet: false, eaves: 0.2f)
            .Ends(() => kit.Window(Sash with { Width = 0.7f, Height = 0.6f }, 0, 10.1f, 0xFFD877), 0.7f);
        // The conveyor runs down and back into the far shed that Ashore puts at z 11.
        kit.Strut(new(0, 9.9f, 2.6f), new(0, 3.5f, 12), 0.55f, SteelBlue);
        WallLamp(kit, new(1.85f, 3.2f, 0.5f));
    }, props => Clutter(props, 0, -0.1f));
}
