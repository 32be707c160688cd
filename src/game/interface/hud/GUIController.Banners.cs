namespace LootLane.Game;

// The two mission banners of the in-run display. Their tweens bring them in and take them out again.
public sealed partial class GUIController
{
    public Sprite missionRewardHub = null!, missionRewardDM = null!, missionRewardM = null!, missionRewardCL = null!;
    public Sprite dailyMissionHub = null!;
    public Label dailyMissionHubText1 = null!, dailyMissionHubText2 = null!;
    public Label dailyMissionHubText3 = null!, dailyMissionHubText4 = null!;
    public Sprite dailyMissionHubDone1 = null!, dailyMissionHubDone2 = null!;
    public Sprite dailyMissionHubDone3 = null!, dailyMissionHubDone4 = null!;
    public SceneObject rewardHubSpark = null!, dailyHubSpark = null!;

    public void HideHud()
    {
        Rest(missionRewardHub.Get<PositionTween>());
        Rest(dailyMissionHub.Get<PositionTween>());
    }

    /// <summary>Announces a completed mission with the icon of its kind.</summary>
    public void ShowRewardHud(bool isDailyMission, bool isGPMission, bool isCollectMission)
    {
        HideHud();
        ShowBanner(missionRewardHub, rewardHubSpark);
        missionRewardDM.Owner.SetActive(isDailyMission);
        missionRewardM.Owner.SetActive(isGPMission);
        missionRewardCL.Owner.SetActive(isCollectMission);
    }

    /// <summary>Shows the daily symbols, with a mark on those that have been collected.</summary>
    public void ShowSymbolsHud()
    {
        ShowBanner(dailyMissionHub, dailyHubSpark);
        var daily = DailyMission.Instance;
        (dailyMissionHubText1.Text, dailyMissionHubDone1.Enabled) = (daily.symbol1, daily.symbolDone1);
        (dailyMissionHubText2.Text, dailyMissionHubDone2.Enabled) = (daily.symbol2, daily.symbolDone2);
        (dailyMissionHubText3.Text, dailyMissionHubDone3.Enabled) = (daily.symbol3, daily.symbolDone3);
        (dailyMissionHubText4.Text, dailyMissionHubDone4.Enabled) = (daily.symbol4, daily.symbolDone4);
    }

    private static void ShowBanner(Sprite banner, SceneObject spark)
    {
        banner.Owner.SetActive(true);
        SlideIn(banner.Owner, spark);
    }
}
