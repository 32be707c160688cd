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
        var vacancy = Array.IndexOf(patternIndexes, Empty);
        var newest = (vacancy < 0 ? patternIndexes.Length : vacancy) - 1;
        if (newest >= 0 && patternIndexes[newest] == pattern) return;
        if (vacancy < 0) Array.Copy(patternIndexes, 1, patternIndexes, 0, newest);
        patternIndexes[vacancy < 0 ? newest : vacancy] = pattern;
    }
}
