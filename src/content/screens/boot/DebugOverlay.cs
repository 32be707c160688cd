/*
 * Builds the debug overlay as a FlatScreen whose camera has depth 100, above the play interface's
 * cameras, which end at 80. The two readouts hold the top and bottom edges, and a column of rows
 * runs down the left side from mid-height. The labels are made first and then handed to the
 * components on the screen's root.
 */
namespace LootLane.Content;

/// <summary>What <c>--debug</c> adds above every screen: frame rate, patterns ahead and a few buttons.</summary>
internal static class DebugOverlay
{
    private const int Depth = 100;
    private const int RateSize = Screen.Height / 25, PatternSize = Screen.Height / 50;
    private const int ButtonWidth = 260, ButtonHeight = 64, ButtonPitch = 72;
    private const float LeftEdge = -Screen.Width / 2f;

    public static SceneObject Build()
    {
        var screen = new FlatScreen("Debug", Layers.Debug, Depth);
        var rate = screen.Add(Text("", RateSize), 0, (Screen.Height - RateSize) / 2f, Screen.Width, RateSize);
        // The centre lies half the label's height above the bottom edge: at a height of 1920 that
        // is 38 - 960 = -922, for a label 76 high.
        var patterns =
            screen.Add(Text("", PatternSize), 0, PatternSize - Screen.Height / 2f, Screen.Width, 2 * PatternSize);
        patterns.Alignment = TextAlignment.Left;

        // Shared by both local functions. AddRow uses the count and then raises it, so the rows
        // stand at 0, -72, -144 and so on.
        var rows = 0;
        var panel = new DebugController { currentLanguageLabel = AddRow("") };
        AddButton("Language", panel.ChangeLanguage);
        AddButton("Reset data", panel.ResetData);
        AddButton("Reload", panel.Reload);
        AddButton("Reset and reload", panel.ConsumeBuys);
        return screen.Root.With(
            new FPSDisplay { label = rate }, new ItemPatternDisplay { label = patterns }, panel,
            new DebugUIRoot { atlases = ["loading"] }, new AsyncTask());

        void AddButton(string text, Action handler)
        {
            // The plate must come before AddRow, which moves on to the next row. The text then
            // lands on the plate's row and in front of it.
            var plate = screen.Add(new Sprite("loading/bar"), LeftEdge + ButtonWidth / 2f, -rows * ButtonPitch,
                ButtonWidth, ButtonHeight);
            plate.TakesTouches = true;
            plate.Owner.Name = text;
            plate.Owner.Add(new Button()).Clicked += handler;
            AddRow(text);
        }

        Label AddRow(string text) =>
            screen.Add(Text(text, 28), LeftEdge + ButtonWidth / 2f, -rows++ * ButtonPitch, ButtonWidth, ButtonHeight);
    }

    private static Label Text(string text, int size) => new(text) { FontSize = size, Outline = 0.08f };
}
