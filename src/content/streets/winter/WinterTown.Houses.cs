/*
 * Builds the houses of the winter town, one StreetPiece from each parameterless method. Piece
 * takes a callback that shapes the geometry and, where something lives or moves, a second one that
 * adds smoke, an onlooker or the pulsing mug. A house gets its walls from Raise or Logs, then its
 * roof from SnowyRoof, and what hangs on its walls is drawn inside Front and Ends, where z starts
 * at the wall and heights still count from the ground. TimberFramed, Logs and Gallery hold what
 * several houses have in common.
 */
namespace LootLane.Content;

// Where the villagers live and trade.
public static partial class WinterTown
{
    private static readonly Color WoodSmoke = Color.Hex(0xF0ECFF, 0.75f);

    /// <summary>
    /// The ring is turned upright and set at z -0.52, so the handle points out over the road.
    /// </summary>
    private static readonly Mesh CocoaMug = MeshKit.Make(kit =>
    {
        kit.Lathe(default, Paint.Glowing(0x4F9BE0, 0.35f), 8, (0.36f, 0), (0.48f, 0.15f), (0.5f, 0.85f)).Smooth();
        kit.Cylinder(new(0, 0.85f, 0), new(0, 0.92f, 0), 0.47f, Beam);
        kit.Lathe(default, Snow.Paint, 6, (0.36f, 0.9f), (0.3f, 1.08f), (0, 1.3f)).Smooth(70);
        using (kit.At(new(0, 0.45f, -0.52f), new(0, 0, 90)))
            kit.Torus(default, 0.23f, 0.07f, 0x4F9BE0, sides: 7, tubeSides: 3);
    });

    private static StreetPiece Chalet() => Piece("Chalet", 2, kit =>
    {
        new House(kit, 6.4f, 2.3f, Plaster, Z: 0.4f, Depth: 5).Raise().Band(0, 0.6f, Stone)
            .Front(() =>
            {
                kit.Door(0, Berry, Beam);
                kit.Mirrored(() => kit.Window(Shuttered(Pine), 1.9f, 1.4f, 0xFFE9A8));
            })
            .Ends(() => kit.WindowGrid(Shuttered(Pine), 2, 1, 1.4f, spacing: 1.8f));
        // Stands on the lower walls at 2.3. Both storeys end at z 5.4, but this one starts 0.3
        // further forward and is 0.2 wider on either side.
        var upper = new House(kit, 6.8f, 2.1f, Timber, Z: 0.1f, Depth: 5.3f, Y: 2.3f);
        Logs(upper).SnowyRoof(2.2f, Beam, eaves: 0.7f)
            .Front(() =>
            {
                kit.WindowGrid(Shuttered(Berry), 3, 1, 3.5f, spacing: 1.9f);
                kit.Window(Shuttered(Berry), 0, 5.2f, 0xFFD877);
                Gallery(kit, 5.6f, 2.3f);
            })
            .Ends(() => kit.WindowGrid(Shuttered(Berry), 2, 1, 3.2f, spacing: 1.8f));
        // The foot is sunk below the roof's surface, since the stack has no bottom. Its snow ends
        // at 5.6 + 2.2 + 0.22 = 8.02, so the smoke at y 8 must move with it.
        kit.SnowyChimney(new(1.2f, 5.6f, 1.6f), 2.2f);
        Lantern(kit, -3.5f);
        kit.Drift(new(2.2f, 0, -0.2f), 2.6f);
    }, props => props.Smoke(new(1.2f, 8, 1.6f), WoodSmoke).hideProbability = 25);

    private static StreetPiece LogCabin() => Piece("LogCabin", 2, kit =>
    {
        var cabin = new House(kit, 5, 2.5f, 0xC07F50, Z: 0.1f, Depth: 3.6f);
        Logs(cabin).SnowyRoof(2, Beam, gableToStreet: false)
            .Front(() =>
            {
                kit.Door(-1, Pine, Plaster);
                kit.Window(Shuttered(Pine), 1, 1.4f, 0xFFD877);
            })
            .Ends(() =>
            {
                kit.Window(Shuttered(Pine) with { Width = 1.1f }, 0, 1.45f, 0xFFD877);
                kit.Wreath(0, 3.1f);
            }, behindFront: 1.8f);
        kit.SnowyChimney(new(0, 3.4f, 1.2f), 2);
        kit.Drift(new(-3.2f, 0, 0.2f), 1.6f, 0.55f, 0.9f);
        kit.Fir(new(3.3f, 0, 3.6f), 1.5f);

        using var detail = kit.Detail();
        // Three logs below and two above; the upper two lie midway between their neighbours, as
        // -0.58 does between -0.75 and -0.42.
        foreach (var (y, z) in (ReadOnlySpan<(float, float)>)
            [(0.17f, -0.75f), (0.17f, -0.42f), (0.17f, -0.09f), (0.45f, -0.58f), (0.45f, -0.25f)])
        {
            kit.Cylinder(new(1.2f, y, z), new(2.3f, y, z), 0.18f, Beam, sides: 5)
                .Repaint(face => MathF.Abs(face.Normal.X) > 0.9f, Honey);
        }
    }, props => props.Smoke(new(0, 5.8f, 1.2f), WoodSmoke).hideProbability = 25);

    private static StreetPiece SkiHire() => Piece("SkiHire", 1, kit =>
    {
        // Low walls under a steep roof leave tall gables at the sides, so door, sign and windows
        // all go on the ends. A behindFront of 1.9, half the depth, centres them there.
        new House(kit, 3.1f, 1.5f, Frost, Z: 0.2f, Depth: 3.8f).Raise()
            .SnowyRoof(4.2f, Berry, gableToStreet: false, eaves: 0.3f)
            .Ends(() =>
            {
                kit.Door(0.6f, Berry, Plaster, height: 1.6f);
                kit.Window(new(Plaster, 0.8f, 0.8f) { Glass = 0xFFC966 }, -0.7f, 1.05f, 0xFFE9A8);
                kit.Signboard("SKI", 2.35f, new(1.9f, 0.85f), Berry, Plaster);
                kit.Window(new(Plaster, 0.6f, 0.8f) { Glass = 0xFFC966 }, 0, 3.6f, 0xFFD877);
            }, behindFront: 1.9f);

        using var detail = kit.Detail();
        foreach (var (x, color) in (ReadOnlySpan<(float, Color)>)[(-1.3f, 0xFF9A2E), (1.3f, 0x3FC6C0)])
        {
            foreach (var lean in (ReadOnlySpan<float>)[-14, 14])
            {
                // The pair leans 14 degrees each way and crosses. The shift of 0.028 to either
                // side keeps the skis, 0.04 thick, from cutting through each other. Their tails
                // reach 0.85 - 0.9 * cos 14° = -0.02, just into the ground.
                using var planted = kit.At(new(x + lean * 0.002f, 0.85f, -0.8f), new(lean, 0, 0));
                kit.Profile(default, 0.04f, color, 0, new(-0.08f, -0.9f), new(-0.08f, 0.7f), new(0, 0.9f),
                    new(0.08f, 0.7f), new(0.08f, -0.9f));
            }
        }
    });

    private static StreetPiece ToyShop() => Piece("ToyShop", 1, kit =>
    {
        // TimberFramed returns the upper house, so the sign hangs from the wall that juts out and
        // not from the shop.
        TimberFramed(kit, 3.6f, 2, Plaster, Berry)
            .Front(() => kit.BladeSign("TOYS", 1.5f, 3.3f, new(1.15f, 0.62f), Pine, 0xFFF0A0));
        CandyCane(kit, -1.5f);
    }, props => props.Onlooker(Villagers[0], new(0.4f, 0, -0.9f)));

    private static StreetPiece CocoaHouse() => Piece("CocoaHouse", 1, kit =>
    {
        TimberFramed(kit, 3.6f, 1, 0xF7BFC0, Pine);
        // The plank's top is at 2.6, where the mug stands, and its back end runs 0.05 into the
        // upper wall at z -0.25.
        kit.Box(new(0, 2.55f, -0.75f), new(0.5f, 0.1f, 1.1f), Beam);
        kit.Drift(new(-1, 0, -0.5f), 1.8f);
    }, props => props.Pulsing(CocoaMug, new(0, 2.6f, -0.9f)));

    private static StreetPiece Inn() => Piece("Inn", 2, kit =>
    {
        TimberFramed(kit, 6.4f, 2, Honey, Beam).Front(() =>
        {
            kit.BladeSign("INN", -2.9f, 4.2f, new(0.85f, 2.1f), Berry, 0xFFF0A0);
            // The floor of the second upper storey: 2.5 + 1.9 = 4.4.
            Gallery(kit, 4, 4.4f);
        });
        kit.SnowyChimney(new(1.4f, 7.4f, 1.2f), 2.4f);
        kit.Mirrored(() => kit.Fir(new(1.7f, 0, -0.9f), 0.55f));
        Lantern(kit, 3.6f);
    });

    /// <summary>
    /// A shop under storeys of beams and plaster that jut out over the pavement. Returns the upper part.
    /// </summary>
    private static House TimberFramed(MeshKit kit, float width, int storeys, Color wall, Color shop)
    {
        const float shopHeight = 2.5f, storey = 1.9f, depth = 4;
        var windows = new WindowStyle(Beam, 0.75f, 0.95f) { Glass = 0xFFC966, HasSill = false };
        new House(kit, width - 0.3f, shopHeight, Stone, Z: 0.2f, Depth: depth - 0.5f).Raise()
            .Front(() => kit.Shopfront(width - 0.5f, shop, Plaster))
            .Ends(() => kit.Window(Shuttered(shop), 0, 1.4f, 0xFFE9A8), behindFront: 1.2f);
        // Starts at z -0.25 against the shop's 0.2, so it juts out by 0.45 in front and by 0.15 at
        // either side.
        var upper = new House(kit, width, storeys * storey, wall, Z: -0.25f, Depth: depth, Y: shopHeight).Raise();
        // One band more than there are storeys, as the top edge needs one too. Two storeys give
        // bands from 2.4, 4.3 and 6.2, each straddling a floor line or the wall's top.
        for (var i = 0; i <= storeys; i++) upper.Band(shopHeight - 0.1f + i * storey, 0.2f, Beam, overhang: 0.05f);
        return upper.SnowyRoof(2.5f, shop, gableToStreet: false, eaves: 0.3f)
            .Front(() => Frame(width))
            .Ends(() =>
            {
                Frame(depth);
                // Sits above the top of the wall, in the gable that the roof leaves at either end.
                kit.Window(windows with { Width = 0.6f, Height = 0.7f }, 0, upper.Top + 0.85f, 0xFFD877);
            }, behindFront: depth / 2);

        // Draws in the frame of the wall it is called from, so it belongs inside Front or Ends.
        // span is that wall's full width.
        void Frame(float span)
        {
            // The cast cuts off the fraction: 3.6 gives 2 windows, 6.4 gives 3 and the depth of 4
            // gives 2. The 0.01 keeps a quotient that rounds to just under a whole number from
            // losing a window.
            kit.WindowGrid(windows, (int)(span / 1.8f + 0.01f), storeys, shopHeight + 1, spacing: 1.3f, storey);
            kit.Mirrored(() =>
            {
                var edge = span / 2 - 0.09f;
                kit.Panel(new(edge, shopHeight + upper.Height / 2, -0.02f), new(0.18f, upper.Height), -Vector3.UnitZ,
                    Beam);
                // One brace for each storey, rising outwards to the corner post. The margin of 0.1
                // stops rounding in the summed y from adding another at the top: 2.5 and 4.4 pass,
                // 6.3 does not.
                for (var y = shopHeight; y < upper.Top - 0.1f; y += storey)
                {
                    kit.Polygon(-Vector3.UnitZ, Beam, new(edge - 0.7f, y, -0.02f), new(edge - 0.52f, y, -0.02f),
                        new(edge, y + storey - 0.4f, -0.02f), new(edge, y + storey, -0.02f));
                }
            });
        }
    }

    /// <summary>Raises a house's walls as courses of logs.</summary>
    private static House Logs(House house)
    {
        // Takes the place of Raise, so it must come before the roof and the fittings. The walls
        // are centred on x = 0 and do not read house.X. Back and top are left out; the underside
        // stays, since an upper storey may jut out.
        var (kit, half) = (house.Kit, house.Width / 2);
        kit.Block(new(-half, house.Y, house.Z), new(half, house.Top, house.Z + house.Depth), house.Wall)
            .Without(face => face.Normal.Z > 0.9f || face.Normal.Y > 0.9f)
            .Striped(Vector3.UnitY, 0.3f, house.Wall.Darker(0.14f));
        kit.Mirrored(() =>
            kit.Box(new(half, house.Y + house.Height / 2, house.Z), new(0.3f, house.Height, 0.3f), Beam));
        return house;
    }

    /// <summary>A boarded balcony with snow on its rail.</summary>
    private static void Gallery(MeshKit kit, float width, float y)
    {
        // Call it inside Front, because z counts from the wall. y is the floor: the boards fill y
        // to y + 0.6, and the snow rests on them and hangs over by 0.06 at the sides and 0.08 in
        // front.
        kit.Box(new(0, y + 0.3f, -0.4f), new(width, 0.6f, 0.8f), Beam)
            .Striped(Vector3.UnitZ, 0.16f, Timber, face => MathF.Abs(face.Normal.X) > 0.9f);
        kit.Relief(0, y + 0.67f, new(width + 0.12f, 0.14f), 0.88f, Snow.Paint);
    }
}
