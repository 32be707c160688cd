namespace LootLane.Game.Quenmar.Timer;

/// <summary>Timers that advance only while the player is running.</summary>
public sealed class TimerManager : Singleton<TimerManager>
{
    public readonly List<(Component Owner, Timer Timer)> timers = [];

    // Callbacks add and remove timers in the middle of the walk, so its place is kept where they can correct it.
    private int _next;

    public void AddTimer(float timeOut, TimeOutEventHandler timeOutCallback, Component owner, bool periodic = false) =>
        timers.Add((owner, new Timer(timeOut, timeOutCallback, periodic)));

    public void RemoveAllTimersFrom(Component owner)
    {
        for (var i = timers.Count - 1; i >= 0; i--)
        {
            if (timers[i].Owner != owner) continue;
            timers.RemoveAt(i);
            if (i < _next) _next--;
        }
    }

    protected override void OnFrame()
    {
        if (!GameController.Instance.PlayerIsRunning()) return;
        for (_next = 0; _next < timers.Count;) timers[_next++].Timer.UpdateTimer(Clock.Delta);
    }

    protected override void OnAfterFrame() => timers.RemoveAll(static pair => pair.Timer.TimerOutOfDate);
}
