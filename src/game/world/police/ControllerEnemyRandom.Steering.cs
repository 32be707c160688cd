namespace LootLane.Game;

// When the car changes lane, and to which.
public sealed partial class ControllerEnemyRandom
{
    private const int WhimsPerThousandFrames = 5;
    private const float BlockedReleaseMargin = 3;

    /// <summary>The car now and then changes lane without a reason.</summary>
    public bool randomMoves;

    /// <summary>From the middle lane, the next decision tries the right side first.</summary>
    public bool midCheckLeft;

    /// <summary>The second half of a move across two lanes.</summary>
    public DirectionInput directInputNext = DirectionInput.Null;

    /// <summary>The next decision ignores obstacles ahead in the lane it moves to.</summary>
    public bool forceChangeLayer;

    private void IAInput()
    {
        if (GameAttribute.Instance.life <= 0) return;
        overContainer = OverContainer();
        var whim = Dice.Range(0, 1000) < WhimsPerThousandFrames && randomMoves;
        directInput = DirectionInput.Null;
        if (IsChangingLane()) return;

        if (directInputNext != DirectionInput.Null)
        {
            if (IsClearBeside(LaneTowards(directInputNext))) directInput = directInputNext;
            directInputNext = DirectionInput.Null;
            return;
        }

        var hasReason = CheckFrontObstacle(GetCurrentLaneX(), currentLane: true) is not null || FixPlayerBlocked();
        if (!hasReason && !(whim && reachingPlayer)) return;

        if (positionStand == Position.Middle) LeaveMiddleLane();
        else LeaveOuterLane(positionStand == Position.Right ? DirectionInput.Left : DirectionInput.Right);
        forceChangeLayer = false;
    }

    private void LeaveOuterLane(DirectionInput inwards)
    {
        if (!IsClearBeside(Position.Middle)) return;
        if (CheckFrontObstacle(Lanes.X(Position.Middle), currentLane: false) is not { } obstacle || forceChangeLayer)
        {
            Steer(inwards);
            return;
        }

        // The middle lane is blocked further on, but there may be room to cut across it.
        var room = obstacle.GetBoxMin().Z - GetBoxMax().Z;
        if (room <= (reachingPlayerBlocked ? visibleDistDual : visibleDist) / OtherLaneReach) return;
        var farLane = LaneTowards(inwards);
        if (CheckCharacter(farLane) || !IsClearAhead(farLane)) return;
        Steer(inwards);
        directInputNext = inwards;
    }

    private void LeaveMiddleLane()
    {
        var (first, second) = midCheckLeft
            ? (DirectionInput.Right, DirectionInput.Left)
            : (DirectionInput.Left, DirectionInput.Right);
        if (!TrySide(first)) TrySide(second);
        midCheckLeft = !midCheckLeft;
    }

    private bool TrySide(DirectionInput side)
    {
        var lane = LaneTowards(side);
        if (!IsClearBeside(lane) || !(IsClearAhead(lane) || forceChangeLayer)) return false;
        Steer(side);
        return true;
    }

    private void Steer(DirectionInput direction)
    {
        if (FixPlayerBlocked()) reachingPlayerBlocked = false;
        directInput = direction;
    }

    /// <summary>The car has got up to speed in front of a vehicle, and should now make way for it.</summary>
    private bool FixPlayerBlocked()
    {
        reachingPlayerBlocked &= CheckBackCharacter(positionStand, distCheckBackCharacter + BlockedReleaseMargin);
        var nearlyFullSpeed = GameAttribute.Instance.GetSpeedWithoutEffects() - GameController.Instance.speedAdd;
        return reachingPlayerBlocked && speedMove > nearlyFullSpeed && !IsRamp();
    }

    private bool IsClearBeside(Position lane) => !CheckSideObstacle(Lanes.X(lane)) && !CheckCharacter(lane);

    private bool IsClearAhead(Position lane) => CheckFrontObstacle(Lanes.X(lane), currentLane: false) is null;

    private static Position LaneTowards(DirectionInput side) =>
        side == DirectionInput.Left ? Position.Left : Position.Right;
}
