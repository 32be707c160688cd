namespace LootLane.Game.Quenmar.Timer;

public delegate void TimeOutEventHandler();

/// <summary>Calls back once, or over and over, when enough game time has been fed to it.</summary>
public sealed class Timer(float timeOut, TimeOutEventHandler timeOutCallback, bool isPeriodic)
{
    public readonly TimeOutEventHandler timeOutCallback = timeOutCallback;
    public readonly float timeOut = timeOut;
    public readonly bool isPeriodic = isPeriodic;
    public float timePassedSinceTimerStart;

    public bool TimerOutOfDate => timeOut <= timePassedSinceTimerStart;

    /// <summary>Fires at most once, so a step of over two periods leaves even a periodic timer out of date.</summary>
    public void UpdateTimer(float seconds)
    {
        if (TimerOutOfDate) return;
        timePassedSinceTimerStart += seconds;
        if (!TimerOutOfDate) return;
        timeOutCallback();
        if (isPeriodic) timePassedSinceTimerStart -= timeOut;
    }
}
