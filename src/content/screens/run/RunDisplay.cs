/*
 * Builds the screen seen while driving and stores its moving parts in GUIController. Build makes
 * the screen and the pause button, then passes the same screen to its own helpers and to the
 * builders of power-ups, banners, tutorial and start signals, so all of them hang under one panel.
 * Only the tutorial also needs the GameController, to which it gives its steps.
 */
using static LootLane.Content.Kit;

namespace LootLane.Content;

/// <summary>What is shown during a run. It keeps to the top and the edges, and leaves the road free.</summary>
public static class RunDisplay
{
    private const int CounterPitch = 68, CounterHeight = 58, CounterIcon = 68, CounterText = 40;

    public static void Build(GuiStage stage, GameController run)
    {
        var screen = stage.AddScreen("Gameplay");
        stage.Gui.panelPlay = screen.Owner;
        stage.Gui.pauseBtt = screen.IconButton(
            "BttPause", ButtonColor.Blue, "pause", Left + IconButtonSize / 2, Top - 70, stage.Callbacks.OnClickGPPause);

        AddScore(stage.Gui, screen);
        AddCounters(stage.Gui, screen);
        AddFloatingText(stage.Gui, screen);
        AddConsumablesButton(stage, screen);
        PowerUpDisplay.Build(stage, screen);
        MissionBanners.Build(stage.Gui, screen);
        TutorialHints.Build(stage.Gui, screen, run);
        StartSignals.Build(stage.Gui, screen);
    }

    private static void AddScore(GUIController gui, Widget screen)
    {
        const int width = 400;
        var plate = screen.Pill(Right - width / 2, Top - 48, width, 96);
        // The text spans -106 to 170 on a plate that reaches from -200 to 200. The burst for the
        // factor ends at -111, so the two do not touch.
        gui.score = plate.Text("0", 32, 0, width - 124, 68).Aligned(TextAlignment.Right);
        gui.x2score = plate.Picture("kit/burst", 22 - width / 2, 0, 134, 134).Text("X1", 0, 0, 94, 52).Tilted(8);
    }

    private static void AddCounters(GUIController gui, Widget screen)
    {
        Label Counter(string icon, int row, int width, out Sprite sprite)
        {
            // Pills hang from the right edge whatever their width, 68 apart and 58 high, which
            // leaves 10 between them.
            var pill = screen.Pill(Right - width / 2, Top - 138 - row * CounterPitch, width, CounterHeight);
            // For a width of 200 the icon's centre is (68 - 200) / 2 - 10 = -76, so it sticks out
            // 10 beyond the pill's left end.
            sprite = pill.Icon(icon, (CounterIcon - width) / 2f - 10, 0, CounterIcon).Bumping();
            return pill.Text("0", 21, 0, width - CounterIcon - 12, CounterText).Aligned(TextAlignment.Right);
        }

        gui.coins = Counter("coin", 0, 200, out gui.coinIcon).Tinted(Gold);
        gui.bills = Counter("bill", 1, 170, out gui.billIcon).Tinted(Mint);
        gui.collects = Counter("token", 2, 170, out gui.collectIcon);
        gui.collects.FontSize = SmallText;
        // Needs the icons that the calls to Counter have just stored, so it cannot move above
        // them.
        gui.billIconSpark = gui.billIcon.Spark();
        gui.collectIconSpark = gui.collectIcon.Spark();
    }

    private static void AddFloatingText(GUIController gui, Widget screen)
    {
        gui.textAdd = screen.Text("", 0, 490, 420, 68).Wrapped(160).Popping().Hidden();
        gui.textAdd.AnchorTo(screen);
        (gui.scoreAddColor, gui.coinsAddColor) = (Color.White, Gold);
    }

    private static void AddConsumablesButton(GuiStage stage, Widget screen)
    {
        const int width = 250, height = 240;
        // The holder pops in and the button inside it pulses, so each object carries one effect.
        // Hiding the holder takes the button along.
        var holder = screen.Group("Consumables", Right - width / 2, Bottom + height / 2).Popping().Hidden();
        var button = holder.BlankButton(
            "BttConsumables", ButtonColor.Orange, 0, 0, width, height, stage.Callbacks.OnClickGPOpenConsumibles)
            .Pulsing();
        button.Face().Icon("shield", 42, 42, 112).Tilted(-12);
        button.Face().Icon("nitro", -36, 46, 124).Tilted(12);
        stage.Gui.showConsumiblesLabel = button.Face().Term("RUN/BOOSTS", 0, -50, width - Margin);
        (stage.Gui.showConsumibles, stage.Gui.showConsumiblesBtt) = (holder.Owner, button);
    }
}
