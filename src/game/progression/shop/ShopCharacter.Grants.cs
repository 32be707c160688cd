/*
 * Changes coins, bills and consumable counts. Coins and bills have no copy in the shop: each
 * change reads the save, adds and writes back. Consumable counts live in the shop's fields, and
 * Store copies them to the save, so it must run after the field changes.
 */
namespace LootLane.Game;

// Changes of the balances and the stock. Each is saved and shown at once; a negative amount takes away.
public sealed partial class ShopCharacter
{
    public void AddCoins(int amount)
    {
        GameData.SaveCoin(Maths.SaturatingAdd(GameData.LoadCoin(), amount));
        GameData.SaveToDisk();
        Screens?.SetTotalCoins(GameData.LoadCoin());
    }

    public void AddBills(int amount)
    {
        GameData.SaveBill(Maths.SaturatingAdd(GameData.LoadBill(), amount));
        GameData.SaveToDisk();
        Screens?.SetTotalBills(GameData.LoadBill());
    }

    public void AddShields(int amount) => Add(Consumable.Shield, amount);

    public void AddImpulses(int amount) => Add(Consumable.Impulse, amount);

    public void AddFullMultiplys(int amount) => Add(Consumable.FullMultiply, amount);

    private void Add(Consumable consumable, int amount)
    {
        // Owned returns a reference, so this assignment changes the shop's field itself.
        consumable.Owned(this) = Maths.SaturatingAdd(consumable.Owned(this), amount);
        Store(consumable);
    }

    private void Store(Consumable consumable)
    {
        consumable.Save(consumable.Owned(this));
        GameData.SaveToDisk();
        if (Screens is { } screens) consumable.Show(screens, consumable.Owned(this));
    }
}
