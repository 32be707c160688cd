/*
 * Builds the small parts that the dock lots reuse. The static meshes are placed as props, while
 * the methods draw straight into the caller's MeshKit, in whatever frame is open there. In a
 * wall's frame z is 0 at the wall and falls towards the viewer, so each layer sits a little
 * further along -z than the one it covers.
 */
namespace LootLane.Content;

// The cladding, doors, lamps and clutter that the lots share.
public static partial class Docks
{
    private static readonly Mesh BeaconGlare = MeshKit.Make(kit =>
    {
        kit.Sphere(default, 0.2f, Paint.Glowing(0xFFE9A8), sides: 5);
        kit.Blob(default, new(0.75f), Vector3.UnitX, Color.Hex(0xFF7A1A, 0.9f), core: 0.25f, sides: 8).TwoSided();
    });

    private static readonly Mesh Drums = MeshKit.Make(kit =>
    {
        // The third drum stands on the other two, so its foot is at 0.7, the height of a drum.
        foreach (var (foot, color) in new (Vector3, Color)[]
                     { (new(-0.3f, 0, 0), SteelBlue), (new(0.3f, 0, 0.1f), Verdigris), (new(0, 0.7f, 0), Chalk) })
        {
            kit.Lathe(foot, color, 7, (0.28f, 0), (0.28f, 0.7f)).WithoutBottom().Smooth(60)
                .Striped(Vector3.UnitY, 0.235f, color.Darker(0.15f));
        }
    });

    private static readonly Mesh Crates = MeshKit.Make(kit =>
    {
        Crate(kit, default, 0.9f);
        using (kit.At(new(0, 0.9f, 0), new(0, 25, 0))) Crate(kit, default, 0.6f);
    });

    private static readonly Mesh CableReel = MeshKit.Make(kit =>
    {
        // The axle is at 0.55 and the flanges have a radius of 0.6, so they sink 0.05 into the
        // ground and show no gap.
        kit.Cylinder(new(-0.3f, 0.55f, 0), new(0.3f, 0.55f, 0), 0.38f, Navy).Smooth();
        kit.Mirrored(() => kit.Cylinder(new(0.3f, 0.55f, 0), new(0.38f, 0.55f, 0), 0.6f, 0xD9A972));
    });

    private static void Clutter(Props props, float x, float z) =>
        props.OneOf(new(x, 0, z), emptyShare: 0.15f, Drums, Crates, CableReel);

    /// <summary>An amber warning lamp that blinks.</summary>
    private static void Beacon(Props props, Vector3 place, float seconds = 0.45f)
    {
        var glare = props.Add(BeaconGlare, place);
        // The glare's halo has an alpha of 0.9, so it needs a material that blends.
        glare.obj.Require<MeshRenderer>().Material = Material.Translucent;
        glare.addFlashEffect = new(true, seconds);
    }

    private static void Crate(MeshKit kit, Vector3 foot, float size)
    {
        const int planks = 0xDDB27C;
        // Works in a unit cube around the crate's centre, so the sizes below are shares of the
        // size. A crate of 0.9 has its centre at 0.45 and panels 0.65 wide.
        using var frame = kit.At(foot + new Vector3(0, size / 2, 0), scale: new(size));
        kit.Box(default, Vector3.One, planks).WithoutBottom();
        for (var side = 0; side < 4; side++)
        {
            using var wall = kit.At(default, new(0, side * 90, 0));
            kit.Panel(new(0, 0, -0.51f), new(0.72f), -Vector3.UnitZ, Color.Hex(planks).Darker(0.2f));
        }
    }

    /// <summary>Raises a house in ribbed sheeting, on a concrete plinth.</summary>
    private static House Corrugated(MeshKit kit, House house)
    {
        const float ribbed = 6;
        house.Raise().Band(0, 0.6f, Apron.Lighter(0.2f), overhang: 0.05f);
        // Ribs cover at most the first 6 units of an end wall. The centre moves with them: a depth
        // of 10 gives ribs 6 wide, centred 3 behind the front.
        return house.Front(() => Ribs(house.Width)).Ends(() => Ribs(MathF.Min(house.Depth, ribbed)),
            behindFront: MathF.Min(house.Depth, ribbed) / 2);

        void Ribs(float width)
        {
            var rib = house.Wall.Darker(0.12f);
            using var detail = kit.Detail();
            // Ribs stand 0.6 apart, the first 0.3 from the edge: a width of 6 gives ten, from -2.7
            // to 2.7. They are 0.02 proud, so the plinth's overhang of 0.05 hides their feet.
            for (var x = 0.3f - width / 2; x < width / 2; x += 0.6f)
            {
                kit.Panel(new(x, house.Height / 2, -0.02f), new(0.2f, house.Height), -Vector3.UnitZ, rib)
                    .Grounded(house.Height, 0.22f);
            }
        }
    }

    private static void RollerDoor(MeshKit kit, float x, float width, float height = 2.7f)
    {
        // The surround reaches from the ground to 0.2 above the door. It is 0.12 deep, so the door
        // at -0.14 and the night glow at -0.16 stay in front of it.
        kit.Relief(x, height / 2 + 0.1f, new(width + 0.5f, height + 0.2f), 0.12f, Yellow);
        kit.Panel(new(x, height / 2, -0.14f), new(width, height), -Vector3.UnitZ, Zinc.Lighter(0.3f))
            .Striped(Vector3.UnitY, 0.34f, Zinc);
        using (kit.Night()) kit.Panel(new(x, 0.34f, -0.16f), new(width, 0.68f), -Vector3.UnitZ, 0xFFC25E);
    }

    private static void WallLamp(MeshKit kit, Vector3 root)
    {
        var bulb = root - Vector3.UnitZ;
        using (kit.Detail())
        {
            kit.Strut(root, bulb + Vector3.UnitY * 0.25f, 0.05f, Iron);
            kit.Lathe(bulb, Iron, 6, (0.3f, 0), (0, 0.3f)).Repaint(face => face.Normal.Y < 0, Palette.HeadLamp);
        }

        // Lit after the Detail scope has closed, so the light is not part of the detail.
        kit.Lamplit(bulb - Vector3.UnitY * 0.1f, haloRadius: 0.7f, poolRadius: 2);
    }

    /// <summary>A mast with a bank of lamps that faces the traffic.</summary>
    private static void Floodlight(MeshKit kit, float x)
    {
        var head = new Vector3(x, 4.3f, StreetFurniture.RowZ + 0.15f);
        kit.Post(head.WithY(0), head.Y, 0.075f, SteelBlue.Darker(0.15f));
        kit.Box(head.WithY(0.3f), new(0.3f, 0.6f, 0.3f), Yellow).WithoutBottom();
        kit.Box(head, new(0.2f, 0.38f, 0.82f), Navy);
        kit.FacingTraffic(head, 0.2f, () =>
            kit.Mirrored(() => kit.Panel(new(0.19f, 0, 0), new(0.3f, 0.25f), -Vector3.UnitZ, Palette.HeadLamp)));
        kit.Lamplit(head, haloRadius: 0.95f, poolRadius: 2.3f);
    }

    /// <summary>A ladder that is seen from both ends of the street.</summary>
    private static void Ladder(MeshKit kit, Vector3 foot, float height)
    {
        using var detail = kit.Detail();
        // The quarter turn makes the ladder's flat side look along the street.
        using var frame = kit.At(foot, new(0, 90, 0));
        kit.Mirrored(() => kit.Panel(new(0.22f, height / 2, 0), new(0.07f, height), Vector3.UnitZ, Yellow).TwoSided());
        for (var y = 0.4f; y < height; y += 0.45f)
            kit.Panel(new(0, y, 0), new(0.4f, 0.07f), Vector3.UnitZ, Yellow).TwoSided();
    }
}
