using LootLane.Game.Quenmar.Timer;

namespace LootLane.Game;

/// <summary>Keeps a boss in the player's lane: an alternative to <see cref="RandomMovementBehaviour"/>.</summary>
public sealed class FollowPlayerBehaviour : Component
{
    private const float SameLaneTolerance = 0.25f;

    /// <summary>Seconds before the player's move is copied.</summary>
    public float copyMovementDelay;

    public MovementController? movementController;
    public TimerManager? timerManager;
    public Controller? player;

    private bool IsOffPlayersLane => movementController is not null && player.Exists() &&
        MathF.Abs(movementController.currentLane.centralLanePosition - player.Owner.Position.X) > SameLaneTolerance;

    public void OnStart()
    {
        movementController = Require<MovementController>();
        timerManager = TimerManager.Instance;
        player = GameController.Instance.player;
    }

    protected override void OnFrame()
    {
        if (!IsOffPlayersLane) return;
        if (copyMovementDelay > 0) timerManager!.AddTimer(copyMovementDelay, Follow, this);
        else Follow();
    }

    protected override void OnDisable() => timerManager?.RemoveAllTimersFrom(this);

    private void Follow()
    {
        if (IsOffPlayersLane) movementController!.MoveTo(player!.positionStand);
    }
}

/// <summary>Marks an object that follows the player.</summary>
public sealed class FollowPlayer : Component;
