namespace LootLane.Game;

/// <summary>Keeps its object's forward axis pointing at the chase camera.</summary>
public sealed class CameraFacingBillboard : Component
{
    protected override void OnFrame()
    {
        if (CameraFollow.instance is { } camera) Owner.LookAt(camera.Position);
    }
}
