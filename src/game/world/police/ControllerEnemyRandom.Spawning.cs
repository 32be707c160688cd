namespace LootLane.Game;

// Where the car is put on the road.
public sealed partial class ControllerEnemyRandom
{
    private const float SpawnDistance = 55;
    private const float CrossroadClearance = 10;

    // Room to leave around an obstacle, in car lengths.
    private const float LengthsAroundContainer = 20, LengthsBeforeObstacle = 10, LengthsAfterObstacle = 5;

    /// <summary>Its speed step, in steps of the run's speed.</summary>
    private const float SpeedSteps = 4;

    private static readonly Position[] SpawnLanes = [Position.Right, Position.Left, Position.Middle];

    /// <summary>Readies the car for a run, parked at that position.</summary>
    public void EnableAt(Vector3 position)
    {
        RememberCoins();
        visibleDistDual = OtherLaneReach * visibleDist;
        speedAdd = SpeedSteps * GameController.Instance.speedAdd;
        Owner.Position = position;
        Owner.SetActive(true);
    }

    public bool isAvailable() => !running && !PhysicsEnabled();

    /// <summary>Puts the car on the road ahead of the player, if there is room in the lane it picks.</summary>
    public bool Run()
    {
        if (!isAvailable()) return false;
        animatorController?.CharacterRun();
        var playerZ = Player.Owner.Position.Z;
        var place = new Vector3(ChooseLane(), RestHeight, playerZ + SpawnDistance);
        Owner.LocalRotation = Constants.RotationZero;
        if (!ValidatePos(place)) return false;

        Owner.Position = place;
        particles?.DisableAll();
        obstacleHit = null;
        enemyHit = "";
        crossRoad = null;
        Get<AudioSource>()?.Enabled = true;
        speedEnd = skidTime = NotStarted;
        angleSkid = 0;
        forceMag = forceMagDefault;
        UpdateAnimationSpeed(1);
        zPlayer = playerZ;
        zReach = playerZ + Dice.Range(0, 2);
        ResetShadow();
        RampReset();
        TurnHeadLightsOn();
        TurnPoliceLightsOn();
        stopByPlayer = reachingPlayerBlocked = false;
        deadPhysics = reachingPlayer = running = true;
        RestoreCoins();
        StartRoutine(WaitStart());
        return true;
    }

    /// <summary>Whether a car put there would be clear of obstacles and of the other police cars.</summary>
    public bool ValidatePos(Vector3 place)
    {
        var length = GetBoxSize().Z;
        foreach (var obstacle in PatternSystem.Instance.item_Obstacle_Active)
        {
            if (obstacle.Get<Item>() is not { } item || !IsInTheWay(item) || !item.SpansX(place.X)) continue;
            var (before, after) = RoomAround(item, length);
            if (item.OverlapsZ(place.Z - after, place.Z + before)) return false;
        }

        foreach (var car in PoliceCars)
        {
            if (car == this || car.Get<Item>() is not { } item) continue;
            if (item.SpansX(place.X) && item.OverlapsZ(place.Z - length, place.Z + length)) return false;
        }
        return true;
    }

    private static (float Before, float After) RoomAround(Item obstacle, float length)
    {
        var run = GameController.Instance;
        if (obstacle.hasObstacleFall) return (LengthsAroundContainer * length, LengthsAroundContainer * length);
        return obstacle.itemType == Item.TypeItem.Cross_Moving_Obstacle
            ? (run.nearCrossDistBefore + CrossroadClearance, run.nearCrossDistAfter + CrossroadClearance)
            : (LengthsBeforeObstacle * length, LengthsAfterObstacle * length);
    }

    private float ChooseLane()
    {
        var run = GameController.Instance;
        var hasHitACar = run.tutorialStep > run.GetTutorialStepInd(GameController.TutorialStep.Enemy);
        positionStand = !run.tutorial ? Dice.Pick(SpawnLanes) : hasHitACar ? Position.Left : Position.Right;
        return GetCurrentLaneX();
    }
}
