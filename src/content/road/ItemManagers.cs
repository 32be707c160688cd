/*
 * Sets the magic-box chance and the two vehicle clips on the given run, then returns one object
 * with the booster, coin-sound and timer managers.
 */
using LootLane.Game.Quenmar.Timer;

namespace LootLane.Content;

/// <summary>The play scene's singletons that serve the things on the road.</summary>
public static class ItemManagers
{
    public static SceneObject Build(GameController run)
    {
        run.magicBoxOdds = ItemTuning.Current.MagicBoxChance;
        run.itemFwClip = TrafficRig.Forward;
        run.itemBwClip = TrafficRig.Backward;
        // Cooldowns finds item types through the samples in RoadItems, so the road items must be
        // obtainable by now.
        return new SceneObject("ItemManagers").With(
            new BoosterManager { boosterMinCooldown = [.. PickUpTemplates.Cooldowns(ItemTuning.Current)] },
            new CoinSoundManager(),
            new TimerManager());
    }
}
