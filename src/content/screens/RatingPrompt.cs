/*
 * Builds the rating dialogue as one overlay with three boards, and hands them to a RateMePanel on
 * the stage's root. The question leads to the rating board on yes and to the feedback board on no;
 * those two either put the matter off or run their answer and close. The buttons go through the
 * RateMePanel instance, which does the opening and closing, while this class supplies the layout
 * and the order of the calls.
 */
using static LootLane.Content.Kit;

namespace LootLane.Content;

/// <summary>The question whether the game is fun, and the two panels that follow from the answer.</summary>
public static class RatingPrompt
{
    private const int Depth = 80;
    /// <summary>
    /// With centres at plus and minus half of a button and a gap, the two buttons stand exactly Gap
    /// apart.
    /// </summary>
    private const int ButtonWidth = 392, ButtonX = (ButtonWidth + Gap) / 2, ButtonY = -260;

    /// <summary>
    /// Read at each click and not stored, because the boards and their handlers are built before
    /// the RateMePanel is added to the root.
    /// </summary>
    private static RateMePanel Prompt => RateMePanel.Instance;

    public static void Build(GuiStage stage)
    {
        var screen = stage.AddOverlay("RateMe", Depth);
        screen.Shade(0.6f);
        stage.Root.Add(new RateMePanel
        {
            panelRateMe = screen.Owner,
            MainPanel = Question(screen),
            RatingPanel = Rating(screen),
            FeedbackPanel = Feedback(screen),
        });
    }

    private static SceneObject Question(Widget screen)
    {
        var (board, well) = Page(screen, "QUESTION");
        well.Icon("character", -60, 70, 210).Tilted(8);
        well.Icon("heart", 100, 100, 140).Tilted(-14).Pulsing(1.15f);
        Choice(board, isYes: false, "NotReally", "close", "NOT_REALLY", () => TurnPage(Prompt.OpenFeedbackPanel));
        Choice(board, isYes: true, "LoveIt", "heart", "LOVE_IT", () => TurnPage(Prompt.OpenRatingPanel));
        return board.Owner;
    }

    private static SceneObject Rating(Widget screen)
    {
        var (board, well) = Page(screen, "RATE");
        // The stars form an arch: the middle one is at height 90 with size 160, its neighbours at
        // 78 with 146, the outer two at 42 with 132. The tilt grows by 9 a step.
        for (var i = -2; i <= 2; i++)
            well.Icon("star", i * 146, 90 - 12 * i * i, 160 - 14 * Math.Abs(i)).Tilted(-9 * i);
        Choice(board, isYes: false, "Later", "clock", "LATER", () => Prompt.CloseRatingPanel());
        Choice(board, isYes: true, "Rate", "star", "RATE", () => Answer(Prompt.Rate, Prompt.CloseRatingPanel));
        return board.Owner;
    }

    /// <summary>There is no mailbox to write to, so the page offers advice instead of an address.</summary>
    private static SceneObject Feedback(Widget screen)
    {
        var (board, well) = Page(screen, "FEEDBACK");
        well.Icon("character", -70, 84, 190).Tilted(8);
        well.Icon("shield", 90, 84, 170).Tilted(-10);
        Choice(board, isYes: false, "Later", "clock", "LATER", () => Prompt.CloseFeedbackPanel());
        Choice(board, isYes: true, "Feedback", "yes", "FEEDBACK",
            () => Answer(Prompt.Feedback, Prompt.CloseFeedbackPanel));
        return board.Owner;
    }

    /// <summary>A board that is shrunk to nothing until its tweens are played.</summary>
    private static (Sprite Board, Sprite Well) Page(Widget screen, string topic)
    {
        var board = screen.Board(0, 0, 920, 800).With(
            new ScaleTween { Duration = 0.32f, Easing = Ease.Overshoot, Enabled = false },
            new AlphaTween { Duration = 0.2f, Enabled = false });
        board.Owner.LocalScale = Vector3.Zero;
        board.Heading($"RATING/{topic}_TITLE", 0, 380, 840);
        // As wide as both buttons and the gap between them, so that the outer edges line up.
        var well = board.Well(0, 60, 2 * ButtonWidth + Gap, 410);
        well.Term($"RATING/{topic}_TEXT", 0, -110, 740, 50).Wrapped(140);
        return (board, well);
    }

    private static void Choice(Widget board, bool isYes, string name, string icon, string term, Action onClick)
    {
        var (color, x) = isYes ? (ButtonColor.Green, ButtonX) : (ButtonColor.Orange, -ButtonX);
        board.TextButton($"Btt{name}", color, icon, $"RATING/{term}", x, ButtonY, ButtonWidth, onClick);
    }

    private static void TurnPage(Action openNext)
    {
        Prompt.CloseMainPanel();
        openNext();
    }

    /// <summary>
    /// The answer runs first, so if it throws, the page stays open.
    /// </summary>
    private static void Answer(Action answer, Action closePage)
    {
        answer();
        closePage();
    }
}
