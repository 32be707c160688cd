namespace LootLane.Tests;

/// <summary>What a player sees over time, frame by frame.</summary>
public static class Watching
{
    /// <summary>Plays on for that long and gives what was seen after each frame.</summary>
    public static List<T> Record<T>(this GameDriver game, float seconds, Func<T> look) =>
        Record(game.Step, seconds, look);

    /// <summary>The same on a stage that steps its frames itself.</summary>
    public static List<T> Record<T>(Action step, float seconds, Func<T> look)
    {
        var seen = new List<T>();
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            step();
            seen.Add(look());
        }

        return seen;
    }

    /// <summary>The frames between one start and the next, a start being a step back.</summary>
    public static List<int> Periods(this List<float> seen)
    {
        var starts = Enumerable.Range(1, seen.Count - 1).Where(frame => seen[frame] < seen[frame - 1]).ToList();
        return [.. starts.Zip(starts.Skip(1), (start, next) => next - start)];
    }

    /// <summary>Each look in turn with the frames it lasted; the first and the last were cut by the watch.</summary>
    public static List<(T Look, int Frames)> Spans<T>(this IEnumerable<T> seen)
    {
        var spans = new List<(T Look, int Frames)>();
        foreach (var look in seen)
        {
            if (spans.Count > 0 && EqualityComparer<T>.Default.Equals(spans[^1].Look, look))
                spans[^1] = (look, spans[^1].Frames + 1);
            else spans.Add((look, 1));
        }

        return spans;
    }

    /// <summary>The spans that the watch saw whole.</summary>
    public static List<(T Look, int Frames)> WholeSpans<T>(this IEnumerable<T> seen) =>
        seen.Spans() is { Count: > 2 } spans ? spans[1..^1] : [];
}
