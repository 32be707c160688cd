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

    public void AddShields(int amount)
    {
        shieldsOwned = Maths.SaturatingAdd(shieldsOwned, amount);
        StoreShields();
    }

    public void AddImpulses(int amount)
    {
        impulsesOwned = Maths.SaturatingAdd(impulsesOwned, amount);
        StoreImpulses();
    }

    public void AddFullMultiplys(int amount)
    {
        fullMultiplysOwned = Maths.SaturatingAdd(fullMultiplysOwned, amount);
        StoreFullMultiplys();
    }

    private void StoreShields()
    {
        GameData.SaveShields(shieldsOwned);
        GameData.SaveToDisk();
        Screens?.SetShieldAmount(shieldsOwned);
    }

    private void StoreImpulses()
    {
        GameData.SaveImpulses(impulsesOwned);
        GameData.SaveToDisk();
        Screens?.SetImpulseAmount(impulsesOwned);
    }

    private void StoreFullMultiplys()
    {
        GameData.SaveFullMultiplys(fullMultiplysOwned);
        GameData.SaveToDisk();
        Screens?.SetFullMultiplyAmount(fullMultiplysOwned);
    }
}
