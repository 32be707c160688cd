/*
 * Describes the seafront's places to stay, each a recipe handed to Inland. Most walls come from a
 * House that is raised first and then dressed through Front and Ends, with heights counted from
 * the ground even on upper storeys. Round bays, domes and signs are added around it by hand, so
 * their numbers depend on the house's measures. The Motel also has a prop: its bulbs are a
 * separate mesh, so that they can flash.
 */
namespace LootLane.Content;

// Where the holidaymakers sleep.
public static partial class Seafront
{
    /// <summary>
    /// The sign's board, letters, struts, light and flashing bulbs all start from this point, so
    /// moving it moves them together, except for the struts' feet.
    /// </summary>
    private static readonly Vector3 MotelSign = new(0, 4.9f, -0.1f);

    private static readonly Mesh MotelBulbs = MeshKit.Make(kit => kit.FacingTraffic(default, 0.24f, () =>
    {
        // Eight columns from -1.05 to 1.05. The limit lies a little higher, so that rounding in
        // the sum can't drop the last one.
        for (var x = -1.05f; x < 1.1f; x += 0.3f)
        {
            foreach (var y in (ReadOnlySpan<float>)[-0.48f, 0.48f])
                kit.Disc(new(x, y, 0), 0.08f, -Vector3.UnitZ, Paint.Glowing(0xFFF7B8), sides: 5);
        }
    }));

    private static StreetPiece GrandHotel() => Inland("GrandHotel", 2, kit =>
    {
        const float storey = 1.9f;
        // Two columns 5.2 apart stand at -2.6 and 2.6, which leaves the middle of the front to the
        // bay.
        var block = new House(kit, 7.4f, 8.2f, White, Z: 1.6f).Raise()
            .Front(() => kit.WindowGrid(Picture with { Frame = Turquoise }, 2, 4, 1.5f, spacing: 5.2f, storey))
            .Ends(() => kit.WindowGrid(Picture with { Frame = Turquoise }, 3, 4, 1.5f, storey: storey), 2.7f);
        block.Band(8.1f, 0.3f, Coral, overhang: 0.25f);

        // The round bay, all glass between its balconies, and the stepped crown above it.
        var bay = new Vector3(0, 0, 1.5f);
        // The centre is just in front of the wall at z = 1.6, so half of the cylinder is buried in
        // the house. It has to rise past the roof at 8.2 to carry the crown at 9.4.
        kit.Lathe(bay, Paint.Glossy(0x49B6DE), 10, (1.55f, 0), (1.55f, 9.4f)).WithoutBottom().Smooth();
        for (var floor = 0; floor < 4; floor++)
        {
            var y = 2.2f + floor * storey;
            block.Band(y + 0.1f, 0.14f, Turquoise);
            kit.Lathe(bay, White, 10, (2.05f, y), (2.05f, y + 0.6f)).Smooth();
            // The light is 0.03 outside the glass so that it covers it, and fits between
            // balconies: on the second floor it runs from 2.9 to 4, above the parapet that ends at
            // 2.8.
            using (kit.Night()) kit.Lathe(bay, 0xFFD877, 10, (1.58f, y - 1.2f), (1.58f, y - 0.1f));
        }

        // A repeated radius makes an upright wall and a repeated height a flat ledge, which gives
        // three steps.
        kit.Lathe(bay, Coral, 10, (1.9f, 9.4f), (1.9f, 9.8f), (1.2f, 9.8f), (1.2f, 10.4f), (0.5f, 10.4f), (0.5f, 11));
        Pennant(kit, bay.WithY(11), 1.4f, Turquoise);
        // Moves the sign 0.35 towards the road, since the balconies reach out to about z = -0.55
        // and would cut into it.
        using (kit.At(new(0, 0, -0.35f))) kit.BladeSign("PALMS", 0, 6.3f, new(0.9f, 3.9f), Coral, White);
        Palm(kit, new(3, 0, 0.1f), 3.6f, heading: 90);
    });

    private static StreetPiece Terraces() => Inland("Terraces", 2, kit =>
    {
        const float storey = 2.1f;
        for (var floor = 0; floor < 4; floor++)
        {
            // Each floor steps back by 1.05. The depth of 7.5 - z makes up for it, so the back
            // walls stay in line.
            var (y, z) = (floor * storey, 0.6f + floor * 1.05f);
            // The upper floors are too short for three windows on the ends. The centre at 0.3 +
            // rooms * 0.8 keeps the first column at 1.1 either way: 2.7 - 1.6 or 1.9 - 0.8.
            var rooms = floor < 2 ? 3 : 2;
            new House(kit, 7.4f, storey, floor % 2 == 0 ? Blush : White, Z: z, Depth: 7.5f - z, Y: y + 0.01f).Raise()
                .Band(y + storey - 0.12f, 0.3f, Coral, overhang: 0.2f)
                .Front(() =>
                {
                    kit.WindowGrid(Picture with { Width = 1.8f }, 3, 1, y + 1, spacing: 2.3f);
                    kit.Awning(6.8f, Turquoise, White, y: y + storey - 0.1f, reach: 0.9f);
                })
                .Ends(() => kit.WindowGrid(Picture with { Height = 0.9f }, rooms, 1, y + 1.15f), 0.3f + rooms * 0.8f);
        }

        // Stands on the roof of the top floor, 4 * 2.1 = 8.4 up and behind its front at 3.75.
        using (kit.At(new(2.4f, 4 * storey, 4.8f))) Parasol(kit, Lemon);
        kit.Mirrored(() => kit.Planter(new(3.4f, 0, -0.2f), White, Fronds));
        Globes(kit, 0);
    });

    private static StreetPiece Motel() => Inland("Motel", 2, kit =>
    {
        // Paves the forecourt from the pavement to the house front at z = 2.
        kit.Yard(8, 2, Pavement.Slab);
        new House(kit, 7.6f, 4.4f, Mint, Z: 2, Depth: 5, Y: 0.01f).Raise()
            .Band(2.1f, 0.16f, White, overhang: 0.2f).PitchedRoof(1.1f, Coral, gableToStreet: false, eaves: 0.6f)
            .Front(() =>
            {
                kit.WindowGrid(Picture, 3, 2, 1.3f, spacing: 2.4f, storey: 2.1f);
                kit.Balcony(0, 2.2f, 7.2f, White, White);
            })
            .Ends(() => kit.WindowGrid(Picture with { Width = 0.9f, Shutters = Coral }, 2, 2, 1.3f, 2, 2.1f), 2.3f);

        kit.Strut(new(0, 0, 0.6f), MotelSign + new Vector3(0, 1.6f, -0.5f), 0.13f, White);
        kit.Strut(new(0, 0, 0.1f), MotelSign + new Vector3(0, 0, 0.6f), 0.1f, White);
        // The thickness of 0.24 is repeated in the FacingTraffic calls and in MotelBulbs, so that
        // letters and bulbs land on the board's faces.
        kit.Box(MotelSign, new(0.24f, 1.3f, 2.6f), Paint.Glowing(Azure, 0.5f), bevel: 0.08f);
        kit.FacingTraffic(MotelSign, 0.24f, () =>
            kit.Text("MOTEL", default, 0.56f, Paint.Glowing(White), maxWidth: 2.3f));
        kit.FacingTraffic(MotelSign + new Vector3(0, 1.5f, -0.45f), 0.24f, () => Sun(kit));
        // Only the pool shows: a halo of 0.1 is hidden inside the board, which is 0.12 thick on
        // each side of its centre.
        kit.Lamplit(MotelSign, haloRadius: 0.1f, poolRadius: 2);
        Palm(kit, new(-3, 0, 0.7f), 6.4f, heading: 120);
    }, props => props.Flashing(MotelBulbs, MotelSign, 0.4f));

    private static void Sun(MeshKit kit)
    {
        kit.Disc(new(0, 0, -0.01f), 0.46f, -Vector3.UnitZ, Paint.Glowing(Lemon));
        for (var ray = 0; ray < 8; ray++)
        {
            // The frame ends with each pass, so every ray turns from upright: 0, 45, 90 degrees
            // and so on.
            using var around = kit.At(default, new(0, 0, ray * 45));
            // The base corners are 0.43 from the centre, so the disc of 0.46 in front hides them.
            kit.Polygon(Paint.Glowing(0xFFA84D), new(-0.2f, 0.38f, 0), new(0, 0.82f, 0), new(0.2f, 0.38f, 0));
        }
    }

    private static StreetPiece Villas() => Inland("Villas", 1, kit =>
    {
        var shuttered = new WindowStyle(White, 0.6f, 0.95f) { Shutters = Azure, HasBars = false, HasSill = false };
        new House(kit, 3.8f, 2.8f, White, Z: 0.2f).Raise().Band(2.7f, 0.25f, White, overhang: 0.12f)
            .Front(() =>
            {
                kit.Door(0.8f, Azure, White);
                kit.Window(shuttered, -0.8f, 1.5f, 0xFFD877);
            })
            .Ends(() => kit.WindowGrid(shuttered, 2, 1, 1.5f), 1.8f);
        // The upper house stands on the lower one's roof at 2.8, and its front at 1.3 leaves a
        // terrace. Its window at 4.2 is 1.4 above that floor.
        new House(kit, 3, 2.6f, White, Z: 1.3f, Depth: 3, Y: 2.8f).Raise().Band(5.3f, 0.2f, White, overhang: 0.12f)
            .Front(() => kit.Window(shuttered, 0, 4.2f, 0xFFE9A8))
            .Ends(() => kit.Window(shuttered, 0, 4.2f, 0xFFE9A8), 1.5f);
        kit.Mound(new(0, 5.5f, 2.8f), new(1.35f), Paint.Glossy(Azure, 0.3f), sides: 10).Smooth();
        // Starts at 6.8, slightly inside the dome, whose top is at 5.5 + 1.35 = 6.85.
        kit.Post(new(0, 6.8f, 2.8f), 0.5f, 0.07f, White);

        // Bougainvillea, spilling over the corners of the terrace.
        kit.Mirrored(() =>
        {
            kit.Mound(new(1.5f, 2.85f, 0.45f), new(0.65f, 0.6f, 0.7f), Paint.Glowing(0xFF8FBF, 0.2f)).Smooth(60);
            using var detail = kit.Detail();
            // Hangs over the terrace's edge, from 3.05 down to 1.95, and is left out in the
            // distance while the mound stays.
            kit.Ellipsoid(new(1.85f, 2.5f, 0.2f), new(0.3f, 0.55f, 0.3f), 0xFF7FB6, sides: 5).Smooth(80);
        });
    });
}
