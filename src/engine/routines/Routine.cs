namespace LootLane.Engine;

/// <summary>The handle of a piece of work that spans frames.</summary>
public sealed class Routine
{
    // Keeps a wait of a whole number of frames from overrunning by one through rounding.
    private const double ToleranceSeconds = 1e-5;

    private readonly IEnumerator<Wait> _steps;
    private WaitKind _waitsFor;
    private long _earliestFrame;
    private double _earliestTime;

    internal Routine(IEnumerator<Wait> steps, string? name) => (_steps, Name) = (steps, name);

    public string? Name { get; }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine. One that stops itself runs on to its next wait.</summary>
    public void Stop() => IsRunning = false;

    internal bool IsDue(WaitKind point, long frame, double time) =>
        IsRunning && _waitsFor == point && frame >= _earliestFrame && time >= _earliestTime;

    internal void Advance()
    {
        if (!_steps.MoveNext())
        {
            Stop();
            return;
        }

        var wait = _steps.Current;
        _waitsFor = wait.Kind;
        _earliestFrame = wait.Kind == WaitKind.EndOfFrame ? Clock.Frame : Clock.Frame + 1;
        _earliestTime = Clock.PreciseTime + wait.Duration - ToleranceSeconds;
    }
}
