namespace LootLane.Game;

/// <summary>Reports how far a boss is ahead of the player. Each event repeats on every step while it holds.</summary>
public sealed class EnemyPerception : Component
{
    public float minimunDistanceToPlayer, maximunDistanceToPlayer;

    public Controller? player;
    public bool behavoiurStarted;

    /// <summary>A low and a high distance; zero means none.</summary>
    public Vector2 customRange;

    public event Action? OnEnemyReachedMinimunDistanceToPlayer;
    public event Action? OnEnemyReachedMaximunDistanceToPlayer;
    public event Action? OnEnemyIsInCustomRange;

    public void StartBehaviour()
    {
        behavoiurStarted = true;
        removeCustomRange();
        player = GameController.Instance.player;
    }

    public void StopBehaviour() => behavoiurStarted = false;

    public void setCustomRange(float minDistance, float maxDistance) =>
        customRange = new Vector2(minDistance, maxDistance);

    public void removeCustomRange() => customRange = Vector2.Zero;

    protected override void OnPhysicsStep()
    {
        if (!behavoiurStarted || !player.Exists()) return;
        var ahead = Position.Z - player.Owner.Position.Z;
        if (ahead <= minimunDistanceToPlayer) OnEnemyReachedMinimunDistanceToPlayer?.Invoke();
        if (ahead >= maximunDistanceToPlayer) OnEnemyReachedMaximunDistanceToPlayer?.Invoke();
        if (customRange == Vector2.Zero) return;
        if (customRange.X <= ahead && ahead <= customRange.Y) OnEnemyIsInCustomRange?.Invoke();
    }
}
