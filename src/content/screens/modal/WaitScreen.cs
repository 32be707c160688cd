/*
 * Builds the waiting overlay on the modal layer, then passes its panel and clock to a GUIWait
 * component added to the stage's root, outside the panel itself; `gui`'s two cameras must be set
 * beforehand, as they are read here.
 */
using static LootLane.Content.Kit;

namespace LootLane.Content;

/// <summary>The clock that covers everything while the game waits.</summary>
public static class WaitScreen
{
    public static void Build(GuiStage stage)
    {
        var gui = stage.Gui;
        var screen = stage.AddOverlay("Waiting", depth: 1).OnLayer(Layers.GuiModal);
        screen.Shade();
        var back = screen.Picture("kit/medal", 0, 60, 360, 360);
        var clock = back.Picture("kit/ring", 0, 0, 280, 280).Tinted(Gold);
        clock.Fill = SpriteFill.Radial;
        back.Icon("clock", 0, 0, 170);
        screen.Board(0, -220, 600, 160).Term("RUN/WAIT", 0, 8, 500, ButtonText);

        gui.guiWait = stage.Root.Add(new GUIWait
        {
            cameraGUI = gui.cameraGUI,
            cameraGUI3D = gui.cameraGUI3D,
            panelWait = screen.Owner,
            clock = clock,
            backClock = back,
        });
    }
}
