using YamlDotNet.Serialization;

namespace LootLane.Game.Purchases;

/// <summary>A vehicle or a character of the catalogue.</summary>
public abstract class PurchaseInfo
{
    public required string id;
    public float price;
    public CurrencyType currency;
    public required ShopInfo shopInfo;

    /// <summary>In the game's language; the shop fills it in.</summary>
    [YamlIgnore] public string name = "";

    [YamlIgnore] public string priceText = "";

    /// <summary>Rebuilt from the save by <see cref="Init"/>.</summary>
    [YamlIgnore] public bool isUnLocked;

    [YamlIgnore] public string PriceText => priceText.Length > 0 ? priceText : "BUY";

    /// <summary>Rebuilds the entry at that index of the catalogue from the save.</summary>
    public abstract void Init(int index);

    /// <summary>Stores the unlock when asked to; otherwise it lasts until the next <see cref="Init"/>.</summary>
    public abstract void unlock(int index, bool saveGameData, bool logAnalytics);
}
