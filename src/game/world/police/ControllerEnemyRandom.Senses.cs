namespace LootLane.Game;

// What the car sees of the obstacles and vehicles around it.
public sealed partial class ControllerEnemyRandom
{
    // Look-aheads as multiples of the one in its own lane.
    private const float OtherLaneReach = 1.5f, RampReach = 2;

    private const float ContainerLookAhead = 5;
    private const float LaneEdgeMargin = 0.1f;

    /// <summary>How far it looks ahead in its own lane, and in another.</summary>
    public float visibleDist = 5, visibleDistDual;

    /// <summary>Where the look-ahead in its own lane starts, beyond the front of its box.</summary>
    public float minDist;

    /// <summary>
    /// The clearance to other vehicles for a lane change, and how close behind one counts as held up.
    /// </summary>
    public float distCheckCharacter = 1, distCheckBackCharacter = 5;

    /// <summary>The car drives on top of a container.</summary>
    public bool overContainer;

    private static List<SceneObject> Obstacles => PatternSystem.Instance.item_Obstacle_Active;

    /// <summary>The traffic cars, then the XL car.</summary>
    private ControllerEnemyRandom[] PoliceCars =>
        field ??= [.. EnemyManager.Instance.randomEnemies, EnemyManager.Instance.specialEnemy];

    /// <summary>A police car is an obstacle only once it has stopped.</summary>
    private static bool IsInTheWay(Item item) =>
        ObstacleType.BlocksTraffic(item) && item.Get<ControllerEnemyRandom>() is not { running: true };

    private ObstacleType? CheckFrontObstacle(float x, bool currentLane)
    {
        // The edge of a container is no obstacle of its own, so whatever comes first stands in for it.
        var edgeAhead = overContainer && CheckFrontEmptyContainer(x, ContainerLookAhead);
        foreach (var candidate in Obstacles)
        {
            if (Seen(candidate) is { } obstacle) return obstacle;
        }
        foreach (var car in PoliceCars)
        {
            if ((currentLane || car.isEnemyRandomXL) && Seen(car.Owner) is { } wreck) return wreck;
        }
        return null;

        ObstacleType? Seen(SceneObject candidate) =>
            candidate.Get<ObstacleType>() is { } obstacle &&
            (edgeAhead || FrontObstacleCondition(obstacle, currentLane, x))
                ? obstacle
                : null;
    }

    private bool FrontObstacleCondition(ObstacleType obstacle, bool currentLane, float x)
    {
        var front = GetBoxMax().Z;
        var (nearZ, farZ) = currentLane ? (front + minDist, front + visibleDist) : (front, front + visibleDistDual);
        if (!obstacle.OverlapsZ(nearZ, farZ)) return false;

        // In its own lane it is too late for something that has already begun, unless that runs on beyond the window.
        var startZ = obstacle.GetBoxMin().Z;
        if (currentLane && startZ <= nearZ && obstacle.GetBoxMax().Z <= farZ) return false;

        var edge = Lanes.Width * 0.5f - LaneEdgeMargin;
        if (!obstacle.SpansX(x) && !obstacle.SpansX(x - edge) && !obstacle.SpansX(x + edge)) return false;
        if (obstacle.isRamp && (currentLane || startZ - front >= visibleDist)) return false;
        if (obstacle.hasObstacleFall && (overContainer || (currentLane && IsRamp()))) return false;
        return IsInTheWay(obstacle);
    }

    /// <summary>No container lies under the point that far ahead of the car's front.</summary>
    private bool CheckFrontEmptyContainer(float x, float dist)
    {
        var z = GetBoxMax().Z + dist;
        foreach (var obstacle in Obstacles)
        {
            if (obstacle.Get<Item>() is not { hasObstacleFall: true } container) continue;
            if (container.OverlapsZ(z, z) && container.SpansX(x)) return false;
        }
        return true;
    }

    private bool CheckSideObstacle(float x)
    {
        if (overContainer && CheckFrontEmptyContainer(x, 0)) return true;
        foreach (var obstacle in Obstacles)
        {
            if (SideObstacleCondition(obstacle.Get<Item>(), x)) return true;
        }
        foreach (var car in PoliceCars)
        {
            if (SideObstacleCondition(car.Get<Item>(), x)) return true;
        }
        return false;
    }

    private bool SideObstacleCondition(Item? item, float x) =>
        item is not null && IsLevelWith(item, x) && IsInTheWay(item) && !(overContainer && item.hasObstacleFall);

    private bool OverContainer()
    {
        foreach (var obstacle in Obstacles)
        {
            if (obstacle.Get<Item>() is not { hasObstacleFall: true } container) continue;
            if (container.itemType == Item.TypeItem.Obstacle && IsLevelWith(container, GetCurrentLaneX())) return true;
        }
        return false;
    }

    private bool IsLevelWith(Item item, float x) => item.SpansX(x) && item.OverlapsZ(GetBoxMin().Z, GetBoxMax().Z);

    private ObstacleType? CheckFrontRamp(float x)
    {
        var front = GetBoxMax().Z;
        foreach (var obstacle in Obstacles)
        {
            if (obstacle.Get<ObstacleType>() is not { isRamp: true } withRamp) continue;
            if (withRamp.SpansX(x) && withRamp.OverlapsZ(front, front + RampReach * visibleDist)) return withRamp;
        }
        return null;
    }

    /// <summary>A vehicle in that lane is too close for the car to move in.</summary>
    private bool CheckCharacter(Position lane) => AnyVehicleIn(lane, distCheckCharacter, CheckCharacterCondition);

    private static bool CheckCharacterCondition(Controller self, Controller vehicle, float dist) =>
        vehicle.GetBoxMin().Z - self.GetBoxMax().Z < dist && self.GetBoxMin().Z - vehicle.GetBoxMax().Z < dist;

    /// <summary>A vehicle in that lane is close behind.</summary>
    private bool CheckBackCharacter(Position lane, float dist) => AnyVehicleIn(lane, dist, IsCloseBehind);

    private static bool IsCloseBehind(Controller self, Controller vehicle, float dist)
    {
        var rear = self.Owner.Position.Z + self.GetBoxCenter().Z - 0.5f * self.GetBoxSize().Z;
        var gap = rear - vehicle.Owner.Position.Z;
        return gap > 0 && gap < dist;
    }

    private bool AnyVehicleIn(Position lane, float dist, Func<Controller, Controller, float, bool> isClose)
    {
        if (Player.positionStand == lane && isClose(this, Player, dist)) return true;
        foreach (var car in PoliceCars)
        {
            if (car != this && car.running && car.positionStand == lane && isClose(this, car, dist)) return true;
        }
        return false;
    }
}
