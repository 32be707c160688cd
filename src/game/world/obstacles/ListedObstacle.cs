namespace LootLane.Game;

/// <summary>
/// An obstacle that is in the track's list of active obstacles while it is on the road, for drivers to scan.
/// </summary>
public abstract class ListedObstacle : ObstacleType
{
    public override void Enable()
    {
        base.Enable();
        PatternSystem.Instance.AddActiveObstacle(Owner);
    }

    public override void Disable()
    {
        base.Disable();
        PatternSystem.Instance.RemoveActiveObstacle(Owner);
    }
}
