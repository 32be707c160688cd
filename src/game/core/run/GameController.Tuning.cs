/*
 * Holds the tunable values and scene objects that the rest of the controller reads while it paces
 * speed, police, rewards and spawns. The initial values apply unless the scene sets others, and
 * nothing here checks them, so pairs such as a minimum and maximum must be kept consistent by
 * hand.
 */
namespace LootLane.Game;

// What the scene sets. Times are seconds, odds are percent, distances are world units.
public sealed partial class GameController
{
    public required CameraFollow cameraFol;
    public CrossStop[] crossStops = [];
    public AnimationClip? itemBwClip;
    public AnimationClip? itemFwClip;
    public SceneObject? cloudParticles;
    public SceneObject? billParticles;
    public SceneObject? roadParticles;
    public SceneObject? newspaperParticles;
    public SceneObject? lightningParticles;

    // Speed
    public float speedAddEveryDistance = 20;
    /// <summary>
    /// Added once per speedAddEveryDistance. From a starter speed of 5 to the limit of 20 takes
    /// about 150 steps, or 3000 units of road.
    /// </summary>
    public float speedAdd = 0.1f;
    public float speedMax = 20;
    public float speedLessSideHit = 2.7f;

    // Continues and pauses
    public float saveMeTime = 3;
    public float resumeTime = 3;
    public Vector3 posStartSaveMe = new(0, 1.1f, 14);

    // Rewards
    public int minfullMultiplyValue = 1;
    public float scoreMax = 1e9f;
    public int consumibleItemsMax = 9999;
    public float scoreAddObs = 50;
    public float scoreAddEnemy = 500;
    public float scoreAddEnemyXL = 1000;
    public float scoreAddItem = 100;
    public float scoreAddRamp = 50;
    public float scoreAddRampBus = 100;
    public float scoreAddFall = 100;
    public int coinsAddEnemy = 10;
    public int coinsAddEnemyXL = 100;

    // Police
    public Vector3 posStartEnemies = new(0, 100, -100);
    public float enemyFollowDistanceDefault = 4;
    public float enemyFollowDistanceSmall = 3.2f;
    /// <summary>
    /// Rolled again on the next frame after a miss, so it delays a car only slightly once the
    /// spacing between cars has passed.
    /// </summary>
    public float newEnemyOdds = 85;
    public float enemyXLtimeMin = 45;
    public float enemyXLtimeMax = 60;
    public float enemyXLodds = 5;
    /// <summary>
    /// Race times, drawn per entry between this and moreEnemiesTimeMax, so both need the same
    /// length and at least one entry. Starting from one car, a second is allowed at 70 to 90
    /// seconds and a third at 120 to 150, if there are that many cars.
    /// </summary>
    public float[] moreEnemiesTimeMin = [70, 120];
    public float[] moreEnemiesTimeMax = [90, 150];
    /// <summary>
    /// Time spent at the full count. The lull with one car fewer lasts half as long, 22.5 to 30
    /// seconds.
    /// </summary>
    public float waveEnemiesDurationMin = 45;
    public float waveEnemiesDurationMax = 60;
    public float enemyStayDuration = 1;
    public float enemyStayTime = 60;
    public bool nearCrossStop = true;
    public float nearCrossDistBefore = 30;
    public float nearCrossDistAfter;
    public float initEnemyRandomTime = 2;

    // Rare things on the road
    public float missionSymbolMinTime = 15;
    /// <summary>
    /// InitTimes starts this clock at -60 / 1.5 = -40.
    /// </summary>
    public float magicBoxMinTime = 60;
    public float magicBoxOdds = 4;
    public float collectMinTime = 60;
    public float collectOdds = 50;
    public float billMinTime = 60;
    public float billOdds = 50;
    public float verticalObstacleMinTime = 15;
    public float verticalObstacleIniTime = 60;
    public float verticalObstacleMoreTime = 180;
    public float verticalCoinsMinTime = 60;
    public float verticalCoinsIniTime = 70;

    /// <summary>One way for the two streams of a crossroad's traffic to stop.</summary>
    public sealed class CrossStop
    {
        public int[] stop = new int[2];
    }
}
