namespace LootLane.Game;

// Changing lanes, and bouncing back from a side hit.
public partial class Controller
{
    private const float LaneChangeSpeed = 9;
    private const float LaneChangeResponse = 500;
    private const float LaneChangeYawDegrees = 30;

    /// <summary>This near the middle of the road counts as being in the middle lane.</summary>
    private const float MiddleLaneReach = 0.25f;

    /// <summary>A side hit leaves a vehicle where it is once it is this near its lane.</summary>
    private const float SettledReach = 0.05f;

    private const float BounceLockSeconds = 1;

    public float speedRotLane = 12;

    /// <summary>The lane the vehicle is in or heading for.</summary>
    public Position positionStand = Position.Middle;

    /// <summary>The lane that the next move snaps to.</summary>
    public Position centerOnLane = Position.Null;

    /// <summary>The sideways velocity of a lane change.</summary>
    public Vector3 direction;

    // The two halves of a lane change.
    public bool changeLane1Half;
    public bool changeLane2Half;

    /// <summary>A lane change began in this frame.</summary>
    public bool changeLaneDetected;

    /// <summary>Set by whatever was hit from the side; the next move bounces the vehicle back.</summary>
    public bool sideHit;

    /// <summary>A bounce is running, and steering is locked.</summary>
    public bool checkSideCollision;

    /// <summary>Seconds that the lock has lasted.</summary>
    public float countDeleyInput;

    public bool isTunnel;

    /// <summary>The kind of the tunnel entrance that was entered last.</summary>
    public Item.TypeItem tunnelType;

    private Position ClosedLane => !isTunnel ? Position.Null : tunnelType switch
    {
        Item.TypeItem.TunnelEntrance2R => Position.Left,
        Item.TypeItem.TunnelEntrance2L => Position.Right,
        _ => Position.Null,
    };

    private bool IsLeavingLane => changeLane1Half || changeLaneDetected;

    public float GetCurrentLaneX() => Lanes.X(positionStand);

    public bool IsChangingLane() => changeLane1Half || changeLane2Half || changeLaneDetected;

    public void CheckLane()
    {
        changeLaneDetected = false;
        var lane = positionStand;
        if (lane == Position.Null) return;
        if (lane == ClosedLane) directInput = lane == Position.Left ? DirectionInput.Right : DirectionInput.Left;
        var next = LaneAfter(lane, directInput);
        if (next != Position.Null && next != ClosedLane) StartLaneChange(next);

        // This frame's motion still heads for the lane that the vehicle had.
        var toGo = Lanes.X(lane) - Owner.Position.X;
        var hasArrived = lane switch
        {
            Position.Left => toGo >= 0,
            Position.Right => toGo <= 0,
            _ => MathF.Abs(toGo) <= MiddleLaneReach,
        };
        if (hasArrived) Arrive(lane);
        else Travel(toGo);

        if (!IsRamp()) YawTowards(changeLane1Half ? MathF.Sign(toGo) * LaneChangeYawDegrees : 0);
    }

    private static Position LaneAfter(Position lane, DirectionInput steering) => (lane, steering) switch
    {
        (Position.Middle, DirectionInput.Left) => Position.Left,
        (Position.Middle, DirectionInput.Right) => Position.Right,
        (Position.Left, DirectionInput.Right) or (Position.Right, DirectionInput.Left) => Position.Middle,
        _ => Position.Null,
    };

    private void StartLaneChange(Position lane)
    {
        SendInput();
        if (IsRamp()) rampCancel = true;
        positionStand = lane;
        changeLaneDetected = true;
        if (IsAudible) SoundManager.Instance.Play("Swap");
        if (directInput == DirectionInput.Left) animatorController?.CharacterSwapLeft();
        else animatorController?.CharacterSwapRight();
    }

    private void Travel(float toGo)
    {
        var fullSpeed = Vector3.UnitX * MathF.Sign(toGo) * LaneChangeSpeed;
        direction = Maths.Lerp(direction, fullSpeed, LaneChangeResponse * Clock.Delta);
        changeLane1Half = MathF.Abs(toGo) > Lanes.Width / 2;
        changeLane2Half = !changeLane1Half;
    }

    private void YawTowards(float degrees)
    {
        var target = Rotations.Euler(Owner.LocalEuler.WithY(degrees));
        Owner.LocalRotation = Rotations.Slerp(Owner.LocalRotation, target, speedRotLane * Clock.Delta);
    }

    private void Arrive(Position lane)
    {
        if (changeLane2Half && !checkSideCollision) BackToRunAnimation();

        // Only the lock ends here; its count goes on at the next bounce, until it reaches its limit.
        checkSideCollision = false;
        changeLane1Half = changeLane2Half = false;
        direction = Vector3.Zero;
        centerOnLane = lane;
    }

    private void CheckSideCollision()
    {
        if (sideHit && !checkSideCollision && LaneToBounceTo() is not Position.Null and var lane)
        {
            positionStand = lane;
            checkSideCollision = true;
            RemoveInput();
        }

        sideHit = false;
        if (!checkSideCollision) return;
        countDeleyInput += Clock.Delta;
        if (countDeleyInput >= BounceLockSeconds) EndBounce();
    }

    private Position LaneToBounceTo()
    {
        var x = Owner.Position.X;
        if (positionStand == Position.Middle)
        {
            return x < -SettledReach ? Position.Left : x > SettledReach ? Position.Right : Position.Null;
        }

        var outwards = positionStand == Position.Left ? -x : x;
        var hitAWall = obstacleHit.OrNull()?.Get<Item>() is { itemType: Item.TypeItem.TunnelWall };
        return outwards < Lanes.Width - SettledReach || hitAWall ? Position.Middle : Position.Null;
    }

    private void EndBounce()
    {
        checkSideCollision = false;
        countDeleyInput = 0;
    }

    private void SendInput()
    {
        if (IsPlayer) RunController.enemyFollow?.PushInput(directInput);
    }

    private void RemoveInput()
    {
        if (IsPlayer) RunController.enemyFollow?.PopInput();
    }
}
