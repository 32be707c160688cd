namespace LootLane.Game;

/// <summary>Spins its object about the view axis while it is enabled.</summary>
public sealed class GUIRotation : Component
{
    /// <summary>Degrees a frame.</summary>
    public float speed = 1;

    protected override void OnFrame() => Owner.Rotate(new Vector3(0, 0, speed));
}
