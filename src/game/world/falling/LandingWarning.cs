namespace LootLane.Game;

/// <summary>Keeps a pulsing marker on the road below a falling object until it has landed.</summary>
public sealed class LandingWarning : Component
{
    private const float Height = 0.03f;
    private const float PulsesPerSecond = 3, PulseDepth = 0.08f;

    public required FallingObject falling;
    public required SceneObject marker;

    protected override void OnAfterFrame()
    {
        marker.SetActive(falling.verticalMovingItem);
        if (!falling.verticalMovingItem) return;
        marker.Position = Position.WithY(Height);
        marker.LocalScale = new Vector3(1 + PulseDepth * MathF.Sin(Clock.Time * PulsesPerSecond * MathF.Tau));
    }
}
