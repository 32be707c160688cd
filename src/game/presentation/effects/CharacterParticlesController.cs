/*
 * Plays the pooled effects for pick-ups, crashes, shields, landings and nitro on a vehicle. Calls
 * that take a pick-up's position move an anchor and then show the effect hanging on it, so
 * SetParticlesForPlayer must have attached the effects first. Timed effects go through ShowFor,
 * whose wait hides them again, while shields and the magnet last until another call ends them.
 * OnFirstFrame reads the durations from the pool's emitters and leaves everything hidden or not
 * emitting.
 */
namespace LootLane.Game;

/// <summary>Shows the effects of <see cref="CharacterParticlesPool"/> on one vehicle's model.</summary>
public sealed partial class CharacterParticlesController : VehicleEffects
{
    /// <summary>How far to the side of its burst the text of a crash with a car stands.</summary>
    public float sidecrashCarTextPosition = 0.4f;

    /// <summary>
    /// OnFirstFrame overwrites these with the durations of the pooled emitters, so values set
    /// earlier do not last.
    /// </summary>
    public float sidecrashObstacleDuration, sidecrashCarDuration, initialSkidDuration;
    public float enemyHitCoinsDuration, enemyXLHitCoinsDuration, enemyCoinDuration;

    public ParticleEmitter[] magnetEmission = [];

    /// <summary>The wait that will hide the last crash effect shown.</summary>
    public Routine? crashCoroutine;

    /// <summary>
    /// Holds the latest wait of each crash effect; a finished one stays until the next crash of
    /// that kind replaces it.
    /// </summary>
    private readonly Dictionary<SceneObject, Routine> _crashWaits = [];

    protected override SceneObject Nitro => Pool.nitro;

    private static CharacterParticlesPool Pool => CharacterParticlesPool.Instance;

    public void EnableStartNitro() => ShowFor(Pool.startNitro, startNitroDuration);

    public void EnableEnemyHitCoins() => ShowFor(Pool.enemyHitCoins, enemyHitCoinsDuration);

    public void EnableEnemyXLHitGetCoins() => ShowFor(Pool.enemyXlHitCoins, enemyXLHitCoinsDuration);

    public void EnableBillFall() => ShowFor(Pool.billFall, billFallDuration);

    public void EnableInitialSkid() => ShowFor(Pool.initialSkid, initialSkidDuration);

    public void EnableFallRamp()
    {
        // The second cloud is a child of fallRamp, so it is switched first and then appears, or
        // not, with its parent.
        Pool.fallRampSecond.SetActive(!isBike);
        ShowFor(Pool.fallRamp, fallRampDuration);
    }

    public void EnableShield()
    {
        Pool.shield.SetActive(true);
        Pool.brokenShield.SetActive(false);
    }

    public void DisableShield()
    {
        Pool.shield.SetActive(false);
        // The broken shield has no wait: it stays active until EnableShield or DisableAll hides
        // it.
        Pool.brokenShield.SetActive(true);
    }

    public void EnableTemporaryShield() => Pool.temporaryShield.SetActive(true);

    public void DisableTemporaryShield() => Pool.temporaryShield.SetActive(false);

    public void EnableMagnet()
    {
        Pool.magnet.SetActive(true);
        SetEmission(magnetEmission, true);
    }

    public void DisableMagnet() => SetEmission(magnetEmission, false);

    public void EnableCoin(Vector3 position)
    {
        var onRamp = Owner.GetInParents<Controller>() is { rampIn: true } or { rampOut: true };
        // On a ramp the anchor takes the fixed local place coinPosRamp, and the coin's own
        // position is ignored.
        MoveToCoin(coinPosition, position, onRamp);
        ShowFor(Pool.coin, coinDuration);
    }

    public void EnableCoinBag(Vector3 position)
    {
        MoveAbove(coinBagPosition, position, coinBagY);
        ShowFor(Pool.coinBag, coinBagDuration);
    }

    public void EnableBill(Vector3 position)
    {
        MoveAbove(billPosition, position, billY);
        ShowFor(Pool.bill, billDuration);
    }

    public void EnableItem(Vector3 position)
    {
        MoveToItem(itemPosition, position);
        ShowFor(Pool.item, itemDuration);
    }

    public void EnableEnemyCoin(Vector3 position)
    {
        enemyCoinPosition.Position = position;
        ShowFor(Pool.enemyCoin, enemyCoinDuration);
    }

    public void EnableCrash(Vector3 obstaclePosition, bool isFrontCrash, bool isCrashSideWithCar, bool isNitroActive)
    {
        var pool = Pool;
        // An obstacle at exactly the vehicle's x counts as being on the right. Nitro is tested
        // before the other flags, and a side crash with a car before isFrontCrash.
        var side = obstaclePosition.X < Position.X ? -1 : 1;
        if (isNitroActive) RestartCrash(pool.crashNitro, crashNitroDuration);
        else if (isCrashSideWithCar)
        {
            MoveToSide(sidecrashCarPosition, side);
            var text = pool.sidecrashCarText;
            // Read from the anchor after its move: an anchor at x 0.5 with an obstacle on the left
            // goes to -0.5, and the text then goes to -0.4 by default. An anchor at 0 puts the
            // text on the right.
            var textSide = sidecrashCarPosition.LocalPosition.X < 0 ? -1 : 1;
            text.LocalPosition = text.LocalPosition.WithX(sidecrashCarTextPosition * textSide);
            RestartCrash(pool.sidecrashCar, sidecrashCarDuration);
        }
        else
        {
            // One effect serves two anchors, so it is attached anew for each such crash. Otherwise
            // a side hit after a front one would still play at the front.
            Attach(pool.sidecrashObstacle, isFrontCrash ? frontObstaclePosition : sidecrashObstaclePosition);
            if (!isFrontCrash) MoveToSide(sidecrashObstaclePosition, side);
            RestartCrash(pool.sidecrashObstacle, sidecrashObstacleDuration);
        }
    }

    public void DisableAll()
    {
        var pool = Pool;
        Hide(pool.startNitro, pool.nitro, pool.sidecrashObstacle, pool.sidecrashCar, pool.crashNitro, pool.coin);
        Hide(pool.bill, pool.billFall, pool.item, pool.fallRamp, pool.initialSkid, pool.shield, pool.coinBag);
        Hide(pool.enemyHitCoins, pool.enemyXlHitCoins, pool.enemyCoin, pool.brokenShield, pool.temporaryShield);
        DisableMagnet();
    }

    protected override void OnFirstFrame()
    {
        var pool = Pool;
        startNitroDuration = DurationOf(pool.startNitro);
        sidecrashObstacleDuration = DurationOf(pool.sidecrashObstacle);
        sidecrashCarDuration = DurationOf(pool.sidecrashCar);
        crashNitroDuration = DurationOf(pool.crashNitro);
        coinDuration = DurationOf(pool.coin);
        billDuration = DurationOf(pool.bill);
        billFallDuration = DurationOf(pool.billFall);
        itemDuration = DurationOf(pool.item);
        fallRampDuration = DurationOf(pool.fallRamp);
        initialSkidDuration = DurationOf(pool.initialSkid);
        coinBagDuration = DurationOf(pool.coinBag);
        enemyHitCoinsDuration = DurationOf(pool.enemyHitCoins);
        enemyXLHitCoinsDuration = DurationOf(pool.enemyXlHitCoins);
        enemyCoinDuration = DurationOf(pool.enemyCoin);
        // Must be filled before DisableAll, whose DisableMagnet goes through this array and would
        // otherwise leave the magnet's emitters untouched.
        magnetEmission = pool.magnet.GetAllInTree<ParticleEmitter>();
        CollectNitroParticles();
        DisableAll();
    }

    /// <summary>
    /// Taking the absolute value makes the call repeatable: with side -1, both 0.5 and -0.5 end at
    /// -0.5.
    /// </summary>
    private static void MoveToSide(SceneObject anchor, int side) =>
        anchor.LocalPosition = anchor.LocalPosition.WithX(MathF.Abs(anchor.LocalPosition.X) * side);

    // Each effect's own wait is stopped: after crashes of two kinds in a row, the last wait belongs to the other one.
    private void RestartCrash(SceneObject effect, float seconds)
    {
        if (effect.ActiveSelf && _crashWaits.TryGetValue(effect, out var wait)) wait.Stop();
        // ShowFor does not restart an effect that is still showing, so it is hidden first to play
        // from its beginning.
        Hide(effect);
        crashCoroutine = _crashWaits[effect] = ShowFor(effect, seconds);
    }
}
