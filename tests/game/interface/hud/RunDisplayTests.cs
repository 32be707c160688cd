/*
 * Runs a game on an empty road and checks what the in-run display shows: labels, colours, icon
 * scales, sliding hubs, slots and timer bars. Each test owns one game, disposed when the test
 * ends. It changes the run through the vehicle, the attributes or a button, lets game time pass
 * with Wait, WaitFrames, WaitUntil or Record, then reads the widgets from game.Gui or a display's
 * Instance. The displays move over several frames, so a test has to let time pass between a change
 * and its check, and the lengths of those waits are part of what is tested.
 */
namespace LootLane.Tests;

public sealed class RunDisplayTests
{
    /// <summary>
    /// The label is the mission multiplier, plus one when FullMultiply was called, times the
    /// pick-up's value while that runs. The third case gives 2 + 1 = 3, so X3, and 3 * 10 = 30, so
    /// X30.
    /// </summary>
    [Theory]
    [InlineData(1, false, 5, "X1", "X5")]
    [InlineData(3, false, 5, "X3", "X15")]
    [InlineData(2, true, 10, "X3", "X30")]
    public void The_label_always_shows_the_multiplier_of_the_score(
        int missions, bool full, int pickUp, string plain, string boosted)
    {
        using var game = TestGame.OnEmptyRoad();
        (Missions.Instance.scoreMultiply, game.Attributes.multiplyValue) = (missions, pickUp);
        if (full) game.Vehicle.FullMultiply();
        game.Gui.ShowScoreReward();
        Assert.Equal(plain, game.Gui.x2score.Text);

        game.Vehicle.Multiply(1);
        Assert.Equal(boosted, game.Gui.x2score.Text);
        // A second call while the pick-up runs must not bring the plain multiplier back. The wait
        // for yellow makes the next check fall inside a flash, so the text is seen to hold while
        // the colour changes.
        game.Gui.ShowScoreReward();
        game.WaitUntil(() => game.Gui.x2score.Color == Color.Yellow, seconds: 0.3f);
        Assert.Equal(boosted, game.Gui.x2score.Text);

        // The pick-up was given one second and some of it has already gone, so another full second
        // outlasts it.
        game.Wait(1);
        Assert.Equal(plain, game.Gui.x2score.Text);
    }

    [Fact]
    public void A_flashing_multiplier_rests_white_once_its_pick_up_ends()
    {
        using var game = TestGame.OnEmptyRoad();
        game.Vehicle.Multiply(5);
        // The pick-up has to end on a yellow frame. Ended on a white one, the label would be white
        // at the end even if nothing reset it.
        game.WaitUntil(() => game.Gui.x2score.Color == Color.Yellow, seconds: 0.3f);

        // Zeroing the time ends the pick-up at once, with most of its five seconds left.
        game.Vehicle.scoreMultiplyTime = 0;
        game.Wait(0.5f);

        Assert.Equal(("X1", Color.White), (game.Gui.x2score.Text, game.Gui.x2score.Color));
    }

    [Fact]
    public void The_multiplier_flashes_yellow_and_white_for_as_long_as_its_pick_up_runs()
    {
        using var game = TestGame.OnEmptyRoad();
        game.Vehicle.Multiply(3);

        // The recording is shorter than the pick-up's three seconds, so the flashing does not stop
        // inside it. At 0.2 s a flash, 2.5 s has room for 12 whole ones; the limit of 10 allows
        // for those cut off at either end.
        var flashes = game.Record(seconds: 2.5f, () => game.Gui.x2score.Color).WholeSpans();

        Assert.True(flashes.Count >= 10, $"{flashes.Count} whole flashes in 2.5 s");
        Assert.All(flashes, flash => Assert.Equal(0.2, flash.Frames / (double)Clock.FramesPerSecond, tolerance: 0.02));
        // Neighbours must differ and the next check allows two colours, which together prove a
        // strict change between yellow and white.
        Assert.All(flashes.Zip(flashes.Skip(1)), pair => Assert.NotEqual(pair.First.Look, pair.Second.Look));
        Assert.All(flashes, flash => Assert.Contains(flash.Look, (Color[])[Color.Yellow, Color.White]));
    }

    [Fact]
    public void The_counters_follow_the_run()
    {
        using var game = TestGame.OnEmptyRoad().Wait(2);
        (game.Attributes.coin, game.Attributes.bill) = (1234, 7);

        // The amounts were written straight to the attributes, so a frame must pass for the labels
        // to take them up.
        game.Press("BttPause").WaitFrames(1);

        var target = CollectMission.Instance.GetMissionAmount();
        // The cast drops the fraction of the distance: 41.9 is shown as 41.
        Assert.Equal([$"{(int)game.Attributes.distance}", "1234", "7", $"0/{target}"],
            new[] { game.Gui.score, game.Gui.coins, game.Gui.bills, game.Gui.collects }.Select(label => label.Text));
    }

    [Fact]
    public void A_bump_of_a_counter_icon_cut_short_by_a_pause_stays_until_the_next_pick_up()
    {
        using var game = TestGame.OnEmptyRoad().Wait(2);
        var icon = game.Gui.coinIcon.Owner;
        game.Attributes.AddCoins(1);
        // Three frames after the coin the icon is still growing or shrinking, so the pause catches
        // it between its sizes.
        var bumped = game.WaitFrames(3).Press("BttPause").Gui.coinIcon.Owner.LocalScale;
        Assert.InRange(bumped.X, 1.1f, 1.3f);

        // Waiting for the pause flag to clear first makes the second that follows one of running
        // time, in which the icon must keep the size it was caught at.
        game.Press("BttResume").WaitUntil(() => !game.Attributes.pause).Wait(1);
        Assert.Equal(bumped, icon.LocalScale);

        game.Attributes.AddCoins(1);
        Assert.Equal(Vector3.One, game.Wait(0.5f).Gui.coinIcon.Owner.LocalScale);
    }

    [Fact]
    public void A_floating_text_holds_then_fades_as_it_rises_and_is_gone_after_its_second()
    {
        using var game = TestGame.OnEmptyRoad();
        var (gui, label) = (game.Gui, game.Gui.textAdd);

        gui.TextAdd("+100", addCoins: false);
        // Recording for 1.2 s takes in the frames after the text has gone, so its end is seen as
        // well.
        var seen = game.Record(seconds: 1.2f, () => (label.Owner.ActiveSelf, label.Alpha, label.TopAnchor.Absolute));

        // The last frame shown puts it back in its place for the next.
        var shown = seen.TakeWhile(frame => frame.ActiveSelf).SkipLast(1).ToList();
        Assert.InRange(shown.Count / (float)Clock.FramesPerSecond, 0.95f, 1.05f);
        // Full opacity lasts about 0.4 s of the second, which leaves about 0.6 s for the fade.
        Assert.InRange(shown.Count(frame => frame.Alpha == 1) / (float)Clock.FramesPerSecond, 0.35f, 0.45f);
        Assert.Equal(0, shown[^1].Alpha);
        // Alpha may stay equal from one frame to the next, as it does during the hold, but the
        // position must grow on every frame, so the text rises from the start.
        Assert.All(shown.Zip(shown.Skip(1)), pair =>
            Assert.True(pair.Second.Alpha <= pair.First.Alpha && pair.Second.Absolute > pair.First.Absolute));
    }

    [Fact]
    public void A_second_floating_text_hurries_the_first_and_a_third_replaces_the_second()
    {
        using var game = TestGame.OnEmptyRoad();
        var (gui, label) = (game.Gui, game.Gui.textAdd);

        gui.TextAdd("first", addCoins: false);
        game.WaitFrames(10);
        // Ten frames lift the text by 40, an average of 4 a frame. This also shows that the first
        // text is under way before the others come.
        Assert.Equal(gui.textAddIniTop + 40, label.TopAnchor.Absolute);
        gui.TextAdd("second", addCoins: false);
        // This text asks for the coin colour, so colour as well as wording tells it from the one
        // it replaces.
        gui.TextAdd("third", addCoins: true);

        // The wait ends at the first text that is neither "first" nor empty, so a "second" that
        // got through would fail the next check. The limit of 0.6 s is less than the full second a
        // text takes when nothing hurries it.
        game.WaitUntil(() => label.Text is not ("first" or ""), seconds: 0.6f);
        Assert.Equal(("third", gui.coinsAddColor), (label.Text, label.Color));
        game.Wait(1.1f);
        Assert.False(label.Owner.ActiveSelf);
    }

    [Fact]
    public void A_completed_mission_sends_the_symbols_away_and_brings_its_own_banner()
    {
        using var game = TestGame.OnEmptyRoad();
        var gui = game.Gui;
        (bool, bool) OnScreen() => (gui.dailyMissionHub.OnScreen().Y > 0, gui.missionRewardHub.OnScreen().Y > 0);

        // OnScreen gives the symbols first and the reward banner second, and counts a hub as shown
        // when its screen Y is above zero. The waits of a second let the hubs finish sliding
        // before they are read.
        gui.ShowSymbolsHud();
        game.Wait(1);
        Assert.Equal((true, false), OnScreen());
        Assert.Equal(DailyMission.Instance.symbol3, gui.dailyMissionHubText3.Text);

        gui.ShowRewardHud(isDailyMission: true, isGPMission: false, isCollectMission: false);
        game.Wait(1);
        Assert.Equal((false, true), OnScreen());
        Assert.Equal((true, false), (gui.missionRewardDM.IsLive, gui.missionRewardM.IsLive));
    }

    [Fact]
    public void The_shield_counter_takes_the_first_slot_only_while_there_is_no_nitro()
    {
        using var game = TestGame.OnEmptyRoad();
        var display = PowerUpDisplayController.Instance;
        (game.Run.raceTapTurbo, game.Run.raceShieldHits) = (0, 2);
        // The counts were set directly on the run, so the slots are laid out by hand here and
        // again after the nitro is added.
        display.UpdatePowerUps();
        Assert.False(display.powerUpImpulse.IsLive);
        // The nitro's widget is hidden but still marks the first slot, so an equal screen position
        // proves that the shield has moved into it.
        Assert.Equal(("2", display.powerUpImpulse.OnScreen()),
            (display.powerUpShieldAmount.Text, display.powerUpShield.OnScreen()));

        game.Run.raceTapTurbo = 1;
        display.UpdatePowerUps();
        Assert.True(display.powerUpBottomAnchor.Holds(display.powerUpShield));
    }

    [Fact]
    public void A_timer_bar_that_goes_during_its_sparks_glide_lets_the_glide_end()
    {
        using var game = TestGame.OnEmptyRoad().AfterTheChase();
        var bars = BoosterTimerViewController.Instance;
        var glide = bars.sprintSpark.Require<PositionTween>();

        game.Vehicle.Sprint(7, 0.2f);
        // The first wait is needed because nitroEnable is still false before the sprint starts,
        // and the second would then pass at once. The sprint of 0.2 s is short enough to end while
        // the spark is still gliding.
        game.WaitUntil(() => bars.nitroEnable).WaitUntil(() => !bars.nitroEnable);
        Assert.False(bars.sprintIcon.Enabled);
        Assert.True(bars.sprintSpark.IsActive && glide.Enabled);

        game.Wait(0.5f);
        Assert.Equal(glide.To, bars.sprintSpark.LocalPosition);
    }

    [Fact]
    public void The_nitro_bar_waits_below_a_power_up_and_moves_up_when_it_ends()
    {
        using var game = TestGame.OnEmptyRoad().AfterTheChase();
        var (bars, slots) = (BoosterTimerViewController.Instance, PowerUpDisplayController.Instance);
        // The magnet is started on the vehicle itself instead of being picked up on the road, so
        // the test chooses its icon.
        bars.ChangeIcon(Item.TypeItem.ItemMagnet);
        game.Vehicle.Magnet(1);
        game.WaitFrames(2).Run.raceTapTurbo = 1;

        // Two frames and 0.45 s use up about half of the magnet's second, hence the bar value near
        // 0.5 below.
        game.PressKey(Key.Q).Wait(0.45f);
        Assert.Equal(("icons/magnet", true), (bars.boosterIcon.SpriteName, bars.boosterIcon.Enabled));
        Assert.Equal(0.5, bars.boosterBar.Value, tolerance: 0.05);
        Assert.True(slots.nitroTimer.OnScreen().Y < slots.boosterTimer.OnScreen().Y);

        // Now more than 1.05 s have passed since the magnet began, so it is over while the nitro
        // still runs.
        game.Wait(0.6f);
        Assert.Equal((false, true), (bars.boosterIcon.Enabled, bars.sprintIcon.Enabled));
        Assert.True(slots.boosterTimerTopAnchor.Holds(slots.nitroTimer));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_timer_bar_drains_over_its_own_power_up_and_starts_full_for_the_next(bool nitro)
    {
        using var game = TestGame.OnEmptyRoad().AfterTheChase();
        var bars = BoosterTimerViewController.Instance;
        var (bar, icon) = nitro ? (bars.sprintBar, bars.sprintIcon) : (bars.boosterBar, bars.boosterIcon);
        bars.ChangeIcon(Item.TypeItem.ItemMagnet);

        // The shorter time comes second on purpose: a bar that still measured against the first
        // two seconds would start the one-second run at 0.5 instead of 1.
        foreach (var seconds in (float[])[2, 1])
        {
            if (nitro) game.Vehicle.Sprint(7, seconds);
            else game.Vehicle.Magnet(seconds);
            var seen = game.Record(seconds + 0.2f, () => icon.Enabled ? bar.Value : (float?)null);

            // A null stands for a frame without the icon, so this takes the unbroken stretch from
            // the first frame on. An icon that came late would leave the list empty and fail the
            // length check.
            var shown = seen.TakeWhile(value => value is not null).Select(value => value!.Value).ToList();
            Assert.Equal(seconds, shown.Count / (float)Clock.FramesPerSecond, tolerance: 0.05);
            Assert.Equal(1, shown[0], tolerance: 0.02);
            Assert.Equal(0.5, shown[shown.Count / 2], tolerance: 0.02);
            // The remaining 0.2 s must stay null, so the icon does not come back after its time.
            Assert.All(seen.Skip(shown.Count), Assert.Null);
        }
    }

    [Fact]
    public void The_consumables_button_pauses_the_run_or_goes_away_after_five_seconds()
    {
        using var game = TestGame.OnEmptyRoad();
        game.Press("BttConsumables");
        Assert.Equal((true, true, false),
            (game.Gui.IsPanelConsumibles(), game.Attributes.pause, game.Gui.pauseBtt.Enabled));

        game.Gui.ClosePanelConsumibles();
        Assert.Equal((false, true), (game.Attributes.pause, game.Gui.pauseBtt.Enabled));

        game.Gui.ShowConsumiblesBtt();
        // Looking at 4.9 s and again at 5.1 s pins the button's five seconds down to a tenth
        // either way.
        Assert.True(game.Wait(4.9f).Gui.IsShowingConsumiblesBtt());
        Assert.False(game.Wait(0.2f).Gui.IsShowingConsumiblesBtt());
    }
}
