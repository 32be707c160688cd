/*
 * Builds one reusable question on the modal layer, with empty title, message and captions to be
 * filled through `gui`, while the two buttons call straight into `Dialog`.
 */
using static LootLane.Content.Kit;

namespace LootLane.Content;

/// <summary>The modal question, above every other screen.</summary>
public static class DialogScreen
{
    private const int ButtonWidth = 380, ButtonY = -220;

    public static void Build(GuiStage stage)
    {
        var gui = stage.Gui;
        var screen = stage.AddOverlay("Dialog").OnLayer(Layers.GuiModal);
        gui.panelDialog = screen.Owner;
        screen.Shade(0.6f);

        var board = screen.Board(0, 0, 900, 720).Popping();
        gui.dialogTitle = board.Heading("", 0, 340, 840);
        gui.dialogMessage = board.Well(0, 60, 800, 330).Text("", 0, 0, 700, 56).Wrapped(290);

        // `Dialog.instance` must be set before this runs, because the buttons bind their handlers
        // to that object here.
        var dialog = Dialog.instance;
        // Half a button plus half a gap to either side leaves one gap between the two.
        const int x = (ButtonWidth + Gap) / 2;
        var no = board.TextButton(
            "BttNo", ButtonColor.Orange, "close", "", -x, ButtonY, ButtonWidth, dialog.OnDialogCancel);
        var yes = board.TextButton(
            "BttYes", ButtonColor.Green, "yes", "", x, ButtonY, ButtonWidth, dialog.OnDialogDone);
        (gui.dialogYes, gui.dialogNo) = (yes.Caption(), no.Caption());

        // Alone, the yes button stretches across the board; its icon then keeps beside the text.
        yes.Face().AnchorTo(board);
    }
}
