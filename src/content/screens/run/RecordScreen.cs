/*
 * Builds the new record overlay from back to front: shade, rays and confetti, then the podium with
 * a holder for the vehicle, then the score board. The holder, the glow behind it and the empty
 * score label go into GUIController, to be filled when a record is shown.
 */
using static LootLane.Content.Kit;

namespace LootLane.Content;

/// <summary>The celebration of a new best score.</summary>
public static class RecordScreen
{
    private const float PixelsPerUnit = 290;

    public static void Build(GuiStage stage)
    {
        var gui = stage.Gui;
        var screen = stage.AddOverlay("NewRecord");
        gui.panelInfoRecord = screen.Owner;
        screen.Shade(0.6f);
        screen.Rays(0, 130, 1080, Gold.WithAlpha(0.75f));
        screen.Picture("kit/confetti", 0, 330, 1040, 1040).Popping(0.1f);
        screen.Heading("RUN/NEW_RECORD", 0, 660, 940).Parent().Popping();

        gui.skinRecordBack = screen.Picture("kit/glow", 0, 60, 760, 760);
        screen.Picture("kit/podium", 0, -108, 900, 310);
        gui.skinRecord3D = screen.ModelHolder("Vehicle", 0, 0);
        // Models are measured in units and the screen in pixels, so the holder scales one unit up
        // to 290 pixels. The pitch is the one of the results screen, which keeps the view of the
        // vehicle the same on both.
        gui.skinRecord3D.LocalScale = new Vector3(PixelsPerUnit);
        gui.skinRecord3D.LocalEuler = new Vector3(-ResultsScreen.ViewPitchDegrees, 0, 0);

        var board = screen.Board(0, -470, 820, 250).Popping(0.15f);
        board.Icon("trophy", -280, 8, 170);
        gui.recordLb = board.Text("", 80, 10, 520, 140).Tinted(Gold);
        screen.Term("RUN/TAP_TO_CONTINUE", 0, -720, 900, 52).Pulsing();
    }
}
