/*
 * Builds one instance of each player effect from its template and keeps it for use by successive
 * vehicles. OnCreate fills the public effect fields, which are null until then, and ends with
 * ResetPool, which parents everything to the pool. CharacterParticlesController later moves
 * effects onto a vehicle's anchors, so ResetPool has to run before that vehicle is destroyed. It
 * leaves visibility and running waits as they are.
 */
namespace LootLane.Game;

/// <summary>
/// Owns the one copy of each of the player's effects. The running vehicle borrows them onto its anchors.
/// </summary>
public sealed class CharacterParticlesPool : Singleton<CharacterParticlesPool>
{
    public required Template startNitroPrefab, nitroPrefab, sidecrashObstaclePrefab, sidecrashCarPrefab;
    public required Template crashNitroPrefab, coinPrefab, billPrefab, billFallPrefab, itemPrefab;
    public required Template fallRampPrefab, initialSkidPrefab, shieldPrefab, coinBagPrefab, enemyHitCoinsPrefab;
    public required Template enemyXlHitCoinsPrefab, enemyCoinPrefab, brokenShieldPrefab, temporaryShieldPrefab;
    public required Template magnetPrefab, abracadabraPrefab;

    public SceneObject startNitro = null!, nitro = null!, sidecrashObstacle = null!, sidecrashCar = null!;
    public SceneObject crashNitro = null!, coin = null!, bill = null!, billFall = null!, item = null!;
    public SceneObject fallRamp = null!, initialSkid = null!, shield = null!, coinBag = null!;
    public SceneObject enemyHitCoins = null!, enemyXlHitCoins = null!, enemyCoin = null!, brokenShield = null!;
    public SceneObject temporaryShield = null!, magnet = null!, abracadabra = null!;

    /// <summary>The second landing dust, which a bike does without.</summary>
    public SceneObject fallRampSecond = null!;

    public SceneObject sidecrashCarText = null!;

    /// <summary>The parts of the nitro effect; the first two are the exhaust fires.</summary>
    public SceneObject[] nitroFires = [];

    /// <summary>
    /// Filled by Make, so an effect built any other way would be missed by ResetPool.
    /// </summary>
    private readonly List<SceneObject> _effects = [];

    /// <summary>Takes every effect back, so that none is destroyed along with the vehicle that held it.</summary>
    public void ResetPool()
    {
        foreach (var effect in _effects)
        {
            // A change of parent can alter the local rotation, and attaching to an anchor does not
            // reset it. Without this, an effect could carry the turn of one vehicle over to the
            // next.
            var rotation = effect.LocalRotation;
            effect.SetParent(Owner);
            effect.LocalRotation = rotation;
        }
    }

    protected override void OnCreate()
    {
        startNitro = Make(startNitroPrefab);
        nitro = Make(nitroPrefab);
        sidecrashObstacle = Make(sidecrashObstaclePrefab);
        sidecrashCar = Make(sidecrashCarPrefab);
        crashNitro = Make(crashNitroPrefab);
        coin = Make(coinPrefab);
        bill = Make(billPrefab);
        billFall = Make(billFallPrefab);
        item = Make(itemPrefab);
        fallRamp = Make(fallRampPrefab);
        initialSkid = Make(initialSkidPrefab);
        shield = Make(shieldPrefab);
        coinBag = Make(coinBagPrefab);
        enemyHitCoins = Make(enemyHitCoinsPrefab);
        enemyXlHitCoins = Make(enemyXlHitCoinsPrefab);
        enemyCoin = Make(enemyCoinPrefab);
        brokenShield = Make(brokenShieldPrefab);
        temporaryShield = Make(temporaryShieldPrefab);
        magnet = Make(magnetPrefab);
        abracadabra = Make(abracadabraPrefab);

        // Relies on the template's layout: fallRamp needs at least one child, and the first is the
        // cloud that EnableFallRamp turns off for bikes.
        fallRampSecond = fallRamp.Children[0];
        // Without a tagged child, the last child is taken as the text, so the order of children
        // matters then.
        sidecrashCarText = sidecrashCar.ChildWithTag(Tags.ParticleChild) ?? sidecrashCar.Children[^1];
        // SetParticlesForPlayer indexes entries 0 and 1, so the nitro template needs at least two
        // children, with the fires first.
        nitroFires = [.. nitro.Children];
        ResetPool();
    }

    private SceneObject Make(Template template)
    {
        var effect = template.Build();
        effect.Position = Position;
        _effects.Add(effect);
        return effect;
    }
}
