namespace LootLane.Game;

// A side hit costs a point and some speed, and brings the chaser up until both have come back.
public sealed partial class GameAttribute
{
    public float starterSideHit = 1;
    public float sideHitMax = 2;

    /// <summary>Seconds of chase after a side hit.</summary>
    public float starterSideHitCounterReset = 20;

    /// <summary>Seconds of chase at the start of a run and after a continue.</summary>
    public float starterFirstSideHitCounterReset;

    /// <summary>Seconds until the lost speed comes back.</summary>
    public float starterSideHitCounterSlow = 5;

    public float sideHit = 2;
    public float sideHitCounterReset = 20;
    public float sideHitCounterSlow = 5;
    public bool speedRestored;

    public void RestoreSideHit() => sideHit = sideHitMax;

    public bool SideHitRestored() => sideHit == sideHitMax;

    public bool SideHitSpeedRestored() => speedRestored;

    public bool StarterFirstSideHitDone() => Run.raceTime > starterFirstSideHitCounterReset;

    public void StartSideHitCounter(float restoreSpeed, bool firstTime)
    {
        if (Run.enemyFollow is { } chaser) StartRoutine(chaser.Run());
        sideHitCounterReset = Run.tutorial ? sideHitCounterSlow
            : firstTime ? starterFirstSideHitCounterReset
            : starterSideHitCounterReset;
        sideHitCounterSlow = starterSideHitCounterSlow;
        StartRoutine(RecoverFromSideHit(restoreSpeed));
    }

    protected override void OnFirstFrame() => starterFirstSideHitCounterReset = starterSideHitCounterReset / 2;

    private IEnumerator<Wait> RecoverFromSideHit(float restoreSpeed)
    {
        speedRestored = false;
        while ((sideHitCounterReset > 0 || sideHitCounterSlow > 0) && life > 0 && !SideHitRestored())
        {
            if (IsTicking)
            {
                sideHitCounterReset -= Clock.Delta;
                sideHitCounterSlow -= Clock.Delta;
            }

            if (sideHitCounterSlow <= 0) RestoreSpeed(restoreSpeed);
            yield return Wait.Frame;
        }

        Run.enemyFollow?.Stop();
        if (SideHitRestored()) RestoreSpeed(restoreSpeed);
    }

    private void RestoreSpeed(float amount)
    {
        if (speedRestored) return;
        speedRestored = true;
        speed += amount;
    }
}
