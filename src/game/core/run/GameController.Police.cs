namespace LootLane.Game;

// When, and how many, police cars are sent ahead of the player.
public sealed partial class GameController
{
    private const float PoliceSettleSeconds = 0.1f;
    private const float SecondsBetweenPoliceCars = 2;

    /// <summary>The lull between two waves, as a share of a wave's length.</summary>
    private const float LullShare = 0.5f;

    public bool enemyRandInitialized;

    /// <summary>How many of the traffic cars may be on the road.</summary>
    public int numEnemies;

    /// <summary>The race time at which one more car is allowed.</summary>
    public float moreEnemiesTime;

    /// <summary>The count has stopped growing and now rises and falls.</summary>
    public bool enemyWaves;

    /// <summary>The race time at which the wave turns.</summary>
    public float waveEnemiesTime;

    /// <summary>The clock time at which the last car was sent.</summary>
    public float newEnemyTime;

    /// <summary>The clock time from which the next XL car is counted.</summary>
    public float enemyXLtime;

    private static int MaxTrafficCars => EnemyManager.Instance.maxRandomEnemies;

    /// <summary>A new list of the traffic cars that are driving, with the XL car last.</summary>
    /// <param name="reused">A list to refill, for a caller that asks on every step.</param>
    public List<Controller> GetActiveEnemies(List<Controller>? reused = null)
    {
        var active = reused ?? [];
        active.Clear();
        foreach (var car in enemyRandom)
        {
            if (car.running) active.Add(car);
        }

        if (enemyRandomXL is { running: true }) active.Add(enemyRandomXL);
        return active;
    }

    private static bool TrySend(ControllerEnemyRandom? car) => car is not null && car.isAvailable() && car.Run();

    private void ResetPoliceSchedule()
    {
        ScheduleGrowth(window: 0);
        enemyWaves = false;
        numEnemies = MaxTrafficCars > 0 ? 1 : 0;
    }

    private bool PoliceSetUpIsDue() =>
        !enemyRandInitialized && MaxTrafficCars > 0 && raceTime > initEnemyRandomTime &&
        (!tutorial || TutorialReachedPolice);

    private void InitEnemyRandom()
    {
        GatherPolice();
        foreach (var car in enemyRandom) car.EnableAt(posStartEnemies);
        enemyRandomXL?.EnableAt(posStartEnemies);
        enemyXLtime = Clock.Time;
        enemyRandInitialized = true;
    }

    private void GatherPolice()
    {
        var police = EnemyManager.Instance;
        enemyRandom.Clear();
        foreach (var car in police.GetAllRandomEnemies()) enemyRandom.Add(car.Require<ControllerEnemyRandom>());
        enemyRandomXL = police.specialEnemy;
    }

    private void UpdateEnemies()
    {
        if (BossIsOnTheRoad || !enemyRandInitialized || raceTime <= initEnemyRandomTime + PoliceSettleSeconds) return;
        if (Clock.Time - newEnemyTime <= SecondsBetweenPoliceCars || newEnemyOdds <= Dice.Percent()) return;
        if (tutorial)
        {
            // The lesson's hint watches the first car, so no other may come in its place.
            if (TutorialNeedsPoliceCar()) SendTrafficCar(candidates: 1);
            return;
        }

        UpdateEnemyCount();
        if (XLIsDue() && TrySend(enemyRandomXL)) newEnemyTime = enemyXLtime = Clock.Time;
        else SendTrafficCar(numEnemies);
    }

    private void SendTrafficCar(int candidates)
    {
        for (var i = 0; i < candidates; i++)
        {
            if (!TrySend(enemyRandom[i])) continue;
            tutorialPoliceInitialized = true;
            newEnemyTime = Clock.Time;
            return;
        }
    }

    private void UpdateEnemyCount()
    {
        if (numEnemies <= moreEnemiesTimeMin.Length && numEnemies < MaxTrafficCars && !enemyWaves) UpdateGrowth();
        else UpdateWaves();
    }

    private void UpdateGrowth()
    {
        if (raceTime <= moreEnemiesTime) return;
        if (numEnemies < moreEnemiesTimeMin.Length) ScheduleGrowth(window: numEnemies);
        numEnemies++;
    }

    private void ScheduleGrowth(int window) =>
        moreEnemiesTime = Dice.Range(moreEnemiesTimeMin[window], moreEnemiesTimeMax[window]);

    private void UpdateWaves()
    {
        if (!enemyWaves)
        {
            enemyWaves = true;
            ScheduleWaveTurn(1);
        }

        if (raceTime <= waveEnemiesTime) return;
        var rises = numEnemies < MaxTrafficCars;
        numEnemies = rises ? numEnemies + 1 : MaxTrafficCars - 1;
        ScheduleWaveTurn(rises ? 1 : LullShare);
    }

    private void ScheduleWaveTurn(float share) =>
        waveEnemiesTime = raceTime + Dice.Range(waveEnemiesDurationMin * share, waveEnemiesDurationMax * share);

    private bool XLIsDue()
    {
        var waited = Clock.Time - enemyXLtime;
        return waited > enemyXLtimeMax || (waited > enemyXLtimeMin && Dice.Percent() < enemyXLodds);
    }
}
