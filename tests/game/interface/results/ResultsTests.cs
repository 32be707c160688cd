/*
 * Follows a run from its crash through the panels that end it: a new record, a box if one was
 * picked up, then the results with their counting loot. The tests let the offer to continue run
 * out and wait for the panel they need. Those about the count start from EndedRun, whose fixed
 * savings and loot give the totals they expect.
 */
namespace LootLane.Tests;

public sealed class ResultsTests
{
    [Fact]
    public void A_record_and_a_box_come_before_the_results_which_lead_into_another_run()
    {
        using var game = TestGame.OnEmptyRoad().Wait(2);
        var gui = game.Gui;
        game.Run.magicBoxCount = 1;

        // Twenty seconds pass without a change of panel, so the record waits for a tap and does
        // not close by itself.
        game.CrashToOffer().WaitUntil(gui.IsPanelInfoRecord).Wait(20);
        Assert.Equal(("NewRecord", $"{GameData.LoadHighScore()}"), (gui.GetActivePanelName(), gui.recordLb.Text));
        game.Tap(Gestures.OpenRoad).Wait(1);
        Assert.Equal("Reward", gui.GetActivePanelName());
        game.Tap(Gestures.OpenRoad).WaitUntil(gui.IsPanelScore);

        var mark = gui.panelScore.GetInTree<ShowOnNewHighScore>()!.target;
        Assert.Equal((true, false), (mark.IsActive, gui.ShowRecordLabel));
        Assert.Contains(gui.skinScore3D.Children, model => model.IsActive && model.Layer == Layers.Gui3D);
        Assert.True(game.Press("BttPlay").UntilRunning().Run.PlayerIsRunning());
    }

    [Theory]
    [InlineData(0, "HomeScreen")]
    [InlineData(1, "Reward")]
    public void A_box_from_the_run_outlasts_a_game_ended_at_the_record_panel(int boxes, string firstScreen)
    {
        using var game = TestGame.OnEmptyRoad().Wait(2);
        game.Run.magicBoxCount = boxes;

        // The game is killed before the box panel has opened, so the box can only come back if it
        // was saved by the time the record shows.
        game.CrashToOffer().WaitUntil(game.Gui.IsPanelInfoRecord).Relaunch(killed: true);

        Assert.Equal(firstScreen, game.UntilLoaded().Gui.GetActivePanelName());
    }

    [Fact]
    public void A_score_that_only_equals_the_record_still_opens_the_record_panel_and_counts()
    {
        using var game = TestGame.OnEmptyRoad(save: TestGame.TutorialDone().With("Highscore", 500)).CrashToOffer();
        var records = GameData.RecordsDone();
        // Setting the distance after the crash keeps the score at exactly 500, the case where a
        // strict comparison with the record would fail.
        game.Attributes.distance = 500;

        game.WaitUntil(game.Gui.IsPanelInfoRecord);

        Assert.Equal((records + 1, "500"), (GameData.RecordsDone(), game.Gui.recordLb.Text));
    }

    [Fact]
    public void The_loot_counts_up_in_steps_to_its_exact_value()
    {
        using var game = EndedRun();
        var (gui, shown) = (game.Gui, new List<string>());
        game.Stepped += () => shown.Add(gui.finalCoins.Text);
        Assert.Equal(("0", "1000", "10"), (gui.finalCoins.Text, gui.totalCoins[0].Text, gui.totalBills[0].Text));

        game.Wait(2);

        Assert.Equal(["3", "6", "9"], shown[..3]);
        // The count goes up by 3 and can pass its goal: 84 steps make 252, which is then set to
        // the exact 250.
        Assert.Equal(["249", "252", "250"], shown.Distinct().TakeLast(3));
        Assert.Equal(("1250", "17", $"{(int)game.Attributes.distance}"),
            (gui.totalCoins[0].Text, gui.totalBills[0].Text, gui.finalScore.Text));
        Assert.False(gui.panelScore.GetInTree<ShowOnNewHighScore>()!.target.IsActive);
    }

    [Fact]
    public void A_score_with_a_fraction_rests_while_the_coins_go_on_counting()
    {
        using var game = TestGame.OnEmptyRoad(save: TestGame.TutorialDone().With("Highscore", 1000)).CrashToOffer();
        (game.Attributes.coin, game.Attributes.distance) = (100, 20.5f);
        var shown = new List<string>();

        // Half a second lets the score reach its end before recording starts. A count that kept
        // stepping past 20.5 and back would show up as a second text.
        game.WaitUntil(game.Gui.IsPanelScore).Wait(0.5f).Stepped += () => shown.Add(game.Gui.finalScore.Text);
        game.Wait(0.5f);

        Assert.Equal(["20"], shown.Distinct());
    }

    [Theory]
    [InlineData("BttGoBack", "HomeScreen")]
    [InlineData("BttShop", "ShopConsumables")]
    public void Leaving_during_the_count_ends_the_run_with_the_true_balance(string button, string screen)
    {
        using var game = EndedRun();

        // Two frames are far too few for a count of 250 in steps of 3, so the 1250 must come from
        // the saved balance and not from a finished animation.
        game.Press(button).WaitFrames(2);

        Assert.Equal((screen, false), (game.Gui.GetActivePanelName(), game.Run.gameplay));
        Assert.All(game.Gui.totalCoins, total => Assert.Equal("1250", total.Text));
    }

    [Fact]
    public void The_vehicle_shows_again_after_a_reward_panel_has_hidden_it()
    {
        using var game = EndedRun();
        game.Press("BttPlay").UntilRunning().Run.magicBoxCount = 1;

        game.CrashToOffer().WaitUntil(game.Gui.IsPanelReward).Wait(1).Tap(Gestures.OpenRoad)
            .WaitUntil(game.Gui.IsPanelScore);

        Assert.Single(game.Gui.skinScore3D.Children, model => model.IsActive);
    }

    private static TestGame EndedRun()
    {
        var game = TestGame.OnEmptyRoad(save: TestGame.TutorialDone().With("Coin", 1000).With("Bill", 10));
        // A record this high keeps 990 from opening the record panel, so the results come straight
        // after the offer. The caller owns the returned game and disposes it.
        GameData.SaveHighScore(1_000_000);
        (game.Attributes.coin, game.Attributes.bill, game.Attributes.distance) = (250, 7, 990);
        return game.CrashToOffer().WaitUntil(game.Gui.IsPanelScore);
    }
}
