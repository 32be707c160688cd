/*
 * Start runs a routine to its first wait, and Resume advances those that are due at the given
 * point of the frame.
 */
namespace LootLane.Engine;

/// <summary>Resumes the game's routines in the order they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];

    public int Count => _routines.Count;

    public void Start(Routine routine)
    {
        _routines.Add(routine);
        routine.Advance();
    }

    public void Resume(WaitKind point)
    {
        var frame = Clock.Frame;
        var time = Clock.PreciseTime;
        // The count is fixed beforehand, so routines started during this pass are not resumed in
        // it.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].IsDue(point, frame, time)) _routines[i].Advance();
        }

        if (point == WaitKind.EndOfFrame) _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
