/*
 * Lays out the cards of a mission group for the missions tab, the pause panel and the completion
 * screen. The constructor builds parallel arrays in which one index is the same mission
 * throughout, and the callers hand those arrays to `gui`. AddProgress stands apart and makes the
 * bar and badge that the callers put above the rows.
 */
using static LootLane.Content.Kit;

namespace LootLane.Content;

/// <summary>The three missions of a group as numbered cards, in any of the views that list them.</summary>
public sealed class MissionRows
{
    public const string DoneTag = "menu/tag-green", OpenTag = "menu/tag-blue";

    private const int TextLeft = -320;

    public MissionRows(Widget board, int firstY, int height, int fontSize, int textWidth = 0, int markX = 375)
    {
        // Only row numbers are listed here; the cards are made once, in `Backs`, and the later
        // arrays hang from them.
        var rows = Enumerable.Range(0, Missions.Instance.nMissionsInGroup);
        Backs = [.. rows.Select(row =>
            board.Card(0, firstY - row * (height + Gap / 2), MenuKit.RowWidth - Gap, height).Popping(0.06f * row))];
        Tags = [.. Backs.Select(card => card.Picture(OpenTag, -382, 4, 98, 84))];
        Numbers = [.. Tags.Select(tag => tag.Text("", -6, 0, 60, 50))];
        Texts = [.. Backs.Select(card =>
            card.Term("", 0, 4, textWidth, fontSize).Wrapped(height - Margin).From(TextLeft))];
        OpenMarks = [.. Backs.Select(card => card.Well(markX, 4, 84, 84).Hidden())];
        DoneMarks = [.. Backs.Select(card => card.Icon("tick", markX, 6, Math.Min(height - Gap, 140)))];
    }

    public Sprite[] Backs { get; }

    public Sprite[] Tags { get; }

    public Label[] Numbers { get; }

    public Label[] Texts { get; }

    public Sprite[] OpenMarks { get; }

    public Sprite[] DoneMarks { get; }

    /// <summary>A bar that leads to the multiplier which the group will give.</summary>
    public static (Slider Bar, Label Reward) AddProgress(Widget board, int y, int barHeight, int badgeSize)
    {
        // The bar's right end passes the badge's left edge by 22 at any badge size, so no gap
        // shows between them.
        var bar = board.Bar(-badgeSize / 2f + 16, y, MenuKit.RowWidth - badgeSize, barHeight, Mint).Popping();
        var badge =
            board.Picture("kit/burst", (MenuKit.RowWidth - badgeSize) / 2f - 6, y, badgeSize, badgeSize).Pulsing();
        return (bar, badge.Text("", 0, 2, badgeSize * 64 / 100, badgeSize * 42 / 100));
    }
}
