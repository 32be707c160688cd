/*
 * Sells vehicles, characters, upgrades, consumables, boxes and finished missions. Most purchases
 * go through TryToBuyWithGameCurrency, which charges coins or bills through AddCoins and AddBills
 * and reports whether the goods may be granted. GrantOrOfferVideo then runs the grant at once if
 * it was paid, or hands that same grant to the video offer. BuyBox stops after the payment, and
 * BuyMission checks and charges coins by itself.
 */
using LootLane.Game.Purchases;

namespace LootLane.Game;

// A flush takes its snapshot at the end of the frame, so a payment and its goods always reach the disk together.
public sealed partial class ShopCharacter
{
    public enum InGamePurchaseState { Purchased, Failed }

    /// <summary>
    /// Read anew on each use, and shared with the magic box, which gives no consumable that has
    /// reached it.
    /// </summary>
    private static int StockLimit => GameController.Instance.consumibleItemsMax;

    /// <summary>The one paying rule: takes the price and tells whether the goods may be granted.</summary>
    public bool TryToBuyWithGameCurrency(
        CurrencyType currencyType, int price, string purchaseId, string purchaseAffiliation)
    {
        Log.Info($"Buying {purchaseId} ({purchaseAffiliation}) for {price} {currencyType}");
        switch (currencyType)
        {
            case CurrencyType.Coin:
                return Pay(price, GameData.LoadCoin(), AddCoins, "金币不足，播放广告以获得奖励");
            case CurrencyType.Buck:
                return Pay(price, GameData.LoadBill(), AddBills, "纸币不足，播放广告以获得奖励");
            case CurrencyType.RealMoney:
                return true;
            default:
                // A currency outside the cases above is never charged; the label is kept, and the
                // false result leads GrantOrOfferVideo to the video.
                currentAffiliation = purchaseAffiliation;
                return false;
        }
    }

    /// <summary>
    /// The cast drops the fraction, so a price of 99.9 is charged as 99.
    /// </summary>
    public InGamePurchaseState BuyProduct(
        CurrencyType currencyType, float price, string purchaseId, string purchaseAffiliation) =>
        TryToBuyWithGameCurrency(currencyType, (int)price, purchaseId, purchaseAffiliation)
            ? InGamePurchaseState.Purchased
            : InGamePurchaseState.Failed;

    /// <summary>Buys the vehicle unless it is owned, and selects it.</summary>
    public void BuyCar(int index) => BuyEntry(purchasesManager.vehicles[index], "Characters_", "Cars",
        unlock: () => purchasesManager.UnlockVehicle(index, logAnalytics: true, saveGameData: true),
        select: () => SelectCar(index));

    /// <summary>Buys the character unless it is owned, and selects it.</summary>
    public void BuySkin(int index) => BuyEntry(purchasesManager.characters[index], "Skin_", "Skins",
        unlock: () => purchasesManager.UnlockCharacter(index, logAnalytics: true, saveGameData: true),
        select: () => SelectSkin(index));

    public bool UpgradeNitro(int carIndex, Action? onVideoGranted = null) =>
        BuyUpgrade(UpgradeTrack.Nitro, nitroLevels, carIndex, onVideoGranted);

    public bool UpgradeShield(int carIndex, Action? onVideoGranted = null) =>
        BuyUpgrade(UpgradeTrack.Shield, shieldLevels, carIndex, onVideoGranted);

    public bool UpgradeMultScore(int carIndex, Action? onVideoGranted = null) =>
        BuyUpgrade(UpgradeTrack.Multiplier, multScoreLevels, carIndex, onVideoGranted);

    /// <summary>Buys one, whatever the argument; so do the other two consumables.</summary>
    public bool BuyImpulse(int amount = 1) => impulsesOwned < StockLimit
        && PayOrOfferVideo(impulse, "Item_SpeedBoost", "BuyConsumibles_Impulse", () => AddImpulses(1));

    /// <summary>
    /// At the stock limit the right side is not evaluated: nothing is charged and no video is
    /// offered. False can therefore mean either a full stock or an unpaid price.
    /// </summary>
    public bool BuyShield(int amount = 1) => shieldsOwned < StockLimit
        && PayOrOfferVideo(shield, "Item_Shield", "BuyConsumibles_Shield", () => AddShields(1));

    public bool BuyFullMultiply(int amount = 1) => fullMultiplysOwned < StockLimit
        && PayOrOfferVideo(fullMultiply, "Item_Multiplier", "BuyConsumibles_Multiplier", () => AddFullMultiplys(1));

    /// <summary>Only pays: the box panel draws the prize, or offers the video.</summary>
    public bool BuyBox() => TryToBuyWithGameCurrency(box.priceType, box.price, "Safe", "BuyBox");

    /// <summary>Marks a mission done for coins; <paramref name="nMission"/> counts within the current group.</summary>
    public void BuyMission(int nMission)
    {
        // Turns a place in the group into an index over all missions: if the group starts at 3,
        // place 1 is mission 4. The price list and the done marks both use that index.
        var mission = Missions.Instance.GetFirstMissionInGroup() + nMission;
        // Having exactly the price is enough. With less, only the label is recorded and no video
        // is opened from here.
        if (GameData.LoadCoin() < missionPrice[mission])
        {
            currentAffiliation = "GameplayMissions";
            return;
        }

        AddCoins(-missionPrice[mission]);
        GameData.SaveMissionDone(mission, true);
        Screens?.UpdateMissions();
        PlayBuySound();
        // SaveMissionDone does not flush, so the mark needs this call.
        GameData.SaveToDisk();
    }

    /// <summary>
    /// The balance is a copy taken before the charge, so the final comparison still holds after
    /// paying. With 100 coins and a price of 100, -100 is added and the result is true.
    /// </summary>
    private static bool Pay(int price, int balance, Action<int> addToBalance, string shortLine)
    {
        if (balance < price) Log.Info(shortLine);
        else addToBalance(-price);
        return balance >= price;
    }

    private void BuyEntry(PurchaseInfo entry, string idPrefix, string affiliation, Action unlock, Action select)
    {
        // An owned entry is only selected, with no charge, sound or video.
        if (entry.isUnLocked)
        {
            select();
            return;
        }

        var state = BuyProduct(entry.currency, entry.price, idPrefix + entry.id, affiliation);
        // The unlock comes before the selection, so the entry is owned by the time it is shown. In
        // the unpaid case nothing in this block runs until the video offer calls it.
        GrantOrOfferVideo(state == InGamePurchaseState.Purchased, () =>
        {
            PlayBuySound();
            unlock();
            select();
        });
    }

    private bool BuyUpgrade(UpgradeTrack track, ItemData[] prices, int vehicleIndex, Action? onVideoGranted)
    {
        var vehicle = purchasesManager.vehicles[vehicleIndex];
        // The saved level picks the price, clamped to the list: with three prices, level 5 pays
        // the third and a negative level the first. The list must not be empty, or Clamp throws.
        var price = prices[Math.Clamp(track.Load(vehicleIndex), 0, prices.Length - 1)];
        var label = $"Upgrade_{track.Name}";
        var paid = TryToBuyWithGameCurrency(price.priceType, price.price, label, label);
        // The result tells only whether the price was paid. An upgrade earned by video still
        // returns false, and onVideoGranted is how the caller hears of it.
        return GrantOrOfferVideo(paid, () =>
        {
            // Raised first, so that the level read back and saved on the next line is the new one.
            track.Raise(vehicle);
            track.Save(track.Level(vehicle), vehicleIndex);
            GameData.SaveToDisk();
            if (!paid) onVideoGranted?.Invoke();
        });
    }

    private bool PayOrOfferVideo(ItemData item, string purchaseId, string affiliation, Action grant) =>
        GrantOrOfferVideo(TryToBuyWithGameCurrency(item.priceType, item.price, purchaseId, affiliation), grant);

    /// <summary>
    /// Expects the grant to hold everything the purchase gives, because after a video nothing else
    /// of the purchase runs.
    /// </summary>
    private static bool GrantOrOfferVideo(bool paid, Action grant)
    {
        if (paid) grant();
        else Constant.Instance.openVideo(grant);
        return paid;
    }

    /// <summary>The price of one item or one upgrade level.</summary>
    public sealed class ItemData
    {
        public required int price;
        public CurrencyType priceType;
    }
}
