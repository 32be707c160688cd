/*
 * Holds the palette, the passers-by and the pavement that the downtown pieces share, and assembles
 * them into one Theme. Reading Theme calls the piece methods, which all go through Piece and so
 * get the same pavement. Corner draws the two corner houses, which are passed to Crossroad as
 * recipes rather than as pieces.
 */
namespace LootLane.Content;

/// <summary>Brick, cream and teal: where every run begins.</summary>
public static partial class Downtown
{
    private static readonly Color Brick = 0xD9705A;
    private static readonly Color DarkBrick = 0xB5594E;
    private static readonly Color Cream = 0xFBEBC8;
    private static readonly Color Teal = 0x4DB9B0;
    private static readonly Color DarkTeal = 0x2F7F86;
    private static readonly Color Mustard = 0xF2C46B;
    private static readonly Color Cherry = 0xE2574C;
    private static readonly Color Leaves = 0x6FC25A;
    private static readonly Color Iron = 0x35566B;

    private static readonly Passerby Tourist = new(0xFFB84D, Cream, 0xFFCFA8);
    private static readonly Passerby Shopper = new(0xB07AD9, Cherry, 0x9A6444);

    public static Pavement Pavement { get; } = new(0xD8CDBD, 0xCDC1B0, 0xF0EADF);

    /// <summary>
    /// Built on first read and then kept, so later reads return the same object. The landmark pairs
    /// refer to pieces by the names given to Piece; rename them in both places.
    /// </summary>
    public static Theme Theme => field ??= new Theme(
        new RoadSurface(0x474B63, 0x3B3E54),
        Crossroad.Design("DowntownCross", Pavement, CornerStore, CornerFlats),
        Diner(), Pizzeria(), Grocer(), Barber(), Cinema(), Bakery(),
        Brownstone(), Tenement(), Offices(), Hotel(), Park(), TaxiRank(), Precinct())
        .WithLandmarks(("Cinema", "Tenement"), ("Precinct", "Park"), ("Hotel", "Tenement"));

    private static StreetPiece Piece(string name, int slots, Action<MeshKit> recipe, Action<Props>? props = null) =>
        new(name, slots, Pavement, recipe, props);

    private static void CornerStore(MeshKit kit) => Corner(kit, 6.9f, Mustard, Cherry, "DELI");

    private static void CornerFlats(MeshKit kit) => Corner(kit, 8.9f, Brick, DarkTeal, "BOOKS");

    private static void Corner(MeshKit kit, float height, Color wall, Color shop, string sign)
    {
        // Room for the shop is 2.8 and a storey takes 2, rounded down: the deli at 6.9 gets two
        // rows, the bookshop at 8.9 three.
        var rows = (int)((height - 2.8f) / 2);
        new House(kit, Crossroad.CornerWidth, height, wall, Depth: Crossroad.CornerDepth).Raise().Cornice(Cream)
            .Front(() =>
            {
                kit.Shopfront(5.6f, shop, Cream);
                kit.Awning(5.4f, shop, Cream);
                kit.WindowGrid(new(Cream), 3, rows, 4, spacing: 1.9f);
            })
            .Ends(() =>
            {
                // The shop continues round the corner, because a corner house also shows its side.
                // The offset of 2.7 keeps it near the front of a wall that is 14 long.
                kit.Shopfront(4.6f, shop, Cream);
                kit.Signboard(sign, 2.8f, new(4, 0.7f), shop, Cream);
                kit.WindowGrid(new(Cream) { HasSill = false }, 3, rows, 4.2f);
            }, behindFront: 2.7f);
    }
}
