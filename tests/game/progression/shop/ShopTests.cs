/*
 * Covers the shop from purchases to prizes: what a payment, video, pack or box grants, and what is
 * still there after a kill. Most tests work on the live shop and catalogue, then relaunch and read
 * them again, so memory and save must agree. Box odds are measured over many draws, while the
 * fallback between prize rows is checked with fixed rolls. The last tests start from saves with
 * outdated or impossible values and expect them to be brought into range.
 */
using LootLane.Game.Purchases;
using static LootLane.Game.ShopCharacter;

namespace LootLane.Tests;

public sealed class ShopTests
{
    private static ShopCharacter Shop => ShopCharacter.Instance;

    private static PurchasesManager Catalogue => PurchasesManager.Instance;

    [Fact]
    public void A_payment_and_its_goods_survive_a_kill_together()
    {
        using var game = TestGame.InMenu();
        var forBills = Array.FindIndex(Catalogue.characters, entry => entry.currency == CurrencyType.Buck);
        // The balance is exactly the vehicle plus the step to nitro level 2, and the bills are
        // exactly the skin, so both must end at zero.
        Shop.AddCoins((int)Catalogue.vehicles[2].price + Shop.nitroLevels[1].price);
        Shop.AddBills((int)Catalogue.characters[forBills].price);

        Shop.BuyCar(2);
        Shop.BuySkin(forBills);
        // Buying an owned vehicle again just selects it. A second charge would leave too little
        // for the nitro upgrade below.
        Shop.BuyCar(2);
        game.Step();
        Assert.True(Shop.UpgradeNitro(2));
        game.ComeBackAfterAKill();

        Assert.Equal((0, 0), (GameData.LoadCoin(), GameData.LoadBill()));
        Assert.Equal((2, forBills, 2), (Shop.carIndex, Shop.skinIndex, Catalogue.vehicles[2].nitroLevel));
        Assert.Same(Catalogue.characters[forBills].Skin, Shop.GetPlayer().GetInTree<Driver>()!.Look);
    }

    [Fact]
    public void An_upgrade_from_a_video_survives_a_kill()
    {
        using var game = TestGame.InMenu().Wait(1);

        // False says that nothing was paid at once. The upgrade earned by video has no more than
        // the single frame before the kill to reach the save.
        Assert.False(Shop.UpgradeShield(0));
        game.ComeBackAfterAKill();

        Assert.Equal(2, Catalogue.vehicles[0].shieldLevel);
    }

    [Fact]
    public void A_pack_of_every_vehicle_and_the_two_flag_goods_are_granted_for_good()
    {
        using var game = TestGame.InMenu();
        var pack = new Pack { id = "all", gameDataId = "AllPlayersShop", unlockAllVehicles = true, bucksAmount = 7 };

        pack.OnPackBought(logAnalytics: false);
        Catalogue.BuyNoAds();
        Catalogue.BuyCoinsx2();
        game.ComeBackAfterAKill();

        Assert.True(Shop.AllPlayersUnlocked() && game.Run is { noAds: true, coinsx2: true });
        Assert.Equal(7, GameData.LoadBill());
    }

    [Fact]
    public void Short_of_coins_only_the_latest_video_grants_its_goods_and_nothing_is_charged()
    {
        var channel = new WatchedChannel();
        var save = TestGame.TutorialDone().With("Coin", 5);
        using var game = TestGame.InMenu(save: save, adjust: platform => platform with { Channel = channel });

        Shop.BuyCar(1);
        Assert.False(Shop.BuyShield());
        Assert.False(Shop.BuyBox());
        Shop.BuyMission(0);
        // A full stock leaves no room for another impulse, so the purchase below must be refused
        // without asking for a video.
        Shop.AddImpulses(GameController.Instance.consumibleItemsMax);
        Assert.False(Shop.BuyImpulse());
        Assert.Equal((2, 0), (channel.Calls.Count(call => call == "openVideo"), Shop.shieldsOwned));

        // Two videos were asked for but one reward arrives. It brings one shield, leaves the 5
        // coins alone and unlocks neither the car nor the mission.
        channel.EndVideo();
        game.Step();
        Assert.Equal((5, 1), (GameData.LoadCoin(), Shop.shieldsOwned));
        Assert.False(Shop.IsPlayerUnlocked(1) || Missions.Instance.IsMissionDone(0));
    }

    [Fact]
    public void Boxes_give_their_prizes_as_often_as_the_table_says()
    {
        const int draws = 60_000;
        using var game = TestGame.InMenu();
        // With the normal limit the stocks would soon be full, and their rows would pass prizes on
        // and distort the shares.
        GameController.Instance.consumibleItemsMax = int.MaxValue;

        List<BoxItemInfo> prizes = [];
        for (var i = 0; i < draws; i++)
        {
            prizes.Add(Shop.UseBox());
            // A won vehicle is locked again so that the car row can still pay; otherwise its share
            // would sink as the vehicles ran out.
            if (prizes[i].item == BoxItem.Car) Catalogue.vehicles[prizes[i].amount].isUnLocked = false;
        }

        (BoxItem Item, double Percent)[] odds =
        [
            (BoxItem.Shield, 24), (BoxItem.Impulse, 24), (BoxItem.FullMultiply, 24), (BoxItem.Coin, 18.4),
            (BoxItem.Bill, 9), (BoxItem.Car, 0.2), (BoxItem.Superpack_Coins, 0.2), (BoxItem.Superpack_Bills, 0.2),
        ];
        foreach (var (item, percent) in odds) AssertShare(percent / 100, prize => prize.item == item);
        // The coin row's 18.4 percent is split by tickets, 101 in all. For 200 coins that is 0.184
        // * 36 / 101, about 6.6 percent or 3,935 of the 60,000 draws.
        foreach (var (coins, tickets) in new[] { (200, 36), (500, 23), (1000, 18), (2500, 15), (5000, 9) })
        {
            AssertShare(0.184 * tickets / 101, prize => prize == new BoxItemInfo(BoxItem.Coin, coins));
        }

        // The wallet must equal the sum of the prizes reported, so a prize that is announced but
        // not paid, or paid twice, shows up here.
        Assert.Equal(Total(BoxItem.Coin) + Total(BoxItem.Superpack_Coins), GameData.LoadCoin());
        Assert.Equal(Total(BoxItem.Bill) + Total(BoxItem.Superpack_Bills), GameData.LoadBill());
        Assert.Equal([Total(BoxItem.Shield), Total(BoxItem.Impulse), Total(BoxItem.FullMultiply)],
            [GameData.LoadShields(), GameData.LoadImpulses(), GameData.LoadFullMultiplys()]);

        int Total(BoxItem item) => prizes.Where(prize => prize.item == item).Sum(prize => prize.amount);

        void AssertShare(double share, Func<BoxItemInfo, bool> counts)
        {
            // Four standard deviations of a binomial count. A 0.2 percent prize is expected 120
            // times, give or take about 44, so chance alone rarely fails the test.
            var fourSigma = 4 * Math.Sqrt(draws * share * (1 - share));
            Assert.InRange(prizes.Count(counts), draws * share - fourSigma, draws * share + fourSigma);
        }
    }

    [Fact]
    public void A_prize_that_cannot_be_given_passes_to_the_next_row()
    {
        using var game = TestGame.InMenu();
        Shop.AddShields(GameController.Instance.consumibleItemsMax);
        Catalogue.UnlockAllVehicles(logAnalytics: false);

        // A roll of 10 falls in the shield row, which covers the first 24 percent. The shields are
        // full, so the impulse row after it pays.
        Assert.Equal(new BoxItemInfo(BoxItem.Impulse, 2), Shop.PrizeFor(10, 50));
        // The car row spans 99.4 to 99.6. With no vehicle left to unlock, the coin superpack takes
        // its place.
        Assert.Equal(new BoxItemInfo(BoxItem.Superpack_Coins, 50000), Shop.PrizeFor(99.5f, 0));
        // The highest roll on both scales still has to land in the last row and not run past the
        // table.
        Assert.Equal(new BoxItemInfo(BoxItem.Superpack_Bills, 100), Shop.PrizeFor(100, 100));
    }

    [Fact]
    public void Vehicles_from_a_box_or_a_pack_stay_unlocked_and_the_pack_pays_once()
    {
        using var game = TestGame.InMenu();
        var pack = new Pack { id = "garage", gameDataId = "Garage", vehicleIds = ["muscle"], coinsAmount = 70 };
        Catalogue.packs = [pack];

        pack.OnPackBought(logAnalytics: false);
        // Init between the two purchases makes the shop read its state again. The pack must still
        // be known as bought, so the coins stay at 70 and do not become 140.
        Shop.Init();
        pack.OnPackBought(logAnalytics: false);
        Assert.Equal((true, 70), (Shop.IsPlayerUnlocked(3), GameData.LoadCoin()));

        game.Step();
        Catalogue.UnlockCarBox(5);
        game.ComeBackAfterAKill();
        // Vehicle 4 was in neither the pack nor the box and shows that the unlocks did not spread.
        Assert.Equal((true, false), (Shop.IsPlayerUnlocked(5), Shop.IsPlayerUnlocked(4)));
    }

    [Fact]
    public void A_consumable_taken_during_a_pause_is_saved_and_acts_when_the_run_goes_on()
    {
        using var game = TestGame.OnEmptyRoad(save: TestGame.TutorialDone().With("Impulse", 2).With("FullMultiply", 1));
        GUICallbacks.Instance.OnClickGPPause();

        Shop.StartRoutine(Shop.UseImpulse());
        Shop.StartRoutine(Shop.UseFullMultiply());
        game.Wait(1);
        // During the pause the impulse has left the stock in memory, while the save still holds 2.
        // The save drops to 1 once the run goes on and the impulse has acted.
        Assert.Equal((1, 2), (Shop.impulsesOwned, GameData.LoadImpulses()));
        Assert.False(GameController.Instance.Player.isFullMultiply);

        GUICallbacks.Instance.OnClickGPResume();
        game.WaitUntil(() => !Shop.usingImpulse);
        Assert.Equal((1, 0), (GameData.LoadImpulses(), GameData.LoadFullMultiplys()));
        Assert.True(GameController.Instance.Player.isFullMultiply);
        Assert.Equal(0, Missions.Instance.GetMultipleRacesMissionProgress(Missions.totalImpulsesKey));
    }

    /// <summary>
    /// Level 14 lies above the maximum. The second row counts as an update: it cuts the level to 4
    /// and clears the week, its tokens and the earlier win, while the first row leaves them all
    /// alone.
    /// </summary>
    [Theory]
    [InlineData("", 14, 2, 5, true)]
    [InlineData("0.0.1", 4, 0, 0, false)]
    public void Only_an_update_cuts_a_level_back_to_its_maximum_and_starts_the_weekly_missions_over(
        string acknowledgedVersion, int nitroLevel, int week, int tokens, bool firstWeekWon)
    {
        var deadline = new DateTime(2027, 3, 5, 3, 0, 0).Ticks;
        var save = TestGame.TutorialDone().With("BundleVersion", acknowledgedVersion).With("Nitro_0", 14)
            .With("CollectMission", 2).With("CollectAmount", 5).With("CollectMissionTime", $"{deadline}")
            .With("CollectMission1Succeed", "True");
        using var game = TestGame.InMenu(save: save);

        // The corrected level must be in the save too, not just in the catalogue.
        Assert.Equal((nitroLevel, nitroLevel), (Catalogue.vehicles[0].nitroLevel, GameData.LoadNitroLevel(0)));
        var weekly = CollectMission.Instance;
        Assert.Equal((week, tokens, firstWeekWon),
            (weekly.currentMission, GameData.LoadCollectAmount(), weekly.IsMissionSucceed(0)));
    }

    [Theory]
    [InlineData(-3)]
    [InlineData(int.MaxValue)]
    public void A_save_full_of_impossible_values_still_plays(int wild)
    {
        var save = TestGame.TutorialDone().With("Coin", int.MaxValue).With("Shield", int.MaxValue).With("Nitro_0", -4);
        string[] indices = ["SelectPlayer", "SelectSkin", "DailyMissionReward", "CollectMission"];
        string[] times = ["DailyMissionTime", "CollectMissionTime", "FreeBoxUsedTime", "FreeBoxResetTime"];
        save.With(Missions.totalDistKey, int.MaxValue);
        foreach (var key in indices) save.With(key, wild);
        foreach (var key in times) save.With(key, $"{DateTime.MaxValue.Ticks}");
        using var game = TestGame.InMenu(save: save);

        // Car and skin fall back to 0 whether the index is too low or too high, and a negative
        // nitro level becomes 1.
        Assert.Equal((0, 0, 1), (Shop.carIndex, Shop.skinIndex, GameData.LoadNitroLevel(0)));
        // Reward step and week go to the nearest valid index: -3 becomes 0, and the huge value
        // becomes the last one, 4 and 2.
        Assert.Equal(wild < 0 ? (0, 0) : (4, 2),
            (GameData.LoadDailyMissionReward(), CollectMission.Instance.currentMission));
        // A deadline at the end of time would never pass, so the waits must come back to at most a
        // day and a week.
        Assert.InRange(DailyMission.Instance.GetTimeLeft(), 1, TimeSpan.TicksPerDay);
        Assert.InRange(CollectMission.Instance.GetTimeLeft(), 1, 7 * TimeSpan.TicksPerDay);
        game.LookAway(TimeSpan.FromHours(1));
        Assert.True(Shop.IsFreeBoxAvailable());

        Shop.AddCoins(1);
        Shop.AddShields(1);
        game.StartRun();
        (GameAttribute.Instance.coin, GameAttribute.Instance.distance) = (10, 1e12f);
        GameData.SaveRace();
        // Adding to a full balance must stop at int.MaxValue and not wrap round to a negative
        // number. The distance of 1e12 is beyond an int as well and is stored as the same limit.
        Assert.All(
            [GameData.LoadCoin(), GameData.LoadShields(), GameData.LoadHighScore(), GameData.LoadTotalDistance()],
            n => Assert.Equal(int.MaxValue, n));
    }
}
