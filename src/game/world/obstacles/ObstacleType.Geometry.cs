namespace LootLane.Game;

// From which side a vehicle met the obstacle. An obstacle's position is the middle of its near end.
public partial class ObstacleType
{
    private const float NoseInset = 0.3f;
    private const float HeadOnDot = 0.8f;
    private const float FrontHitDepth = 1.5f;
    private const float RoadLevelHeight = 0.3f;

    /// <summary>The point of the obstacle's near end that the vehicle is measured against.</summary>
    public Vector3 GetBackObs(Controller vehicle)
    {
        var x = vehicle.Owner.Position.X;
        if (SpansX(x)) return Position.WithX(x);
        if (itemType != TypeItem.Cross_Moving_Obstacle) return Position;
        return new Vector3((GetBoxMin().X + GetBoxMax().X) / 2, Position.Y, GetBoxMin().Z);
    }

    /// <summary>From the vehicle's nose to the obstacle, at the vehicle's own slope.</summary>
    public Vector3 GetHitDir(Controller vehicle)
    {
        var reach = vehicle.GetBoxCenter().Z + vehicle.GetBoxSize().Z / 2 - NoseInset;
        var nose = vehicle.Owner.Position + Vector3.UnitZ * reach;
        return (GetBackObs(vehicle) - nose).WithY(vehicle.Owner.Forward.Y).Normalized();
    }

    /// <param name="dot">The dot product of the vehicle's forward axis and <see cref="GetHitDir"/>.</param>
    public bool FrontHit(Controller vehicle, float dot)
    {
        if (dot > HeadOnDot) return true;
        if (isRamp || vehicle.GetBoxMax().Z > GetBoxMin().Z + FrontHitDepth) return false;
        var place = vehicle.Owner.Position;
        var tail = place + vehicle.GetBoxCenter() - vehicle.Owner.Forward * vehicle.GetBoxSize().Z / 2;
        return SpansX(place.X) || SpansX(tail.X);
    }

    public bool AboveHit(Controller player) =>
        !(player.isGrounded && player.groundHeight <= RoadLevelHeight) && player.GetBoxMin().Y >= GetBoxMax().Y;

    public bool enemyIsNotFlyingOverPlayer(Controller player) =>
        Position.Y <= CenterHeight(player) + player.GetBoxSize().Y / 2;

    private static float CenterHeight(Controller vehicle) => vehicle.Owner.Position.Y + vehicle.GetBoxCenter().Y;
}
