namespace LootLane.Game;

// Free boxes: a few in each period, with a wait between them. All times are UTC.
public sealed partial class ShopCharacter
{
    public required int maxFreeBoxes;

    /// <summary>In minutes.</summary>
    public required int freeBoxWaitPeriod;

    /// <summary>In hours.</summary>
    public required int freeBoxResetPeriod;

    public DateTime GetNextFreeBoxTime() => After(UsedTime(), TimeSpan.FromMinutes(freeBoxWaitPeriod));

    public DateTime GetNextFreeBoxResetTime() => After(ResetTime(), TimeSpan.FromHours(freeBoxResetPeriod));

    public bool IsFreeBoxUsableTime() => GetNextFreeBoxTime() < Clock.UtcNow;

    public bool IsFreeBoxResetTime() => ResetTime() == 0 || GetNextFreeBoxResetTime() < Clock.UtcNow;

    /// <summary>This period's boxes are used up.</summary>
    public bool MaxFreeBoxes() => GameData.LoadFreeBoxCount() >= maxFreeBoxes;

    public bool IsFreeBoxAvailable() => !MaxFreeBoxes() && IsFreeBoxUsableTime();

    /// <summary>Starts a new period.</summary>
    public void ResetFreeBox()
    {
        GameData.SaveFreeBoxResetTime();
        GameData.SaveFreeBoxCount(0);
    }

    public void FreeBox()
    {
        Log.Info("FreeBox");
        UseFreeBox();
    }

    public void UseFreeBox()
    {
        GameData.SaveFreeBoxCount(Maths.SaturatingAdd(GameData.LoadFreeBoxCount(), 1));
        GameData.SaveFreeBoxUsedTime();
        Screens?.OpenPanelReward(GUIController.RewardType.Box);
        Screens?.DisableFreeBoxBtt();
    }

    private static DateTime After(long ticks, TimeSpan span) =>
        new(Math.Min(ticks + span.Ticks, DateTime.MaxValue.Ticks), DateTimeKind.Utc);

    // A time still to come was taken before the clock went back, or comes from a damaged save. Brought back to now,
    // it makes the player wait one period, not the time the clock went back by; the count of boxes stays.
    private static long UsedTime()
    {
        if (GameData.LoadFreeBoxUsedTime() > Clock.UtcNow.Ticks) GameData.SaveFreeBoxUsedTime();
        return GameData.LoadFreeBoxUsedTime();
    }

    private static long ResetTime()
    {
        if (GameData.LoadFreeBoxResetTime() > Clock.UtcNow.Ticks) GameData.SaveFreeBoxResetTime();
        return GameData.LoadFreeBoxResetTime();
    }
}
