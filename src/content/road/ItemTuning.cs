/*
 * Holds the numbers for pick-ups and moving traffic, and checks them against the code that uses
 * them. The power-up names are owned by PickUpTemplates, and Check compares the table's rows with
 * that list in both directions. The template classes then read the values as they build, counting
 * on each power-up having its row.
 */
namespace LootLane.Content;

/// <summary>The numbers of data/items.yaml.</summary>
public sealed class ItemTuning : TuningTable<ItemTuning>
{
    public required int CoinValue { get; init; }

    public required int BillValue { get; init; }

    public required float MagicBoxChance { get; init; }

    public required float SlotChance { get; init; }

    public required float SlotCooldown { get; init; }

    /// <summary>
    /// Keyed by the power-up's template name, such as "coinX5".
    /// </summary>
    public required Dictionary<string, PowerUp> PowerUps { get; init; }

    public required int NitroSpeed { get; init; }

    /// <summary>
    /// A positive size like the other speeds. ObstacleTemplates turns the sign round for vehicles
    /// that come towards the player.
    /// </summary>
    public required float OncomingCarSpeed { get; init; }

    public required float OncomingTaxiSpeed { get; init; }

    public required float OncomingBusSpeed { get; init; }

    public required float SlowTrafficSpeed { get; init; }

    public static void Register() => Register("items.yaml");

    protected override void Check(TableCheck check)
    {
        var kinds = PickUpTemplates.PowerUpNames.ToList();
        // The union covers names missing from the table as well as names the code lacks. Were
        // "magnet" misspelt "magnit", the unknown "magnit" would break the first rule, and
        // "magnet", whose lookup gives null, would break the second.
        foreach (var name in kinds.Union(PowerUps.Keys))
        {
            check.That(kinds.Contains(name), $"there is no power-up named {name}");
            check.That(PowerUps.GetValueOrDefault(name) is { Duration: > 0, Chance: >= 0, Cooldown: >= 0 },
                $"the power-up {name} needs a duration above 0, a chance and a cooldown");
        }

        // Chances are shares of one hundred, and a total below 100 is accepted.
        check.That(PowerUps.Values.Sum(powerUp => powerUp.Chance) <= 100,
            "the power-ups' chances add up to more than 100");
        check.That(this is { CoinValue: > 0, BillValue: > 0, NitroSpeed: > 0 },
            "coinValue, billValue and nitroSpeed must be above 0");
        check.That(MagicBoxChance is >= 0 and <= 100, "magicBoxChance must be from 0 to 100");
        check.That(SlotChance is >= 0 and <= 100, "slotChance must be from 0 to 100");
        check.That(SlotCooldown >= 0, "slotCooldown cannot be negative");
        float[] speeds = [OncomingCarSpeed, OncomingTaxiSpeed, OncomingBusSpeed, SlowTrafficSpeed];
        // Testing the smallest of the four holds them all to the limit, and the message takes the
        // limit from the same constant.
        check.That(speeds.Min() >= MovingObstacle.SlowestSpeed,
            $"the speeds of moving vehicles must be at least {MovingObstacle.SlowestSpeed}");
    }

    /// <summary>One candidate of the booster slot.</summary>
    public sealed class PowerUp
    {
        public required float Duration { get; init; }

        public required float Chance { get; init; }

        public required float Cooldown { get; init; }
    }
}
