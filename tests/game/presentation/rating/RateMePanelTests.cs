/*
 * Checks when the rating prompt opens and when it must stay shut. Each test starts a game in the
 * menu, raises a request or an event, lets time pass and reads whether the panel is active. The
 * second test calls Init first and then moves the wall clock between events.
 */
namespace LootLane.Tests;

public sealed class RateMePanelTests
{
    private static RateMePanel Prompt => RateMePanel.Instance;

    private static bool Shows => Prompt.panelRateMe.IsActive;

    [Fact]
    public void The_prompt_comes_when_asked_for_until_the_game_is_rated()
    {
        using var game = TestGame.InMenu().Wait(2);
        Assert.False(Shows);

        AskAndAnswer("BttNotReally", "BttLater");
        AskAndAnswer("BttLoveIt", "BttRate");
        // Both rounds opened the panel, so it counts two showings, while the single BttRate answer
        // sets the completed flag that silences the next Ask.
        Assert.Equal((1, 2),
            (Preferences.GetInt("RateMeCompleted"), Preferences.GetInt("RateMeNumberTimesPopUpShown")));

        Prompt.Ask();
        game.Wait(2);
        Assert.False(Shows);

        void AskAndAnswer(params string[] buttons)
        {
            GUICallbacks.Instance.OnClickOpenOptions();
            game.Wait(1).Press(game.Gui.rateUsOptions.GetInTree<Button>()!).Wait(1);
            Assert.True(Shows);
            foreach (var name in buttons) game.Press(name).Wait(1);
            Assert.False(Shows);
        }
    }

    [Fact]
    public void Once_tuned_it_waits_for_calm_and_for_two_days_after_a_dismissal()
    {
        using var game = TestGame.InMenu().Wait(1);
        Prompt.Init();
        Prompt.OnNewHighScoreAchieved();
        Assert.False(ShowsSoon());

        GUICallbacks.Instance.OnClickOpenOptions();
        Prompt.OnPlayerOpenedMagicBox();
        Assert.False(ShowsSoon());
        // No new event is raised here: the one that came while the options were open was held back
        // until this return.
        GUICallbacks.Instance.OnClickOpenIni();
        Assert.True(ShowsSoon());

        Prompt.CloseRatingPanel();
        game.Wait(1).LookAway(TimeSpan.FromDays(1));
        Prompt.EventHappened();
        Assert.False(ShowsSoon());
        game.LookAway(TimeSpan.FromDays(1));
        Assert.False(ShowsSoon());
        // The event refused after one day is not kept, so two days alone open nothing and a fresh
        // event is needed.
        Prompt.EventHappened();
        Assert.True(ShowsSoon());

        // An event in the very frame in which the wait ends is not forgotten.
        Prompt.CloseRatingPanel();
        game.Wait(1).WallClock.Advance(TimeSpan.FromDays(2));
        Prompt.EventHappened();
        Assert.True(ShowsSoon());

        bool ShowsSoon()
        {
            game.Wait(1);
            return Shows;
        }
    }
}
