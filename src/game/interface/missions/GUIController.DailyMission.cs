/*
 * Draws the four symbols of DailyMission, the time left and the rewards by day, on two sets of
 * widgets at once. UpdateDailyMission redraws all of it from DailyMission and the saved step, and
 * calls the two reward methods for the ladder and for the pause panel. UpdateDailyMissionGUI does
 * the running work: it places the 3D rewards and renews the time. The two routines hold the
 * rewards back while a panel's widgets pop in.
 */
namespace LootLane.Game;

// The daily symbols and their ladder of rewards, on the missions screen and on the pause panel.
public sealed partial class GUIController
{
    /// <summary>Rewards appear once the rows beneath them have popped in.</summary>
    private const float RevealDelaySeconds = 0.5f;

    public Label symbolDMLabel1 = null!, symbolDMLabel2 = null!, symbolDMLabel3 = null!, symbolDMLabel4 = null!;
    public Sprite symbolDMComplete1 = null!, symbolDMComplete2 = null!;
    public Sprite symbolDMComplete3 = null!, symbolDMComplete4 = null!;
    public Label titleDMText = null!, timeDM = null!;
    public Label[] dayDM = [], rewardDM = [];
    public Sprite[] iconDM = [], completeDM = [], currentDM = [], doneDM = [];
    public SceneObject rewardDM1 = null!, rewardDM2 = null!;
    public Sprite rewardDM1_Back = null!, rewardDM2_Back = null!;

    public Label symbolDM2Label1 = null!, symbolDM2Label2 = null!, symbolDM2Label3 = null!, symbolDM2Label4 = null!;
    public Sprite symbolDM2Complete1 = null!, symbolDM2Complete2 = null!;
    public Sprite symbolDM2Complete3 = null!, symbolDM2Complete4 = null!;
    public Label titleDM2Text = null!, timeDM2 = null!, amountDMpause = null!;
    public Sprite rewardDMpause = null!;
    public string spriteRewardName1 = "", spriteRewardName2 = "";
    public SceneObject reward3D = null!, reward23D = null!;

    /// <summary>
    /// The whole second last written to the labels. The initial -1 differs from any time left of
    /// zero or more, so the first pass writes the text.
    /// </summary>
    private long _dailySecondsShown = -1;

    private static bool IsDailyRewardCollected =>
        DailyMission.Instance.IsDailyMissionDone() && DailyMission.Instance.IsDailyMissionRewardDone();

    private static bool IsDailyRewardDue =>
        DailyMission.Instance.IsDailyMissionDone() && !DailyMission.Instance.IsDailyMissionRewardDone();

    /// <summary>
    /// Index of the current reward, held inside the array: with five rewards, a saved value of 7
    /// gives 4, so the player stays on the last step. It needs at least one reward, since Clamp
    /// throws when the upper bound is below the lower.
    /// </summary>
    private static int DailyStep =>
        Math.Clamp(GameData.LoadDailyMissionReward(), 0, DailyMission.Instance.rewards.Length - 1);

    public void OpenPanelMissionDaily()
    {
        // The time check runs before anything is drawn, so the panel shows the state that follows
        // from it.
        DailyMission.Instance.CheckTimeDailyMission();
        ShowTab(panelMissionDaily, MissionTabs);
        PopIn(titleDMText, timeDM, rewardDM1_Back, rewardDM2_Back);
        PopInParentsOf([symbolDMLabel1, symbolDMLabel2, symbolDMLabel3, symbolDMLabel4, .. dayDM]);
        StartRoutine(EnableDMRewards());
        UpdateDailyMission();
    }

    public void UpdateDailyMission()
    {
        var daily = DailyMission.Instance;
        var isCollected = IsDailyRewardCollected;
        ShowSymbol(daily.symbol1, daily.symbolDone1, (symbolDMLabel1, symbolDMComplete1),
            (symbolDM2Label1, symbolDM2Complete1));
        ShowSymbol(daily.symbol2, daily.symbolDone2, (symbolDMLabel2, symbolDMComplete2),
            (symbolDM2Label2, symbolDM2Complete2));
        ShowSymbol(daily.symbol3, daily.symbolDone3, (symbolDMLabel3, symbolDMComplete3),
            (symbolDM2Label3, symbolDM2Complete3));
        ShowSymbol(daily.symbol4, daily.symbolDone4, (symbolDMLabel4, symbolDMComplete4),
            (symbolDM2Label4, symbolDM2Complete4));

        // The time is hidden only between finding the last symbol and collecting the reward. It
        // shows during the search and again after the collection.
        var showsTime = !daily.IsDailyMissionDone() || isCollected;
        timeDM.Owner.SetActive(showsTime);
        timeDM2.Owner.SetActive(showsTime);

        UpdateDailyMissionRewardMM();
        UpdateDailyMissionRewardPause();

        // Writes one symbol to both views so that they can't differ. After the collection each
        // turns into a grey 0 without a mark, even though the symbol was found.
        void ShowSymbol(string symbol, bool isFound, params ReadOnlySpan<(Label Label, Sprite Mark)> views)
        {
            foreach (var (label, mark) in views)
            {
                label.Text = isCollected ? "0" : symbol;
                label.Color = isCollected ? Color.Grey : Color.White;
                mark.Enabled = isFound && !isCollected;
            }
        }
    }

    public void UpdateDailyMissionRewardMM()
    {
        var rewards = DailyMission.Instance.rewards;
        var dayWord = Translate("TEXTOS/TEXTO_86");
        for (var step = 0; step < rewards.Length; step++)
        {
            var isCurrent = step == DailyStep;
            // Steps before the current one count as taken; the current one does so only once its
            // reward is collected.
            var isTaken = step < DailyStep || (isCurrent && IsDailyRewardCollected);
            // With five labels and DailyStep 2, rows 0, 1 and 3 read the day word with 1:, 2: and
            // 4:, row 2 gets the text for the current day, and row 4 ends in 5+. The last row is
            // tested first, so it keeps its plus sign even when it is current.
            dayDM[step].Text = step == dayDM.Length - 1 ? $"{dayWord} {step + 1}+"
                : isCurrent ? Translate("TEXTOS/TEXTO_85")
                : $"{dayWord} {step + 1}:";
            // The reward widgets may be fewer than the rewards; a missing one comes back as null
            // and is skipped. The last label shows a text in place of an amount.
            rewardDM.ElementAtOrDefault(step)?.Text =
                step == rewardDM.Length - 1 ? Translate("TEXTOS/TEXTO_95") : rewards[step].amount.ToString();
            iconDM.ElementAtOrDefault(step)?.Color = isTaken ? Color.Grey : Color.White;
            completeDM.ElementAtOrDefault(step)?.Owner.SetActive(isTaken);
            doneDM.ElementAtOrDefault(step)?.Owner.SetActive(isTaken);
            currentDM.ElementAtOrDefault(step)?.Owner.SetActive(isCurrent && !isTaken);
        }
    }

    /// <summary>Shows the next reward that the player can earn.</summary>
    public void UpdateDailyMissionRewardPause()
    {
        var rewards = DailyMission.Instance.rewards;
        // With five rewards, step 1 collected gives 2, while step 4 collected stays at 4 because
        // nothing follows it.
        var step = Math.Min(DailyStep + (IsDailyRewardCollected ? 1 : 0), rewards.Length - 1);
        // Measured by the ladder's labels, so the pause panel treats the same step as special as
        // the missions screen does, where that label has no amount either.
        var isLast = step >= rewardDM.Length - 1;
        amountDMpause.Text = isLast ? "" : rewards[step].amount.ToString();
        rewardDMpause.SpriteName = isLast ? spriteRewardName2 : spriteRewardName1;
        reward3D.SetActive(!isLast);
        reward23D.SetActive(isLast);

        // A step pays coins or bills; the model has a child for each.
        foreach (var money in reward3D.Children) money.SetActive(money.Name == rewards[step].item.ToString());
    }

    public void UpdateDailyMissionGUI()
    {
        if (panelMissionDaily.IsActive)
        {
            Set3D(rewardDM1_Back.WorldCenter, rewardDM1);
            Set3D(rewardDM2_Back.WorldCenter, rewardDM2);
        }

        // With both time labels switched off, there is no text to keep up to date.
        if (!timeDM.Owner.IsActive && !timeDM2.Owner.IsActive) return;
        // Ticks become whole seconds, so 90.9 and 90.2 seconds left both give 90 and the text is
        // built once for them.
        var seconds = DailyMission.Instance.GetTimeLeft() / TimeSpan.TicksPerSecond;
        if (seconds == _dailySecondsShown) return;
        _dailySecondsShown = seconds;
        timeDM.Text = timeDM2.Text = DailyMission.Instance.GetTimeLeftStr();
    }

    public IEnumerator<Wait> EnableDMRewards()
    {
        SetActive(false, rewardDM1, rewardDM2);
        yield return Wait.Seconds(RevealDelaySeconds);
        SetActive(true, rewardDM1, rewardDM2);
    }

    public IEnumerator<Wait> EnableDM2Rewards()
    {
        SetActive(false, reward3D, reward23D);
        amountDMpause.Text = "";
        yield return Wait.Seconds(RevealDelaySeconds);
        // Redrawing, not just switching on, restores the amount cleared above and brings back only
        // the model that fits the step.
        UpdateDailyMissionRewardPause();
    }
}
