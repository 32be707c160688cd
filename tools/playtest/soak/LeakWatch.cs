namespace LootLane.Playtest;

/// <summary>
/// Fails a launch in which something piles up. What a game holds goes up and down, so it follows each count's lowest
/// value in a spell of time. By default its first verdict comes after an hour and three quarters.
/// </summary>
public sealed class LeakWatch(int secondsBetweenCounts = 150, int countsPerSpell = 6)
{
    private const int Spells = 7;
    private const float LeastGrowth = 1.5f, LeastPaceKept = 0.7f;

    private readonly List<Dictionary<string, int>> _counts = [];
    private App? _launch;

    /// <summary>The totals at each count since the last launch.</summary>
    public List<CensusTotals> History { get; } = [];

    public void Check(App game)
    {
        if (Clock.Frame % (secondsBetweenCounts * Clock.FramesPerSecond) != 0) return;
        if (game != _launch)
        {
            _launch = game;
            _counts.Clear();
            History.Clear();
        }

        var census = new Census(game);
        History.Add(census.Totals);
        _counts.Add(census.Counts);
        if (_counts.Count > countsPerSpell * Spells) _counts.RemoveAt(0);
        if (_counts.Count < countsPerSpell * Spells) return;

        var leaks = census.Counts.Keys.Select(kind => (Kind: kind, Lows: LowsOf(kind)))
            .Where(count => IsLeak(count.Lows))
            .Select(count => $"{count.Kind} ({string.Join(", ", count.Lows)})").ToArray();
        if (leaks is not []) throw new SoakException($"these keep growing: {string.Join("; ", leaks)}");
    }

    /// <summary>Pools and caches grow too, but ever more slowly.</summary>
    private static bool IsLeak(int[] lows) =>
        lows.Zip(lows.Skip(1)).All(pair => pair.Second > pair.First) && lows[^1] >= lows[0] * LeastGrowth &&
        lows[^1] - lows[Spells / 2] >= (lows[Spells / 2] - lows[0]) * LeastPaceKept;

    private int[] LowsOf(string kind) =>
        [.. _counts.Chunk(countsPerSpell).Select(spell => spell.Min(counts => counts.GetValueOrDefault(kind)))];
}
