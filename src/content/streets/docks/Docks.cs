/*
 * Holds the colours and styles that the dock lots share, and gathers the lots into one street
 * theme. Reading Theme calls each lot's method once and keeps the result; those methods go through
 * a wrapper that lays the ground before it runs the lot's own recipe. The corners of the crossroad
 * are recipes too, but lay their ground themselves.
 */
namespace LootLane.Content;

/// <summary>Rust, steel blue and safety yellow: sheds and stacks under the cranes, with ships at the quay.</summary>
public static partial class Docks
{
    private static readonly Color Rust = 0xF0895A;
    private static readonly Color DarkRust = 0xC4634A;
    private static readonly Color SteelBlue = 0x6FB0E6;
    private static readonly Color Navy = 0x3F6FB0;
    private static readonly Color Yellow = 0xFFD24D;
    private static readonly Color Chalk = 0xFFF6E6;
    private static readonly Color Zinc = 0xC3D2E6;
    private static readonly Color Verdigris = 0x66CDB4;
    private static readonly Color Apron = 0xC4B8B2;
    private static readonly Color Iron = 0x566490;

    /// <summary>
    /// Lots vary this through with, which makes a changed copy and leaves the shared style as it
    /// is.
    /// </summary>
    private static readonly WindowStyle Sash = new(Chalk, 1.1f, 0.9f) { Glass = 0x4F7FAE, HasSill = false };

    private static readonly Passerby Docker = new(0xFF9A4D, Yellow, 0xC98E62);

    public static Pavement Pavement { get; } = new(0xD9CCC0, 0xCBBDB3, 0xF5D470);

    /// <summary>
    /// Built on the first read. The landmark pairs go by name, so a lot that is renamed must be
    /// renamed there too.
    /// </summary>
    public static Theme Theme => field ??= new Theme(
        new RoadSurface(0x4B4A5C, 0x5C4A4C),
        Crossroad.Design("DocksCross", Pavement, CornerShed, CornerStack, CornerShed, CornerStack),
        Warehouse(), Cannery(), Hangar(), HarbourOffice(), Silos(), OilTanks(), GasSphere(),
        ContainerYard(), ContainerTower(), ForkliftYard(), GantryCrane(), Freighter(), CraneQuay(), TugBerth(), Slip())
        .WithLandmarks(("Cannery", "Warehouse"), ("HarbourOffice", "ContainerTower"), ("GasSphere", "ContainerYard"));

    /// <summary>A piece on the concrete, with a far shed to close the view between its buildings.</summary>
    private static StreetPiece Ashore(string name, int slots, Action<MeshKit> recipe, Action<Props>? props = null) =>
        new(name, slots, Pavement, kit =>
        {
            var length = slots * StreetPiece.SlotLength;
            kit.Land(length, Apron, Iron);
            // Its height and colour follow the width: one slot gives 3.2 in rust, two give 4.4 in
            // zinc.
            new House(kit, length, 2 + slots * 1.2f, slots % 2 == 0 ? Zinc : Rust, Z: 11, Depth: 9, Y: -0.02f).Raise()
                .PitchedRoof(1.6f, Navy, gableToStreet: false, eaves: 0);
            recipe(kit);
        }, props);

    private static void CornerShed(MeshKit kit)
    {
        kit.Land(Crossroad.CornerWidth, Apron, Iron);
        var shed = new House(kit, Crossroad.CornerWidth, 5, SteelBlue, Depth: Crossroad.CornerDepth);
        // Corrugated has already ribbed these walls. The door surrounds stand 0.12 out and so
        // cover the ribs behind them.
        Corrugated(kit, shed).PitchedRoof(1.6f, DarkRust)
            .Front(() => RollerDoor(kit, 0, 3.4f))
            .Ends(() =>
            {
                RollerDoor(kit, 0, 3);
                kit.Signboard("CUSTOMS", 3.9f, new(4, 0.85f), Navy, Chalk);
            }, behindFront: 2.6f);
        WallLamp(kit, new(0, 3.6f, 0));
    }

    private static void CornerStack(MeshKit kit)
    {
        kit.Land(Crossroad.CornerWidth, Apron, Iron);
        Stack(kit, new(-1.9f, 0, 2.4f), seed: 3, 2, 3, 2);
        // The second row has its own seed and swaps the twos and threes, so it does not repeat the
        // first.
        Stack(kit, new(-1.9f, 0, 6.9f), seed: 8, 3, 2, 3);
        Floodlight(kit, 0);
    }
}
