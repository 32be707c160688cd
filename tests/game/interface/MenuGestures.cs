namespace LootLane.Tests;

public sealed record Belongings(int Coins, int Bills, int Nitro, int Shields, int Multipliers);

/// <summary>An unhurried player's way through the menus.</summary>
public static class MenuGestures
{
    private const float SettleSeconds = 0.6f;

    public static Belongings Belongings() => new(
        GameData.LoadCoin(), GameData.LoadBill(),
        GameData.LoadImpulses(), GameData.LoadShields(), GameData.LoadFullMultiplys());

    /// <summary>Presses the buttons in turn, each once its screen has come to rest.</summary>
    public static TestGame Choose(this TestGame game, params string[] buttons)
    {
        game.Wait(SettleSeconds);
        foreach (var button in buttons) game.Press(button).Wait(SettleSeconds);
        return game;
    }

    /// <summary>Taps the box of the reward panel, waits for the prize and taps it away.</summary>
    public static TestGame OpenTheBox(this TestGame game) => game.Press("Reward").Wait(1.5f).Press("Reward");
}
