/*
 * Waits disabledTime seconds, jumps back to the start and eases towards the displaced end, over
 * and over; isMoving tells the two phases apart.
 */
namespace LootLane.Game;

/// <summary>A shine that sweeps to the right across a widget now and then.</summary>
public sealed class GUIShineAnimation : Component
{
    /// <summary>
    /// Each Lerp covers a share of the remaining distance, so the sweep counts as finished this
    /// close to its end.
    /// </summary>
    private const float ArrivalPixels = 0.5f;

    /// <summary>Seconds between two sweeps.</summary>
    public int disabledTime;

    public Vector3 displacement;
    public float displacementSpeed;
    public Vector3 initPosition;
    public bool isMoving;
    public float finishTime;

    protected override void OnCreate() => initPosition = Owner.LocalPosition;

    protected override void OnFrame()
    {
        var end = initPosition + displacement;
        if (!isMoving)
        {
            // While finishTime is still 0, a disabledTime of 3 holds the first sweep until 3
            // seconds after the scene loads.
            if (Clock.TimeSinceSceneLoad >= finishTime + disabledTime)
                (Owner.LocalPosition, isMoving) = (initPosition, true);
        }
        else if (Owner.LocalPosition.X < end.X - ArrivalPixels)
            Owner.LocalPosition = Maths.Lerp(Owner.LocalPosition, end, Clock.Delta * displacementSpeed);
        else (isMoving, finishTime) = (false, Clock.TimeSinceSceneLoad);
    }
}
