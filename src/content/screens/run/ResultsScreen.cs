/*
 * Builds the screen that follows a run: the savings on top, a vehicle turning on a podium, a board
 * with score and loot, and the buttons to leave, shop or play again. AddVehicle nests three
 * objects, for view, turning and model, and AddTally fills the board, using AddLoot for each
 * currency. Labels that change are stored in GUIController, while the best score and its mark have
 * components of their own.
 */
using static LootLane.Content.Kit;

namespace LootLane.Content;

/// <summary>The getaway vehicle on a podium, above what the run brought in.</summary>
public static class ResultsScreen
{
    /// <summary>How far from above a model on a podium is seen.</summary>
    public const float ViewPitchDegrees = 15;

    private const int PodiumY = 270, ButtonsY = Bottom + 110;
    private const float TurnSeconds = 22;
    private const float ModelShrink = 0.66f;

    public static void Build(GuiStage stage)
    {
        var (gui, callbacks) = (stage.Gui, stage.Callbacks);
        var screen = stage.AddScreen("Score");
        gui.panelScore = screen.Owner;
        screen.Backdrop();

        // The totals are collections, so these counters join any that are already there; building
        // the screen twice would add them twice.
        gui.totalCoins.Add(screen.Counter("coin", Left + 182, Top - 50, 340).Tinted(Gold));
        gui.totalBills.Add(screen.Counter("bill", Right - 145, Top - 50).Tinted(Mint));
        AddVehicle(gui, screen);
        AddTally(gui, screen.Board(0, -330, 1000, 640).Popping());

        screen.IconButton("BttGoBack", ButtonColor.Orange, "home", Left + 90, ButtonsY, callbacks.OnClickGPBack, 180)
            .Popping(0.2f);
        screen.IconButton("BttShop", ButtonColor.Blue, "shop", Right - 90, ButtonsY, callbacks.OnClickOpenShopIni, 180)
            .Popping(0.2f);
        screen.TextButton("BttPlay", ButtonColor.Green, "replay", "RUN/AGAIN", 0, ButtonsY, 590,
            callbacks.OnClickPlay, 210).Popping(0.1f).Face().Sparkling(everySeconds: 2.5f);
    }

    private static void AddVehicle(GUIController gui, Widget screen)
    {
        screen.Picture("kit/glow", 0, PodiumY + 220, 860, 860).Tinted(Color.White.WithAlpha(0.7f));
        screen.Picture("kit/podium", 0, PodiumY - 30, 820, 282);

        var view = screen.ModelHolder("View", 0, PodiumY);
        // Tilt and scale sit on the outermost object, so they stay fixed while the turntable
        // inside it spins about its own, tilted axis.
        view.LocalEuler = new Vector3(-ViewPitchDegrees, 0, 0);
        view.LocalScale = new Vector3(ModelShrink);
        // Starts at 120 degrees and reaches 300 after 11 seconds and 480 after 22. That is the
        // starting angle plus one full turn, so the loop has no visible jump.
        var spin = new AnimationClip("Spin", TurnSeconds, loops: true)
            .Turn("", time => new Vector3(0, 120 + time * 360 / TurnSeconds, 0));
        var turntable = view.AddChild("Turntable").With(new ClipPlayer(spin) { PlaysAutomatically = true });

        // Undoes the model's own offset, so that it stands on the turntable's axis.
        gui.skinScore3D = turntable.AddChild("Vehicle", -GUIController.ScoreModelPosition);
    }

    private static void AddTally(GUIController gui, Widget board)
    {
        board.Heading("RUN/SCORE", 0, 300, 560);
        gui.finalScore = board.Text("0", 0, 130, 660, 160);

        var best = board.Group("Best");
        best.Icon("trophy", -170, 2, 70);
        best.Term("RUN/BEST", -60, 0, 130, 50).Tinted(Pale);
        best.Text("0", 170, 0, 290, 50).Aligned(TextAlignment.Left).Tinted(Gold).With(new ShowHighestScore());
        // Lies over the best score line at the centre of the same group, and is stored as an
        // object of its own so that it can be switched separately.
        gui.leaderboardText = best.Term("RUN/LEADERBOARD", 0, 0, 800).Owner;

        gui.finalCoins = AddLoot(board, "coin", -232, Gold);
        gui.finalBills = AddLoot(board, "bill", 232, Mint);

        var mark = board.Picture("kit/burst", 390, 250, 230, 230).Tilted(-14).Pulsing();
        mark.Term("RUN/NEW_BEST", 0, 0, 150, 50).Wrapped(124);
        // The component sits on the board and not on the mark it controls, so hiding the mark does
        // not switch off the component as well.
        board.With(new ShowOnNewHighScore { target = mark.Owner });
    }

    private static Label AddLoot(Widget board, string icon, int x, Color color)
    {
        // With centres at -232 and 232 and a width of 440, the two wells keep 24 between them and
        // 48 to the board's edges.
        var well = board.Well(x, -160, 440, 190);
        well.Icon(icon, -130, 0, 136);
        return well.Text("0", 68, 0, 250, 92).Tinted(color);
    }
}
