/*
 * Lays out four grades of prize on one board: common across the top, rare and epic side by side,
 * jackpot at the bottom. For each it stores a well or card as the background and one or more
 * preview models in `gui`. The models hang from the screen and not from their wells, so moving a
 * well here does not by itself move its models.
 */
using LootLane.Game.Purchases;
using static LootLane.Content.Kit;

namespace LootLane.Content;

/// <summary>What a magic box can hold, from the common to the jackpot. The rules place and scale the models.</summary>
public static class BoxContentsScreen
{
    /// <summary>
    /// Two halves and one gap fill a row, and centres at plus and minus `HalfX` leave that gap
    /// between them.
    /// </summary>
    private const int HalfWidth = (MenuKit.RowWidth - Gap) / 2, HalfX = (HalfWidth + Gap) / 2;

    public static void Build(GuiStage stage)
    {
        var gui = stage.Gui;
        var screen = stage.AddOverlay("BoxContents", depth: 30);
        gui.panelBuyBoxInfo = screen.Owner;
        screen.Backdrop().OnLayer(Layers.GuiOverlay);

        var board = screen.Board(0, 60, MenuKit.SheetWidth, 1520);
        board.Heading("SHOP/CONTENTS", 0, 740, 860).Parent().Popping();
        screen.TextButton("BttCloseBoxInfo", ButtonColor.Orange, "back", "MENU/BACK", 0, Bottom + 90, 460,
            stage.Callbacks.OnClickMMCloseBoxInfo);

        var common = board.Card(0, 410, MenuKit.RowWidth, 460);
        Caption(common, "SHOP/COMMON", -HalfX, 30, 400, Sky);
        gui.boxInfoReward1Back = common.Well(HalfX - 12, 4, 420, 400);
        gui.boxInfoReward13D = Preview(Treasure.Coins, 0.88f);
        gui.boxInfoReward13D_2 = Preview(PickUpModels.Nitro, 1.04f);
        gui.boxInfoReward13D_3 = Preview(PickUpModels.Shield, 1.04f);
        gui.boxInfoReward13D_4 = Preview(PickUpModels.ScoreStar, 1.04f);

        gui.boxInfoReward2Back = AddHalfCard(board, -HalfX, "SHOP/RARE", Mint);
        gui.boxInfoReward23D = Preview(Treasure.Bills, 1);
        gui.boxInfoReward3Back = AddHalfCard(board, HalfX, "SHOP/EPIC", 0xE0A8FF);
        gui.boxInfoReward33D = screen.ModelHolder("Preview", 0, 0).Showing(SampleVehicle(), 1.04f);

        gui.boxInfoReward4Back = board.Card(0, -520, MenuKit.RowWidth, 350);
        // Caption returns the second line, so the wrapping and the lowering by one gap touch that
        // line and leave the grade's name in place.
        Caption(gui.boxInfoReward4Back, "SHOP/JACKPOT", 0, 50, 290, Gold).Wrapped(110)
            .Owner.LocalPosition -= Vector3.UnitY * Gap;
        gui.boxInfoReward43D = Preview(Treasure.BillSack, 1.04f);
        gui.boxInfoReward43D_2 = Preview(Treasure.CoinSack, 1.2f);

        SceneObject Preview(Mesh mesh, float scale) => screen.ModelHolder("Preview", 0, 0).Showing(mesh, scale);
    }

    private static Sprite AddHalfCard(Widget board, int x, string term, Color color)
    {
        var card = board.Card(x, -82, HalfWidth, 480);
        Caption(card, term, 0, -122, 400, color);
        return card.Well(0, 70, HalfWidth - 2 * Gap, 290);
    }

    /// <summary>How rare the prizes are, over what they are. Returns the second line.</summary>
    private static Label Caption(Widget card, string term, int x, int y, int width, Color color)
    {
        card.Term(term, x, y, width, 68).Tinted(color);
        // The second term is made from the first: `SHOP/RARE` also needs `SHOP/RARE_ABOUT`, shown
        // 62 lower.
        return card.Term($"{term}_ABOUT", x, y - 62, width, 40);
    }

    /// <summary>
    /// Takes the last vehicle in the catalogue, so the list must be filled before this screen is
    /// built, or `^1` throws.
    /// </summary>
    private static SceneObject SampleVehicle()
    {
        var vehicle =
            Resources.Require<Template>(PurchasesManager.Instance.vehicles[^1].shopInfo.modelResourcesPath).Build();
        (vehicle.LocalPosition, vehicle.LocalEuler) = (new Vector3(0, -0.68f, 0), new Vector3(0, 125, 0));
        return vehicle;
    }
}
