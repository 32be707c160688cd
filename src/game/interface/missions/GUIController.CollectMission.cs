/*
 * Shows the hunts of CollectMission, one per row, with their progress, outcome and reward. Opening
 * the tab lets CollectMission check its time, shows and pops in the widgets, fills the rows and
 * holds back the reward amounts for a moment. UpdateCollectMissionGUI then keeps the 3D models on
 * their sprites while the tab is active.
 */
namespace LootLane.Game;

// The tab of the weekly hunts for tokens.
public sealed partial class GUIController
{
    public Label timeCL = null!, titleTextCL = null!, titleText2CL = null!, titleDescCL = null!;
    public Sprite titleIconCL = null!, titleIconCL_Back = null!;
    public SceneObject titleIconCL_3D = null!;
    public Label[] indCL = [], amountCL = [], amountRewardCL = [];
    public Sprite[] arrowCL = [], doneCL = [], completeCL = [], incompleteCL = [];
    public Sprite[] iconCL = [], rewardCL = [], rayosCL = [], rewardCL_Back = [];
    public SceneObject[] rewardCL_3D = [];
    public string arrowCLgray = "", arrowCLgreen = "";
    public Color amountCLcolor;

    public void OpenPanelMissionCollect()
    {
        // Comes first so that the rows are drawn from the state after the time check.
        CollectMission.Instance.CheckTimeCollectMission();
        ShowTab(panelMissionCollect, MissionTabs);
        PopIn(titleIconCL, titleTextCL, titleText2CL, timeCL, titleDescCL);
        PopInParentsOf(completeCL);
        UpdateCollectMission();
        StartRoutine(EnableCollectAmounts());
    }

    public void UpdateCollectMission()
    {
        var collect = CollectMission.Instance;
        timeCL.Text = collect.GetTimeLeftStr();
        // Each row array needs at least one entry per mission, because the rows are indexed
        // without a check.
        for (var row = 0; row < collect.missions.Length; row++)
        {
            var mission = collect.missions[row];
            var isCurrent = row == collect.currentMission;
            // With currentMission 1 of three, row 0 is over, row 1 is over only once its hunt is
            // done, and row 2 is still open.
            var isOver = row < collect.currentMission || (isCurrent && collect.IsCollectMissionDone());
            var succeeded = isOver && collect.IsMissionSucceed(row);

            // Only the current hunt has a running count; earlier and later rows show 0 of their
            // amount.
            var collected = isCurrent ? collect.currentAmount : 0;

            indCL[row].Text = $"{Translate("TEXTOS/TEXTO_91")} {row + 1}";
            arrowCL[row].SpriteName = isCurrent ? arrowCLgreen : arrowCLgray;
            amountCL[row].Text = $"{collected}/{mission.amount}";
            amountCL[row].Color = isOver ? Color.White : amountCLcolor;
            amountRewardCL[row].Text = isOver ? "" : $"X{mission.reward.amount}";
            iconCL[row].Color = rewardCL[row].Color = isOver ? Color.Grey : Color.White;
            SetActive(!isOver, rewardCL_3D[row], rayosCL[row].Owner);
            doneCL[row].Owner.SetActive(isOver);
            completeCL[row].Owner.SetActive(succeeded);
            incompleteCL[row].Owner.SetActive(isOver && !succeeded);
        }
    }

    public void UpdateCollectMissionGUI()
    {
        if (!panelMissionCollect.IsActive) return;
        Set3D(titleIconCL_Back.WorldCenter, titleIconCL_3D);
        for (var row = 0; row < rewardCL_3D.Length; row++) Set3D(rewardCL_Back[row].WorldCenter, rewardCL_3D[row]);
    }

    public IEnumerator<Wait> EnableCollectAmounts()
    {
        // The amounts wait until the rows have popped in. The text itself is already set, and is
        // empty for a hunt that is over.
        foreach (var label in amountRewardCL) label.Enabled = false;
        yield return Wait.Seconds(RevealDelaySeconds);
        foreach (var label in amountRewardCL) label.Enabled = true;
    }
}
