namespace LootLane.Playtest;

/// <summary>
/// Fails a launch in which something piles up. What a game holds goes up and down, and pools grow until they are big
/// enough; a leak is a count whose lowest value rises in spell after spell.
/// </summary>
public sealed class LeakWatch(int secondsBetweenCounts = 150)
{
    private const int CountsPerSpell = 3, RisesInALeak = 6;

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
        if (_counts.Count > CountsPerSpell * (RisesInALeak + 1)) _counts.RemoveAt(0);
        if (_counts.Count < CountsPerSpell * (RisesInALeak + 1)) return;

        var leaks = census.Counts.Keys.Select(kind => (Kind: kind, Lows: LowsOf(kind)))
            .Where(count => count.Lows.Zip(count.Lows.Skip(1)).All(pair => pair.Second > pair.First))
            .Select(count => $"{count.Kind} ({string.Join(", ", count.Lows)})").ToArray();
        if (leaks is not []) throw new SoakException($"these keep growing: {string.Join("; ", leaks)}");
    }

    private int[] LowsOf(string kind) =>
        [.. _counts.Chunk(CountsPerSpell).Select(spell => spell.Min(counts => counts.GetValueOrDefault(kind)))];
}
