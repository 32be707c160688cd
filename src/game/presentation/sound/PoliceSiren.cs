namespace LootLane.Game;

/// <summary>
/// The silent siren of a police prop. It starts after a random wait, so that neighbours flash out of step.
/// </summary>
public sealed class PoliceSiren : SirenLights
{
    private const float BrightnessPerFrame = 0.1f;
    private const float LongestWaitSeconds = 0.6f;

    public bool enable = true;
    public bool shouldTurnOnLights;

    private bool _started;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        (maxBrightness, deltaBrightness, _started) = (1, BrightnessPerFrame, true);
        StartRoutine(WaitRandomAmountOfSeconds());
    }

    // A pooled prop may be put away during the wait, which ends the routine.
    protected override void OnEnable()
    {
        if (_started && !shouldTurnOnLights) StartRoutine(WaitRandomAmountOfSeconds());
    }

    protected override void OnFrame()
    {
        if (shouldTurnOnLights) Flash();
    }

    private IEnumerator<Wait> WaitRandomAmountOfSeconds()
    {
        yield return Wait.Seconds(Dice.Range(0, LongestWaitSeconds));
        StopAllRoutines();
        shouldTurnOnLights = true;
    }
}
