namespace LootLane.Tests;

internal static class Relaunching
{
    /// <summary>Kills the game after one more frame, so that only what was flushed comes back to the menu.</summary>
    public static TestGame ComeBackAfterAKill(this TestGame game, DateTime? at = null)
    {
        game.Step();
        if (at is { } time) game.WallClock.LocalNow = time;
        game.Relaunch(killed: true);
        return game.UntilLoaded().Wait(0.5f);
    }
}
