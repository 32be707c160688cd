namespace LootLane.Engine;

/// <summary>A path as a message shows it: one that a stranger made long is cut short in its middle.</summary>
public static class ShortPath
{
    /// <summary>The most that a message shows of a path: its start, to tell where, and its end, to tell what.</summary>
    public const int MostShown = 100;

    private const string Cut = "…";

    public static string Of(string path)
    {
        if (path.Length <= MostShown) return path;
        var start = (MostShown - Cut.Length) * 2 / 5;
        var end = MostShown - Cut.Length - start;

        // A pair of surrogates that stand for one character is never cut in two.
        if (char.IsHighSurrogate(path[start - 1])) start--;
        if (char.IsLowSurrogate(path[^end])) end--;
        return $"{path[..start]}{Cut}{path[^end..]}";
    }
}
