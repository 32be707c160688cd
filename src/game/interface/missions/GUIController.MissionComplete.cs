/*
 * Shows the completed group of missions and then swaps it for the next. UpdateInfoMissions fills
 * the rows, and OpenPanelInfoMission shows the panel and pops them in. ChangeInfoMissionGroup
 * stamps the time, waits, shrinks the rows, refills them and opens the panel again.
 * UpdateInfoMissionScreen closes the panel once enough time has passed since that stamp.
 */
namespace LootLane.Game;

// The panel that follows a run in which a group of missions was completed.
public sealed partial class GUIController
{
    /// <summary>
    /// Both run from the start of ChangeInfoMissionGroup: after two seconds of the completed group,
    /// about 2.5 remain for the shrinking and the next one.
    /// </summary>
    private const float CompletedGroupSeconds = 2, InfoMissionSeconds = 4.5f;

    public Label[] infoMissionLabels = [], numberArrowInfoMissions = [];
    public Sprite[] arrowInfoMissions = [], backInfoMission = [];
    public Sprite[] completeInfoMissions = [], uncompleteInfoMissions = [];
    public Slider progressBarInfoMissions = null!;
    public Label rewardInfoMissions = null!, infoMissionTitleText = null!, infoMissionTitleText2 = null!;
    public float changeInfoMissionGroupTime;
    /// <summary>
    /// Set while the rows shrink, so that the check doesn't start a second closing routine on each
    /// call.
    /// </summary>
    public bool closingPanelInfoMission;

    public bool IsPanelInfoMission() => panelInfoMission.IsActive;

    /// <summary>
    /// With false, at the start of a run, the group is shown as completed: the only case in which the panel will open.
    /// With true it shows the group that has followed.
    /// </summary>
    public void UpdateInfoMissions(bool missionGroupDone)
    {
        // Saved marks of true, false, false become three times true with missionGroupDone false,
        // and stay as they are with true.
        bool[] done = [.. SavedDoneMarks().Select(isDone => isDone || !missionGroupDone)];
        ShowRows(done, infoMissionLabels, arrowInfoMissions, numberArrowInfoMissions, completeInfoMissions);
        ShowProgress(done, progressBarInfoMissions, rewardInfoMissions);
        ShowOpenMarks(done, infoMissionLabels, backInfoMission, uncompleteInfoMissions);
        foreach (var label in infoMissionLabels) label.Color = Color.White;
    }

    public void OpenPanelInfoMission()
    {
        panelInfoMission.SetActive(true);
        PlayTween(infoMissionTitleText.Get<ScaleTween>());
        PlayTween(infoMissionTitleText2.Get<ScaleTween>());
        PopInRows(progressBarInfoMissions, backInfoMission);
    }

    public IEnumerator<Wait> ChangeInfoMissionGroup()
    {
        changeInfoMissionGroupTime = Clock.Time;
        yield return Wait.Seconds(CompletedGroupSeconds);
        // Passes on each wait of the shrinking. The rows end at scale zero, so the change of texts
        // after it is not seen.
        foreach (var wait in ShrinkRows(backInfoMission)) yield return wait;
        UpdateInfoMissions(missionGroupDone: true);
        OpenPanelInfoMission();
    }

    public IEnumerator<Wait> ClosePanelInfoMission()
    {
        closingPanelInfoMission = true;
        foreach (var wait in ShrinkRows(backInfoMission)) yield return wait;
        panelInfoMission.SetActive(false);
        closingPanelInfoMission = false;
    }

    public void UpdateInfoMissionScreen()
    {
        if (IsPanelInfoMission()) CheckCloseInfoMissionScreen();
    }

    public void CheckCloseInfoMissionScreen()
    {
        if (!closingPanelInfoMission && Clock.Time - changeInfoMissionGroupTime > InfoMissionSeconds)
            StartRoutine(ClosePanelInfoMission());
    }
}
