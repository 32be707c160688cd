/*
 * Builds the gear overlay as three equal rows on one board, with a button below that closes it.
 * AddRow lays out a row and hands back three parts, because three components work on it:
 * UsePowerUpViewController gets the buttons and texts, UpgradesPowerUpController the level bar,
 * and PanelShop the video badge and the price label. Build therefore makes the rows first and
 * attaches those components afterwards. Clicks go straight to the callbacks passed to each row.
 */
using static LootLane.Content.Kit;
using PowerUp = LootLane.Game.UsePowerUpViewController.PowerUp;

namespace LootLane.Content;

/// <summary>The panel on which the player takes gear into the run that has just begun.</summary>
public static class ConsumablesScreen
{
    /// <summary>
    /// The text column starts at -210 and is 390 wide, so it ends at 180. The buttons span 195 to
    /// 435, which leaves 15 between them; widening either means moving the other.
    /// </summary>
    private const int TextLeft = -210, ButtonX = 315, ButtonWidth = 240, RowButtonHeight = 190;

    public static void Build(GuiStage stage)
    {
        var (gui, callbacks) = (stage.Gui, stage.Callbacks);
        var screen = stage.AddOverlay("Consumables", depth: 10);
        gui.panelConsumibles = screen.Owner;
        screen.Shade();

        var board = screen.Board(0, 0, MenuKit.SheetWidth, 1400).Popping();
        board.Heading("ITEMS/GEAR_UP", 0, 680);
        gui.consTotalCoins = board.Counter("coin", 0, 535, 340).Tinted(Gold);
        var nitro = AddRow(board, 0, Gear.Nitro, callbacks.OnClickGPUseImpulse, callbacks.OnClickGPBuyImpulse);
        var shield = AddRow(board, 1, Gear.Shield, callbacks.OnClickGPUseShield, callbacks.OnClickGPBuyShield);
        var multiplier =
            AddRow(board, 2, Gear.Multiplier, callbacks.OnClickGPUseFullMultiply, callbacks.OnClickGPBuyFullMultiply);
        board.TextButton("BttCloseConsumables", ButtonColor.Green, "play", "MENU/GO", 0, -535, 600,
            callbacks.OnClickGPCloseConsumibles, 180);

        // Both arrays keep the row order nitro, shield, multiplier, so one index means the same
        // gear in each. The price labels are the very ones the rows hold, not copies.
        screen.With(new PanelShop
        {
            videoIcon = [nitro.Video, shield.Video, multiplier.Video],
            priceLabel = [nitro.Row.price, shield.Row.price, multiplier.Row.price],
        });

        // The controllers fill the panel before it is shown, so they live outside it.
        stage.Root.AddChild("ConsumablesController").With(
            new UpgradesPowerUpController
            {
                nitroLevelsContainer = nitro.Bar,
                shieldLevelsContainer = shield.Bar,
                multiplierLevelsContainer = multiplier.Bar,
                spriteLevelPrefab = Gear.LevelMark,
                spriteSize = Gear.LevelMarkSize,
                usedLevelColor = Gold,
                usableLevelColor = Gear.OpenLevel,
                unreachebleLevelColor = Gear.UnreachableLevel,
            },
            new UsePowerUpViewController
            {
                nitro = nitro.Row,
                shield = shield.Row,
                multiplier = multiplier.Row,
                backgroundNormalColor = MenuKit.RowBlue,
                backgroundUsedColor = MenuKit.RowGreen,
                buttonTextDisabledColor = 0xC3C9DC,
            });
    }

    private static (PowerUp Row, Widget Bar, SceneObject Video) AddRow(Widget board, int index, Gear gear,
        Action use, Action buy)
    {
        // Rows are 296 apart and 272 high, so 24 stays free between them: indexes 0, 1 and 2 are
        // centred at 325, 29 and -267.
        var card = board.Picture("kit/card-white", 0, 325 - index * 296, MenuKit.RowWidth, 272);
        var rays = gear.AddPortrait(card, -335, 206);
        card.Term(gear.Term, 0, 80, 390, 54).From(TextLeft);
        var bar = Gear.AddLevelBar(card, TextLeft, 8, 390, 52);

        var useButton =
            card.BlankButton($"BttUse{gear.Name}", ButtonColor.Green, ButtonX, 0, ButtonWidth, RowButtonHeight, use);
        useButton.Face().Icon("yes", 0, 44, 72);
        // Lies exactly over the use button, with the same place and size, so a row has room for
        // only one of the two at a time.
        var buyButton =
            card.BlankButton($"BttBuy{gear.Name}", ButtonColor.Orange, ButtonX, 0, ButtonWidth, RowButtonHeight, buy);
        var row = new PowerUp
        {
            background = card,
            rays = [rays],
            amount = card.Text("", 0, -62, 390, 40).From(TextLeft),
            useButton = useButton,
            useButtonText = useButton.Face().Term("ITEMS/USE", 0, -20, 190, 54),
            buyButton = buyButton,
            buyButtonText = buyButton.Face().Term("ITEMS/BUY", 0, 46, 190),
            buyButtonIcon = buyButton.Face().Icon("coin", -60, -18, 60),
            price = buyButton.Face().Text("0", 32, -18, 120, 54),
        };
        // Takes the same place and size as the portrait above, so that the touch area covers it.
        // The help box then spans -232 to 428, across the row's texts and buttons.
        gear.AddHelp(card, -335, 206);
        return (row, bar, buyButton.Face().VideoBadge());
    }
}
