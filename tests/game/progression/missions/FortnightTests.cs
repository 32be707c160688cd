/*
 * Follows daily missions, weekly missions and free boxes over days of game time. The tests set or
 * advance the wall clock, play or simulate pick-ups, and often kill the game, so that what they
 * read afterwards must have come from the save. The first plays fifteen days in a row; the others
 * isolate payment, the turn of the day, repeated symbols and the waits between boxes. Days turn at
 * three in the morning, which is why play happens at noon.
 */
using LootLane.Game.Purchases;

namespace LootLane.Tests;

public sealed class FortnightTests
{
    private static readonly DateTime FirstNoon = new(2027, 3, 1, 12, 0, 0);

    private static ShopCharacter Shop => ShopCharacter.Instance;

    private static DailyMission Daily => DailyMission.Instance;

    private static CollectMission Weekly => CollectMission.Instance;

    [Fact]
    public void Two_weeks_of_play_hold_up_across_relaunches()
    {
        const int missedDay = 6, lootPerDay = 400;
        // The expected reward step for each day: it climbs by one after a completed day and stays
        // at 4. Missing day 6 sends day 7 back to 0.
        int[] ladderSteps = [0, 1, 2, 3, 4, 4, 4, 0, 1, 2, 3, 4, 4, 4, 4];
        using var game = TestGame.InMenu();

        foreach (var (day, step) in ladderSteps.Index())
        {
            game.StartRun();
            // Integer division gives the week: days 0 to 6 are week 0, days 7 to 13 week 1, and
            // day 14 opens week 2.
            Assert.Equal((step, day / 7), (GameData.LoadDailyMissionReward(), Weekly.currentMission));

            var coinsBefore = GameData.LoadCoin();
            if (day != missedDay) Daily.Symbols.ToList().ForEach(Daily.CompleteSymbol);
            for (var token = 0; token < 2; token++) Weekly.Collect();
            GameAttribute.Instance.coin = lootPerDay;
            GameController.Instance.ResetGame();
            TapThroughTheResults(game);
            // A lower bound, because a daily reward may add coins on top of the run's 400.
            Assert.True(GameData.LoadCoin() >= coinsBefore + lootPerDay);
            Assert.Equal(day != missedDay, Daily.IsDailyMissionRewardDone());

            if (day == 2) Shop.BuyCar(1);
            if (day == 4) Assert.True(Shop.UpgradeShield(1));
            // Days 8, 9 and 10 buy missions 0, 1 and 2, which completes the first group and raises
            // the multiplier to 2.
            if (day is >= 8 and <= 10) Shop.BuyMission(day - 8);

            // Read before the kill, so the comparison shows that nothing was lost or paid again on
            // the way through the save.
            var (coins, bills, shields) = (GameData.LoadCoin(), GameData.LoadBill(), Shop.shieldsOwned);
            game.ComeBackAfterAKill(at: FirstNoon.AddDays(day + 1));
            Assert.Equal((coins, bills, shields), (GameData.LoadCoin(), GameData.LoadBill(), Shop.shieldsOwned));
        }

        Assert.Equal((1, 2), (Shop.carIndex, PurchasesManager.Instance.vehicles[1].shieldLevel));
        Assert.Equal(2, Missions.Instance.scoreMultiply);
        // Two tokens a day make 14 a week, enough for the first weekly mission but not for the
        // second.
        Assert.Equal((true, false), (Weekly.IsMissionSucceed(0), Weekly.IsMissionSucceed(1)));
        Assert.True(Shop.shieldsOwned >= Weekly.missions[0].reward.amount);
    }

    // A box pays nothing until it is opened, and then its own prize.
    [Theory]
    [InlineData(DailyMission.RewardType.Coin, 70, 0)]
    [InlineData(DailyMission.RewardType.Bill, 0, 4)]
    [InlineData(DailyMission.RewardType.Box, 0, 0)]
    public void The_days_reward_pays_exactly_its_coins_or_bills_into_the_save(
        DailyMission.RewardType item, int coins, int bills)
    {
        var isBox = item == DailyMission.RewardType.Box;
        var save = TestGame.TutorialDone().With("Coin", 1000).With("Bill", 10).With("Highscore", 99999);
        // One of the two sums is zero in each row, so adding them gives the amount: 70 coins, 4
        // bills or, for the box, 1.
        using var game = TestGame.OnEmptyRoad(save: save);
        (Daily.currentReward.item, Daily.currentReward.amount) = (item, coins + bills + (isBox ? 1 : 0));
        Daily.Symbols.ToList().ForEach(Daily.CompleteSymbol);

        game.CrashToOffer().WaitUntil(game.Gui.IsPanelReward).Wait(1);
        var paid = MenuGestures.Belongings();
        Assert.Equal((1000 + coins, 10 + bills, isBox), (paid.Coins, paid.Bills, game.Gui.box.IsActive));

        // Killing the game while the reward panel is still open shows that the payment was saved
        // before the player taps anything.
        game.Relaunch(killed: true);
        game.UntilLoaded();
        Assert.Equal(paid, MenuGestures.Belongings());
    }

    [Fact]
    public void The_weeks_reward_is_paid_once()
    {
        var save = TestGame.TutorialDone().With("Bill", 10).With("Highscore", 99999);
        using var game = TestGame.OnEmptyRoad(save: save);
        (Weekly.GetReward().item, Weekly.GetReward().amount) = (CollectMission.RewardType.Bill, 6);
        for (var token = 0; token < Weekly.GetMissionAmount(); token++) Weekly.Collect();

        game.CrashToOffer().WaitUntil(game.Gui.IsPanelReward).Wait(1);
        Assert.Equal(16, GameData.LoadBill());

        // A second run in the same week must not pay again: the bills stay at 10 + 6 = 16, also
        // after the kill.
        game.Press("Reward").WaitUntil(game.Gui.IsPanelScore).Wait(1).Press("BttPlay").UntilRunning();
        game.CrashToOffer().WaitUntil(game.Gui.IsPanelScore);
        game.Relaunch(killed: true);
        game.UntilLoaded();
        Assert.Equal(16, GameData.LoadBill());
    }

    [Fact]
    public void The_day_turns_at_three_and_the_last_week_repeats()
    {
        using var game = TestGame.InMenu();
        var turn = new DateTime(2027, 3, 2, 3, 0, 0);
        Daily.Symbols.ToList().ForEach(Daily.CompleteSymbol);

        // This is 23:55:55 on the evening before, so the countdown reads exactly the span
        // subtracted.
        game.WallClock.LocalNow = turn - new TimeSpan(3, 4, 5);
        Daily.CheckTimeDailyMission();
        Assert.Equal((true, "03:04:05"), (Daily.IsDailyMissionDone(), Daily.GetTimeLeftStr()));
        Assert.StartsWith("7 ", Weekly.GetTimeLeftStr());

        // One tick past the deadline is already the new day. The finished day moves the reward on
        // to the second step.
        game.WallClock.LocalNow = turn.AddTicks(1);
        Daily.CheckTimeDailyMission();
        Assert.Equal((false, turn.AddDays(1).Ticks), (Daily.IsDailyMissionDone(), Daily.missionTimeOut));
        Assert.Same(Daily.rewards[1], Daily.currentReward);

        // The day that ended at turn plus one day was left unfinished, so the reward falls back to
        // the first step.
        game.WallClock.LocalNow = turn.AddDays(2).AddSeconds(-1);
        Daily.CheckTimeDailyMission();
        Assert.Equal(turn.AddDays(2).Ticks, Daily.missionTimeOut);
        Assert.Same(Daily.rewards[0], Daily.currentReward);

        // Eight days outlast a week. The mission index goes from 0 to 1 to 2 and then stays at 2,
        // and each turn clears the token.
        foreach (var week in new[] { 1, 2, 2 })
        {
            Weekly.Collect();
            game.WallClock.Advance(TimeSpan.FromDays(8));
            Weekly.CheckTimeCollectMission();
            Assert.Equal((week, 0), (Weekly.currentMission, Weekly.currentAmount));
        }
    }

    [Fact]
    public void A_repeated_symbol_needs_a_pick_up_for_each_slot()
    {
        // Fifteen hours after noon is the next turn at three, a deadline still ahead, so the saved
        // symbols are not replaced.
        var save = TestGame.TutorialDone().With("DailyMissionTime", $"{FirstNoon.AddHours(15).Ticks}");
        foreach (var (slot, digit) in "7725".Index()) save.With($"DailyMissionSymbol{slot + 1}", $"{digit}");
        using var game = TestGame.InMenu(save: save);

        // Of the two slots holding 7, the first is filled; 3 is in no slot and changes nothing. A
        // symbol counts as completed once all its slots are filled.
        Daily.CompleteSymbol("7");
        Daily.CompleteSymbol("3");
        Assert.Equal([true, false, false, false], Daily.SymbolsDone);
        Assert.False(Daily.IsSymbolCompleted("7") || Daily.IsSymbolCompleted("3"));

        Daily.CompleteSymbol("7");
        Assert.True(Daily.IsSymbolCompleted("7"));
    }

    [Fact]
    public void Free_boxes_wait_between_each_other_and_run_out_until_the_next_period()
    {
        using var game = TestGame.InMenu();
        var wait = TimeSpan.FromMinutes(Shop.freeBoxWaitPeriod);

        for (var box = 0; box < Shop.maxFreeBoxes; box++)
        {
            Assert.True(Shop.IsFreeBoxAvailable());
            Shop.FreeBox();
            // The kill comes one minute before the wait ends, so the wait must resume from the
            // save. The minute after it makes the next box available.
            game.LookAway(wait - TimeSpan.FromMinutes(1)).ComeBackAfterAKill();
            Assert.False(Shop.IsFreeBoxAvailable());
            game.LookAway(TimeSpan.FromMinutes(1));
        }

        // The last wait has passed too, so what refuses the box here is the used-up allowance,
        // which the reset period restores.
        Assert.False(Shop.IsFreeBoxAvailable());
        game.LookAway(TimeSpan.FromHours(Shop.freeBoxResetPeriod));
        Assert.True(Shop.IsFreeBoxAvailable());
    }

    private static void TapThroughTheResults(TestGame game)
    {
        // The limit of 100 taps ends the loop even if the score panel never comes.
        for (var tap = 0; tap < 100 && !GUIController.Instance.IsPanelScore(); tap++)
        {
            game.Wait(0.5f).Tap(Gestures.OpenRoad);
        }

        GUICallbacks.Instance.OnClickGPBack();
    }
}
