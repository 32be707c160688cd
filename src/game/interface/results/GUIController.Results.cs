namespace LootLane.Game;

// What follows a run: the record, the rewards, and the results with their count-up.
public sealed partial class GUIController
{
    private const string CountUpSound = "Score";
    private const float CountUpFrames = 100;

    public Label finalScore = null!, finalCoins = null!, finalBills = null!;

    /// <summary>The run set a record, and no screen has shown the mark for it yet.</summary>
    public bool showRecordLabel;

    public bool ShowRecordLabel
    {
        get => showRecordLabel;
        set => showRecordLabel = value;
    }

    private static bool IsDailyRewardDue =>
        DailyMission.Instance.IsDailyMissionDone() && !DailyMission.Instance.IsDailyMissionRewardDone();

    private static bool IsCollectRewardDue =>
        CollectMission.Instance.IsCollectMissionDone() && !CollectMission.Instance.IsCollectMissionRewardDone();

    /// <summary>Shows each panel that the stored run has earned, then the results, and lasts until they are left.</summary>
    public IEnumerator<Wait> EndRace()
    {
        var run = GameController.Instance;
        HideAll();

        if (GameData.LoadHighScore() == (int)GameAttribute.Instance.distance)
        {
            GameData.OnRecordAchieved();
            showRecordLabel = true;
            OpenPanelInfoRecord();
            while (IsPanelInfoRecord()) yield return Wait.Frame;
        }

        if (run.magicBoxCount > 0) OpenPanelReward(RewardType.Box);
        while (IsPanelReward()) yield return Wait.Frame;

        if (IsDailyRewardDue) DailyMission.Instance.GiveReward();
        while (IsPanelReward()) yield return Wait.Frame;

        if (IsCollectRewardDue) CollectMission.Instance.GiveReward();
        while (IsPanelReward()) yield return Wait.Frame;

        if (Missions.Instance.missionGroup != Missions.Instance.missionGroupRace)
        {
            OpenPanelInfoMission();
            StartRoutine(ChangeInfoMissionGroup());
            while (IsPanelInfoMission()) yield return Wait.Frame;
        }

        OpenPanelScore();
        run.StartRoutine(run.OnScorePanelOpened());
        for (var counting = CountUp(); counting.MoveNext();) yield return counting.Current;
        while (run.gameplay) yield return Wait.Frame;
    }

    private IEnumerator<Wait> CountUp()
    {
        var run = GameAttribute.Instance;
        var (points, coinsWon, billsWon) = (new Count(run.distance), new Count(run.coin), new Count(run.bill));
        var (prevTotalCoins, prevTotalBills) = (GameData.LoadCoin() - run.coin, GameData.LoadBill() - run.bill);
        SoundManager.Instance.Play(CountUpSound);

        while (GameController.Instance.gameplay && (points.IsShort || coinsWon.IsShort || billsWon.IsShort))
        {
            SetTotalCoins(prevTotalCoins + coinsWon.Value);
            SetTotalBills(prevTotalBills + billsWon.Value);
            points.ShowAndStep(finalScore);
            coinsWon.ShowAndStep(finalCoins);
            billsWon.ShowAndStep(finalBills);
            yield return Wait.Frame;
        }

        SoundManager.Instance.Stop(CountUpSound);
        finalScore.SetNumber(points.Goal);
        finalCoins.SetNumber(coinsWon.Goal);
        finalBills.SetNumber(billsWon.Goal);
        SetTotalCoins(GameData.LoadCoin());
        SetTotalBills(GameData.LoadBill());
    }

    /// <summary>A number that climbs to its goal in about a hundred equal steps.</summary>
    private sealed class Count(double goal)
    {
        private readonly int _step = (int)Math.Ceiling(goal / CountUpFrames);

        public int Goal { get; } = (int)goal;

        public int Value { get; private set; }

        public bool IsShort => Value < Goal;

        public void ShowAndStep(Label label)
        {
            label.SetNumber(Value);
            Value = IsShort ? Maths.SaturatingAdd(Value, _step) : Goal;
        }
    }
}
