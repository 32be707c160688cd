/*
 * Turns one grid of text into the item slots of a floor. The heading gives the difficulty and
 * perhaps a tunnel piece, and each cell gives a sign that the legend turns into a template name.
 * The template list turns that name into a number and grows as it does so, which makes the numbers
 * depend on the order of parsing.
 */
using System.Globalization;

namespace LootLane.Content;

/// <summary>What lies on one floor.</summary>
public sealed record ItemPattern(string Name, int Difficulty, PatternSystem.SetItem Slots)
{
    private const int CenterSlot = PatternSystem.ItemSlots / 2;

    internal static ItemPattern Parse(Grid grid, RoadTable table, TemplateList templates)
    {
        var (difficultyText, piece) = grid.Heading switch
        {
            [_, "difficulty", var level] => (level, null),
            [_, "difficulty", var level, "inside", var tunnel] => (level, tunnel),
            _ => throw grid.Fault("needs a heading of the form: NAME difficulty N [inside TUNNEL]"),
        };
        // With three windows, the difficulties 0, 1, 2 and 3 are accepted.
        var hardest = table.DifficultyWindows.Length;
        if (!int.TryParse(difficultyText, out var difficulty) || difficulty < 0 || difficulty > hardest)
        {
            throw grid.Fault($"has difficulty {difficultyText}, which is not from 0 to {hardest}");
        }

        var slots = new PatternSystem.SetItem();
        foreach (var (row, column, text, line) in grid.Cells())
        {
            var (sign, height) = ParseCell(text) ?? throw grid.Fault($"has a bad height in {text}", line);
            var name = table.Legend.GetValueOrDefault(sign)
                ?? throw grid.Fault($"has {sign}, which is not in the legend", line);
            // X holds the template's number, counted from 1, so that 0 can mean an empty slot.
            slots.GetPatternItemTypesOn(RoadLane.OrderedPositions[column])[row] =
                new(templates.NumberOf(name, grid, line), height);
        }

        if (piece is not null)
        {
            // Runs after the cells are placed, since only then is it known whether one of them
            // took the centre.
            if (slots.itemType_Middle[CenterSlot].X != 0) throw grid.Fault($"needs its centre cell free for {piece}");
            slots.itemType_Middle[CenterSlot].X = templates.NumberOf(piece, grid, grid.Line);
        }

        return new ItemPattern(grid.Name, difficulty, slots);
    }

    /// <summary>
    /// "a^1.5" gives ("a", 1.5) and "a" gives height 0, while "a^b" and "a^1^2" give null.
    /// </summary>
    private static (string Sign, float Height)? ParseCell(string text) => text.Split('^') switch
    {
        [var sign] => (sign, 0),
        [var sign, var lift]
            when float.TryParse(lift, CultureInfo.InvariantCulture, out var height) && float.IsFinite(height) =>
            (sign, height),
        _ => null,
    };
}
