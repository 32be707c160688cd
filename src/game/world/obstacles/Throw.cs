namespace LootLane.Game;

/// <summary>A light object that is knocked away and never hurts.</summary>
public sealed class Throw : ObstacleType
{
    private const float SwerveWhenStraight = 0.1f;
    private const float Torque = -10;

    private static readonly Flight Tossed = new(Rise: 0.85f, Magnitude: 10, LifetimeSeconds: 5, IsPhysical: false);
    private static readonly Flight Tumbling = new(Rise: 2, Magnitude: 8, LifetimeSeconds: 30, IsPhysical: true);

    public override void SetItemType() => itemType = TypeItem.Throw;

    public override void ItemGet(Controller controller)
    {
        if (HasRestedSinceThrow) ThrowItem(GetHitDir(controller), controller);
    }

    public void ThrowItem(Vector3 hitDirection, Controller? vehicle)
    {
        // Asked first, because the throw hides the item far from the road.
        var isHeard = vehicle is { IsPlayer: true } || this.IsAudible();
        MoveItem(hitDirection, vehicle);
        if (isHeard) SoundManager.Instance.Play("HitThrowObj");
    }

    /// <summary>
    /// What is knocked over ahead of the player tumbles and stays on the road for the player to find.
    /// </summary>
    public void MoveItem(Vector3 hitDirection, Controller? vehicle)
    {
        var x = hitDirection.X;
        if (x == 0) x = Dice.Range(0, 2) == 0 ? SwerveWhenStraight : -SwerveWhenStraight;
        var flight = vehicle is null or ControllerEnemyRandom { reachingPlayer: true } ? Tumbling : Tossed;
        ThrowClon(this, new Vector3(x, flight.Rise, 1), flight.Magnitude, Torque, flight.LifetimeSeconds,
            flight.IsPhysical);
    }

    private readonly record struct Flight(float Rise, float Magnitude, float LifetimeSeconds, bool IsPhysical);
}
