/*
 * Builds two dwellings, an office tower and a hotel for the downtown street. A method hands Piece
 * a name, a width in slots and a recipe that draws into a MeshKit; the Brownstone, Tenement and
 * Hotel add a second recipe for loose props such as hydrants, a tourist or pigeons. Inside a
 * recipe a House is raised first, and its Front and Ends callbacks then draw doors and windows
 * through the same kit. A slot is 4 units wide, so a two-slot house is 8 wide, and lower z lies
 * nearer the road.
 */
namespace LootLane.Content;

public static partial class Downtown
{
    private static StreetPiece Brownstone() => Piece("Brownstone", 1, kit =>
    {
        var windows = new WindowStyle(Cream);
        new House(kit, 4, 7.4f, DarkBrick, Z: 0.7f).Raise().Cornice(Cream).Band(0, 0.7f, 0xC9B8A3)
            .Front(() =>
            {
                using (kit.At(new(0, 0.6f, 0))) kit.Door(1.1f, DarkTeal, Cream);
                using (kit.At(new(1.1f, 0, 0))) kit.WindowGrid(windows, 1, 2, 3.9f);
                // The outline climbs two steps of 0.3 to a top of 0.6, which is the height by
                // which the door above is raised. Change both together, or the door floats or
                // sinks.
                kit.Profile(new(1.1f, 0, 0), 1.2f, 0xC9B8A3, 0,
                    new(0, 0), new(0, 0.6f), new(-0.45f, 0.6f), new(-0.45f, 0.3f), new(-0.85f, 0.3f), new(-0.85f, 0));
            })
            .Ends(() => kit.WindowGrid(windows with { HasSill = false }, 2, 2, 3.9f));

        // The bay window.
        var narrow = windows with { Width = 0.45f, HasSill = false, HasBars = false };
        // The bay starts at z -0.2 and is 0.9 deep, so its back meets the main front at 0.7. Its
        // ends have room for one narrow column only, set back by 0.45, half that depth.
        new House(kit, 1.8f, 6.8f, Brick, X: -0.8f, Z: -0.2f, Depth: 0.9f).Raise().Cornice(Cream)
            .Front(() => kit.WindowGrid(windows with { Width = 1.1f }, 1, 3, 1.7f, storey: 1.95f))
            .Ends(() => kit.WindowGrid(narrow, 1, 3, 1.7f, storey: 1.95f), behindFront: 0.45f);
        kit.Chimney(new(1.2f, 7.5f, 1.6f), Brick);
    }, props => props.Scatter(
        StreetFurniture.Hydrant, 25, new(-1, 0, StreetFurniture.RowZ), new(1.5f, 0, StreetFurniture.RowZ)));

    private static StreetPiece Tenement() => Piece("Tenement", 2, kit =>
    {
        var windows = new WindowStyle(Cream) { HasSill = false };
        new House(kit, 8, 9, Brick).Raise().Cornice(Cream).Band(2.65f, 0.2f, Cream)
            .Front(() =>
            {
                kit.Shopfront(3.7f, Mustard, Cream, x: -2);
                kit.Shopfront(3.7f, DarkTeal, Cream, x: 2);
                kit.Awning(3.5f, 0xF29A3D, Cream, x: -2);
                kit.BladeSign("CAFE", 3.7f, 3.3f, new(1.35f, 0.65f), DarkTeal, Cream);
                kit.WindowGrid(windows, 4, 3, 3.9f, spacing: 1.85f, storey: 1.9f);
                // Balconies land at 3.15, 5.05 and 6.95, 0.75 below the window rows at 3.9, 5.8
                // and 7.7. The step of 1.9 must stay equal to the grid's storey.
                for (var storey = 0; storey < 3; storey++) kit.Balcony(0, 3.15f + storey * 1.9f, 3.2f, Iron, Iron);
            })
            .Ends(() => kit.WindowGrid(windows, 2, 3, 3.9f, spacing: 1.8f, storey: 1.9f));
        // Rooftop objects take absolute heights, here 0.1 above the 9 given to the house, so they
        // don't follow when that height changes.
        kit.WaterTank(new(-2, 9.1f, 1.4f));
        kit.StreetLamp(0, Iron);
    }, props => props.Scatter(
        StreetFurniture.Hydrant, 40, new(3, 0, StreetFurniture.RowZ), new(-3, 0, StreetFurniture.RowZ)));

    private static StreetPiece Offices() => Piece("Offices", 2, kit =>
    {
        var ribbon = new WindowStyle(DarkTeal, 2.1f, 1.2f) { Glass = 0x5FB6CF, HasSill = false, HasBars = false };
        var tower = new House(kit, 8, 11.4f, 0xE9EEF0, Z: 0.5f).Raise().Cornice(DarkTeal)
            .Front(() =>
            {
                kit.Door(0, 0x5FB6CF, DarkTeal, width: 1.6f, height: 2);
                kit.Mirrored(() => kit.Window(ribbon with { Height = 1.7f }, 2.5f, 1.25f, 0xCFF1FF));
                kit.WindowGrid(ribbon, 3, 4, 3.9f, spacing: 2.5f, storey: 1.95f);
                kit.Relief(0, 2.45f, new(3, 0.2f), 1.5f, DarkTeal);
            })
            .Ends(() => kit.WindowGrid(ribbon, 2, 5, 1.95f, spacing: 2.5f, storey: 1.95f), behindFront: 2.7f);
        // The teal bands start at 2.75, 4.7, 6.65 and 8.6, 1.15 below the front's window rows. The
        // ends begin one storey lower, at 1.95, so their upper four rows line up with the front's
        // four.
        for (var storey = 0; storey < 4; storey++) tower.Band(2.75f + storey * 1.95f, 0.3f, Teal, overhang: 0.14f);
        kit.AirConditioner(new(-2, 11.5f, 1.6f));
        kit.Aerial(new(2, 11.5f, 1.4f), 2.6f);
        kit.Mirrored(() => kit.Tree(new(2.8f, 0, -0.9f), 0x8FD05E, 0.9f));
    });

    private static StreetPiece Hotel() => Piece("Hotel", 2, kit =>
    {
        var windows = new WindowStyle(Color.White) { Shutters = DarkTeal, HasBars = false };
        // The bands stack: the plinth fills 0 to 2.6 and the white strip starts where it stops.
        new House(kit, 8, 7.2f, Cream).Raise().Band(0, 2.6f, 0xE8C89A, overhang: 0.02f)
            .Band(2.6f, 0.2f, Color.White).Cornice(Color.White)
            .PitchedRoof(2.2f, Teal, gableToStreet: false, eaves: 0.3f)
            .Front(() =>
            {
                kit.Door(0, DarkBrick, Palette.Gold, width: 1.4f, height: 1.9f);
                kit.Awning(2.2f, DarkBrick, DarkBrick.Lighter(0.15f), y: 2.75f, reach: 1.45f);
                kit.Mirrored(() => kit.Window(windows with { Width = 1.3f, Shutters = null }, 2.6f, 1.4f, 0xFFE9A8));
                kit.WindowGrid(windows, 4, 2, 3.9f, spacing: 1.9f);
                kit.BladeSign("HOTEL", -3.8f, 5.1f, new(0.85f, 3.3f), DarkTeal, 0xFFF0A0);
            })
            .Ends(() => kit.WindowGrid(windows with { HasSill = false }, 2, 3, 1.7f, spacing: 1.9f, storey: 2.15f));
        kit.Mirrored(() => kit.Planter(new(1.5f, 0, -0.5f), Color.White, Leaves));
        kit.StreetLamp(2.3f, Iron);
    }, props =>
    {
        props.Onlooker(Tourist, new(0.3f, 0, -1));
        props.Add(Pigeons.Flock(new(-3, 0, -1.3f))).hideProbability = 50;
    });
}
