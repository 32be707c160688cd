/*
 * Builds the overlay that offers to continue a run, and stores the parts that change in
 * GUIController. Build sets up the panel, the savings counter and the board, then AddClock fills
 * the board's upper part and AddButtons a row near its bottom. Captions and the high score line
 * start empty, so their text has to be set through the stored fields.
 */
using static LootLane.Content.Kit;

namespace LootLane.Content;

/// <summary>The offer to get away after a crash, with a ring that runs out.</summary>
public static class ContinueScreen
{
    private const int ButtonWidth = 400, ButtonsHeight = 200;

    public static void Build(GuiStage stage)
    {
        var gui = stage.Gui;
        var screen = stage.AddOverlay("SaveMe");
        gui.panelSaveMe = screen.Owner;
        screen.Shade();
        gui.saveMeTotalBills = screen.Counter("bill", Right - 145, Top - 50).Tinted(Mint);

        var board = screen.Board(0, -20, 920, 960).Popping();
        board.Heading("RUN/CONTINUE", 0, 460, 840);
        AddClock(gui, board);
        AddButtons(stage, board.Group("Buttons", 0, -320, 840, ButtonsHeight));
        // Hangs on the screen and not on the board, whose lower edge is at -500, so this line
        // stands below it and does not pop in with it.
        gui.saveMeHighscore = screen.Text("", 0, -610, 900, ButtonText).Wrapped(170).Tinted(Gold).Pulsing();
    }

    private static void AddClock(GUIController gui, Widget board)
    {
        const int y = 130;
        board.Picture("kit/glow", 0, y, 640, 640).Tinted(Sky.WithAlpha(0.6f));
        board.Picture("kit/disc", 0, y, 440, 440).Tinted(Ink);
        // The dark ring is the track: it has the same centre and size as the gold one made after
        // it, and shows wherever the radial fill leaves the gold one open.
        board.Picture("kit/ring", 0, y, 420, 420).Tinted(0x33468F);
        gui.saveMeCountDown = board.Picture("kit/ring", 0, y, 420, 420).Tinted(Gold);
        gui.saveMeCountDown.Fill = SpriteFill.Radial;
        board.Icon("heart", 0, y - 6, 230).Pulsing(1.14f);
        board.Term("RUN/CONTINUE_HINT", 0, -150, 800).Tinted(Pale);
    }

    private static void AddButtons(GuiStage stage, Widget row)
    {
        var (gui, callbacks) = (stage.Gui, stage.Callbacks);
        // The button sits at the centre of this group, so its place in the row follows from the
        // group and can change without touching the button.
        gui.saveMeBucksButtons = row.Group("Bills");
        gui.saveMeBucksButtons.StretchOver(row);
        gui.saveMeCostBills = gui.saveMeBucksButtons
            .TextButton("BttSaveMe", ButtonColor.Green, "bill", "", 0, 0, ButtonWidth,
                callbacks.OnClickGPSaveMe, ButtonsHeight)
            .Caption();

        // In a row 840 wide the centre is 840 / 4 - 4 = 206, so the button spans 6 to 406, in the
        // right half.
        var video = row.TextButton(
            "BttSaveMeVideo", ButtonColor.Orange, "video", "", row.Width / 4 - 4, 0, ButtonWidth,
            callbacks.OnClickGPSaveMeVideo, ButtonsHeight);
        (gui.saveMeVideo, gui.saveMeVideoCostBills) = (video.Owner, video.Caption());

        // Draws the eye to the video when the savings would not pay.
        gui.saveMeVideo2 = video.Face().Icon("star", 176, 84, 84).Pulsing(1.25f).Owner;
    }
}
