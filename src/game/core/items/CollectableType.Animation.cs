/*
 * CoinRotation starts these animations, OnFrame advances whichever flags are set, and an inactive
 * pick-up has its model and plate put back to their stored poses. SetBackScale has to store the
 * plate's scale before a pulse, because both starting and stopping one write iniScaleBack to the
 * plate.
 */
namespace LootLane.Game;

// The spin of the model and the turn and pulse of the plate behind it. They start when the player comes near.
public partial class CollectableType
{
    private const float SpinDegreesPerSecond = 60;
    private const float BackDegreesPerSecond = 24;
    private const float PulsePerFrame = 1.04f;
    private const float PulseHoldSeconds = 0.5f;
    /// <summary>
    /// This comes to a third of the full size, which dividing by 1.04 reaches in about 28 frames.
    /// </summary>
    private const float SmallestPulseShare = 1 - 1 / 1.5f;

    // Which animations the pick-up has, and their parts.
    public bool itemRotate;
    public bool itemBackRotate;
    public bool itemBackScale;
    public SceneObject? model;
    public SceneObject? back;

    // Which of them are running, and the poses to return to.
    public bool rotatingItem;
    public bool rotatingBack;
    public bool scalingBack;
    public Vector3 iniScaleBack;
    public bool scaleUp;
    public float scaleUpTime;
    public Quaternion? iniRot;

    public void ItemInitRotate()
    {
        rotatingItem = true;
        // The first start stores the pose, since null differs from identity; once identity is
        // stored, it is kept.
        if (model is not null && iniRot != Quaternion.Identity) iniRot = model.Rotation;
    }

    public void ItemResetRotate()
    {
        rotatingItem = false;
        if (iniRot is { } rest) model?.Rotation = rest;
    }

    public void ItemBackInitScale()
    {
        scalingBack = true;
        back?.LocalScale = iniScaleBack;
    }

    public void ItemBackResetScale()
    {
        scalingBack = false;
        back?.LocalScale = iniScaleBack;
    }

    public void SetBackScale()
    {
        if (back is not null) iniScaleBack = back.LocalScale;
    }

    protected override void OnFrame()
    {
        if (rotatingItem)
        {
            if (itemActive && model is not null) model.Rotate(new Vector3(0, SpinDegreesPerSecond * Clock.Delta, 0));
            else ItemResetRotate();
        }

        if (back is null) return;
        if (rotatingBack && itemActive) back.RotateAround(Owner.Forward, BackDegreesPerSecond * Clock.Delta);
        if (scalingBack) Pulse(back);
    }

    private void Pulse(SceneObject plate)
    {
        // The plate shrinks to its smallest share, grows back to full height, holds, and starts
        // again. scaleUpTime is renewed on each growing frame, so the hold of half a second counts
        // from the last of them.
        if (!itemActive) ItemBackResetScale();
        else if (!scaleUp)
        {
            if (plate.LocalScale.Y > iniScaleBack.Y * SmallestPulseShare) plate.LocalScale /= PulsePerFrame;
            else scaleUp = true;
        }
        else if (plate.LocalScale.Y < iniScaleBack.Y)
        {
            plate.LocalScale *= PulsePerFrame;
            scaleUpTime = Clock.Time;
        }
        else if (Clock.Time - scaleUpTime > PulseHoldSeconds) scaleUp = false;
    }

    private void StopAnimations()
    {
        // The resets run only for running animations, so a pose that was not stored is not
        // written. The plate's turn just stops at its present angle.
        if (rotatingItem) ItemResetRotate();
        rotatingBack = false;
        if (scalingBack) ItemBackResetScale();
    }
}
