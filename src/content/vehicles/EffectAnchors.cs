/*
 * Hangs a named, empty child on the model for each effect and hands them all to a new particles
 * controller. The places come partly from the design's exhaust and partly from the shared hit box,
 * so a new design needs no anchors of its own. Effects that start at the same point still get
 * separate children.
 */
namespace LootLane.Content;

/// <summary>The points of a vehicle at which the pooled effects appear.</summary>
public static class EffectAnchors
{
    public static CharacterParticlesController AddTo(SceneObject model, VehicleDesign design)
    {
        var anchors = model.AddChild("Effects");
        // On the centre line, whatever side the pipe is on: an exhaust at (0.2, 0.36, -1.04) gives
        // (0, 0.36, -1.04). Only the nitro fire keeps the exhaust's own x.
        var tail = design.Exhaust.WithX(0);
        var middle = new Vector3(0, 0.55f, 0);
        // Half the box length of 1.9 puts this at z = 0.95, the front face of the hit box.
        var nose = new Vector3(0, 0.6f, VehicleRig.BoxSize.Z / 2);
        // On the right face of the box, at x = 0.55; the left has no anchor.
        var flank = new Vector3(VehicleRig.BoxSize.X / 2, 0.6f, 0.2f);
        var overhead = new Vector3(0, 1.2f, 0.2f);
        return new CharacterParticlesController
        {
            isBike = design.IsBike,
            startNitroPosition = anchors.AddChild("StartNitro", tail),
            nitroPosition = anchors.AddChild("Nitro", tail),
            nitroFirePosition = anchors.AddChild("NitroFire", design.Exhaust),
            sidecrashObstaclePosition = anchors.AddChild("SideCrash", flank),
            sidecrashCarPosition = anchors.AddChild("SideCrashCar", flank),
            frontObstaclePosition = anchors.AddChild("FrontCrash", nose),
            crashNitroPosition = anchors.AddChild("NitroCrash", nose),
            coinPosition = anchors.AddChild("Coin", nose),
            billPosition = anchors.AddChild("Bill", nose),
            itemPosition = anchors.AddChild("Item", nose),
            coinBagPosition = anchors.AddChild("CoinBag", nose),
            enemyCoinPosition = anchors.AddChild("EnemyCoin", nose),
            billFallPosition = anchors.AddChild("BillFall", new Vector3(0, 0.9f, -0.6f)),
            fallRampPosition = anchors.AddChild("Landing", new Vector3(0, 0.1f, 0)),
            initialSkidPosition = anchors.AddChild("Skid", tail.WithY(0.1f)),
            enemyHitCoinsPosition = anchors.AddChild("EnemyHitCoins", overhead),
            enemyXlHitCoinsPosition = anchors.AddChild("EnemyXlHitCoins", overhead),
            shieldPosition = anchors.AddChild("Shield", middle),
            temporaryShieldPosition = anchors.AddChild("TemporaryShield", middle),
            brokenShieldPosition = anchors.AddChild("BrokenShield", middle),
            magnetPosition = anchors.AddChild("Magnet", middle),
        };
    }
}
