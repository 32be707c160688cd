/*
 * Builds the winter theme from a road surface, a crossroad and a list of street pieces. Theme
 * calls the piece methods and hands Corner to the crossroad design as two callbacks, which differ
 * in wall colour and sign. Piece wraps a drawing recipe so that the hillside goes in before it, on
 * ground as long as the piece's slots. The colours at the top are shared by the drawing code.
 */
namespace LootLane.Content;

/// <summary>Timber, pine and snow: a mountain village on the night of its fair.</summary>
public static partial class WinterTown
{
    private static readonly Color Timber = 0xD49A5E;
    private static readonly Color Beam = 0x84513C;
    private static readonly Color Plaster = 0xFFF0D6;
    private static readonly Color Stone = 0xB3B0C8;
    private static readonly Color Berry = 0xD9535B;
    private static readonly Color Pine = 0x2F8F6E;
    private static readonly Color Frost = 0x8DBBE6;
    private static readonly Color Honey = 0xF7CB78;
    private static readonly Paint Brass = Paint.Glowing(0xFFD04A, 0.6f);

    private static readonly Passerby[] Villagers =
    [
        new(Berry, 0xFFF0D6, 0xFFCFA8, wrappedUp: true),
        new(0x4F86D9, 0xFFC93D, 0xB97C55, wrappedUp: true),
    ];

    public static Pavement Pavement { get; } = new(0xD9E2FF, 0xCFD9FA, 0xE9EFFF);

    /// <summary>
    /// Built at the first read and then kept, so later reads return the same theme. The landmarks
    /// are paired by plain strings, which the compiler does not check.
    /// </summary>
    public static Theme Theme => field ??= new Theme(
        new RoadSurface(0x4A4C6C, 0xD3DCFC, VergeWidth: 0.4f),
        Crossroad.Design("WinterCross", Pavement,
            kit => Corner(kit, Plaster, "FONDUE"), kit => Corner(kit, Honey, "POST")),
        Chalet(), LogCabin(), SkiHire(), ToyShop(), CocoaHouse(), Inn(), ClockTower(), BigWheel(),
        Market(), TreeSquare(), LightArch(), FirWood(), SnowGarden(), SledgeRun(), IceRink())
        .WithLandmarks(("ClockTower", "FirWood"), ("BigWheel", "LogCabin"), ("TreeSquare", "Chalet"));

    /// <summary>A piece on its own patch of snow, with the wooded side of the valley behind it.</summary>
    private static StreetPiece Piece(string name, int slots, Action<MeshKit> recipe, Action<Props>? props = null) =>
        new(name, slots, Pavement, kit =>
        {
            // Adding up the character codes gives a name the same hillside in every run, which
            // string.GetHashCode would not. "AB" gives 65 + 66 = 131, and so does "BA".
            kit.Hillside(slots * StreetPiece.SlotLength, seed: name.Sum(letter => letter));
            recipe(kit);
        }, props);

    private static void Corner(MeshKit kit, Color wall, string sign)
    {
        // The house leaves 0.6 of the corner's width free, while the snow below covers all of it.
        const float width = Crossroad.CornerWidth - 0.6f;
        kit.Land(Crossroad.CornerWidth, Snow.Paint.Color, Snow.Paint.Color);
        new House(kit, width, 4.8f, wall, Depth: 7).Raise().Band(0, 0.7f, Stone).Band(2.5f, 0.2f, Beam)
            .SnowyRoof(2.8f, Beam)
            .Front(() =>
            {
                kit.Shopfront(4.6f, Pine, Plaster);
                kit.WindowGrid(Shuttered(Berry), 3, 1, 3.7f, spacing: 1.8f);
                kit.Wreath(0, 5.8f);
            })
            .Ends(() =>
            {
                kit.Shopfront(4.4f, Pine, Plaster);
                kit.Signboard(sign, 2.6f, new(3.6f, 0.65f), Berry, Plaster);
                kit.WindowGrid(Shuttered(Berry), 3, 1, 3.7f, spacing: 1.8f);
            }, behindFront: 3);
        // Firs at z = 9, 12, 15, 18 and 21 alternate between x = 1.5 and -1.5, because the odd
        // step flips z % 2. An even step would line them up on one side.
        for (var z = 9f; z < 22; z += 3) kit.Fir(new(z % 2 * 3 - 1.5f, 0, z), 1.9f);
    }

    private static WindowStyle Shuttered(Color shutters) => new(Plaster, 0.75f, 0.95f)
    {
        Glass = 0xFFC966,
        Shutters = shutters,
        HasSill = false,
    };
}
