using static LootLane.Content.Kit;

namespace LootLane.Content;

/// <summary>What is shown during a run. It keeps to the top and the edges, and leaves the road free.</summary>
public static class RunDisplay
{
    private const int CounterPitch = 104;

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
        const int width = 480;
        var plate = screen.Pill(Right - width / 2, Top - 56, width, 112);
        gui.score = plate.Text("0", 40, 0, width - 150, 78).Aligned(TextAlignment.Right);
        gui.x2score = plate.Picture("kit/burst", 30 - width / 2, 0, 156, 156).Text("X1", 0, 0, 108, 60).Tilted(8);
    }

    private static void AddCounters(GUIController gui, Widget screen)
    {
        Label Counter(string icon, int row, int width, out Sprite sprite)
        {
            var label = screen.Counter(icon, Right - width / 2, Top - 176 - row * CounterPitch, width, out sprite);
            sprite.Bumping();
            return label;
        }

        gui.coins = Counter("coin", 0, 270, out gui.coinIcon).Tinted(Gold);
        gui.bills = Counter("bill", 1, 230, out gui.billIcon).Tinted(Mint);
        gui.collects = Counter("token", 2, 230, out gui.collectIcon);
        gui.collects.FontSize = BodyText;
        gui.billIconSpark = gui.billIcon.Spark();
        gui.collectIconSpark = gui.collectIcon.Spark();
    }

    private static void AddFloatingText(GUIController gui, Widget screen)
    {
        gui.textAdd = screen.Text("", 30, 490, 420, 68).Wrapped(160).Popping().Hidden();
        gui.textAdd.AnchorTo(screen);
        (gui.scoreAddColor, gui.coinsAddColor) = (Color.White, Gold);
    }

    private static void AddConsumablesButton(GuiStage stage, Widget screen)
    {
        const int width = 250, height = 240;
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
