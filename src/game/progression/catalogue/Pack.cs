namespace LootLane.Game.Purchases;

/// <summary>Goods that are granted together.</summary>
public sealed class Pack
{
    public required string id;

    /// <summary>Its goods are granted every time it is bought.</summary>
    public bool isConsumable;

    /// <summary>The saved flag that says the pack is owned; empty for none.</summary>
    public string gameDataId = "";

    public string[] vehicleIds = [];
    public bool unlockAllVehicles;
    public string[] characterIds = [];
    public bool unlockAllCharacters;
    public int impulsesAmount, shieldsAmount, multipliersAmount;
    public int coinsAmount, bucksAmount;

    private static PurchasesManager Catalogue => PurchasesManager.Instance;

    public void OnPackBought(bool logAnalytics)
    {
        if (isConsumable || !HasAllItsVehicles())
        {
            UnlockEntries(logAnalytics);
            var shop = ShopCharacter.Instance;
            shop.AddImpulses(impulsesAmount);
            shop.AddShields(shieldsAmount);
            shop.AddFullMultiplys(multipliersAmount);
            shop.AddCoins(coinsAmount);
            shop.AddBills(bucksAmount);
        }

        if (gameDataId.Length > 0) GameData.SavePackUnlocked(gameDataId, true);
    }

    /// <summary>An owned pack's vehicles and characters are not saved one by one: this brings them back.</summary>
    public void InitUnlock()
    {
        if (isConsumable || gameDataId.Length == 0 || !GameData.IsPackUnlocked(gameDataId)) return;
        UnlockEntries(logAnalytics: false);
    }

    private bool HasAllItsVehicles() => unlockAllVehicles
        ? Catalogue.vehicles.All(vehicle => vehicle.isUnLocked)
        : vehicleIds.All(vehicleId => Catalogue.GetVehicleById(vehicleId)?.isUnLocked ?? true);

    private void UnlockEntries(bool logAnalytics)
    {
        if (unlockAllVehicles) Catalogue.UnlockAllVehicles(logAnalytics);
        else Array.ForEach(vehicleIds, each => Catalogue.UnlockVehicle(each, logAnalytics, saveGameData: false));

        if (unlockAllCharacters) Catalogue.UnlockAllCharacters(logAnalytics);
        else Array.ForEach(characterIds, each => Catalogue.UnlockCharacter(each, logAnalytics, saveGameData: false));
    }
}
