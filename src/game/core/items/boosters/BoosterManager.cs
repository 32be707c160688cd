namespace LootLane.Game;

/// <summary>Keeps booster slots, and each kind of booster, some seconds of race time apart.</summary>
public sealed class BoosterManager : Singleton<BoosterManager>
{
    /// <summary>The share of a cooldown that the first slot of a run waits on top of its usual one.</summary>
    private const float FirstSlotDelayShare = 0.5f;

    public BoosterCooldown[] boosterMinCooldown = [];
    public readonly Dictionary<Item.TypeItem, BoosterTimes> boosterTimeTracker = [];

    public IReadOnlyDictionary<Item.TypeItem, BoosterTimes> BoosterTimeTracker => boosterTimeTracker;

    public void InitBoosterTimes()
    {
        foreach (var (kind, times) in boosterTimeTracker)
        {
            var share = kind == Item.TypeItem.ItemBooster ? FirstSlotDelayShare : -1;
            times.timeSinceLastUsed = times.cooldown * share;
        }
    }

    /// <summary>A kind without a cooldown never has.</summary>
    public bool HasCooledDown(Item.TypeItem kind) =>
        boosterTimeTracker.TryGetValue(kind, out var times) &&
            times.cooldown < GameController.Instance.raceTime - times.timeSinceLastUsed;

    public void StartCooldown(Item.TypeItem kind) =>
        boosterTimeTracker[kind].timeSinceLastUsed = GameController.Instance.raceTime;

    protected override void OnCreate()
    {
        foreach (var entry in boosterMinCooldown)
        {
            boosterTimeTracker[entry.itemType] = new BoosterTimes { cooldown = entry.cooldown };
        }
    }

    /// <summary>The seconds between two appearances of a kind.</summary>
    public sealed class BoosterCooldown
    {
        public Item.TypeItem itemType;
        public float cooldown;
    }

    /// <summary>A kind's cooldown and the race time of its last appearance.</summary>
    public sealed class BoosterTimes
    {
        public float cooldown;
        public float timeSinceLastUsed;
    }
}
