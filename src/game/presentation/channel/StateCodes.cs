namespace LootLane.Game;

/// <summary>The moments of play that the channel hears of.</summary>
public static class StateCodes
{
    public const int PlaySceneStarted = 1;
    public const int PlayPressed = 2;
    public const int PlayerCrashed = 3;
    public const int ScreenOpened = 4;
    public const int PausePressed = 5;
    public const int OptionsOpened = 6;

    /// <summary>The code that a tap on the button of that name sends, if any.</summary>
    public static int? OfButton(string name) => name switch
    {
        "BttShop" or "BttMissions" or "BttPlayer" or "MisterySafe" => ScreenOpened,
        "BttPause" => PausePressed,
        "BttPlay" => PlayPressed,
        "BttOptions" => OptionsOpened,
        _ => null,
    };
}
