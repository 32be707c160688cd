namespace LootLane.Game;

/// <summary>Marks the trigger on top of a platform; a vehicle that leaves it drops off the edge.</summary>
public sealed class ObstacleFall : Component
{
    /// <summary>The tilt that the vehicle takes as it falls, in degrees.</summary>
    public Vector3 fallRot = new(25, 0, 0);
}
