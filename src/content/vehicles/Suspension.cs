namespace LootLane.Content;

/// <summary>
/// Keeps the wheels of a vehicle's model on the ground. The rules count a vehicle as standing while its box is up to
/// 0.2 above or somewhat into the surface, which would show as hovering or sinking.
/// </summary>
public sealed class Suspension : Component
{
    private const float Travel = 0.3f;
    private const float ReleaseRate = 10;

    private Controller _vehicle = null!;

    protected override void OnCreate() => _vehicle = Owner.Parent!.Require<Controller>();

    protected override void OnAfterFrame()
    {
        // The rules probed the ground before the vehicle moved, which on a slope is already too low.
        var (root, middle) = (_vehicle.Owner, _vehicle.GetBoxCenter().Y);
        var origin = root.Position + root.Up * middle;
        var isStanding = Physics.Raycast(origin, -root.Up, middle + Travel, _vehicle.groundMask, out var hit) &&
                         !_vehicle.PhysicsEnabled() && _vehicle.parabDir == Vector3.Zero;
        var offset = isStanding ? middle - hit.Distance : Maths.Lerp(Owner.LocalPosition.Y,
            0, ReleaseRate * Clock.Delta);
        Owner.LocalPosition = Vector3.UnitY * offset;
    }
}
