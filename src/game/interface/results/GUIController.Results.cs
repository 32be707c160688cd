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

    private static bool IsCollectRewardDue =>
        CollectMission.Instance.IsCollectMissionDone() && !CollectMission.Instance.IsCollectMissionRewardDone();

    /// <summary>Shows each panel that the run has earned, then the results, and lasts until they are left.</summary>
    public IEnumerator<Wait> EndRace()
    {
        var run = GameController.Instance;
        HideAll();

        // Saved with the run's loot, or quitting at the record panel would lose the box that follows it.
        if (run.magicBoxCount > 0) GameData.SaveBoxWaiting(true);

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
        for (var labelsUpdated = false; run.gameplay; labelsUpdated = true)
        {
            if (!labelsUpdated)
            {
                foreach (var wait in CountUp()) yield return wait;
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>The step with which a number reaches its goal in at most <see cref="CountUpFrames"/>.</summary>
    private static int StepFor(double goal) => (int)Math.Ceiling(goal / CountUpFrames);

    private static int Climb(int value, int step, int goal) => value < goal ? Maths.SaturatingAdd(value, step) : goal;

    private IEnumerable<Wait> CountUp()
    {
        var run = GameAttribute.Instance;
        // Whole points only: a count that chased the fraction would flicker between two values.
        var (points, coinsWon, billsWon) = ((int)run.distance, run.coin, run.bill);
        var (prevTotalCoins, prevTotalBills) = (GameData.LoadCoin() - coinsWon, GameData.LoadBill() - billsWon);
        var (incScore, incCoin, incBill) = (StepFor(run.distance), StepFor(coinsWon), StepFor(billsWon));
        var (nscore, ncoin, nbill) = (0, 0, 0);
        SoundManager.Instance.Play(CountUpSound);

        while (GameController.Instance.gameplay && (nscore < points || ncoin < coinsWon || nbill < billsWon))
        {
            ShowTally(nscore, ncoin, nbill);
            SetTotalCoins(Maths.SaturatingAdd(prevTotalCoins, ncoin));
            SetTotalBills(Maths.SaturatingAdd(prevTotalBills, nbill));
            nscore = Climb(nscore, incScore, points);
            ncoin = Climb(ncoin, incCoin, coinsWon);
            nbill = Climb(nbill, incBill, billsWon);
            yield return Wait.Frame;
        }

        SoundManager.Instance.Stop(CountUpSound);
        ShowTally(points, coinsWon, billsWon);
        SetCoinsAndBills();
    }

    private void ShowTally(int points, int coinsWon, int billsWon)
    {
        finalScore.SetNumber(points);
        finalCoins.SetNumber(coinsWon);
        finalBills.SetNumber(billsWon);
    }
}
