namespace LootLane.Playtest;

/// <summary>A group of situations worth seeing. List a new one in <see cref="ShotsCommand"/>.</summary>
public interface IShotSet
{
    /// <summary>One word, which begins the name of each of its pictures and chooses the set in <c>--only</c>.</summary>
    string Name { get; }

    void Take(Studio studio);
}
