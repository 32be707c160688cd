/*
 * Checks how missions are shown in the menu, in the pause panel and after a run: the groups of
 * three, the daily ladder with its symbols, and the weekly hunts. Each test prepares progress
 * first, through the save, GameData or the mission singletons, and then opens the panel that
 * should show it. Where progress changes later, the panel is opened again or given time before it
 * is read. WithMissionsDone builds a save with the first missions finished, and TextOf gives the
 * translated text a label should carry.
 */
namespace LootLane.Tests;

public sealed class MissionViewTests
{
    [Fact]
    public void Buying_the_last_open_mission_brings_the_next_group()
    {
        // Missions 0 and 1 are done, so mission 2 is the last open one in the first group. The
        // player gets exactly its price, which is why the coins end at 0.
        using var game = TestGame.InMenu(save: WithMissionsDone(2));
        var price = ShopCharacter.Instance.missionPrice[2];
        GameData.SaveCoin(price);
        game.Choose("BttMissions");
        var gui = game.Gui;
        Assert.Equal([true, true, false], gui.completeMissionsMM.Select(mark => mark.IsLive));
        Assert.Equal((2 / 3f, "X2", $"{price}"),
            (gui.progressBarMissionsMM.Value, gui.rewardMissionsMM.Text, gui.buyMissionPrices[2].Text));

        game.Choose("BttSkip3");

        Assert.Equal((0, "X3", 0), (gui.progressBarMissionsMM.Value, gui.rewardMissionsMM.Text, GameData.LoadCoin()));
        // Mission 3 opens the second group and so takes the first row. The label may go on with
        // what is left to do, so its start is compared.
        Assert.StartsWith(TextOf(3), gui.buyMissionLabelsMM[0].Text);
        Assert.All(gui.backMissionMM, row => Assert.Equal(Vector3.One, row.Owner.LocalScale));
    }

    [Fact]
    public void With_every_group_done_the_last_stays_on_show_at_the_multiplier_reached()
    {
        // Sixty missions make 20 groups of three. The multiplier starts at 1 and gains one per
        // group, so it stands at 21, and mission 59 fills the third row.
        using var game = TestGame.InMenu(save: WithMissionsDone(60));
        game.Choose("BttMissions");

        Assert.Equal((1, "X21", TextOf(59)), (game.Gui.progressBarMissionsMM.Value, game.Gui.rewardMissionsMM.Text,
            game.Gui.buyMissionLabelsMM[2].Text));
        Assert.DoesNotContain(game.Gui.buyMissionButtons, button => button.IsLive);
    }

    /// <summary>
    /// One coin short of the price is grey, the exact price is not: the limit itself counts as
    /// enough.
    /// </summary>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    public void A_skip_is_grey_while_the_player_cannot_pay_for_it(int spareCoins, bool isGrey)
    {
        using var game = TestGame.InMenu();
        GameData.SaveCoin(ShopCharacter.Instance.missionPrice[0] + spareCoins);

        var face = game.Choose("BttMissions").Gui.buyMissionButtons[0].Owner.GetAllInTree<Sprite>();

        Assert.Equal(isGrey, face.Any(sprite => sprite is { SpriteName: "kit/button-grey", Enabled: true }));
    }

    /// <summary>
    /// The remainder depends on the kind of mission and on the place: the total distance shows it
    /// in both, coins in one run just in the pause panel, and the last two in neither. Thousands
    /// are set off with a dot, so 1500 reads 1.500.
    /// </summary>
    [Theory]
    [InlineData("TOTAL_DISTANCE", 1500, ": \n1.500 to go", ": \n1.500 to go")]
    [InlineData("COIN", 50, "", ": \n50 to go")]
    [InlineData("TOTAL_POLICE_HIT", 1, "", "")]
    [InlineData("USE_CAR", 5, "", "")]
    public void What_is_left_to_do_follows_a_missions_text(string key, int amount, string inMenu, string inPause)
    {
        using var game = TestGame.InMenu();
        // The mission is swapped before either panel opens, so both build their label from the new
        // one.
        Missions.Instance.missions[0] = new Missions.MissionData(key, amount);

        Assert.Equal(TextOf(0) + inMenu, game.Choose("BttMissions").Gui.buyMissionLabelsMM[0].Text);
        // The pause panel is switched on directly, without a run, and gets two frames to fill its
        // labels.
        game.Gui.panelPause.SetActive(true);
        Assert.Equal(TextOf(0) + inPause, game.WaitFrames(2).Gui.missionLabelsGP[0].Text);
    }

    [Fact]
    public void A_counter_past_its_goal_in_the_tutorial_leaves_nothing_to_go()
    {
        using var game = TestGame.InTutorial().Wait(1);
        var coinsInOneRun = Missions.Instance.GetMissionObjective(1);

        // Five coins beyond the goal would leave -5 to go; the label has to stop at 0.
        game.Attributes.AddCoins(coinsInOneRun + 5);
        game.PressKey(Key.Back).Press("BttNo");

        Assert.Equal(TextOf(1) + ": \n0 to go", game.Gui.missionLabelsGP[1].Text);
    }

    [Fact]
    public void A_group_completed_in_a_run_is_shown_then_swapped_for_the_next_and_closes_itself()
    {
        using var game = TestGame.OnEmptyRoad(save: WithMissionsDone(2).With("Highscore", 99999));
        var gui = game.Gui;
        // The third mission is marked done during the run, so the group is completed by this run
        // and not already in the save.
        GameData.SaveMissionDone(2, true);

        // At 1.9 s the finished group is still up with a full bar. At 4.4 s the next group has
        // replaced it with an empty one, and at 4.8 s the panel has made way for the score.
        game.CrashToOffer().WaitUntil(gui.IsPanelInfoMission).Wait(1.9f);
        Assert.Equal((TextOf(0), 1, "X2"),
            (gui.infoMissionLabels[0].Text, gui.progressBarInfoMissions.Value, gui.rewardInfoMissions.Text));

        game.Wait(2.5f);
        Assert.Equal((TextOf(3), 0, true),
            (gui.infoMissionLabels[0].Text, gui.progressBarInfoMissions.Value, gui.IsPanelInfoMission()));
        Assert.True(game.Wait(0.4f).Gui.IsPanelScore());
    }

    /// <summary>
    /// The steps taken are the saved step plus one if its reward was collected, and that number is
    /// also the index of the next reward. Step 1 collected gives 2 taken, and the pause panel
    /// offers the third day's 3 bills.
    /// </summary>
    [Theory]
    [InlineData(0, false, "TODAY", 0, "300", "Coin", "kit/glow")]
    [InlineData(1, true, "DAY 1:", 2, "3", "Bill", "kit/glow")]
    [InlineData(3, true, "DAY 1:", 4, "", "Showpiece", "kit/rays")]
    [InlineData(4, false, "DAY 1:", 4, "", "Showpiece", "kit/rays")]
    public void The_ladder_marks_the_steps_taken_and_the_pause_panel_shows_the_next_reward(
        int step, bool collected, string firstDay, int stepsTaken, string nextAmount, string nextModel, string glow)
    {
        using var game = TestGame.InMenu();
        var (gui, daily) = (game.Gui, DailyMission.Instance);
        GameData.SaveDailyMissionReward(step);
        GameData.SaveDailyMissionRewardDone(collected);
        // A collected day implies that its symbols were found, so they are completed to match the
        // saved state.
        if (collected) Array.ForEach([.. daily.Symbols], daily.CompleteSymbol);

        game.Choose("BttMissions", "BttTabDaily");

        Assert.Equal((firstDay, "DAY 5+", "300", "MAGIC BOX"),
            (gui.dayDM[0].Text, gui.dayDM[4].Text, gui.rewardDM[0].Text, gui.rewardDM[4].Text));
        // The mark for the current day shows just while that day's reward is still to be
        // collected.
        Assert.Equal((stepsTaken, !collected), (gui.doneDM.Count(mark => mark.IsLive), gui.currentDM[step].IsLive));
        Assert.Equal(stepsTaken, gui.completeDM.Count(mark => mark.IsLive));
        Assert.Equal(gui.iconDM.Select((_, day) => day < stepsTaken), gui.iconDM.Select(icon => icon.Color == Color.Grey));
        Assert.Equal(collected ? ("0", Color.Grey) : (daily.symbol2, Color.White),
            (gui.symbolDMLabel2.Text, gui.symbolDMLabel2.Color));
        // Of the two holders exactly one may be on, with exactly one model active in it; otherwise
        // Single fails. The name of that model tells which reward is shown.
        var model = Assert.Single([gui.reward3D, gui.reward23D], holder => holder.ActiveSelf)
            .Children.Single(child => child.ActiveSelf);
        Assert.Equal((nextAmount, nextModel, glow), (gui.amountDMpause.Text, model.Name, gui.rewardDMpause.SpriteName));
    }

    [Fact]
    public void A_found_symbol_is_marked_in_the_pause_panel_and_on_the_tab_until_the_reward_is_taken()
    {
        // The game's clock starts at noon on the first of March.
        var save = TestGame.TutorialDone().With("DailyMissionTime", $"{new DateTime(2027, 3, 2, 3, 0, 0).Ticks}");
        // The saved time lies 15 hours after the clock's start, so the day is still open and its
        // symbols 1 to 4 stay in force. The result of With is not kept: the loop relies on it
        // changing the save itself.
        foreach (var (slot, digit) in "1234".Index()) save.With($"DailyMissionSymbol{slot + 1}", $"{digit}");
        using var game = TestGame.OnEmptyRoad(save: save);
        var (gui, daily) = (game.Gui, DailyMission.Instance);
        Sprite[] inPause =
            [gui.symbolDM2Complete1, gui.symbolDM2Complete2, gui.symbolDM2Complete3, gui.symbolDM2Complete4];
        Sprite[] onTab = [gui.symbolDMComplete1, gui.symbolDMComplete2, gui.symbolDMComplete3, gui.symbolDMComplete4];

        // The first and third symbols are found first, leaving a gap, so a panel that merely
        // counted them would mark the wrong ones.
        daily.CompleteSymbol("1");
        daily.CompleteSymbol("3");
        game.Choose("BttPause");
        Assert.Equal([true, false, true, false], inPause.Select(mark => mark.IsLive));
        Assert.True(gui.timeDM2.IsLive);

        game.Choose("BttResume").UntilRunning();
        daily.CompleteSymbol("2");
        daily.CompleteSymbol("4");
        game.Choose("BttPause");
        Assert.All(inPause, mark => Assert.True(mark.IsLive));
        Assert.False(gui.timeDM2.IsLive, "a day that is done waits for its reward, not for the clock");

        // Going home with the day complete brings up the reward, and pressing it takes it. After
        // that the marks are gone and the countdown is back, but the symbols still read 0 in grey.
        game.Choose("BttHome").WaitUntil(gui.IsPanelReward).Press("Reward");
        game.Choose("BttMissions", "BttTabDaily");
        Assert.All(onTab, mark => Assert.False(mark.IsLive));
        Assert.True(gui.timeDM.IsLive);
        Assert.Equal(("0", Color.Grey), (gui.symbolDMLabel1.Text, gui.symbolDMLabel1.Color));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_days_countdown_ticks_down_each_second_on_the_tab_and_in_the_pause_panel(bool paused)
    {
        using var game = paused
            ? TestGame.OnEmptyRoad().Choose("BttPause")
            : TestGame.InMenu().Choose("BttMissions", "BttTabDaily");
        var label = paused ? game.Gui.timeDM2 : game.Gui.timeDM;

        // The text is parsed to a time so that the steps can be subtracted even across a full
        // minute or hour.
        var ticks = game.Record(seconds: 4.5f, () => TimeSpan.Parse(label.Text)).WholeSpans();

        Assert.InRange(ticks.Count, 3, 4);
        // Every reading must last exactly one second of frames, in the pause panel as well, so the
        // countdown does not stop with the run.
        Assert.All(ticks, tick => Assert.Equal(Clock.FramesPerSecond, tick.Frames));
        Assert.All(ticks.Zip(ticks.Skip(1)),
            pair => Assert.Equal(TimeSpan.FromSeconds(1), pair.First.Look - pair.Second.Look));
    }

    [Fact]
    public void The_weeks_show_won_lost_and_running_hunts()
    {
        using var game = TestGame.InMenu();
        var gui = game.Gui;
        var weeks = CollectMission.Instance.missions;
        // Collecting the full amount wins the first week. Eight days away is more than a week, so
        // the next hunt begins, and as nothing is collected in it, it is lost.
        for (var token = 0; token < weeks[0].amount; token++) CollectMission.Instance.Collect();
        game.LookAway(TimeSpan.FromDays(8)).Choose("BttMissions", "BttTabWeekly");
        game.LookAway(TimeSpan.FromDays(8)).Choose("BttTabDaily", "BttTabWeekly");
        for (var token = 0; token < 3; token++) CollectMission.Instance.Collect();
        // Leaving the tab and coming back makes it show the three tokens just collected.
        game.Choose("BttTabDaily", "BttTabWeekly");

        // A week that is over reads 0 even if it was won, and its reward amount is empty; the
        // running week alone shows its count and reward.
        Assert.Equal([$"0/{weeks[0].amount}", $"0/{weeks[1].amount}", $"3/{weeks[2].amount}"],
            gui.amountCL.Select(label => label.Text));
        Assert.Equal(["", "", $"X{weeks[2].reward.amount}"], gui.amountRewardCL.Select(label => label.Text));
        Assert.Equal([(true, false), (false, true), (false, false)],
            gui.completeCL.Zip(gui.incompleteCL, (won, lost) => (won.IsLive, lost.IsLive)));
        Assert.Equal([(true, false), (true, false), (false, true)],
            gui.doneCL.Zip(gui.arrowCL, (over, arrow) => (over.IsLive, arrow.SpriteName == gui.arrowCLgreen)));
    }

    [Theory]
    [InlineData("BttTabDaily")]
    [InlineData("BttTabWeekly")]
    public void The_reward_models_of_a_tab_stand_over_their_cards(string tab)
    {
        using var game = TestGame.InMenu();
        var gui = game.Gui;
        game.Choose("BttMissions", tab).Wait(1);

        (SceneObject Model, Sprite Card)[] rewards = tab == "BttTabDaily"
            ? [(gui.rewardDM1, gui.rewardDM1_Back), (gui.rewardDM2, gui.rewardDM2_Back)]
            : [(gui.titleIconCL_3D, gui.titleIconCL_Back), .. gui.rewardCL_3D.Zip(gui.rewardCL_Back)];
        // The cards and the models are drawn by two different cameras, so their world positions
        // cannot be compared directly. Each point is taken to the screen through its own camera
        // first.
        var (flat, deep) = (gui.cameraGUI.Require<Camera>(), gui.cameraGUI3D.Require<Camera>());
        Assert.All(rewards, reward => Assert.Equal(
            0, Vector2.Distance(OnScreen(deep, reward.Model.Position), OnScreen(flat, reward.Card.WorldCenter)), 1));

        static Vector2 OnScreen(Camera camera, Vector3 point) => camera.WorldToScreen(point).AsVector2();
    }

    private static string TextOf(int mission) => Localization.Source.Translate(Missions.Instance.GetKey(mission));

    /// <summary>
    /// Marks missions 0 to count - 1 as done on top of a finished tutorial, so a count of 2 sets
    /// Mission0 and Mission1. A count of 0 leaves the tutorial save as it is.
    /// </summary>
    private static MemoryStorage WithMissionsDone(int count) =>
        Enumerable.Range(0, count)
            .Aggregate(TestGame.TutorialDone(), (save, mission) => save.With($"Mission{mission}", 1));
}
