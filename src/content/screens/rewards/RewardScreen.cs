/*
 * Builds the texts of the reward panel, while RewardSet, called from here, makes the 3D part under
 * the stage's root. The words fall into the closed box's group, the `textBox` labels and the
 * `textRewardCl` labels, which share the same heights on the screen.
 */
using static LootLane.Content.Kit;

namespace LootLane.Content;

/// <summary>The words around a prize. The whole screen is the button that opens the box and closes the panel.</summary>
public static class RewardScreen
{
    private const int TitleY = 700, PrizeY = -480, HintY = -720;

    public static void Build(GuiStage stage)
    {
        var gui = stage.Gui;
        var screen = stage.AddOverlay("Reward", depth: 20);
        gui.panelReward = screen.Owner;
        screen.Owner.Add(new Button { SinkDepth = 0 }).Clicked += gui.OnPlayerTapsBoxRewardPanel;
        RewardSet.Build(gui, stage.Root);

        // Heading and info button sit in one group, so `gui.boxInfoButton` stands for both.
        var closedBox = screen.Group("ClosedBox");
        closedBox.Heading("SHOP/MAGIC_BOX", 0, TitleY).Parent().Popping();
        closedBox.TextButton("BttBoxInfo", ButtonColor.Blue, "info", "SHOP/CONTENTS", 0, HintY - 60, 560,
            stage.Callbacks.OnClickMMOpenBoxInfo, 130);
        gui.boxInfoButton = closedBox.Owner;

        gui.textBoxOpen = screen.Text("", 0, PrizeY - 20, 900, 92).Bobbing(24);
        gui.textBoxItem = Prize(screen);
        gui.textBoxClose = screen.Text("", 0, HintY, 900, ButtonText).Pulsing();

        gui.textRewardClDesc = screen.Text("", 0, TitleY, 980, HeadingText).Popping();
        gui.textRewardClNum = screen.Text("", 0, TitleY - 130, 340, 84).From(-60).Tinted(0xFF9FD0).Popping(0.1f);
        gui.textRewardClNum.Icon("token", -70, 0, 104);
        gui.textRewardClItem = Prize(screen);
        // The hint is a child of the prize label, so its y is relative: -720 + 480 = -240, which
        // from -480 brings it to `HintY`.
        gui.textRewardClItem.Term("TEXTOS/TEXTO_63", 0, HintY - PrizeY, 900, ButtonText).Pulsing();
    }

    private static Label Prize(Widget screen) => screen.Text("", 0, PrizeY, 980, 116).Tinted(Gold).Popping();
}
