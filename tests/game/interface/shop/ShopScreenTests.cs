/*
 * Buys coins, bills and gear, in the menu's shop and in the consumables panel of a run, and checks
 * balances against what the screens say. Gear exists in two places that must not be mixed up: what
 * the player owns, and what the current run has taken, which the vehicle's levels limit. Starting
 * coins and levels come from the save, so the expected sums follow from the prices.
 */
namespace LootLane.Tests;

public sealed class ShopScreenTests
{
    [Fact]
    public void A_pack_gives_what_its_label_says_before_its_listeners_hear_of_it()
    {
        using var game = TestGame.InMenu();
        // The handlers read the balance at the moment they are called. If the pack were saved only
        // after the callbacks, they would hear 0 instead of 1000 and 20.
        var heard = (Coins: 0, Bills: 0);
        GUICallbacks.AddCoinsAction += () => heard.Coins = GameData.LoadCoin();
        GUICallbacks.AddBillssAction += () => heard.Bills = GameData.LoadBill();

        game.Choose("BttMore-coin", "BttPack", "BttTabBills", "BttPack");

        Assert.Equal(("x1.000", "x20"), (game.Gui.buyCoinsAmount[0].Text, game.Gui.buyBillsAmount[0].Text));
        Assert.Equal((1000, 20), heard);
        Assert.All(game.Gui.totalCoins, total => Assert.Equal("1000", total.Text));
    }

    [Fact]
    public void Video_icons_appear_as_the_coins_run_out()
    {
        using var game = TestGame.InMenu();
        // The coins cover exactly one multiplier. Buying it leaves none, and the video icon in its
        // row, index 2, must appear without reopening the shop.
        GameData.SaveCoin(ShopCharacter.Instance.fullMultiply.price);
        var icons = game.Gui.panelBuyConsum.Require<PanelShop>().videoIcon;

        game.Choose("BttShop");
        Assert.False(icons[2].IsActive);

        game.Choose("BttBuyMultiplier");
        Assert.Equal((true, "You have 1"), (icons[2].IsActive, game.Gui.fullMultiplyAmount.Text));
    }

    [Theory]
    [InlineData("BttBuyNitro", 900, 1, 0, 0)]
    [InlineData("BttBuyShield", 850, 0, 1, 0)]
    [InlineData("BttBuyMultiplier", 800, 0, 0, 1)]
    public void A_gear_button_of_the_shop_buys_one_for_its_price(
        string button, int coins, int nitro, int shields, int multipliers)
    {
        using var game = TestGame.InMenu(save: TestGame.TutorialDone().With("Coin", 1000));

        game.Choose("BttShop", button);

        Assert.Equal(new Belongings(coins, 0, nitro, shields, multipliers), MenuGestures.Belongings());
        Assert.Equal(["You have " + nitro, "You have " + shields, "You have " + multipliers],
            new[] { game.Gui.impulseAmount, game.Gui.shieldAmount, game.Gui.fullMultiplyAmount }.Select(l => l.Text));
    }

    [Fact]
    public void Gear_from_a_video_shows_in_its_row_at_the_next_opening_and_is_not_taken_into_the_run()
    {
        using var game = TestGame.OnEmptyRoad();
        var row = UsePowerUpViewController.Instance.shield;

        // The shield is owned at once, but the row goes on offering the purchase until the panel
        // is opened again.
        game.Choose("BttConsumables", "BttBuyShield");
        Assert.Equal((1, true, false), (ShopCharacter.Instance.shieldsOwned, row.buyButton.IsLive, row.amount.IsLive));

        game.Choose("BttCloseConsumables").CrashToOffer().Press("BttSaveMe").UntilRunning();
        game.Choose("BttConsumables");
        Assert.Equal(("You have 1", true, 0), (row.amount.Text, row.useButton.IsLive, game.Run.raceShieldHits));
    }

    [Fact]
    public void A_run_that_already_carries_more_than_its_level_can_take_no_more()
    {
        using var game = TestGame.OnEmptyRoad(save: TestGame.TutorialDone().With("Impulse", 5));
        // The run starts one above its limit, so a check that only asks whether the limit is
        // equalled would let another nitro through.
        var carried = game.Run.raceTapTurbo = GameData.LoadNitroLevel(0) + 1;

        game.Choose("BttConsumables", "BttUseNitro");

        Assert.Equal(carried, game.Run.raceTapTurbo);
    }

    [Fact]
    public void The_consumables_panel_stops_at_the_vehicles_levels()
    {
        var save = TestGame.TutorialDone().With("Coin", 1000).With("Impulse", 5).With("FullMultiply", 5)
            .With("Nitro_0", 2).With("Shield_0", 1).With("MultScore_0", 1);
        using var game = TestGame.OnEmptyRoad(save: save);
        var (panel, shop) = (UsePowerUpViewController.Instance, ShopCharacter.Instance);
        var bars = panel.upgradesPowerUpController;

        // One nitro used at level 2 gives the three colours in turn: the first mark is used, the
        // second still usable, the third beyond the level.
        game.Press(game.Gui.showConsumiblesBtt).Choose("BttUseNitro");
        Assert.Equal([bars.usedLevelColor, bars.usableLevelColor, bars.unreachebleLevelColor],
            bars.nitroLevels[..3].Select(mark => mark.Color));
        Assert.Equal((true, false), (panel.shield.buyButton.IsLive, panel.shield.amount.IsLive));

        // The second of these presses on nitro is one too many for level 2. The first shield
        // bought with coins goes straight into the run, and the second press must cost nothing,
        // which the balance below confirms.
        game.Choose("BttUseNitro", "BttUseNitro", "BttBuyShield", "BttBuyShield");
        game.Choose("BttUseMultiplier", "BttUseMultiplier");
        Assert.Equal((2, 1, 2), (game.Run.raceTapTurbo, game.Run.raceShieldHits, game.Run.raceMultiplyValue));
        Assert.Equal(1000 - shop.shield.price, GameData.LoadCoin());
        Assert.All(panel.powerUps, row => Assert.Equal(
            (false, panel.buttonTextDisabledColor, true),
            (row.useButton.Enabled, row.useButtonText.Color, row.rays[0].Enabled)));
    }

    [Fact]
    public void A_packs_contents_are_written_into_the_labels_that_are_set()
    {
        using var game = TestGame.InMenu();
        var (coins, bills) = (new Label(), new Label());

        // Adding the object is enough to fill the labels; no frame is stepped. The amount has no
        // thousands separator here, unlike in the shop.
        Scene.Add(new SceneObject("Pack")
            .With(new SetPackAmounts { packId = "CoinSack", coins = coins, bucks = bills }));

        Assert.Equal(("x1000", "x0"), (coins.Text, bills.Text));
    }
}
