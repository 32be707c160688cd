/*
 * Spawns the follower, the traffic cars and the XL car at creation, all inactive, to be woken for
 * each run. The follower wakes through its own Enable, the others through EnableAt, after which
 * Run puts them on the road. ControllerEnemyRandom copies the traffic and XL cars into an array on
 * first use, so a car added to the list later would go unseen by it.
 */
namespace LootLane.Game;

/// <summary>Makes the police cars once and keeps them for every run.</summary>
public sealed class EnemyManager : Singleton<EnemyManager>
{
    public static readonly Vector3 enemyDisabledPosition = new(-100);

    /// <summary>The traffic cars, used in turn.</summary>
    public required Template[] randomEnemyPrefabs;
    public required Template followerEnemyPrefab;
    public required Template specialEnemyPrefab;
    public int maxRandomEnemies = 3;

    public readonly List<ControllerEnemyRandom> randomEnemies = [];

    /// <summary>The XL car.</summary>
    public ControllerEnemyRandom specialEnemy = null!;
    public ControllerEnemyFollow followerEnemy = null!;

    /// <summary>The objects of the traffic cars, without the XL car.</summary>
    public List<SceneObject> GetAllRandomEnemies() => randomEnemies.ConvertAll(car => car.Owner);

    protected override void OnCreate()
    {
        followerEnemy = followerEnemyPrefab.Spawn().Require<ControllerEnemyFollow>();
        followerEnemy.Owner.Name = "EnemyFollow";
        followerEnemy.Enabled = false;
        followerEnemy.Owner.SetActive(false);

        for (var i = 0; i < maxRandomEnemies; i++)
        {
            // Templates repeat when there are fewer of them than cars: two templates and three
            // cars give 0, 1, 0. At least one is needed, or the remainder divides by zero.
            randomEnemies.Add(MakeParked(randomEnemyPrefabs[i % randomEnemyPrefabs.Length]));
            randomEnemies[i].Owner.Name = $"EnemyRandom[{i}]";
        }
        specialEnemy = MakeParked(specialEnemyPrefab);
    }

    private static ControllerEnemyRandom MakeParked(Template template)
    {
        var car = template.Spawn(enemyDisabledPosition, Constants.RotationZero);
        car.SetActive(false);
        return car.Require<ControllerEnemyRandom>();
    }
}
