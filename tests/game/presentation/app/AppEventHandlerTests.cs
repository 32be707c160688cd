/*
 * Plays a simulated game through interruptions: lost focus, the back key, a pause, a relaunch
 * after an update. Tests bring a TestGame to some moment through button presses and waits, disturb
 * it, and then compare panels, attributes and saved data with what the player should find. The
 * quit question is tried at the moments listed in MomentsOfTheQuestion; Reach plays up to the
 * named one and ScreenBehind tells what lies under the question. The game's objects are reached
 * through static instances, so a test builds its game first and disposes of it at its end.
 */
namespace LootLane.Tests;

public sealed class AppEventHandlerTests
{
    private static readonly TimeSpan AWhile = TimeSpan.FromMinutes(2);

    /// <summary>
    /// A property and not a field, so that each use reads the instance of the game now running.
    /// </summary>
    private static GUICallbacks Buttons => GUICallbacks.Instance;

    [Fact]
    public void Leaving_a_run_or_its_countdown_comes_back_to_a_whole_countdown()
    {
        using var game = TestGame.OnEmptyRoad().Wait(2);
        var place = game.Player.Position;

        // Both waits stop half a second short of the countdown. Had it merely gone on after the
        // second absence, it would have run out: with a resumeTime of 3, two waits of 2.5 make 5.
        game.LookAway(AWhile).Wait(game.Run.resumeTime - 0.5f).LookAway(AWhile).Wait(game.Run.resumeTime - 0.5f);
        Assert.True(game.Gui.resuming);
        Assert.Equal(place.Z, game.Player.Position.Z);

        // Half a second of the countdown is left, so two seconds are plenty.
        game.WaitUntil(game.Run.PlayerIsRunning, seconds: 2);
        Assert.Equal((false, 1), (game.Attributes.suspended, AudioListener.Volume));
    }

    [Fact]
    public void Leaving_a_pause_or_the_continue_offer_comes_back_to_it()
    {
        using var game = TestGame.OnEmptyRoad();
        Buttons.OnClickGPPause();
        game.LookAway(AWhile).Wait(5);
        // The pause was the player's own, so it outlasts the absence, while the suspension that
        // came with the absence is gone.
        Assert.True(game.Gui.IsPanelPause() && game.Attributes.pause && !game.Attributes.suspended);

        Buttons.OnClickGPResume();
        game.WaitUntil(game.Run.PlayerIsRunning).CrashToOffer().LookAway(AWhile);
        Assert.True(game.Gui.IsPanelSaveMe() && !game.Gui.resuming && !game.Attributes.pause);
    }

    [Fact]
    public void The_back_key_pauses_a_run_and_quits_only_on_yes()
    {
        var save = TestGame.TutorialDone();
        using var game = TestGame.InMenu(save: save).PressKey(Key.Back);
        Assert.True(game.Gui.IsPanelDialog() && !game.Attributes.pause);
        Dialog.instance.OnDialogCancel();

        game.StartRun().PressKey(Key.Back);
        Assert.True(game.Gui.IsPanelDialog() && game.Gui.IsPanelPause() && !game.App.HasQuit);

        // Chosen while the question is open, so the last assertion also shows that the choice is
        // in the storage once the game has quit.
        GameData.SaveSelectSkin(1);
        Dialog.instance.OnDialogDone();
        game.Step();
        Assert.Equal((true, 1), (game.App.HasQuit, save.Read()["SelectSkin"].Number));
    }

    /// <summary>
    /// Each moment is paired with the panel expected after a "no". The intro and the countdown give
    /// "Pause" because the back key pauses a run as well as asking.
    /// </summary>
    public static TheoryData<string, string> MomentsOfTheQuestion => new()
    {
        { "in the menu", "HomeScreen" },
        { "during the intro", "Pause" },
        { "in a run", "Pause" },
        { "in the resume countdown", "Pause" },
        { "over the consumables", "GameplayConsumables" },
        { "while the vehicle is wrecked", "SaveMe" },
        { "over the offer to continue", "SaveMe" },
        { "while the tutorial's vehicle is wrecked", "Pause" },
        { "over the record", "NewRecord" },
        { "over the box", "Reward" },
        { "over the completed missions", "Score" },
        { "over the results", "Score" },
    };

    [Theory]
    [MemberData(nameof(MomentsOfTheQuestion))]
    public void The_quit_question_stays_until_it_is_answered_and_the_offer_to_continue_waits_for_it(
        string moment, string behind)
    {
        using var game = Reach(moment).PressKey(Key.Back).Wait(2);
        // Taken with the question already open for two seconds and compared three seconds later,
        // so a ring that kept running behind the question would show.
        var (gui, ring) = (game.Gui, game.Gui.saveMeCountDown);
        var (offered, fill) = (gui.IsPanelSaveMe(), ring.FillAmount);

        game.Wait(3);
        Assert.True(gui.IsPanelDialog(), "The question was taken away unanswered.");
        Assert.Equal(offered, gui.IsPanelSaveMe());
        Assert.Equal(fill, ring.FillAmount, tolerance: 0.001);

        game.Press("BttNo");
        Assert.Equal(behind, ScreenBehind(gui));
        // After the "no" the offer has to run on from where it was held, hence a smaller fill half
        // a second later.
        if (gui.IsPanelSaveMe()) Assert.True(game.Wait(0.5f).Gui.saveMeCountDown.FillAmount < fill);

        game.PressKey(Key.Back).Wait(5).Press("BttYes").Step();
        Assert.True(game.App.HasQuit);
    }

    [Fact]
    public void A_hit_in_the_frame_of_a_pause_wrecks_the_vehicle_only_after_the_resume()
    {
        using var game = TestGame.OnEmptyRoad().Wait(2);
        Buttons.OnClickGPPause();
        // No frame passes between the pause and this line, so the game first sees the lost life
        // when it is already paused.
        game.Attributes.life = 0;
        game.Wait(5);
        Assert.True(game.Gui.IsPanelPause() && !game.Gui.IsPanelSaveMe());

        Buttons.OnClickGPResume();
        // The limit covers the whole countdown and five seconds more for the wreck to lead to the
        // offer.
        game.WaitUntil(() => game.Gui.IsPanelSaveMe(), seconds: game.Run.resumeTime + 5);
        Assert.False(game.Gui.IsPanelPause());
    }

    [Fact]
    public void A_run_whose_intro_ends_behind_the_quit_dialog_waits_for_the_answer()
    {
        using var game = TestGame.InMenu().Press("BttPlay").PressKey(Key.Back).UntilRunning().Wait(5);
        Assert.True(game.Gui.IsPanelDialog() && game.Attributes.pause);

        game.Press("BttNo").Press("BttResume").WaitUntil(game.Run.PlayerIsRunning, seconds: 5);
    }

    [Fact]
    public void The_audience_kit_begins_without_its_key_reaching_the_log()
    {
        List<string> log = [];
        using var game = TestGame.InMenu(adjust: platform => platform with { WriteLog = (_, line) => log.Add(line) });

        Assert.True(AppEventHandler.Instance.Require<AudienceKit>().HasBegun);
        // Proves that log lines reach the list; with an empty list the next assertion would pass
        // without showing anything.
        Assert.Contains("Constant Start", log);
        Assert.DoesNotContain(log, line => line.Contains(AppEventHandler.appData.audienceKey));
    }

    [Fact]
    public void An_update_shows_the_news_once_restarts_the_weeks_and_cuts_levels_back()
    {
        // The level has to lie above nitroMaxLevel, or the cut after the update could not be seen.
        var save = TestGame.TutorialDone().With("Nitro_0", 14).With("PlayerConnectionAttemps", 2);
        using var game = TestGame.InMenu(save: save).Wait(4);
        // Gives the mission an amount above zero, so that the zero after the relaunch shows a
        // restart.
        CollectMission.Instance.Collect();
        Assert.Equal((false, 14), (game.Gui.IsPanelNews(), GameData.LoadNitroLevel(0)));

        // A stored version that differs from the running one makes the relaunch count as an
        // update.
        GameData.SaveBundleVersion("0.9");
        game.Relaunch();
        game.UntilLoaded();
        var maxLevel = ShopCharacter.Instance.purchasesManager.vehicles[0].nitroMaxLevel;
        Assert.Equal((0, maxLevel), (CollectMission.Instance.currentAmount, GameData.LoadNitroLevel(0)));
        Assert.Equal(3, GameData.LoadPlayerConnectionAttemps());

        // The first click brings the news instead of a run; after closing it, the same click has
        // to start the run.
        Buttons.OnClickPlay();
        Assert.True(game.Gui.IsPanelNews());
        Buttons.OnClickMMCloseNews();
        Buttons.OnClickPlay();
        game.UntilRunning();
    }

    // The panel named is the one that the player sees; an overlay's name comes before that of the screen beneath.
    private static string ScreenBehind(GUIController gui) =>
        gui.IsPanelConsumibles() ? "GameplayConsumables" : gui.GetActivePanelName();

    /// <summary>
    /// Moments that need another kind of game return from the first switch; the others share a run
    /// on the empty road. A name without a case is not refused but ends at the results, which is
    /// how "over the results" gets there.
    /// </summary>
    private static TestGame Reach(string moment)
    {
        // The high record keeps this short run from beating it, so no record panel comes before
        // the later screens. "over the record" therefore plays without this save.
        var save = TestGame.TutorialDone().With("Highscore", 1_000_000).With("Impulse", 3);
        switch (moment)
        {
            case "in the menu": return TestGame.InMenu();
            case "during the intro": return TestGame.InMenu().Press("BttPlay");
            case "while the tutorial's vehicle is wrecked": return Wreck(TestGame.InTutorial().Wait(2));
            case "over the record": return TestGame.OnEmptyRoad().Wait(2).CrashToOffer().Wait(4);
        }

        var game = TestGame.OnEmptyRoad(save: save).Wait(1);
        switch (moment)
        {
            case "in a run": return game;
            case "in the resume countdown": return game.Press("BttPause").Press("BttResume").Wait(1);
            case "over the consumables": return game.Press("BttConsumables");
            case "while the vehicle is wrecked": return Wreck(game);
            case "over the offer to continue": return game.CrashToOffer().Wait(0.5f);
            case "over the box": game.Run.magicBoxCount = 1; break;
            case "over the completed missions": Missions.Instance.missionGroupRace--; break;
        }

        // The box, the missions and the results come only after the offer has run out, so the wait
        // for its end must precede the last second.
        return game.CrashToOffer().WaitUntil(() => !game.Gui.IsPanelSaveMe()).Wait(1);
    }

    /// <summary>
    /// Takes the life directly and stops half a second later, whereas CrashToOffer plays on until
    /// the offer shows.
    /// </summary>
    private static TestGame Wreck(TestGame game)
    {
        game.Attributes.life = 0;
        return game.Wait(0.5f);
    }
}
