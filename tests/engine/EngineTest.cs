namespace LootLane.Tests;

/// <summary>A test on the bare engine, with an empty scene.</summary>
public abstract class EngineTest : IDisposable
{
    protected App Engine { get; } = new(new Platform { Data = DataFolder.Shipped });

    /// <summary>What the spies have seen, in order.</summary>
    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Engine.Step();
    }

    /// <summary>What has been heard since the last call.</summary>
    protected string TakeHeard()
    {
        var heard = string.Join(", ", Heard);
        Heard.Clear();
        return heard;
    }
}
