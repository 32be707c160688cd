namespace LootLane.Game;

// The work of every frame: the race clock, the score and the speed.
public sealed partial class GameController
{
    private const float CloudsAheadOfCamera = 90;

    /// <summary>Distance since the last speed step.</summary>
    public float distanceCheck;

    /// <summary>Speed steps taken in this run.</summary>
    public int countAddSpeed;

    /// <summary>What a unit of road is worth. Bonus points apply the two boosts in the other order.</summary>
    public int DistanceMultiplier => GetDistanceMultiplier(withPickUp: player is { isMultiply: true });

    private static bool BossIsOnTheRoad => BossManager.instance is { BossHasAppeared: true };

    /// <summary>The <see cref="DistanceMultiplier"/> with or without a score pick-up running.</summary>
    public int GetDistanceMultiplier(bool withPickUp)
    {
        var multiplier = Missions.Instance.scoreMultiply;
        if (player is { isFullMultiply: true }) multiplier += raceMultiplyValue;
        return withPickUp ? multiplier * Attributes.multiplyValue : multiplier;
    }

    public float GetSpeedTotalInc() => speedAdd * countAddSpeed;

    protected override void OnFrame()
    {
        if (gameplay && !BossIsOnTheRoad) raceTime += Clock.Delta;
        if (pauseSaveMe) waitTimeSM += Clock.Delta;
        if (updateGame) UpdateGame();
    }

    private void UpdateGame()
    {
        if (!gameplay || !PlayerIsRunning()) return;
        if (PoliceSetUpIsDue()) InitEnemyRandom();
        TutorialUpdateGUI();
        if (!tutorial) UpdateDistance();
        UpdateSpeed();
        UpdateEnemies();
        UpdateParticles();
    }

    private void UpdateDistance()
    {
        Attributes.TryAddPoints(DistanceMultiplier * Attributes.speed * Clock.Delta);

        var marks = AppEventHandler.AchievementPoints;
        for (var i = Math.Max(0, GameData.LoadPlayerAchievements()); i < marks.Count; i++)
        {
            if (Attributes.distance >= marks[i]) GameData.SavePlayerAchievements(i + 1);
        }
    }

    private void UpdateSpeed()
    {
        var attributes = Attributes;
        distanceCheck += attributes.speed * Clock.Delta;
        if (distanceCheck < speedAddEveryDistance) return;

        if (attributes.speed + speedAdd <= speedMax && attributes.SideHitRestored() && !tutorial)
        {
            attributes.speed += speedAdd;
            countAddSpeed++;
        }

        if (attributes.speed >= speedMax && !Player.IsSprintActive()) attributes.speed = speedMax;
        distanceCheck = 0;
    }

    private void UpdateParticles() =>
        cloudParticles?.Position = cloudParticles.Position.WithZ(cameraFol.Position.Z + CloudsAheadOfCamera);
}
