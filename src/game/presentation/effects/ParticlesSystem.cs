/*
 * Plays pick-up, crash, shield, landing and nitro effects from objects assigned to this vehicle,
 * moving the effect objects themselves where the pooled version mostly moves anchors. An absent
 * effect is skipped, and its duration reads as 0. OnFirstFrame reads the durations, gathers the
 * nitro emitters and hides the rest, after which each Enable call places its effect if needed and
 * has ShowFor hide it later. Crash effects go through RestartCrash, so that a new crash plays from
 * the start.
 */
namespace LootLane.Game;

/// <summary>The older way of giving a vehicle its effects: as children of its own, each of them optional.</summary>
public sealed class ParticlesSystem : VehicleEffects
{
    /// <summary>
    /// The name under which RestartCrash starts its waits, so that it can stop them without keeping
    /// a Routine.
    /// </summary>
    private const string CrashWaits = "Crash";

    public SceneObject? startNitro, nitro, crash, crashText, crashSideCar, crashSideCarText, crashNitro, coin;
    public SceneObject? bill, billFall, item, fallRamp, shield, coinBag, coinEnemy;

    /// <summary>The skid at the start of a run.</summary>
    public SceneObject? derrapeInicial;

    /// <summary>Local places; the side ones are for a hit on the right.</summary>
    public Vector3 crashSidePos, crashPosText, crashSideCarPos, crashSideCarPosText, crashNitroPos, crashFrontPos;

    public float crashDuration, crashSideCarDuration, derrapeInicialDuration, coinEnemyDuration;

    /// <summary>
    /// When this is null, CollectNitroParticles gathers nothing, so IsNitroActive stays false
    /// unless nitroParticles is filled elsewhere.
    /// </summary>
    protected override SceneObject? Nitro => nitro;

    public void EnableStartNitro() => ShowFor(startNitro, startNitroDuration);

    public void EnableBillFall() => ShowFor(billFall, billFallDuration);

    public void EnableFallRamp() => ShowFor(fallRamp, fallRampDuration);

    public void EnableDerrapeInicial() => ShowFor(derrapeInicial, derrapeInicialDuration);

    /// <summary>
    /// No wait is started: the shield shows until DisableShield or DisableAll.
    /// </summary>
    public void EnableShield() => shield?.SetActive(true);

    public void DisableShield() => Hide(shield);

    public void EnableCoin(Vector3 position)
    {
        // The Controller is looked for on this object; without one, the vehicle counts as off the
        // ramp and the effect plays coinY above the coin.
        MoveToCoin(coin, position, onRamp: Get<Controller>()?.IsRamp() == true);
        ShowFor(coin, coinDuration);
    }

    public void EnableCoinBag(Vector3 position)
    {
        MoveAbove(coinBag, position, coinBagY);
        ShowFor(coinBag, coinBagDuration);
    }

    public void EnableCoinEnemy(Vector3 position)
    {
        coinEnemy?.Position = position;
        ShowFor(coinEnemy, coinEnemyDuration);
    }

    public void EnableBill(Vector3 position)
    {
        MoveAbove(bill, position, billY);
        ShowFor(bill, billDuration);
    }

    public void EnableItem(Vector3 position)
    {
        MoveToItem(item, position);
        ShowFor(item, itemDuration);
    }

    public void EnableCrash(Vector3 obstaclePosition, bool isFrontCrash, bool isCrashSideWithCar, bool isNitroActive)
    {
        // Only the sign matters to PlaceOnSide. With the vehicle at x 0 and an obstacle at -2, the
        // offset is -2, so a side place with x 0.6 is mirrored to -0.6.
        var offsetX = obstaclePosition.X - Owner.LocalPosition.X;
        // The order of the tests sets the priority: nitro first, then a side crash with a car, and
        // only then front against side.
        if (isNitroActive)
        {
            crashNitro?.LocalPosition = crashNitroPos;
            RestartCrash(crashNitro, crashNitroDuration);
        }
        else if (isCrashSideWithCar)
        {
            PlaceOnSide(offsetX, crashSideCar, crashSideCarPos, crashSideCarText, crashSideCarPosText);
            RestartCrash(crashSideCar, crashSideCarDuration);
        }
        else
        {
            // A front hit moves only the effect; crashText keeps the local place it last had
            // within it.
            if (isFrontCrash) crash?.LocalPosition = crashFrontPos;
            else PlaceOnSide(offsetX, crash, crashSidePos, crashText, crashPosText);
            RestartCrash(crash, crashDuration);
        }
    }

    public void DisableAll()
    {
        HideAllButNitro();
        Hide(nitro);
    }

    protected override void OnFirstFrame()
    {
        startNitroDuration = DurationOf(startNitro);
        crashDuration = DurationOf(crash);
        crashSideCarDuration = DurationOf(crashSideCar);
        crashNitroDuration = DurationOf(crashNitro);
        coinDuration = DurationOf(coin);
        billDuration = DurationOf(bill);
        billFallDuration = DurationOf(billFall);
        itemDuration = DurationOf(item);
        fallRampDuration = DurationOf(fallRamp);
        derrapeInicialDuration = DurationOf(derrapeInicial);
        coinBagDuration = DurationOf(coinBag);
        coinEnemyDuration = DurationOf(coinEnemy);
        CollectNitroParticles();
        // The nitro object keeps its visibility here, since CollectNitroParticles has already
        // stopped its emitters.
        HideAllButNitro();
    }

    // The texts are parts of their crash effects, and come and go with them.
    private void HideAllButNitro()
    {
        Hide(startNitro, crash, crashSideCar, crashNitro, coin, bill, billFall, item);
        Hide(fallRamp, derrapeInicial, shield, coinBag, coinEnemy);
    }

    private void RestartCrash(SceneObject? effect, float seconds)
    {
        // The old wait has to go before the effect is shown again, or it would hide the new burst
        // early.
        if (effect is { ActiveSelf: true }) StopRoutine(CrashWaits);
        Hide(effect);
        ShowFor(effect, seconds, CrashWaits);
    }
}
