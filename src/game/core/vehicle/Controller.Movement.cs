namespace LootLane.Game;

// Finding the ground, and moving along the road.
public partial class Controller
{
    /// <summary>How far below the box the ground still counts as under it.</summary>
    private const float GroundProbeReach = 0.2f;

    private const float TutorialLookAhead = 10;
    private const float TutorialLookAside = Lanes.Width / 2 - 0.1f;

    public float gravity;
    public LayerMask groundMask;

    /// <summary>The <see cref="groundHeight"/> that stands for no ground.</summary>
    public float nullFloat = -1000000;

    public float speedMove = 5;

    /// <summary>The forward velocity, and the speed of a free fall.</summary>
    public Vector3 moveDir;

    public bool isGrounded;
    public float groundHeight;
    public SceneObject? ground;

    /// <summary>Looks for ground under the middle of the box, then under its nose.</summary>
    public void UpdateGroundInfo()
    {
        var size = GetBoxSize();
        var up = Owner.Up;
        var middle = Owner.Position + up * GetBoxCenter().Y;
        var reach = size.Y / 2 + GroundProbeReach;
        isGrounded = Physics.Raycast(middle, -up, reach, groundMask, out var hit) ||
                     Physics.Raycast(middle + Owner.Forward * size.Z / 2, -up, reach, groundMask, out hit);
        ground = isGrounded ? hit.Collider.Owner : null;
        groundHeight = isGrounded ? hit.Point.Y : nullFloat;
    }

    public void MoveForward()
    {
        UpdateSpeed();
        if (isGrounded) moveDir = Vector3.Zero;
        moveDir.Z = speedMove;
        if (parabDir == Vector3.Zero && !isGrounded) moveDir.Y -= gravity * Clock.Delta;
        CheckSideCollision();
        Move((moveDir + direction + parabDir) * Clock.Delta);
    }

    public virtual void UpdateSpeed()
    {
        if (RunController.tutorial && !IsSprintActive())
        {
            if (IsTutorialObstacleNear()) RunAttributes.SlowSpeedTutorial();
            else RunAttributes.NormalSpeedTutorial();
        }

        speedMove = RunAttributes.speed;
        animatorController?.UpdateSpeed();
    }

    /// <summary>In the tutorial the vehicle waits in front of an obstacle that would hurt it.</summary>
    public bool IsTutorialObstacleNear()
    {
        if (!RunController.tutorial || isShield || IsSprintActive()) return false;
        var front = GetBoxMax().Z;
        foreach (var obstacle in PatternSystem.Instance.item_Obstacle_Active)
        {
            if (obstacle.Get<Item>() is not { } item) continue;
            if (IsTutorialObstacleNearCondition(front, front + TutorialLookAhead, item)) return true;
        }

        return false;
    }

    /// <summary>Whether a plain obstacle is in the vehicle's way between two places along the road.</summary>
    public bool IsTutorialObstacleNearCondition(float myMin, float myMax, Item item)
    {
        var x = Owner.Position.X;
        return item.itemType == Item.TypeItem.Obstacle && item.OverlapsZ(myMin, myMax) &&
            (item.SpansX(x) || item.SpansX(x - TutorialLookAside) || item.SpansX(x + TutorialLookAside));
    }

    private void Move(Vector3 step)
    {
        if (centerOnLane != Position.Null)
        {
            Owner.Position = (Owner.Position + Owner.Rotation.Turn(step)).WithX(Lanes.X(centerOnLane));
            centerOnLane = Position.Null;
        }
        else if (IsRamp() || !isGrounded) Owner.Translate(step);
        else Owner.Position += step;
    }

    /// <summary>Ends a flight or a tumble: level, on the ground when there is one, with its shadow.</summary>
    private void StandUpright()
    {
        Owner.LocalRotation = currRot = newRot = Constants.RotationZero;
        if (groundHeight != nullFloat) Owner.Position = Owner.Position.WithY(groundHeight + RestHeight);
        parabDir = Vector3.Zero;
        shadow?.SetActive(true);
    }
}
