/*
 * Binds the pool's effects to one vehicle when a run starts. While enabled, the component listens
 * to the run's OnPlay event, and SetParticlesForPlayer then parents each effect it lists to the
 * matching anchor. After that, the rest of the class places most effects by moving their anchors.
 * The two exhaust fires differ: they stay children of the nitro effect and are given world
 * positions.
 */
namespace LootLane.Game;

// The points of the vehicle's model that hold the pool's effects during a run.
public sealed partial class CharacterParticlesController
{
    public required SceneObject startNitroPosition, nitroPosition, sidecrashObstaclePosition;
    public required SceneObject sidecrashCarPosition, crashNitroPosition, coinPosition, billPosition;
    public required SceneObject billFallPosition, itemPosition, fallRampPosition, initialSkidPosition;
    public required SceneObject shieldPosition, coinBagPosition, enemyHitCoinsPosition, enemyXlHitCoinsPosition;
    public required SceneObject enemyCoinPosition, brokenShieldPosition, temporaryShieldPosition, magnetPosition;
    public required SceneObject nitroFirePosition, frontObstaclePosition;

    /// <summary>A bike has one exhaust and raises one cloud of dust.</summary>
    public bool isBike;

    public void SetParticlesForPlayer()
    {
        var pool = Pool;
        Attach(pool.startNitro, startNitroPosition);
        Attach(pool.nitro, nitroPosition);
        Attach(pool.sidecrashObstacle, sidecrashObstaclePosition);
        Attach(pool.sidecrashCar, sidecrashCarPosition);
        Attach(pool.crashNitro, crashNitroPosition);
        Attach(pool.coin, coinPosition);
        Attach(pool.bill, billPosition);
        Attach(pool.billFall, billFallPosition);
        Attach(pool.item, itemPosition);
        Attach(pool.fallRamp, fallRampPosition);
        Attach(pool.initialSkid, initialSkidPosition);
        Attach(pool.shield, shieldPosition);
        Attach(pool.coinBag, coinBagPosition);
        Attach(pool.enemyHitCoins, enemyHitCoinsPosition);
        Attach(pool.enemyXlHitCoins, enemyXlHitCoinsPosition);
        Attach(pool.enemyCoin, enemyCoinPosition);
        Attach(pool.brokenShield, brokenShieldPosition);
        Attach(pool.temporaryShield, temporaryShieldPosition);
        Attach(pool.magnet, magnetPosition);

        // A run starts in the middle lane, so negating the world x gives the other exhaust.
        var exhaust = nitroFirePosition.Position;
        // The fires are children of pool.nitro, so these world positions must be written after
        // nitro is attached, or the attaching would carry them off. With the exhaust at x 0.3, a
        // car gets fires at 0.3 and -0.3, while a bike gets both at the nitro effect's own x.
        pool.nitroFires[0].Position = isBike ? exhaust.WithX(pool.nitro.Position.X) : exhaust;
        pool.nitroFires[1].Position = exhaust.WithX(isBike ? pool.nitro.Position.X : -exhaust.X);
    }

    protected override void OnEnable() => GameController.instance?.OnPlay += SetParticlesForPlayer;

    protected override void OnDisable() => GameController.instance?.OnPlay -= SetParticlesForPlayer;

    private static void Attach(SceneObject effect, SceneObject anchor)
    {
        // The local rotation is not reset here along with position and scale, which is why
        // ResetPool preserves it.
        effect.SetParent(anchor, keepWorldPose: false);
        effect.LocalPosition = Constants.VectorZero;
        effect.LocalScale = Constants.VectorOne;
    }
}
