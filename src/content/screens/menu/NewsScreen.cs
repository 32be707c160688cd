/*
 * Builds the overlay at depth 40, hands its root to `gui.panelNews` and leaves closing to the one
 * green button's callback.
 */
using static LootLane.Content.Kit;

namespace LootLane.Content;

/// <summary>What the player is told once after an update.</summary>
public static class NewsScreen
{
    public static void Build(GuiStage stage)
    {
        var screen = stage.AddOverlay("News", depth: 40);
        stage.Gui.panelNews = screen.Owner;
        screen.Shade();

        var board = screen.Board(0, 0, 920, 900).Popping();
        board.Heading("MENU/NEWS", 0, 430);
        // Cards 220 high stand 244 apart, from 210 to -34, which leaves 24 between them; a third
        // card would reach the button at -290.
        AddItem(board, "news", "MENU/NEWS_UPDATED", 210);
        AddItem(board, "token", "MENU/NEWS_WEEKLY", -34);
        board.TextButton("BttCloseNews", ButtonColor.Green, "yes", "MENU/GO", 0, -290, 560,
            stage.Callbacks.OnClickMMCloseNews);
    }

    private static void AddItem(Widget board, string icon, string term, int y)
    {
        var card = board.Card(0, y, 820, 220);
        card.Icon(icon, -300, 4, 150);
        card.Term(term, 0, 4, 570).Wrapped(180).From(-195);
    }
}
