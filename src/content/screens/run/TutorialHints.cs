using static LootLane.Content.Kit;
using static LootLane.Game.GameController;

namespace LootLane.Content;

/// <summary>The tutorial's steps: a hand that shows each gesture, and a caption that also names its key.</summary>
public static class TutorialHints
{
    // Both stay below the vehicle: what the lesson is about is on the road ahead.
    private const int HintY = -560, CaptionY = Bottom + 105;

    public static void Build(GUIController gui, Widget screen, GameController run)
    {
        var overlay = screen.Group("Tutorial").Hidden();
        gui.tutorial = overlay.Owner;
        gui.tutorialBack = overlay.Board(0, CaptionY, 940, 230);
        gui.tutorialText = gui.tutorialBack.Text("", 0, 8, 840, ButtonText).Wrapped(160);

        run.tutorialSteps =
        [
            Step(TutorialStep.Left, AddHint(overlay, "kit/swipe", 400)),
            Step(TutorialStep.Right, AddHint(overlay, "kit/swipe", 400, mirrored: true)),
            Step(TutorialStep.Enemy, AddHint(overlay, "kit/swipe", 400)),
            Step(TutorialStep.Shield, hint: null),
            Step(TutorialStep.Nitro, AddHint(overlay, "kit/double-tap", 300)),
        ];
    }

    private static TutorialStep Step(string id, SceneObject? hint) =>
        new()
        {
            id_NeverChange = id,
            gui = hint,
            text = Localization.Source.Translate($"TUTORIAL/{id.ToUpperInvariant()}"),
        };

    private static SceneObject AddHint(Widget overlay, string picture, int width, bool mirrored = false)
    {
        var hint = overlay.Picture(picture, 0, HintY, width, 300).Hidden();
        hint.Mirrored = mirrored;
        hint.AnchorTo(overlay);
        return hint.Owner;
    }
}
