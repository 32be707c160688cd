/*
 * Assembles a single "Police" object holding both the enemy manager and the boss manager. Car and
 * boss prefabs come from the model classes, while counts, waits and chances are read from the
 * current police table when Build runs.
 */
namespace LootLane.Content;

/// <summary>The play scene's police and bosses.</summary>
public static class PoliceScene
{
    public static SceneObject Build()
    {
        var table = PoliceTable.Current;
        var bosses = table.Bosses;
        return new SceneObject("Police").With(
            new EnemyManager
            {
                followerEnemyPrefab = PoliceCars.Chaser,
                randomEnemyPrefabs = PoliceCars.Traffic,
                specialEnemyPrefab = PoliceCars.XL,
                maxRandomEnemies = table.TrafficCars,
            },
            new BossManager
            {
                minimunTimeUntilFirstTimeBossAppears = bosses.FirstAfter,
                minimunTimeBetweenBossAppearances = bosses.Between,
                bossAppearanceProbability = bosses.PercentPerFrame,
                bossPrefabs = [Bosses.RiotTruck, Bosses.Hoverhawk],
            });
    }
}
