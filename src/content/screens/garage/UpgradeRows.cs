/*
 * Builds the rows that show and sell the nitro, shield and multiplier upgrades, in two layouts.
 * AddBlock and AddSheet each pass a function that draws one row to AddController, which calls it
 * once per track and gathers the bars and buttons in an UpgradesController on the tab's object.
 * Each layout then sets the one field that only it fills: the block its tween, the sheet its title
 * label. A purchase goes the other way, from a row's button to that controller.
 */
using LootLane.Game.UI;
using static LootLane.Content.Kit;

namespace LootLane.Content;

/// <summary>A vehicle's three upgrade tracks: compact under the carousel, and in full on their own tab.</summary>
public static class UpgradeRows
{
    private delegate (Widget Bar, BuyButtonGuiReferences Button) RowBuilder(int index, Gear gear, Action buy);

    public static void AddBlock(Widget tab, int y)
    {
        // The pitch is 304 + 24 / 3 = 312, so the cards stand at -312, 0 and 312 and reach 464 to
        // either side, within the board's 500.
        const int height = 350, cardWidth = 304, pitch = cardWidth + Gap / 3, inside = cardWidth - Gap;
        AddLockedNote(tab.Well(0, y, MenuKit.SheetWidth - 2 * Gap, height - 2 * Gap));
        var board = tab.Board(0, y, MenuKit.SheetWidth, height).Named("UpgradeBlock").Arriving(Screen.Width + Margin);
        // Replaces the overshoot that Arriving has just set.
        board.Require<PositionTween>().Easing = Ease.InOut;
        AddController(tab, (index, gear, buy) =>
        {
            var card = board.Card((index - 1) * pitch, 6, cardWidth, 280);
            card.Icon(gear.Icon, -96, 86, 84);
            card.Term(gear.Term, 0, 86, 184, 36).Wrapped(88).From(-44);
            return (Gear.AddLevelBar(card, -inside / 2, -100, inside, 36),
                card.PriceButton($"BttUpgrade{gear.Name}", 0, -18, inside, 112, buy));
        }).upgradesTweener = board.Require<PositionTween>();
    }

    public static void AddSheet(Widget tab)
    {
        const int textLeft = -160;
        var (board, _, title) = tab.Sheet("");
        board.Note("GARAGE/UPGRADES_HINT", 0, 550, MenuKit.RowWidth);
        AddController(tab, (index, gear, buy) =>
        {
            // Centres fall at 320, -64 and -448; with cards 360 high, that leaves Gap between
            // them.
            var card = board.Card(0, 320 - index * 384, MenuKit.RowWidth, 360).Popping(0.05f * index);
            gear.AddPortrait(card, -310, 250);
            card.Term(gear.Term, 0, 122, 590, 62).From(textLeft).Tinted(gear.Color);
            // Spans -160 to 136, just short of the price button, whose left edge is at 290 - 290 /
            // 2 = 145.
            card.Note(gear.AboutTerm, 0, -76, 296).Wrapped(150).From(textLeft);
            return (Gear.AddLevelBar(card, textLeft, 42, 594, 60),
                card.PriceButton($"BttUpgrade{gear.Name}", 290, -88, 290, 136, buy));
        }).vehicleName = title;
    }

    /// <summary>What the block uncovers when it slides away from a locked vehicle.</summary>
    private static void AddLockedNote(Widget well)
    {
        well.Rays(-320, 0, 290, Gold.WithAlpha(0.5f));
        well.Icon("lock", -320, 4, 180);
        well.Term("GARAGE/LOCKED", 0, 70, 580, ButtonText).From(-160).Tinted(Gold);
        well.Note("GARAGE/LOCKED_HINT", 0, -40, 580, BodyText).Wrapped(130).From(-160);
    }

    /// <summary>
    /// The rows are built first because the controller is filled from them. That is why each buy
    /// action looks the controller up when clicked: it does not exist yet when the button is made.
    /// </summary>
    private static UpgradesController AddController(Widget tab, RowBuilder addRow)
    {
        var nitro = addRow(0, Gear.Nitro, () => tab.Require<UpgradesController>().BuyNitroUpgrade());
        var shield = addRow(1, Gear.Shield, () => tab.Require<UpgradesController>().BuyShieldUpgrade());
        var multiplier = addRow(2, Gear.Multiplier, () => tab.Require<UpgradesController>().BuyMultiplierUpgrade());
        return tab.Owner.Add(new UpgradesController
        {
            nitroLevelsContainer = nitro.Bar,
            buyNitroUpgradeReferences = nitro.Button,
            shieldLevelsContainer = shield.Bar,
            buyShieldUpgradeReferences = shield.Button,
            multiplierLevelsContainer = multiplier.Bar,
            buyMultiplierUpgradeReferences = multiplier.Button,
            spriteLevelPrefab = Gear.LevelMark,
            spriteSize = Gear.LevelMarkSize,
            unlockedLevelColor = Gold,
            lockedLevelColor = Gear.OpenLevel,
            unreachebleLevelColor = Gear.UnreachableLevel,
            maxLevelPriceText = Localization.Source.Translate("GARAGE/MAX"),
        });
    }
}
