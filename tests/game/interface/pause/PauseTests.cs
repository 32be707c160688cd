/*
 * Plays runs on an empty road to check pausing, the countdown back into the run, and the offer to
 * continue after a crash. Each test starts its own game, drives it by named buttons and waits,
 * then reads panels, run attributes and saved data. What a case needs goes into the save before
 * the start, or into the attributes before the crash that opens the offer.
 */
namespace LootLane.Tests;

public sealed class PauseTests
{
    [Fact]
    public void The_run_goes_on_when_the_countdown_ends_unless_it_is_paused_again()
    {
        using var game = TestGame.OnEmptyRoad().Wait(1);

        // The second pause comes two seconds into the countdown, and five more would let it run
        // out. Still being paused with the countdown hidden shows that pausing again cancels it.
        game.Press("BttPause").Press("BttResume").Wait(2).Press("BttPause").Wait(5);
        Assert.Equal(("Pause", true, false),
            (game.Gui.GetActivePanelName(), game.Attributes.pause, game.Gui.countDownAnim.ActiveSelf));

        game.Press("BttResume").Wait(3.75f);
        Assert.Equal((true, true), (game.Attributes.pause, game.Gui.countDownAnim.IsActive));
        game.Wait(0.1f);
        Assert.Equal((false, false), (game.Attributes.pause, game.Gui.countDownAnim.IsActive));
    }

    [Fact]
    public void Coming_back_from_the_background_starts_the_countdown_afresh()
    {
        using var game = TestGame.OnEmptyRoad().Wait(1);

        // The second absence falls three seconds into the first countdown. Had that one carried
        // on, 3.5 more seconds would have ended it; a run still paused here means the count began
        // again.
        game.LookAway(TimeSpan.FromMinutes(1)).Wait(3).LookAway(TimeSpan.FromMinutes(1)).Wait(3.5f);
        Assert.Equal(("Gameplay", true), (game.Gui.GetActivePanelName(), game.Attributes.pause));

        game.Wait(0.5f);
        Assert.Equal((false, 1), (game.Attributes.pause, AudioListener.Volume));
    }

    [Fact]
    public void The_pause_button_is_grey_and_dead_while_the_gear_panel_is_open()
    {
        using var game = TestGame.OnEmptyRoad().Wait(1);
        // Single throws unless the sprites of the button share one colour, so a button that is
        // only partly greyed fails too.
        var pause = game.Gui.pauseBtt;
        (bool, Color) Shown() =>
            (pause.Enabled, pause.Owner.GetAllInTree<Sprite>().Select(sprite => sprite.Color).Distinct().Single());

        Assert.Equal((true, pause.DefaultColor), Shown());
        game.Choose("BttConsumables");
        Assert.Equal((false, pause.DisabledColor), Shown());
        game.Choose("BttCloseConsumables");
        Assert.Equal((true, pause.DefaultColor), Shown());
    }

    [Fact]
    public void Home_leaves_the_run_and_another_can_start()
    {
        using var game = TestGame.OnEmptyRoad().Wait(1);

        game.Press("BttPause").Press("BttHome");
        Assert.Equal(("HomeScreen", false), (game.Gui.GetActivePanelName(), game.Run.gameplay));

        game.Press("BttPlay").UntilRunning().Wait(1);
        Assert.True(game.Run.PlayerIsRunning());
    }

    [Fact]
    public void The_first_continue_ever_is_free_and_the_next_costs_two()
    {
        using var game = TestGame.OnEmptyRoad(save: TestGame.TutorialDone().With("Bill", 5)).CrashToOffer().Wait(0.5f);
        Assert.Equal(Localization.Source.Translate("TEXTOS/TEXTO_102"), game.Gui.saveMeCostBills.Text);
        Assert.Equal(Screen.Width / 2, game.Gui.saveMeBucksButtons.OnScreen().X, tolerance: 1);
        Assert.Null(ButtonGestures.FindButton("BttSaveMeVideo"));

        game.Press("BttSaveMe").UntilRunning().Wait(2).CrashToOffer();

        Assert.Equal((5, "2"), (GameData.LoadBill(), game.Gui.saveMeCostBills.Text));
    }

    /// <summary>
    /// With an earlier continue in the save and one counted in this run the price is two, so 2
    /// saved bills leave the video still and 1 makes it pulse. In the first row no continue was
    /// ever used: there is no video, and the bills stay at 540, the middle of the screen.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false, 540)]
    [InlineData(true, 5, false, 493)]
    [InlineData(true, 2, false, 493)]
    [InlineData(true, 1, true, 493)]
    public void A_paid_offer_puts_the_bills_beside_the_video_which_pulses_while_the_savings_fall_short(
        bool usedBefore, int saved, bool pulses, float billsX)
    {
        using var game = TestGame.OnEmptyRoad(
            save: TestGame.TutorialDone().With("UsedSaveMe", $"{usedBefore}").With("Bill", saved));
        game.Attributes.saveMeCount = 1;

        game.CrashToOffer();

        Assert.Equal((usedBefore, pulses), (game.Gui.saveMeVideo.IsActive, game.Gui.saveMeVideo2!.IsActive));
        Assert.Equal(billsX, game.Gui.saveMeBucksButtons.OnScreen().X, tolerance: 1);
    }

    [Theory]
    [InlineData(990, false)]
    [InlineData(1010, true)]
    public void The_offer_notes_a_record_only_beyond_the_best(float score, bool noted)
    {
        using var game = TestGame.OnEmptyRoad(save: TestGame.TutorialDone().With("Highscore", 1000));
        game.Attributes.distance = score;

        Assert.Equal(noted, game.CrashToOffer().Gui.saveMeHighscore.IsLive);
    }

    [Fact]
    public void The_ring_of_each_offer_starts_full_and_empties_over_the_time_it_is_offered()
    {
        using var game = TestGame.OnEmptyRoad(save: TestGame.TutorialDone().With("Bill", 5));
        var seconds = game.Run.saveMeTime;

        for (var offer = 0; offer < 2; offer++)
        {
            // Recording stops at nine tenths of the time, so the offer is still open for the press
            // that ends the round.
            var fills = game.CrashToOffer().Record(seconds * 0.9f, () => game.Gui.saveMeCountDown.FillAmount);

            // The first sample is taken after one frame has passed, hence the plus one. If an
            // offer lasted 5 seconds at 60 frames a second, sample 149 would be 1 - 150 / 300, or
            // 0.5.
            Assert.All(fills.Select((fill, frame) => (fill, frame)), seen => Assert.Equal(
                1 - (seen.frame + 1) / (seconds * Clock.FramesPerSecond), seen.fill, tolerance: 0.01));
            game.Press("BttSaveMe").UntilRunning().Wait(2);
        }
    }

    /// <summary>
    /// Savings pay first: 5 saved and 1 carried leave 3 and 1, while 1 saved and 2 carried leave 0
    /// and 1. With one bill in all nothing is taken, yet the run still goes on, as it does after
    /// the video.
    /// </summary>
    [Theory]
    [InlineData("BttSaveMe", 5, 1, 3, 1)]
    [InlineData("BttSaveMe", 1, 2, 0, 1)]
    [InlineData("BttSaveMe", 1, 1, 0, 0)]
    [InlineData("BttSaveMe", 1, 0, 1, 0)]
    [InlineData("BttSaveMeVideo", 5, 1, 5, 1)]
    public void A_continue_for_two_takes_the_savings_first_and_nothing_when_they_fall_short(
        string button, int saved, int carried, int savedAfter, int carriedAfter)
    {
        using var game =
            TestGame.OnEmptyRoad(save: TestGame.TutorialDone().With("UsedSaveMe", "True").With("Bill", saved));
        (game.Attributes.saveMeCount, game.Attributes.bill) = (1, carried);

        game.CrashToOffer();
        Assert.Equal($"{saved + carried}", game.Gui.saveMeTotalBills.Text);
        game.Press(button).UntilRunning().Wait(4);

        Assert.Equal((savedAfter, carriedAfter), (GameData.LoadBill(), game.Attributes.bill));
        Assert.Equal(("Gameplay", true), (game.Gui.GetActivePanelName(), game.Run.PlayerIsRunning()));
    }

    [Fact]
    public void An_offer_that_no_pack_would_cover_waits_for_the_video()
    {
        using var game = TestGame.OnEmptyRoad(save: TestGame.TutorialDone().With("UsedSaveMe", "True"));
        // So high a count puts the price out of reach, and pressing the bills button then leaves
        // the offer open.
        game.Attributes.saveMeCount = 1_000_000;

        game.CrashToOffer().Press("BttSaveMe").Wait(10);
        Assert.True(game.Gui.IsPanelSaveMe());

        Assert.True(game.Press("BttSaveMeVideo").UntilRunning().Run.PlayerIsRunning());
    }
}
