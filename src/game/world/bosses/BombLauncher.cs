using LootLane.Game.Quenmar.Timer;

namespace LootLane.Game;

/// <summary>A boss's cycle of picking up a bomb, arming it and throwing it on order.</summary>
public sealed class BombLauncher : Component
{
    public const string ArmedTrigger = "OnBombArmed", LaunchedTrigger = "OnBombLaunched", ResetTrigger = "Reset";

    /// <summary>How long picking up takes, and how long the throw.</summary>
    public const float MoveSeconds = 0.4f;

    public required SceneObject launchPosition;
    public Animator?[] bombAnimations = [];

    public Pull bombsPull = null!;

    /// <summary>The bomb that is being held.</summary>
    public SceneObject? bomb;
    public bool bombArmed, bombLaunchingOrdered;

    public void StartBehaviour()
    {
        CancelTimers();
        foreach (var animator in bombAnimations)
        {
            if (animator is not { IsInitialized: true }) continue;
            animator.ResetTrigger(LaunchedTrigger);
            animator.ResetTrigger(ArmedTrigger);
            animator.ResetTrigger(ResetTrigger);
        }
        Prepare();
    }

    public void StopBehaviour()
    {
        bombArmed = bombLaunchingOrdered = false;
        SignalLauncher(LaunchedTrigger);

        // Timers stand still after the player's death, and the bomb would hang over the thrower's empty hands.
        Signal(bomb?.GetInTree<Animator>(), ResetTrigger);
        CancelTimers();
        AfterTheMove(Unload);
    }

    /// <summary>Puts the held bomb away at once, and plans nothing further.</summary>
    public void Unload()
    {
        CancelTimers();
        bomb?.SetActive(false);
        bomb = null;
    }

    /// <summary>Throws now, or as soon as a bomb is armed.</summary>
    public void OrderBombLaunching()
    {
        if (bombArmed) launchBomb();
        else bombLaunchingOrdered = true;
        bombArmed = false;
    }

    /// <summary>Lets go of the bomb, whose own animation takes it down to the road while the boss drives on.</summary>
    public void launchBomb()
    {
        if (bomb is null) return;
        bomb.SetParent(null);
        Signal(bomb.GetInTree<Animator>(), LaunchedTrigger);
        SignalLauncher(LaunchedTrigger);
        bomb = null;
        AfterTheMove(Prepare);
    }

    protected override void OnCreate() => bombsPull = Require<Pull>();

    protected override void OnDisable() => StopBehaviour();

    private void Prepare()
    {
        if (bomb is null)
        {
            bomb = bombsPull.GetAvailableObject();
            bomb.GetInTree<Animator>()?.Speed = 1;
            (bomb.Position, bomb.Rotation) = (launchPosition.Position, launchPosition.Rotation);
            bomb.SetParent(launchPosition);
            bomb.SetActive(true);
        }
        Signal(bomb.GetInTree<Animator>(), ArmedTrigger);
        SignalLauncher(ArmedTrigger);
        AfterTheMove(Arm);
    }

    private void Arm()
    {
        if (bombLaunchingOrdered) launchBomb();
        else bombArmed = true;
        bombLaunchingOrdered = false;
    }

    private void SignalLauncher(string trigger)
    {
        foreach (var animator in bombAnimations) Signal(animator, trigger);
    }

    private static void Signal(Animator? animator, string trigger)
    {
        if (animator is { IsInitialized: true }) animator.SetTrigger(trigger);
    }

    private void AfterTheMove(TimeOutEventHandler step) => TimerManager.instance?.AddTimer(MoveSeconds, step, this);

    private void CancelTimers() => TimerManager.instance?.RemoveAllTimersFrom(this);
}
