namespace LootLane.Game;

/// <summary>Shows a bomb's shadow while the bomb is on the ground.</summary>
public sealed class ShadowActivate : Component
{
    private const float GroundedHeight = 0.3f;

    public required SceneObject bomb;
    public MeshRenderer meshRenderer = null!;

    protected override void OnFirstFrame() => meshRenderer = Require<MeshRenderer>();

    protected override void OnFrame()
    {
        if (BossManager.instance is { BossIsOnScene: true }) meshRenderer.Enabled = bomb.Position.Y <= GroundedHeight;
    }
}
