/*
 * Builds the options overlay and stores its panel and button rows in `gui`. The board holds, from
 * top to bottom, the best score, three equal button rows and the controls. The sound row is built
 * by hand because its face needs two captions, while Row makes the other two.
 */
using static LootLane.Content.Kit;

namespace LootLane.Content;

/// <summary>Sound, the leaderboard, the rating and the controls. The channel's buttons go below the board.</summary>
public static class OptionsScreen
{
    private const int ButtonWidth = 760, FirstButtonY = 192, Pitch = ButtonHeight + Gap;

    public static void Build(GuiStage stage)
    {
        var (gui, callbacks) = (stage.Gui, stage.Callbacks);
        var screen = stage.AddOverlay("Options");
        gui.panelOptions = screen.Owner;
        screen.Shade();
        screen.Text($"v{AppEventHandlerData.Instance.BundleVersion}", 0, Bottom + 10, 300, SmallText)
            .Tinted(Pale).With(new TextVersion());
        screen.BackButton(stage);
        screen.Balances(stage);

        var board = screen.Board(0, 60, 900, 1250).Popping();
        board.Heading("MENU/OPTIONS", 0, 600);
        var best = board.Well(0, 400, ButtonWidth, 200);
        best.Icon("trophy", -260, 0, 150);
        best.Note("MENU/BEST", 80, 52, 500);
        best.Text("0", 80, -26, 500, 96).Tinted(Gold).With(new ShowHighestScore());

        // One button carries both captions, in the groups ON and OFF, and its owner goes to two
        // `gui` fields, so a change through either reaches the same object.
        var sound = board.BlankButton("BttSound", ButtonColor.Blue, 0, FirstButtonY, ButtonWidth, ButtonHeight,
            callbacks.OnClickSound);
        Caption(sound.Face().Group("ON"), "sound-on", "MENU/SOUND_ON");
        Caption(sound.Face().Group("OFF"), "sound-off", "MENU/SOUND_OFF");
        gui.soundOptions = gui.soundBttMM = sound.Arriving(-200).Owner;

        gui.rankingOptions = Row(1, "BttLeaderboard", "trophy", "MENU/LEADERBOARD", callbacks.OnClickOMLeaderboard)
            .Arriving(200).Owner;
        // The lambda reads `RateMePanel.Instance` at the click, so the panel need not exist yet
        // when this screen is built.
        gui.rateUsOptions = Row(2, "BttRate", "star", "MENU/RATE", () => RateMePanel.Instance.Ask())
            .Arriving(-200).Owner;
        board.Controls(0, -412, ButtonWidth);

        // Row 0 is the sound button's place, so callers count from 1; each step goes down by a
        // button's height and one gap.
        Button Row(int row, string name, string icon, string term, Action onClick) =>
            board.TextButton(name, ButtonColor.Blue, icon, term, 0, FirstButtonY - row * Pitch, ButtonWidth, onClick);
    }

    private static void Caption(Widget face, string icon, string term)
    {
        face.Icon(icon, 70 - ButtonWidth / 2, FaceY, 92);
        face.Term(term, 46, FaceY, ButtonWidth - 170, ButtonText);
    }
}
