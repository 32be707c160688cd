/*
 * Holds the shop's prices and free box timings, and checks them against the game's other data as
 * they are read. Load deserialises the table, then runs CheckUpgrade for the three tracks,
 * CheckPrice for the single items, and its own tests of the free box numbers and mission prices.
 * The vehicles and the localised missions must therefore be ready before Load is called.
 */
using LootLane.Game.Purchases;
using ItemData = LootLane.Game.ShopCharacter.ItemData;

namespace LootLane.Game;

/// <summary>The shop's prices and timings, as they stand in their file.</summary>
public sealed class ShopTable
{
    public const string File = "progression/shop.yaml";

    public required Upgrade nitroUpgrade, shieldUpgrade, multiplierUpgrade;
    public required ItemData impulse, shield, fullMultiply, box;
    public required int maxFreeBoxes, freeBoxWaitMinutes, freeBoxResetHours;
    public required int[] missionPrices;

    private static TableCheck Check => new(File);

    /// <exception cref="DataException">The table is missing, or a level or a mission has no price.</exception>
    public static ShopTable Load(DataFolder data, PurchasesManager catalogue)
    {
        var table = data.ReadTable<ShopTable>(File);
        CheckUpgrade(table.nitroUpgrade, UpgradeTrack.Nitro, catalogue);
        CheckUpgrade(table.shieldUpgrade, UpgradeTrack.Shield, catalogue);
        CheckUpgrade(table.multiplierUpgrade, UpgradeTrack.Multiplier, catalogue);
        CheckPrice(table.impulse, nameof(impulse));
        CheckPrice(table.shield, nameof(shield));
        CheckPrice(table.fullMultiply, nameof(fullMultiply));
        CheckPrice(table.box, nameof(box));
        Check.That(table is { maxFreeBoxes: >= 0, freeBoxWaitMinutes: >= 0, freeBoxResetHours: > 0 },
            "free boxes", "a number is out of range");

        var missionCount = MissionList.Import(Localization.Source).Count;
        for (var k = 0; k < missionCount; k++)
        {
            // The length is tested first, so a list that is too short is reported against the
            // mission and not as an index error. Surplus prices pass.
            Check.That(k < table.missionPrices.Length && table.missionPrices[k] >= 0,
                Localization.Source.Terms[k].Key, "the mission has no price");
        }

        return table;
    }

    /// <summary>
    /// Prices are looked up by the current level, so a vehicle whose limit is 6 needs prices 0 to
    /// 5, and an array of 5 fails. One track's prices serve all the catalogue's vehicles, so the
    /// highest limit among them decides the length needed.
    /// </summary>
    private static void CheckUpgrade(Upgrade upgrade, UpgradeTrack track, PurchasesManager catalogue)
    {
        var name = $"{track.Name}Upgrade";
        Check.Rows(upgrade.prices, $"{name} price");
        foreach (var price in upgrade.prices) CheckPrice(price, name);
        foreach (var vehicle in catalogue.vehicles)
        {
            var max = track.Limits(vehicle).Max;
            Check.That(upgrade.prices.Length >= max, name, $"the vehicle {vehicle.id} needs {max} prices");
            Check.That(upgrade.marks >= max, name, $"the vehicle {vehicle.id} needs {max} marks");
        }
    }

    /// <summary>
    /// Zero passes as a price. IsDefined is needed because an enum variable can hold a number that
    /// matches no member.
    /// </summary>
    private static void CheckPrice(ItemData item, string name) => Check.That(
        item.price >= 0 && Enum.IsDefined(item.priceType), name, "a price is negative or in an unknown currency");

    public sealed class Upgrade
    {
        /// <summary>How many levels the track's bar shows.</summary>
        public required int marks;

        /// <summary>The price of the next level, by the current one.</summary>
        public required ItemData[] prices;
    }
}
