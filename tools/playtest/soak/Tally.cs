namespace LootLane.Playtest;

/// <summary>How many times each kind of thing happened.</summary>
public sealed class Tally() : SortedDictionary<string, int>(StringComparer.Ordinal)
{
    public void Note(string what, int times = 1) => this[what] = this.GetValueOrDefault(what) + times;
}
