namespace LootLane.Game;

// Free boxes: a few in each period, with a wait between them. All times are UTC.
public sealed partial class ShopCharacter
{
    public required int maxFreeBoxes;

    /// <summary>In minutes.</summary>
    public required int freeBoxWaitPeriod;

    /// <summary>In hours.</summary>
    public required int freeBoxResetPeriod;

    public DateTime GetNextFreeBoxTime() =>
        After(GameData.LoadFreeBoxUsedTime(), TimeSpan.FromMinutes(freeBoxWaitPeriod));

    public DateTime GetNextFreeBoxResetTime() =>
        After(GameData.LoadFreeBoxResetTime(), TimeSpan.FromHours(freeBoxResetPeriod));

    public bool IsFreeBoxUsableTime() => GetNextFreeBoxTime() < Clock.UtcNow;

    public bool IsFreeBoxResetTime() =>
        GameData.LoadFreeBoxResetTime() == 0 || GetNextFreeBoxResetTime() < Clock.UtcNow;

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

    /// <summary>A time from a damaged save would hold the boxes back for ever.</summary>
    private static void MendFreeBoxTimes()
    {
        if (Stored.IsImplausible(GameData.LoadFreeBoxUsedTime(), Clock.UtcNow)) GameData.SaveFreeBoxUsedTime();
        if (Stored.IsImplausible(GameData.LoadFreeBoxResetTime(), Clock.UtcNow)) GameData.SaveFreeBoxResetTime();
    }
}
