namespace LootLane.Desktop;

/// <summary>Works out how many game frames real time asks for.</summary>
public sealed class FramePacer
{
    public const int MostFramesAtOnce = 5;

    // A 60 Hz display never ticks exactly; without this, its jitter would now and then run no frame and then two.
    private const double SnapFrames = 0.04;

    private double _owedFrames = 0.5;

    public int FramesFor(TimeSpan elapsed)
    {
        var frames = elapsed.TotalSeconds * Clock.FramesPerSecond;
        _owedFrames += Math.Abs(frames - 1) < SnapFrames ? 1 : frames;
        var due = (int)_owedFrames;
        _owedFrames -= due;
        return Math.Min(due, MostFramesAtOnce);
    }
}
