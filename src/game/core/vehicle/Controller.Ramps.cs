namespace LootLane.Game;

// Up a ramp, over the platform that may follow it, and down again.
public partial class Controller
{
    /// <summary>How much of the turn onto a slope is made in one unit of road.</summary>
    private const float ClimbBlendPerUnit = 1.25f;

    private const float SurfaceProbeLength = 10;

    /// <summary>A slope up to this far below the box still draws the vehicle to it.</summary>
    private const float SlopeSlack = 0.1f;

    /// <summary>Ground above this height is a platform, not the road.</summary>
    private const float PlatformMinHeight = 0.1f;

    /// <summary>The last ramp taken. It stays set, so that the same one is not entered twice.</summary>
    public Ramp? ramp;

    public bool rampIn;
    public bool rampOut;

    /// <summary>Flying towards the platform after the slope.</summary>
    public bool rampPlatformIn;

    /// <summary>On that platform, or flying off it.</summary>
    public bool rampPlatformOut;

    public bool jumpedOffRamp;
    public bool passedPlatform;
    public bool jumpedPlatform;

    /// <summary>A lane change began on the ramp.</summary>
    public bool rampCancel;

    public bool IsRamp() => rampIn || rampOut;

    public void TriggerRampIn(Ramp r)
    {
        ramp = r;
        RampIn();
    }

    public void TriggerRampOut(Ramp r)
    {
        ramp = r;
        RampOut();
    }

    public void RampIn()
    {
        if (ramp is null) return;
        newRot = ramp.GetRampRot();
        if (IsRamp())
        {
            Owner.LocalRotation = newRot;
            parabDir = Vector3.Zero;
        }

        rampIn = true;
        rampOut = false;
        currRot = Owner.LocalRotation;
        t = 0;
    }

    public void RampOut()
    {
        if (ramp is null) return;
        rampIn = false;
        rampOut = true;
        BeginArc(ramp.GetRampRot(), ramp.GetRampInvRot());
        rampPlatformIn = ramp.PlatformAfterRamp();
        rampPlatformOut = jumpedOffRamp = passedPlatform = jumpedPlatform = false;
    }

    public void RampReset()
    {
        StandUpright();
        rampIn = rampOut = rampPlatformIn = rampPlatformOut = false;
        jumpedOffRamp = passedPlatform = jumpedPlatform = rampCancel = false;
    }

    /// <summary>The vehicle is beyond the slope or beside it.</summary>
    public bool PassedGroundRamp()
    {
        if (ramp is null) return true;
        var (min, max, place) = (ramp.GetGroundRampMin(), ramp.GetGroundRampMax(), Owner.Position);
        return place.Z > max.Z || place.X > max.X || place.X < min.X;
    }

    public void UpdateRamp()
    {
        if (rampIn) UpdateRampIn();
        if (rampOut) UpdateRampOut();
    }

    public void UpdateRampIn()
    {
        if (IsLeavingLane || PassedGroundRamp()) RampOut();
        BlendRotation(RunAttributes.speed * Clock.Delta * ClimbBlendPerUnit);
    }

    public void UpdateRampOut()
    {
        if (ramp is null) return;
        if (!jumpedOffRamp && WaitForJumpOffRamp()) KeepOnSlope(ramp);
        else if (ramp.PlatformAfterRamp() && (!rampCancel || rampPlatformOut)) UpdatePlatformRamp(ramp);
        else if (!isGrounded) ParabJump(LongArc);
        else LandFromRamp(RunController.scoreAddRamp, ScoreLabels.Ramp);
    }

    private void MeetRampPiece(Ramp piece)
    {
        var isAnotherRamp = ramp?.ramp?.Position != piece.ramp?.Position;
        if (piece.ini)
        {
            if (isAnotherRamp) TriggerRampIn(piece);
        }
        else if (piece.fin && (isAnotherRamp || !rampOut)) TriggerRampOut(piece);
    }

    /// <summary>True while the vehicle is still on the slope.</summary>
    private bool WaitForJumpOffRamp()
    {
        Owner.LocalRotation = currRot;
        if (!PassedGroundRamp() || isGrounded) return true;
        jumpedOffRamp = true;
        t = 0;
        return false;
    }

    private void KeepOnSlope(Ramp slope)
    {
        var up = Owner.Up;
        if (slope.ramp?.Get<Collider>() is not { } surface) return;
        if (!surface.Raycast(Owner.Position, -up, SurfaceProbeLength, out var hit)) return;
        var toSurface = hit.Point - (Owner.Position - up * RestHeight);
        if (toSurface.Y > -SlopeSlack) Owner.Position += up * toSurface.Length();
    }

    private void UpdatePlatformRamp(Ramp slope)
    {
        if (rampPlatformIn) FlyToPlatform(slope);
        else if (rampPlatformOut) CrossPlatform();
    }

    private void FlyToPlatform(Ramp slope)
    {
        var hasMissedIt = isGrounded && groundHeight <= PlatformMinHeight;
        if (hasMissedIt)
        {
            LandFromRamp(RunController.scoreAddRampBus, ScoreLabels.RampBus);
            return;
        }

        if (isGrounded) LandedOnPlatform(slope);
        else ParabJump(ShortArc);
        BackToRunAnimation();
    }

    private void CrossPlatform()
    {
        if (!jumpedPlatform && WaitForJumpOffPlatform()) return;
        if (isGrounded) LandFromRamp(RunController.scoreAddRampBus, ScoreLabels.RampBus);
        else Drop();
    }

    private void LandedOnPlatform(Ramp slope)
    {
        Owner.LocalRotation = Constants.RotationZero;
        BeginArc(Quaternion.Identity, slope.GetRampInvRot());
        rampPlatformIn = false;
        rampPlatformOut = true;
        shadow?.SetActive(true);
    }

    /// <summary>True while the vehicle is still on the platform.</summary>
    private bool WaitForJumpOffPlatform()
    {
        if (passedPlatform)
        {
            jumpedPlatform = !isGrounded;
            return isGrounded;
        }

        passedPlatform = !Physics.Raycast(Owner.Position, -Owner.Up, SurfaceProbeLength, groundMask, out var hit) ||
                         hit.Collider.Get<Ramp>() is not { groundPlatform: true };
        return true;
    }

    private void LandFromRamp(float points, string label)
    {
        Land(points, label);
        if (IsPlayer) Missions.Instance.OnPlayerJumpsRamp();
        RampReset();
    }
}
