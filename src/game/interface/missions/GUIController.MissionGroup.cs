/*
 * Fills and animates the rows for the current group of missions, and supplies the row helpers that
 * the panel after a run uses too. SavedDoneMarks reads one mark per row, starting at
 * FirstMissionShown; ShowRows, ShowProgress and ShowOpenMarks turn those marks into widgets.
 * UpdateMissions does this for both views. OpenPanelMission opens the screen on the group's tab,
 * and ChangeMissionGroup shrinks the old rows before that tab is opened again with the new ones.
 */
namespace LootLane.Game;

// The three missions of the current group, on the missions screen and on the pause panel.
public sealed partial class GUIController
{
    /// <summary>How much wider a row is than its text.</summary>
    private const float RowWidthPerText = 1.5f;

    /// <summary>
    /// Taken off the scale each frame, so rows at full size are gone after about five frames.
    /// </summary>
    private const float RowShrinkPerFrame = 0.2f;

    public string arrowCompleteSprite = "", arrowIncompleteSprite = "";

    public Button[] buyMissionButtons = [];
    public Label[] buyMissionPrices = [], buyMissionLabelsMM = [], numberArrowMissionsMM = [];
    public Sprite[] arrowMissionsMM = [], completeMissionsMM = [], backMissionMM = [], missionStarsMM = [];
    public Slider progressBarMissionsMM = null!;
    public Sprite missionTitleMM = null!;
    public Label rewardMissionsMM = null!, missionTitleTextMM = null!, missionTitleText2MM = null!;

    public Label[] missionLabelsGP = [], numberArrowMissionsGP = [];
    public Sprite[] arrowMissionsGP = [], completeMissionsGP = [], uncompleteMissionsGP = [], backMissionGP = [];
    public Slider progressBarMissionsGP = null!;
    public Label rewardMissionsGP = null!, missionTitleTextGP = null!, missionTitleText2GP = null!;

    /// <summary>Once every group is done, the last one stays on show.</summary>
    private static int FirstMissionShown =>
        Missions.Instance.GetFirstMissionInGroup() -
        (Missions.Instance.AllMissionsDone() ? Missions.Instance.nMissionsInGroup : 0);

    /// <summary>
    /// Built anew at each use, so it holds the panels and buttons that the fields refer to at that
    /// moment.
    /// </summary>
    private Tab[] MissionTabs =>
    [
        new(panelMissionGP, buyMissionGpBtt, gpSpark), new(panelMissionDaily, buyMissionDailyBtt, dailySpark),
        new(panelMissionCollect, buyMissionCollectBtt, weeklySpark),
    ];

    public void OpenPanelMission()
    {
        HideAll();
        panelMission.SetActive(true);
        OpenPanelMissionGP();
    }

    public void OpenPanelMissionGP()
    {
        // The rows are filled before the tab appears, so the previous group doesn't show.
        UpdateMissions();
        ShowTab(panelMissionGP, MissionTabs);
        PlayTween(missionTitleMM.Get<ScaleTween>());
        PopIn(missionTitleTextMM, missionTitleText2MM);
        PopIn(missionStarsMM);
        PopInRows(progressBarMissionsMM, backMissionMM);
    }

    public void UpdateMissions()
    {
        // One reading of the marks serves both views, which therefore agree.
        var done = SavedDoneMarks();
        ShowRows(done, buyMissionLabelsMM, arrowMissionsMM, numberArrowMissionsMM, completeMissionsMM);
        ShowProgress(done, progressBarMissionsMM, rewardMissionsMM);
        ShowRows(done, missionLabelsGP, arrowMissionsGP, numberArrowMissionsGP, completeMissionsGP);
        ShowProgress(done, progressBarMissionsGP, rewardMissionsGP);
        ShowOpenMarks(done, missionLabelsGP, backMissionGP, uncompleteMissionsGP);

        for (var row = 0; row < done.Length; row++)
        {
            buyMissionButtons[row].Owner.SetActive(!done[row]);
            // A done row has its buy button hidden, so its price is left alone.
            if (done[row]) continue;
            // Prices are indexed by mission, not by row: with FirstMissionShown 6, row 2 takes
            // missionPrice[8].
            buyMissionPrices[row].SetNumber(ShopCharacter.Instance.missionPrice[FirstMissionShown + row]);
            buyMissionPrices[row].Color = Color.White;
        }
    }

    /// <summary>Swaps the rows for those of the next group, when a group is completed outside a run.</summary>
    public IEnumerator<Wait> ChangeMissionGroup()
    {
        foreach (var wait in ShrinkRows(backMissionMM)) yield return wait;
        OpenPanelMissionGP();
    }

    /// <summary>
    /// With three missions to a group and FirstMissionShown 6, this reads missions 6, 7 and 8. Once
    /// all missions are done, every mark is true without a look at the saved data.
    /// </summary>
    private static bool[] SavedDoneMarks() =>
    [
        .. Enumerable.Range(FirstMissionShown, Missions.Instance.nMissionsInGroup)
            .Select(mission => Missions.Instance.AllMissionsDone() || GameData.LoadMissionDone(mission)),
    ];

    /// <summary>For the views without buy buttons: an empty box on each open row, and text that fits its row.</summary>
    private static void ShowOpenMarks(bool[] done, Label[] texts, Sprite[] backs, Sprite[] openMarks)
    {
        for (var row = 0; row < done.Length; row++)
        {
            // A back 300 wide leaves 200 for the text; the cast drops fractions, so 100 gives 66.
            texts[row].Width = (int)(backs[row].Width / RowWidthPerText);
            texts[row].Height = backs[row].Height;
            openMarks[row].Owner.SetActive(!done[row]);
        }
    }

    private static void PopInRows(Slider bar, Sprite[] rows)
    {
        PopIn(bar.Owner.GetAllInTree<ScaleTween>());
        PopIn(rows);
    }

    private static IEnumerable<Wait> ShrinkRows(Sprite[] rows)
    {
        // The first row's scale drives all the others, so they move as one. Rows already at zero
        // end the loop without a wait. Nothing shrinks unless the caller runs through the
        // sequence.
        for (var scale = rows[0].Owner.LocalScale; scale.X > 0;)
        {
            yield return Wait.Frame;
            // Held at zero, because a step past it would give a negative scale and mirror the
            // rows.
            scale = Vector3.Max(scale - new Vector3(RowShrinkPerFrame), Vector3.Zero);
            foreach (var row in rows) row.Owner.LocalScale = scale;
        }
    }

    private static void ShowProgress(bool[] done, Slider bar, Label reward)
    {
        var missions = Missions.Instance;
        // Shows the multiplier that completing this group leads to: 4 now reads X5. When all are
        // done there is no next one, and the present value stays.
        reward.Text = $"X{missions.scoreMultiply + (missions.AllMissionsDone() ? 0 : 1)}";
        // The cast comes before the division, so two of three give 0.67; whole numbers would give
        // 0. The group must not be empty.
        bar.Value = (float)done.Count(isDone => isDone) / done.Length;
    }

    private void ShowRows(bool[] done, Label[] texts, Sprite[] arrows, Label[] numbers, Sprite[] doneMarks)
    {
        for (var row = 0; row < done.Length; row++)
        {
            // The row is an offset into the group and the key belongs to the mission, so the two
            // are added; the number shown below counts from 1.
            texts[row].Require<Localize>().SetTerm(Missions.Instance.GetKey(FirstMissionShown + row));
            arrows[row].SpriteName = done[row] ? arrowCompleteSprite : arrowIncompleteSprite;
            numbers[row].SetNumber(row + 1);
            doneMarks[row].Owner.SetActive(done[row]);
        }
    }
}
