/*
 * Watches the track's current pattern once loading is complete, keeps a short history of it and
 * writes the two oldest entries to the label. A number that stays the same over many frames is
 * stored once.
 */
namespace LootLane.Game;

/// <summary>Shows the numbers of the item patterns on the nearest floors.</summary>
public sealed class ItemPatternDisplay : Component
{
    private const int Empty = -2;

    public required Label label;

    /// <summary>The last four patterns laid, oldest first.</summary>
    public readonly int[] patternIndexes = [Empty, Empty, Empty, Empty];

    private (int Current, int Next)? _shown;

    protected override void OnFrame()
    {
        if (PatternSystem.instance is { loadingComplete: true } track) Note(track.randomItem);
        var nearest = (Current: patternIndexes[0], Next: patternIndexes[1]);
        if (nearest == _shown) return;
        _shown = nearest;
        label.Text = $"Current Pattern: {nearest.Current:0.}\nNextPattern: {nearest.Next:0.}";
    }

    private void Note(int pattern)
    {
        // Slots fill from the left, so this count is also the next free index. When full, 3, 5, 8,
        // 2 followed by 7 becomes 5, 8, 2, 7.
        var filled = patternIndexes.Length - patternIndexes.AsSpan().Count(Empty);
        if (filled > 0 && patternIndexes[filled - 1] == pattern) return;
        if (filled == patternIndexes.Length)
        {
            filled--;
            Array.Copy(patternIndexes, 1, patternIndexes, 0, filled);
        }

        patternIndexes[filled] = pattern;
    }
}
