namespace LootLane.Game;

/// <summary>Tokens to pick up within a week. The missions follow each other, done or not; the last repeats.</summary>
public sealed class CollectMission : Singleton<CollectMission>
{
    /// <summary>How many missions the weekly screen lists, each with its mark of success.</summary>
    public const int ShownMissions = 3;

    private const int NoMission = -1;

    public required Mission[] missions;
    public int currentMission = NoMission;
    public int currentAmount;

    /// <summary>In local ticks.</summary>
    public long missionTimeOut;

    private (int Days, string Text) _timeLeft = (-1, "");

    public enum RewardType { Coin, Impulse, Shield, Bill }

    private static GUIController? Screens => GUIController.instance;

    public int GetCurrentMission() => currentMission;

    public int GetCurrentAmount() => currentAmount;

    public int GetMissionAmount() => missions[currentMission].amount;

    public Reward GetReward() => missions[currentMission].reward;

    public bool IsCollectMissionDone() =>
        currentMission == NoMission || GameData.LoadCollectAmount() >= GetMissionAmount();

    public bool IsCollectMissionRewardDone() => GameData.LoadCollectMissionRewardDone();

    public bool IsMissionSucceed(int nMission) => GameData.LoadCollectMissionSucceed(nMission);

    public bool ExeededTimeCollectMission() => Deadline.HasPassed(TimeOut());

    /// <summary>In ticks.</summary>
    public long GetTimeLeft() => Deadline.TicksLeft(TimeOut());

    /// <summary>The days left, rounded up, with their word.</summary>
    public string GetTimeLeftStr()
    {
        if (Missions.instance?.GetLanguageSource() is not { } texts) return "";
        var days = (int)MathF.Ceiling((float)new TimeSpan(GetTimeLeft()).TotalDays);
        if (days != _timeLeft.Days) _timeLeft = (days, $"{days} {texts.Translate("TEXTOS/TEXTO_90")}");
        return _timeLeft.Text;
    }

    public void CheckTimeCollectMission()
    {
        if (ExeededTimeCollectMission()) NewMission();
    }

    /// <summary>Goes back to before the first mission.</summary>
    public void Reset()
    {
        currentMission = NoMission;
        GameData.SaveCollectMission(0);
        SetAmount(0);
        for (var i = 0; i < ShownMissions; i++) GameData.SaveCollectMissionSucceed(i, false);
    }

    public void NewMission()
    {
        if (!IsCollectMissionDone() && !ExeededTimeCollectMission()) return;
        SetDeadline();
        if (currentMission < missions.Length - 1) GameData.SaveCollectMission(++currentMission);
        SetAmount(0);
        GameData.SaveCollectMissionRewardDone(false);
        GameData.SaveToDisk();
        Screens?.UpdateCollectMission();
    }

    public void SetDeadline()
    {
        missionTimeOut = Deadline.Weekly();
        GameData.SaveTimeCollectMission(missionTimeOut);
        GameData.SaveToDisk();
    }

    /// <summary>Counts a token.</summary>
    public void Collect()
    {
        if (IsCollectMissionDone()) return;
        SetAmount(currentAmount + 1);
        if (!IsCollectMissionDone()) return;

        GameData.SaveCollectMissionSucceed(currentMission, true);
        Screens?.ShowRewardHud(isDailyMission: false, isGPMission: false, isCollectMission: true);
    }

    public void GiveReward()
    {
        var (shop, reward) = (ShopCharacter.Instance, GetReward());
        Action<int> grant = reward.item switch
        {
            RewardType.Impulse => shop.AddImpulses,
            RewardType.Shield => shop.AddShields,
            RewardType.Bill => shop.AddBills,
            _ => shop.AddCoins,
        };
        grant(reward.amount);

        Screens?.OpenPanelReward(GUIController.RewardType.Collect);
        GameData.SaveCollectMissionRewardDone(true);
        GameData.SaveToDisk();
        SoundManager.instance?.Play("BuyClick");
        CheckTimeCollectMission();
        Screens?.UpdateCollectMission();
    }

    protected override void OnCreate()
    {
        currentMission = Math.Clamp(GameData.LoadCollectMission(), 0, missions.Length - 1);
        GameData.SaveCollectMission(currentMission);
        currentAmount = GameData.LoadCollectAmount();
        missionTimeOut = GameData.LoadTimeCollectMission();
    }

    protected override void OnFirstFrame()
    {
        if (missionTimeOut != GameData.NoDeadline && !AppEventHandler.FirstTimeNewVersion()) return;
        Reset();
        NewMission();
    }

    /// <summary>
    /// A deadline beyond the one a mission made now would get was set before the clock went back, or comes from a
    /// damaged save. It is brought back to that one, and the tokens collected stay counted.
    /// </summary>
    private long TimeOut()
    {
        if (missionTimeOut > Deadline.Weekly()) SetDeadline();
        return missionTimeOut;
    }

    private void SetAmount(int amount)
    {
        currentAmount = amount;
        GameData.SaveCollectAmount(amount);
    }

    public sealed class Reward
    {
        public required RewardType item;
        public required int amount;
    }

    public sealed class Mission
    {
        /// <summary>The tokens to collect.</summary>
        public required int amount;

        public required Reward reward;
    }
}
