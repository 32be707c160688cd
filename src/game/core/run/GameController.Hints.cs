/*
 * Picks the tutorial hint and caption that fit the player's progress and animates them frame by
 * frame. UpdateGame calls TutorialUpdateGUI, which walks tutorialSteps in order, passes the first
 * unfinished step to ShowStep and turns the other hints off. ShowStep slides, blinks or simply
 * shows the hint by step id; the police step goes to ShowPoliceStep, which also blocks and
 * restores the player's input. The slide position lives in the widget's anchors and the blink
 * phase in two fields, so both carry over between frames.
 */
namespace LootLane.Game;

// What the tutorial shows for its current step.
public sealed partial class GameController
{
    private const float HintDelaySeconds = 0.5f;
    private const int HintSlidePerFrame = 5;
    private const float BlinkShownPerFrame = 0.08f;
    private const float BlinkHiddenPerFrame = 0.2f;
    private const int Leftwards = -1;
    private const int Rightwards = 1;

    /// <summary>How far a hint slides to either side, in screen units.</summary>
    public int tutorialGUIoffset = 350;

    public bool tutorialBlink = true;
    public float tutorialBlinkCont;

    /// <summary>The steering steps need no hint once the vehicle is in a lane that gets past their wall.</summary>
    private bool IsInTheAskedLane => tutorialStep switch
    {
        0 => Player.positionStand == Controller.Position.Left,
        1 => Player.positionStand is Controller.Position.Middle or Controller.Position.Right,
        _ => false,
    };

    public void TutorialHide()
    {
        HideHints();
        HideCaption();
    }

    public void TutorialUpdateGUI()
    {
        var shown = false;
        if (tutorialStep < tutorialSteps.Length)
        {
            foreach (var step in tutorialSteps)
            {
                // The lane test does not depend on the step in hand, so in the asked lane each
                // hint goes off, shown stays false and the caption is hidden too.
                if (shown || step.IsDone() || IsInTheAskedLane) step.gui?.SetActive(false);
                else
                {
                    if (step.gui is null) HideCaption();
                    ShowStep(step);
                    shown = true;
                }
            }
        }

        if (!shown) HideCaption();
    }

    private static void HideCaption()
    {
        Gui.DisableTutorialBack();
        Gui.DisableTutorialText();
    }

    private static void ShowCaption(TutorialStep step)
    {
        Gui.EnableTutorialBack();
        Gui.EnableTutorialText(step.text);
    }

    private void HideHints()
    {
        foreach (var step in tutorialSteps) step.gui?.SetActive(false);
    }

    private void ShowStep(TutorialStep step)
    {
        var id = step.GetId();
        if (id == TutorialStep.Shield) return;
        if (id == TutorialStep.Enemy) ShowPoliceStep(step);
        else if (raceTime - tutorialStepDoneTime <= HintDelaySeconds || step.gui is not { } hint) HideCaption();
        else
        {
            ShowCaption(step);
            if (id == TutorialStep.Left) Slide(hint, Leftwards);
            else if (id == TutorialStep.Right) Slide(hint, Rightwards);
            else if (id == TutorialStep.Nitro) Blink(hint);
            else hint.SetActive(true);
        }
    }

    private void ShowPoliceStep(TutorialStep step)
    {
        // The list is filled by the police set-up, so it must not be indexed before the flag is
        // set.
        var car = enemyRandInitialized ? enemyRandom[0] : null;
        if (car is { running: true, reachingPlayer: false } && step.gui is { } hint)
        {
            Player.EnableInput();
            var side = car.Owner.Position.X > Player.Owner.Position.X ? Rightwards : Leftwards;
            // A leftward slide gives a positive X scale, a rightward one a negative, which mirrors
            // the hint. Abs keeps repeated calls from flipping it back.
            hint.LocalScale = hint.LocalScale.WithX(-side * MathF.Abs(hint.LocalScale.X));
            ShowCaption(step);
            Slide(hint, side);
        }
        else
        {
            Player.BlockInput();
            step.gui?.SetActive(false);
            HideCaption();
        }
    }

    private void Slide(SceneObject hint, int side)
    {
        var widget = hint.Require<Widget>();
        var left = widget.LeftAnchor.Absolute;
        var width = widget.RightAnchor.Absolute - left;
        // With an offset of 350 and a hint 100 wide, left runs from -350 to 250. A leftward hint
        // first shows at 245 and returns to 250 once it has passed -350.
        var (leftmost, rightmost) = (-tutorialGUIoffset, tutorialGUIoffset - width);
        var start = side == Leftwards ? rightmost : leftmost;

        if (!hint.ActiveSelf) left = start;
        var isPastTheEnd = side == Leftwards ? left < leftmost : left > rightmost;
        left = isPastTheEnd ? start : left + side * HintSlidePerFrame;

        widget.LeftAnchor.Absolute = left;
        widget.RightAnchor.Absolute = left + width;
        hint.SetActive(true);
    }

    /// <summary>
    /// Counting from 0, 13 shown frames of 0.08 bring the count to 1.04, then 6 hidden frames of
    /// 0.2 bring it to -0.16, so the hint is on for longer than it is off.
    /// </summary>
    private void Blink(SceneObject hint)
    {
        hint.SetActive(tutorialBlink);
        tutorialBlinkCont += tutorialBlink ? BlinkShownPerFrame : -BlinkHiddenPerFrame;
        if (tutorialBlinkCont >= 1) tutorialBlink = false;
        else if (tutorialBlinkCont <= 0) tutorialBlink = true;
    }
}
