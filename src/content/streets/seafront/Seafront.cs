/*
 * Holds the palette of the seafront and assembles its theme from the road, the corners and the
 * street pieces. Theme calls the piece makers once; most of the shown ones go through Inland or
 * Seaward, which wrap a recipe so that the ground is drawn before it. The recipes run later, when
 * a piece is drawn, and the optional props callback is passed on to the piece untouched. Corners
 * are plain drawing methods handed to Crossroad.Design, so they lay their own ground.
 */
namespace LootLane.Content;

/// <summary>White, coral and turquoise: a promenade with hotels on one hand and the sea on the other.</summary>
public static partial class Seafront
{
    private static readonly Color White = 0xFFFBF2;
    private static readonly Color Coral = 0xFF8573;
    private static readonly Color Blush = 0xFFC2B0;
    private static readonly Color Turquoise = 0x3FD0CB;
    private static readonly Color Mint = 0xB2EEDD;
    private static readonly Color Azure = 0x3D9BE0;
    private static readonly Color Lemon = 0xFFDF6E;
    private static readonly Color Sand = 0xFFE6A8;
    private static readonly Color Driftwood = 0xD9A972;
    private static readonly Color Lawn = 0x8FD86E;
    private static readonly Color Fronds = 0x43BE62;

    /// <summary>
    /// Static fields are set in the order they are written, so this and the passers-by below must
    /// stay after the colours they use. Pieces vary it using a with expression and leave the shared
    /// style unchanged.
    /// </summary>
    private static readonly WindowStyle Picture =
        new(White, 1.2f, 1.1f) { Glass = 0x49B6DE, HasSill = false, HasBars = false };

    private static readonly Passerby Bather = new(Coral, Lemon, 0xFFCFA8);
    private static readonly Passerby Surfer = new(Lemon, Coral, 0x9A6444);

    public static Pavement Pavement { get; } = new(0xFBF0DC, 0xFAD9C4, 0xFFFFFF);

    /// <summary>
    /// Built on the first read and then kept. By then the static fields of the class are set, so
    /// the piece makers find Pavement and the meshes ready. The landmark pairs refer to pieces by
    /// name, so renaming a piece means changing its pair as well.
    /// </summary>
    public static Theme Theme => field ??= new Theme(
        new RoadSurface(0x48526B, 0xB9A98A, VergeWidth: 0.17f),
        Crossroad.Design("SeafrontCross", Pavement, CornerArcade, CornerShop, CornerBeach, CornerBeach),
        GrandHotel(), Terraces(), Motel(), Villas(), Gelato(), CrabShack(), Lido(), PalmGarden(),
        Beach(), Cove(), Volleyball(), Lifeguard(), SurfShack(), BeachHuts(), Lighthouse(), Marina(),
        SeaWall(), FunPier())
        .WithLandmarks(("Lighthouse", "Beach"), ("FunPier", "SeaWall"), ("CrabShack", "Terraces"));

    /// <summary>A piece on the landward side, with a green hill behind it.</summary>
    private static StreetPiece Inland(string name, int slots, Action<MeshKit> recipe, Action<Props>? props = null) =>
        new(name, slots, Pavement, kit =>
        {
            kit.Land(slots * StreetPiece.SlotLength, Lawn, Sand);
            // The hill grows with the lot: one slot gives a height of 3.5 and two give 5. It is
            // centred at z = 15, behind the houses.
            kit.Mound(new(0, -0.1f, 15), new(slots * 2, 2 + slots * 1.5f, 8), Lawn.Darker(0.1f)).Smooth();
            recipe(kit);
        }, props);

    /// <summary>A piece on the seaward side, whose sand reaches that far out in its middle.</summary>
    private static StreetPiece Seaward(string name, int slots, float sand, Action<MeshKit> recipe,
        Action<Props>? props = null) =>
        new(name, slots, Pavement, kit =>
        {
            Shore(kit, slots * StreetPiece.SlotLength, sand);
            recipe(kit);
        }, props);

    private static void CornerArcade(MeshKit kit) => Corner(kit, Mint, Coral, "ARCADE");

    private static void CornerShop(MeshKit kit) => Corner(kit, Blush, Azure, "SHELLS");

    /// <summary>
    /// Shared by both landward corners, which differ in colours and sign only. The side walls get a
    /// shopfront too, since a corner house is also seen from the side street.
    /// </summary>
    private static void Corner(MeshKit kit, Color wall, Color trim, string sign)
    {
        kit.Land(Crossroad.CornerWidth, Lawn, Sand);
        new House(kit, Crossroad.CornerWidth, 5.4f, wall, Depth: Crossroad.CornerDepth).Raise()
            .Band(5.2f, 0.35f, White, overhang: 0.4f).Band(3.25f, 0.14f, White)
            .Front(() =>
            {
                kit.Shopfront(5.6f, trim, White);
                kit.Awning(5.4f, trim, White);
                kit.WindowGrid(Picture, 3, 1, 4.3f, spacing: 1.9f);
            })
            .Ends(() =>
            {
                kit.Shopfront(4.6f, trim, White);
                kit.Signboard(sign, 2.8f, new(4, 0.7f), trim, White);
                kit.WindowGrid(Picture, 3, 1, 4.3f);
            }, behindFront: 2.7f);
        // The drum stands at 5.55, where the upper band ends (5.2 + 0.35), and is 0.8 high, so the
        // dome below starts at 6.35. A change of wall height has to be carried through all of
        // these.
        kit.Lathe(new(0, 5.55f, 2), White, 8, (1.4f, 0), (1.4f, 0.8f)).WithoutBottom();
        kit.Mound(new(0, 6.35f, 2), new(1.55f), trim, sides: 8).Smooth();
    }

    private static void CornerBeach(MeshKit kit)
    {
        const float streetEnd = 22;
        Shore(kit, Crossroad.CornerWidth, sand: 2.6f);

        // The side street is a causeway here, and the sea closes round its end.
        kit.Water(3 * Crossroad.CornerWidth, SeaLevel - 0.1f, streetEnd, Deep);
        Palm(kit, new(-1.6f, 0, 0.5f), 5, heading: 20);
        using (kit.At(new(1, 0, 1.2f))) Parasol(kit, Coral);
        Globes(kit, 0);
    }
}
