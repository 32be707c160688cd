/*
 * Holds the vehicles, characters and packs, and is the way in for unlocking them. Calls by id
 * resolve to an index, calls by index go through Unlock, and the matching event is raised last, so
 * listeners already see the entry unlocked. The saveGameData argument decides whether the entry
 * also stores its own unlock. Purchases that are not entries, such as the removal of ads, set a
 * flag on the running game and in the save.
 */
using System.Globalization;

namespace LootLane.Game.Purchases;

/// <summary>The catalogue. Saves refer to its entries by index, so their order must never change.</summary>
public sealed partial class PurchasesManager
{
    public const string ResourceName = "Purchases Manager";

    public required CharacterData[] characters;
    public required VehicleData[] vehicles;
    public Pack[] packs = [], coinPacks = [], buckPacks = [];

    public event Action? OnVehicleUnlocked;

    public event Action? OnCharacterUnlocked;

    /// <summary>
    /// The first access loads the catalogue and keeps it in the App's shared Holder; later ones get
    /// the same object, and with it the unlock state held in its entries.
    /// </summary>
    public static PurchasesManager Instance =>
        App.Shared<Holder>().Catalogue ??= Resources.Require<PurchasesManager>(ResourceName);

    /// <summary>
    /// Gives -1 for an unknown id, which the unlock methods and the catalogue checks test for.
    /// </summary>
    public int GetVehicleIndex(string vehicleId) => Array.FindIndex(vehicles, entry => entry.id == vehicleId);

    public int GetCharacterIndex(string characterId) => Array.FindIndex(characters, entry => entry.id == characterId);

    public VehicleData? GetVehicleById(string id) => Array.Find(vehicles, entry => entry.id == id);

    public CharacterData? GetCharacterById(string id) => Array.Find(characters, entry => entry.id == id);

    /// <summary>The coin and bill packs are not searched.</summary>
    public Pack? GetPackWithId(string id) => Array.Find(packs, pack => pack.id == id);

    public void UnlockVehicle(int index, bool logAnalytics, bool saveGameData)
    {
        Unlock(vehicles[index], index, logAnalytics, saveGameData);
        OnVehicleUnlocked?.Invoke();
    }

    public void UnlockCharacter(int index, bool logAnalytics, bool saveGameData)
    {
        Unlock(characters[index], index, logAnalytics, saveGameData);
        OnCharacterUnlocked?.Invoke();
    }

    public void UnlockVehicle(string id, bool logAnalytics, bool saveGameData)
    {
        // An unknown id does nothing: no unlock, no save and no event.
        if (GetVehicleIndex(id) is >= 0 and var index) UnlockVehicle(index, logAnalytics, saveGameData);
    }

    public void UnlockCharacter(string id, bool logAnalytics, bool saveGameData)
    {
        if (GetCharacterIndex(id) is >= 0 and var index) UnlockCharacter(index, logAnalytics, saveGameData);
    }

    public void UnlockAllVehicles(bool logAnalytics)
    {
        // The event is raised once per vehicle, even for those already unlocked. Nothing is stored
        // here, so the unlocks last beyond the next Init only if something else in the save, such
        // as a pack's flag, vouches for them.
        for (var i = 0; i < vehicles.Length; i++) UnlockVehicle(i, logAnalytics, saveGameData: false);
    }

    public void UnlockAllCharacters(bool logAnalytics)
    {
        for (var i = 0; i < characters.Length; i++) UnlockCharacter(i, logAnalytics, saveGameData: false);
    }

    /// <summary>Unlocks a vehicle won from a magic box, for good.</summary>
    public void UnlockCarBox(int index)
    {
        // A box win has a saved flag of its own, which is why the unlock below is told not to
        // store another.
        GameData.SaveUnlockCarBox(true, index);
        GameData.SaveToDisk();
        UnlockVehicle(index, logAnalytics: false, saveGameData: false);
    }

    public void LoadVehiclePrices() => WritePriceTexts(vehicles);

    public void LoadCharacterPrices() => WritePriceTexts(characters);

    public void BuyNoAds()
    {
        GameController.Instance.noAds = true;
        GameData.SaveNoAds(true);
        GameData.SaveToDisk();
    }

    public void BuyCoinsx2()
    {
        GameController.Instance.coinsx2 = true;
        GameData.SaveCoinsx2(true);
        GameData.SaveToDisk();
    }

    private static void Unlock(PurchaseInfo entry, int index, bool logAnalytics, bool saveGameData)
    {
        entry.isUnLocked = true;
        entry.unlock(index, saveGameData, logAnalytics);
    }

    private static void WritePriceTexts(IEnumerable<PurchaseInfo> entries)
    {
        // Entries sold for real money keep the text they have, and show "BUY" while it is empty.
        // For the others a price of 1500 becomes "1500", and a price of 0 becomes "0", not an
        // empty text.
        foreach (var entry in entries.Where(entry => entry.currency != CurrencyType.RealMoney))
        {
            entry.priceText = entry.price.ToString("0.###", CultureInfo.InvariantCulture);
        }
    }

    private sealed class Holder
    {
        public PurchasesManager? Catalogue;
    }
}
