namespace LootLane.Game;

/// <summary>
/// Four symbols to pick up before 03:00. Finished days climb a reward ladder, a missed one resets it.
/// </summary>
public sealed partial class DailyMission : Singleton<DailyMission>
{
    public required Reward[] rewards;

    /// <summary>In local ticks.</summary>
    public long missionTimeOut;

    private (long Seconds, string Text) _timeLeft = (-1, "");

    public enum RewardType { Coin, Box, Bill }

    public Reward currentReward => rewards[LadderStep];

    private static GUIController? Screens => GUIController.instance;

    private int LadderStep => Math.Clamp(GameData.LoadDailyMissionReward(), 0, rewards.Length - 1);

    public Reward GetCurrentReward() => currentReward;

    public bool IsDailyMissionRewardDone() => GameData.LoadDailyMissionRewardDone();

    public bool ExeededTimeDailyMission() => Deadline.HasPassed(TimeOut());

    /// <summary>In ticks.</summary>
    public long GetTimeLeft() => Deadline.TicksLeft(TimeOut());

    /// <summary>Such as "05:07:09".</summary>
    public string GetTimeLeftStr()
    {
        var seconds = GetTimeLeft() / TimeSpan.TicksPerSecond;
        if (seconds != _timeLeft.Seconds) _timeLeft = (seconds, TimeSpan.FromSeconds(seconds).ToString(@"hh\:mm\:ss"));
        return _timeLeft.Text;
    }

    public void CheckTimeDailyMission()
    {
        if (ExeededTimeDailyMission()) NewMission();
    }

    public void NewMission()
    {
        if (!IsDailyMissionDone() && !ExeededTimeDailyMission()) return;
        SetDeadline();
        SetReward();
        SetSymbols();
        GameData.SaveDailyMissionRewardDone(false);
        GameData.SaveToDisk();
        Screens?.UpdateDailyMission();
    }

    public void SetDeadline()
    {
        missionTimeOut = Deadline.Daily();
        GameData.SaveTimeDailyMission(missionTimeOut);
        GameData.SaveToDisk();
    }

    /// <summary>Moves on the ladder by how the ending mission went.</summary>
    public void SetReward()
    {
        GameData.SaveDailyMissionReward(IsDailyMissionDone() ? Math.Min(LadderStep + 1, rewards.Length - 1) : 0);
        GameData.SaveToDisk();
    }

    public void GiveReward()
    {
        // A box draws and grants its own prize as it opens.
        var reward = currentReward;
        if (reward.item == RewardType.Coin) ShopCharacter.Instance.AddCoins(reward.amount);
        if (reward.item == RewardType.Bill) ShopCharacter.Instance.AddBills(reward.amount);
        Screens?.OpenPanelReward(
            reward.item == RewardType.Box ? GUIController.RewardType.Box : GUIController.RewardType.DailyMission);

        GameData.SaveDailyMissionRewardDone(true);
        GameData.SaveToDisk();
        SoundManager.instance?.Play("BuyClick");
        CheckTimeDailyMission();
        Screens?.UpdateDailyMission();
    }

    protected override void OnCreate()
    {
        // The screens read the saved step themselves, so one off the ladder is mended in the save.
        GameData.SaveDailyMissionReward(LadderStep);
        LoadSymbols();
        missionTimeOut = GameData.LoadTimeDailyMission();
    }

    protected override void OnFirstFrame()
    {
        if (missionTimeOut == GameData.NoDeadline) NewMission();
    }

    /// <summary>
    /// A deadline beyond the next 03:00 was set before the clock went back, or comes from a damaged save. It is brought
    /// back to the next 03:00, and the symbols found stay found.
    /// </summary>
    private long TimeOut()
    {
        if (missionTimeOut > Deadline.Daily()) SetDeadline();
        return missionTimeOut;
    }

    public sealed class Reward
    {
        public required RewardType item;
        public required int amount;
    }
}
