/*
 * Builds the pause overlay: the mission list from PauseMissions in the middle, a heading above,
 * and the buttons for home, resume and sound below. Only the panel and the sound button are stored
 * in GUIController here; the other buttons act through their callbacks alone.
 */
using static LootLane.Content.Kit;

namespace LootLane.Content;

/// <summary>The missions over the blurred street, with the ways back into the run and out of it.</summary>
public static class PauseScreen
{
    private const int ButtonsY = -516;

    public static void Build(GuiStage stage)
    {
        var (gui, callbacks) = (stage.Gui, stage.Callbacks);
        var screen = stage.AddOverlay("Pause");
        gui.panelPause = screen.Owner;
        screen.Shade();

        var missions = screen.Group("Missions", 0, 140, 960, 1000);
        PauseMissions.Build(gui, missions);
        // The pop goes on the heading's parent, so that what surrounds the label moves along with
        // it.
        screen.Heading("RUN/PAUSED", 0, 790).Parent().Popping();

        screen.Controls(0, Bottom + 135, 760);
        screen.IconButton("BttHome", ButtonColor.Orange, "home", -390, ButtonsY, callbacks.OnClickGPHome, 170)
            .Popping(0.1f);
        screen.TextButton("BttResume", ButtonColor.Green, "play", "RUN/RESUME", 0, ButtonsY, 560,
            callbacks.OnClickGPResume, 200)
            .Popping();

        var sound = screen.BlankButton("BttSound", ButtonColor.Blue, 390, ButtonsY, 170, 180, callbacks.OnClickSound)
            .Popping(0.1f);
        // Both icons share one spot under the stored button, and their names tell the two states
        // apart.
        sound.Face().Icon("sound-on", 0, FaceY, 106).Named("ON");
        sound.Face().Icon("sound-off", 0, FaceY, 106).Named("OFF");
        gui.soundBttGP = sound.Owner;
    }
}
