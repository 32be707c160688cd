/*
 * Runs a chain of timers in which ConsiderChange may ask MovementController for a new lane and
 * then plans its own next call. InitBehaviour starts the chain and must follow enabling, because
 * OnEnable clears the timers. StopBehaviour breaks the chain by removing the pending timer.
 */
using LootLane.Game.Quenmar.Timer;

namespace LootLane.Game;

/// <summary>Changes a boss's lane at random times; it is less keen to leave the player's lane.</summary>
public sealed class RandomMovementBehaviour : Component
{
    private const float SameLaneTolerance = 0.3f;

    public float minimunTimeBetweenLaneChanges, maximunTimeBetweenLaneChanges;

    /// <summary>From 0 to 1.</summary>
    public float changeLaneProbabilityOnPlayersLane;
    public MovementController movementController = null!;

    public void InitBehaviour()
    {
        // Clearing first keeps a repeated call from running two chains at once.
        StopBehaviour();
        PlanNextChange();
    }

    public void StopBehaviour() => TimerManager.instance?.RemoveAllTimersFrom(this);

    protected override void OnCreate() => movementController = Require<MovementController>();

    protected override void OnEnable() => StopBehaviour();

    private void PlanNextChange() => TimerManager.Instance.AddTimer(
        Dice.Range(minimunTimeBetweenLaneChanges, maximunTimeBetweenLaneChanges), ConsiderChange, this);

    private void ConsiderChange()
    {
        var lane = movementController.currentLane;
        var playerX = GameController.Instance.Player.Owner.Position.X;
        var inPlayersLane = MathF.Abs(lane.centralLanePosition - playerX) < SameLaneTolerance;
        if (!inPlayersLane || Dice.Value <= changeLaneProbabilityOnPlayersLane)
        {
            // Redrawn until it differs from the current lane. MoveTo goes one lane only, so from
            // left both middle and right lead to middle.
            var target = lane;
            while (target == lane) target = Dice.Pick(LanePosition.Lanes);
            movementController.MoveTo(target);
        }
        PlanNextChange();
    }
}
