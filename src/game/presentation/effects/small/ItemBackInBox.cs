/*
 * Runs a cycle of turning and scaling that begins afresh at each enabling. Creation records the
 * object's own scale as the target and folds it to minScale. Each frame turns it and, once
 * startTime has passed, grows it, holds it for endTime seconds and shrinks it until it switches
 * its own object off.
 */
namespace LootLane.Game;

/// <summary>The backdrop of a box's prize: it turns, opens out, stays a while, shrinks and hides itself.</summary>
public sealed class ItemBackInBox : Component
{
    private const float DegreesPerSecond = 60;

    public float startTime;
    public float endTime = 4;
    public float speedRot = 0.3f;

    /// <summary>The change of scale in one frame.</summary>
    public float scaleSpeed = 0.8f;

    public Quaternion iniRot;
    public Vector3 iniScale;
    public Vector3 minScale = Vector3.One;
    public bool scaleUp;
    public float changeScaleTime, time;

    protected override void OnCreate()
    {
        (iniRot, iniScale) = (Owner.Rotation, Owner.LocalScale);
        Fold();
    }

    protected override void OnEnable() => time = Clock.Time;

    protected override void OnDisable() => Fold();

    protected override void OnFrame()
    {
        Owner.Rotate(Vector3.UnitZ * speedRot * DegreesPerSecond * Clock.Delta);
        if (Clock.Time - time < startTime) return;

        var step = new Vector3(scaleSpeed, scaleSpeed, 0);
        if (scaleUp)
        {
            // Only Y is compared, and the last step may pass the target: from 1 towards 3 by 0.8
            // it stops at 3.4.
            if (Owner.LocalScale.Y < iniScale.Y) Owner.LocalScale += step;
            else (scaleUp, changeScaleTime) = (false, Clock.Time);
        }
        else if (Clock.Time - changeScaleTime > endTime)
        {
            if (Owner.LocalScale.Y > minScale.Y) Owner.LocalScale -= step;
            else Owner.SetActive(false);
        }
    }

    private void Fold() => (Owner.Rotation, Owner.LocalScale, scaleUp) = (iniRot, minScale, true);
}
