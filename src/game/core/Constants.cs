namespace LootLane.Game;

/// <summary>The neutral position, scale and rotation, to which the rules reset an object.</summary>
public static class Constants
{
    public static Vector3 VectorZero => Vector3.Zero;

    public static Vector3 VectorOne => Vector3.One;

    public static Quaternion RotationZero => Quaternion.Identity;
}
