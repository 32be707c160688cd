namespace LootLane.Playtest;

/// <summary>A group of situations worth seeing. Every class that implements this is found by <c>./playtest shots</c>.</summary>
public interface IShotSet
{
    /// <summary>Begins the name of each of its pictures, and chooses the set in <c>--only</c>.</summary>
    string Name { get; }

    void Take(Studio studio);
}
