/*
 * Builds the four shop tabs and stores the widgets that change during play in the fields of the
 * stage's Gui. Build makes the tabs first, then fills them: AddGear stacks one card per article,
 * AddBox shows a single 3D box, and AddPack serves both the coin and the bill tab. AddBox and
 * AddPack share AddDisplay for their lit window. The two tabs with price buttons also get a
 * PanelShop component from VideoIcons, which lists those buttons' icons and labels.
 */
using static LootLane.Content.Kit;

namespace LootLane.Content;

/// <summary>The shop's four tabs: gear, the magic box, coins and bills.</summary>
public static class ShopScreen
{
    /// <summary>
    /// Shared by the box, coin and bill tabs, so that window, text and button keep their heights
    /// when the player changes tab. The gear tab lays out its rows by its own numbers.
    /// </summary>
    private const int DisplayY = 215, DisplayHeight = 720, AboutY = -270, BuyY = -510;

    public static void Build(GuiStage stage)
    {
        var (gui, callbacks) = (stage.Gui, stage.Callbacks);
        var shop = new TabbedScreen(stage, "Shop", tabCount: 4);
        // The panel fields hold scene objects, not widgets, hence Owner here and for each tab
        // below.
        gui.panelShop = shop.Root.Owner;

        (var gear, gui.buyConsumBtt, gui.consumSpark) =
            shop.AddTab("Gear", "nitro", "SHOP/GEAR", callbacks.OnClickOpenShopConsum);
        (var box, gui.buyBoxBtt, gui.boxSpark) = shop.AddTab("Box", "box", "SHOP/BOX", callbacks.OnClickOpenShopBox);
        (var coins, gui.buyCoinsBtt, gui.coinSpark) =
            shop.AddTab("Coins", "coin", "SHOP/COINS", callbacks.OnClickOpenShopCoins);
        (var bills, gui.buyBillsBtt, gui.billSpark) =
            shop.AddTab("Bills", "bill", "SHOP/BILLS", callbacks.OnClickOpenShopBills);
        (gui.panelBuyConsum, gui.panelBuyBox, gui.panelCoins, gui.panelBills) =
            (gear.Owner, box.Owner, coins.Owner, bills.Owner);

        // These two write their Gui fields themselves. AddPack returns its widgets instead,
        // because it runs twice and each run fills different fields.
        AddGear(stage, gear);
        AddBox(stage, box);
        (gui.coinsShopTitle, gui.coinsShopTitleText, gui.buyCoinsAmount, gui.buyCoinsPrice) =
            AddPack(coins, "SHOP/COIN_PACK", "SHOP/COINS_ABOUT", "coins", Gold, callbacks.OnClickPackCoins);
        (gui.bucksShopTitle, gui.bucksShopTitleText, gui.buyBillsAmount, gui.buyBillsPrice) =
            AddPack(bills, "SHOP/BILL_PACK", "SHOP/BILLS_ABOUT", "bills", Mint, callbacks.OnClickPackBills);
    }

    private static void AddGear(GuiStage stage, Widget tab)
    {
        var (gui, callbacks) = (stage.Gui, stage.Callbacks);
        var board = tab.Sheet("SHOP/GEAR").Board;
        board.Note("SHOP/GEAR_HINT", 0, 550, MenuKit.RowWidth);

        // Row both reads and extends this list. Its count is the index of the next row, so the
        // order of the three calls below sets the order of the cards and of the entries in
        // PanelShop.
        List<BuyButtonGuiReferences> buttons = [];
        (gui.impulsePrice, gui.impulseCoinPrice, gui.impulseBillPrice, gui.impulseAmount, gui.impulseSpark) =
            Row(Gear.Nitro, callbacks.OnClickMMBuyImpulse);
        (gui.shieldPrice, gui.shieldCoinPrice, gui.shieldBillPrice, gui.shieldAmount, gui.shieldSpark) =
            Row(Gear.Shield, callbacks.OnClickMMBuyShield);
        (gui.fullMultiplyPrice, gui.fullMultiplyCoinPrice, gui.fullMultiplyBillPrice, gui.fullMultiplyAmount,
            gui.fullmultSpark) =
            Row(Gear.Multiplier, callbacks.OnClickMMBuyFullMultiply);
        // VideoIcons copies the list as it stands, so this has to follow the last Row call.
        tab.With(VideoIcons(buttons));

        (Label, SceneObject, SceneObject, Label, SceneObject) Row(Gear gear, Action buy)
        {
            // The left edge shared by the name, the description and the owned amount, which keeps
            // the three aligned beside the portrait.
            const int textLeft = -130;
            // Rows are 384 apart, which leaves 24 between cards 360 high: counts of 0, 1 and 2
            // give a y of 320, -64 and -448. The same count staggers the pop by 0, 0.05 and 0.1.
            var card = board.Card(0, 320 - buttons.Count * 384, MenuKit.RowWidth, 360).Popping(0.05f * buttons.Count);
            gear.AddPortrait(card, -295, 280);
            card.Term(gear.Term, 0, 120, 560, 62).From(textLeft).Tinted(gear.Color);
            card.Note(gear.AboutTerm, 0, 40, 560, 40).Wrapped(92).From(textLeft);
            // Starts empty and goes back as the fourth value of the row, to land in an amount
            // field such as gui.impulseAmount.
            var owned = card.Text("", 0, -76, 250, 40).From(textLeft);
            var button = card.PriceButton($"BttBuy{gear.Name}", 290, -84, 290, 136, buy);
            // Added only after the card is placed, since the count places the card. Adding earlier
            // would push the first row down to -64.
            buttons.Add(button);
            // The order must match the tuples in AddGear. The two icons share a type, as do the
            // two labels, so a swap would compile and put the wrong widget in each field.
            return (button.GameCurrencyPriceLabel, button.CoinIcon, button.BuckIcon, owned, card.Spark());
        }
    }

    private static void AddBox(GuiStage stage, Widget tab)
    {
        var (gui, callbacks) = (stage.Gui, stage.Callbacks);
        (var board, gui.boxTitle, gui.boxTitleText) = tab.Sheet("SHOP/MAGIC_BOX");
        // Only the glow and the info button hang from this window; the price button sits on the
        // board and the model on the tab.
        var display = AddDisplay(board, "SHOP/BOX_ABOUT", 0xC58CFF);
        display.IconButton("BttBoxInfo", ButtonColor.Blue, "info", 370, 268, callbacks.OnClickMMOpenBoxInfo, 124);

        // The rules stand the box a little above this, at 250 pixels to its unit.
        gui.boxBack = display.Place("BoxBack", new TextureWidget(ShapeOf("kit/glow")), 0, -80, 720, 520);
        // Held by the tab and not by the display, so a change to DisplayY moves the glow but not
        // this holder.
        gui.box3D = tab.ModelHolder("Box3D", 0, 0).Showing(Safe.Build(), 1.6f);

        var button = board.PriceButton("BttBuyBox", 0, BuyY, 560, 200, callbacks.OnClickMMBuyBox).Popping();
        (gui.boxPrice, gui.boxCoinPrice, gui.boxBillPrice) =
            (button.GameCurrencyPriceLabel, button.CoinIcon, button.BuckIcon);
        // A list of one, so the box tab can use the same component as the three gear rows.
        tab.With(VideoIcons([button]));
    }

    /// <summary>
    /// Fills a tab that offers one pack. The results are the tweens of the ribbon and of its title,
    /// then the amount and price labels, in the order in which Build assigns them to the title,
    /// title text, amount and price fields.
    /// </summary>
    private static (ScaleTween, ScaleTween, Label[], Label[]) AddPack(
        Widget tab, string titleTerm, string aboutTerm, string icons, Color color, Action claim)
    {
        var (board, ribbon, title) = tab.Sheet(titleTerm);
        var display = AddDisplay(board, aboutTerm, color);
        // The icons argument is a sprite prefix: "coins" gives coins-2 and coins-3 at the sides
        // and coins-4, the largest, in the middle.
        display.Icon($"{icons}-2", -290, -70, 250).Popping(0.15f);
        display.Icon($"{icons}-3", 290, -60, 270).Popping(0.2f);
        var prize = display.Icon($"{icons}-4", 0, 70, 480).Popping(0.05f);
        // The mask is cut from the prize's own sprite and tied to the prize widget, so the sheen
        // keeps to the outline of the icon. Another sprite here would let it spill or clip.
        var shape = new SpriteMask { Texture = ShapeOf(prize.SpriteName, size: 256) };
        prize.Group("Sheen").With(shape, new AdaptMaskToWidget { widget = prize }).AddSheen();
        var amount = display.Text("", 0, -255, 700, 140).Tinted(color).Popping(0.2f);

        // The caption starts empty, and its label is returned as the tab's price label.
        var button = board.TextButton("BttPack", ButtonColor.Green, "video", "", 0, BuyY, 560, claim, 200).Popping();
        button.Face().Picture("kit/burst", 296, 92, 190, 190).Tilted(-12).Pulsing().Term("SHOP/FREE", 0, 0, 130, 50);
        // The labels are wrapped in arrays because the Gui fields hold arrays, though each tab has
        // a single pack.
        return (ribbon.Require<ScaleTween>(), title.Require<ScaleTween>(), [amount], [button.Caption()]);
    }

    /// <summary>A lit window for the tab's one article, with a few words under it.</summary>
    private static Sprite AddDisplay(Widget board, string aboutTerm, Color light)
    {
        var display = board.Well(0, DisplayY, MenuKit.RowWidth, DisplayHeight);
        display.Picture("kit/glow", 0, 0, MenuKit.RowWidth, DisplayHeight).Tinted(light);
        display.Rays(0, 0, DisplayHeight, light);
        // Placed on the board and not in the window, so AboutY counts from the same origin as
        // DisplayY and BuyY.
        board.Note(aboutTerm, 0, AboutY, 800, 48).Wrapped(150);
        return display;
    }

    /// <summary>
    /// Pops the button inside the references and returns the references, so that a call can be
    /// chained without losing the price label and icons.
    /// </summary>
    private static BuyButtonGuiReferences Popping(this BuyButtonGuiReferences price)
    {
        price.Button.Popping();
        return price;
    }

    /// <summary>
    /// Both lists follow the order of the buttons, so the same index finds the icon and the label
    /// of one button. Every button passed in needs a video icon, as the ! makes no check.
    /// </summary>
    private static PanelShop VideoIcons(List<BuyButtonGuiReferences> buttons) => new()
    {
        videoIcon = [.. buttons.Select(button => button.VideoIcon!)],
        priceLabel = [.. buttons.Select(button => button.GameCurrencyPriceLabel)],
    };
}
