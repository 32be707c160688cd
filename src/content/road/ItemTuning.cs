namespace LootLane.Content;

/// <summary>The numbers of data/items.yaml.</summary>
public sealed class ItemTuning
{
    private const string File = "items.yaml";

    public static ItemTuning Shipped => App.Shared<Holder>().Tuning;

    public required int CoinValue { get; init; }

    public required int BillValue { get; init; }

    public required float MagicBoxChance { get; init; }

    public required float SlotChance { get; init; }

    public required float SlotCooldown { get; init; }

    public required Dictionary<string, PowerUp> PowerUps { get; init; }

    public required int NitroSpeed { get; init; }

    public required float OncomingCarSpeed { get; init; }

    public required float OncomingTaxiSpeed { get; init; }

    public required float OncomingBusSpeed { get; init; }

    public required float SlowTrafficSpeed { get; init; }

    /// <exception cref="DataException">The table is missing or wrong.</exception>
    public static ItemTuning Read(DataFolder data)
    {
        var tuning = data.ReadTable<ItemTuning>(File);
        var check = new TableCheck(File);
        var kinds = PickUpTemplates.PowerUpNames.ToList();
        foreach (var name in kinds.Union(tuning.PowerUps.Keys))
        {
            check.That(kinds.Contains(name), $"there is no power-up named {name}");
            check.That(tuning.PowerUps.GetValueOrDefault(name) is { Duration: > 0, Chance: >= 0, Cooldown: >= 0 },
                $"the power-up {name} needs a duration above 0, a chance and a cooldown");
        }

        check.That(tuning.PowerUps.Values.Sum(powerUp => powerUp.Chance) <= 100,
            "the power-ups' chances add up to more than 100");
        check.That(tuning is { CoinValue: > 0, BillValue: > 0, NitroSpeed: > 0 },
            "coinValue, billValue and nitroSpeed must be above 0");
        check.That(tuning.MagicBoxChance is >= 0 and <= 100, "magicBoxChance must be from 0 to 100");
        float[] speeds =
            [tuning.OncomingCarSpeed, tuning.OncomingTaxiSpeed, tuning.OncomingBusSpeed, tuning.SlowTrafficSpeed];
        check.That(speeds.Min() >= MovingObstacle.SlowestSpeed,
            $"the speeds of moving vehicles must be at least {MovingObstacle.SlowestSpeed}");
        return tuning;
    }

    /// <summary>One candidate of the booster slot.</summary>
    public sealed class PowerUp
    {
        public required float Duration { get; init; }

        public required float Chance { get; init; }

        public required float Cooldown { get; init; }
    }

    private sealed class Holder
    {
        public ItemTuning Tuning { get; } = Read(App.Platform.Data);
    }
}
