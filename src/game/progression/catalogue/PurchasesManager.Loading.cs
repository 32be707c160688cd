/*
 * Reads the catalogue from its table and checks it before handing it out, so that a bad table
 * fails at loading and not in the shop. Load checks vehicles and characters by the same rules,
 * then the upgrade limits of each vehicle, and last the packs, which refer to the first two by id.
 * Each check names the entry at fault in its message.
 */
namespace LootLane.Game.Purchases;

public sealed partial class PurchasesManager
{
    public const string File = "progression/catalogue.yaml";

    private static TableCheck Check => new(File);

    /// <exception cref="DataException">The catalogue is missing or contradicts itself.</exception>
    public static PurchasesManager Load(DataFolder data)
    {
        var catalogue = data.ReadTable<PurchasesManager>(File);
        CheckEntries(catalogue.vehicles, "vehicle", ShopCharacter.VehicleNameTerm);
        CheckEntries(catalogue.characters, "character", ShopCharacter.CharacterNameTerm);
        foreach (var vehicle in catalogue.vehicles) CheckTracks(vehicle);
        catalogue.CheckPacks();
        return catalogue;
    }

    private static void CheckEntries(IReadOnlyList<PurchaseInfo> entries, string kind, Func<int, string> nameTerm)
    {
        string NameOf(PurchaseInfo entry) => $"{kind} {entry.id}";

        Check.Rows(entries, kind);
        Check.Unique(entries, entry => entry.id, NameOf, "id");
        // Unique places, together with the range check below, make the shop indexes a permutation:
        // three entries must use exactly 0, 1 and 2, in whatever order, leaving no gap in the
        // shop.
        Check.Unique(entries, entry => entry.shopInfo.IndexInShop, NameOf, "shop index");
        foreach (var (index, entry) in entries.Index())
        {
            // The name term comes from the entry's position in the table, not from its id or its
            // place in the shop.
            var (name, place, term) = (NameOf(entry), entry.shopInfo.IndexInShop, nameTerm(index));
            Check.That(place >= 0 && place < entries.Count, name, $"the shop index must be 0 to {entries.Count - 1}");
            // IsInteger is false for NaN and the infinities, so these fail along with fractions
            // such as 9.5.
            Check.That(entry.price >= 0 && float.IsInteger(entry.price), name,
                "the price must be a whole number from 0");
            Check.That(Enum.IsDefined(entry.currency), name, "the currency is unknown");
            Check.That(Localization.Source.Translate(term).Length > 0, name, $"its name, the term {term}, is missing");
        }
    }

    private static void CheckTracks(VehicleData vehicle)
    {
        foreach (var track in UpgradeTrack.All)
        {
            // A range with equal ends, such as 1 to 1, passes: that track has a single level.
            var (min, max) = track.Limits(vehicle);
            Check.That(min >= 1 && min <= max, $"vehicle {vehicle.id}",
                $"the lowest {track.Name} level must be from 1 to the highest");
        }
    }

    private void CheckPacks()
    {
        // The three lists are checked as one, so an id may not recur even between a coin pack and
        // a bill pack. With atLeast at 0, a catalogue without packs is accepted.
        Pack[] all = [.. packs, .. coinPacks, .. buckPacks];
        Check.Rows(all, "pack", atLeast: 0);
        Check.Unique(all, pack => pack.id, pack => $"pack {pack.id}", "id");
        foreach (var pack in all)
        {
            var name = $"pack {pack.id}";
            // UnlockVehicle ignores an id it cannot find, so without this check a misspelt one
            // would grant nothing and give no sign of it.
            foreach (var id in pack.vehicleIds) Check.That(GetVehicleIndex(id) >= 0, name, $"there is no vehicle {id}");
            foreach (var id in pack.characterIds)
            {
                Check.That(GetCharacterIndex(id) >= 0, name, $"there is no character {id}");
            }

            Check.That(AmountsOf(pack).Min() >= 0, name, "an amount is negative");
        }

        // The shop's pack buttons grant fixed amounts, while their labels show what these packs hold.
        foreach (var pack in coinPacks) CheckShownPack(pack, [0, 0, 0, GUICallbacks.PackCoins, 0], "coins");
        foreach (var pack in buckPacks) CheckShownPack(pack, [0, 0, 0, 0, GUICallbacks.PackBills], "bills");
    }

    /// <summary>
    /// The order here is a contract with CheckPacks, whose expected arrays list impulses, shields,
    /// multipliers, coins and bills by position.
    /// </summary>
    private static int[] AmountsOf(Pack pack) =>
        [pack.impulsesAmount, pack.shieldsAmount, pack.multipliersAmount, pack.coinsAmount, pack.bucksAmount];

    private static void CheckShownPack(Pack pack, int[] amounts, string what)
    {
        var unlocksNothing = pack.vehicleIds.Length + pack.characterIds.Length == 0
            && !pack.unlockAllVehicles && !pack.unlockAllCharacters;
        // The comparison covers all five amounts, so a coin pack that also held one shield would
        // fail. Max picks out the one amount that is not zero for the message.
        Check.That(unlocksNothing && AmountsOf(pack).SequenceEqual(amounts), $"pack {pack.id}",
            $"the shop grants {amounts.Max()} {what} for it, and it must hold exactly that");
    }
}
