/*
 * Spins the object while growing it from minScale to the scale recorded at creation, starting over
 * at each enabling. Two flags drive the frame step: scale lasts until full size and picks the
 * faster spin, while rotate lasts until the turn may end.
 */
namespace LootLane.Game;

/// <summary>
/// The prize of a box: it spins up to its size, turns for a while, and comes to rest facing the front.
/// </summary>
public sealed class ItemInBox : Component
{
    private const float GrowingDegreesPerSecond = 200;
    private const float GrownDegreesPerSecond = 60;
    private const float RestWithinDegrees = 10;
    private const float GrowthPerFrame = 0.02f;

    public bool rotate, scale;
    public Quaternion iniRot;
    public Vector3 iniScale;
    public Vector3 minScale = new(0.01f);
    public float rotTime;
    public float rotDuration = 7;

    protected override void OnCreate()
    {
        (iniRot, iniScale) = (Owner.Rotation, Owner.LocalScale);
        (Owner.LocalScale, scale) = (minScale, true);
    }

    protected override void OnEnable()
    {
        rotTime = Clock.Time;
        (Owner.Rotation, rotate) = (iniRot, true);
        (Owner.LocalScale, scale) = (minScale, true);
    }

    protected override void OnFrame()
    {
        if (rotate)
        {
            Owner.Rotate(Vector3.UnitY * (scale ? GrowingDegreesPerSecond : GrownDegreesPerSecond) * Clock.Delta);
            // Past rotDuration the turn still goes on until the object is within 10 degrees of
            // iniRot.
            rotate = Clock.Time - rotTime <= rotDuration
                || Rotations.Angle(Owner.Rotation, iniRot) >= RestWithinDegrees;
        }

        if (!scale) return;
        // The final step lands exactly on iniScale: with a target of 1, 0.97 goes to 0.99 and then
        // to 1.
        scale = iniScale.Y > Owner.LocalScale.Y + GrowthPerFrame;
        Owner.LocalScale = scale ? Owner.LocalScale + new Vector3(GrowthPerFrame) : iniScale;
    }
}
