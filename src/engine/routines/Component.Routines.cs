namespace LootLane.Engine;

public abstract partial class Component
{
    private List<Routine>? _routines;

    /// <summary>
    /// Runs <paramref name="steps"/> to its first wait and keeps it going until it ends, is stopped, or the owner is
    /// deactivated. On an inactive object nothing runs.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps, string? name = null)
    {
        var routine = new Routine(steps, name);
        if (!Owner.IsActive)
        {
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static known => !known.IsRunning);
        _routines.Add(routine);
        App.Shared<RoutineScheduler>().Start(routine);
        return routine;
    }

    /// <summary>Stops every routine that was started on this component under that name.</summary>
    public void StopRoutine(string name)
    {
        if (_routines is null) return;
        foreach (var routine in _routines)
        {
            if (routine.Name == name) routine.Stop();
        }
    }

    public void StopAllRoutines()
    {
        if (_routines is null) return;
        foreach (var routine in _routines) routine.Stop();
        _routines.Clear();
    }
}
