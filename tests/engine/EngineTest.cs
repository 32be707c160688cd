namespace LootLane.Tests;

/// <summary>A test on an empty stage, whose spies note the callbacks they get.</summary>
public abstract class EngineTest : EmptyStage
{
    /// <summary>What the spies have seen, in order.</summary>
    protected List<string> Seen { get; } = [];

    /// <summary>What has been seen since the last call.</summary>
    protected string TakeSeen()
    {
        var seen = string.Join(", ", Seen);
        Seen.Clear();
        return seen;
    }
}
