namespace LootLane.Content;

/// <summary>
/// Keeps the wheels of a vehicle's model on the ground. The rules count a vehicle as standing while its box is up to
/// 0.2 above or somewhat into the surface, which would show as hovering or sinking.
/// </summary>
public sealed class Suspension : Component
{
    private const float Travel = 0.4f;
    private const float SettleSpeed = 5;

    /// <summary>A vehicle that is put on the road is up to this high before it first probes the ground.</summary>
    private const float ParkedHeight = 0.11f;

    private Controller _vehicle = null!;

    protected override void OnCreate() => _vehicle = Owner.Parent!.Require<Controller>();

    protected override void OnAfterFrame()
    {
        var height = _vehicle.Owner.Position.Y;
        var isStanding = _vehicle is { Enabled: true, isGrounded: true } && _vehicle.groundHeight != _vehicle.nullFloat;
        var surface = isStanding ? _vehicle.groundHeight : height <= ParkedHeight ? 0 : height;
        var wanted = _vehicle.PhysicsEnabled() ? 0 : Math.Clamp(surface - height, -Travel, Travel);

        // On the road the box is moved between two heights in one step, and the model must not hop with it.
        var step = surface == 0 && !_vehicle.IsRamp() ? Travel : SettleSpeed * Clock.Delta;
        var offset = Owner.LocalPosition.Y;
        if (offset != wanted) Owner.LocalPosition = Vector3.UnitY * (offset + Math.Clamp(wanted - offset, -step, step));
    }
}
