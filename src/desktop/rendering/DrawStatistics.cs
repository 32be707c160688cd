namespace LootLane.Desktop;

/// <summary>What the last drawing asked of the graphics card.</summary>
public sealed class DrawStatistics
{
    public int Triangles { get; private set; }

    public int DrawCalls { get; private set; }

    internal void Clear() => Triangles = DrawCalls = 0;

    internal void Count(int triangles)
    {
        Triangles += triangles;
        DrawCalls++;
    }
}
