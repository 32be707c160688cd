namespace LootLane.Game;

// Pausing, the countdown that resumes, and leaving a run.
public sealed partial class GUIController
{
    /// <summary>The "GO" that follows the counted seconds.</summary>
    private const float ResumeGraceSeconds = 0.8f;

    /// <summary>A resume countdown is running; the run is still paused.</summary>
    public bool resuming;

    /// <summary>When the countdown began.</summary>
    public float resumeTime;

    /// <summary>The countdown's length in seconds.</summary>
    public float countDown;

    public bool IsPanelPause() => panelPause.IsActive;

    public void Pause()
    {
        if (resuming) EndCountDown();
        UpdateDailyMission();
        HideAll();
        panelPause.SetActive(true);
        UpdateMissions();
        UpdateSoundBtt();
        PopInPauseMissions();

        StartRoutine(EnableDM2Rewards());
        Set3D(rewardDMpause.WorldCenter, reward3D);
        Set3D(rewardDMpause.WorldCenter, reward23D);
        GameAttribute.Instance.Pause();
    }

    /// <summary>Returns to the in-run display and counts that many seconds down.</summary>
    public void Resume(float count)
    {
        OpenPanelPlay();
        (resuming, resumeTime, countDown) = (true, Clock.Time, count);
        EnableCountDown();
    }

    public void WaitForResume()
    {
        if (!resuming || Clock.Time - resumeTime < countDown + ResumeGraceSeconds) return;
        GameAttribute.Instance.Resume();
        EndCountDown();
    }

    /// <summary>Leaves a paused run for the main menu.</summary>
    public void Home()
    {
        var run = GameController.Instance;
        AudioListener.Volume = 1;
        if (run.tutorial)
        {
            run.StopRoutine(GameController.EndTutorialRoutine);
            run.TutorialInit();
            goAnim.SetActive(false);
        }

        Player?.ResetImpulses();
        GameAttribute.Instance.isPlaying = false;
        OpenPanelIni();
        run.EndPlaying();
        SettingMaterial.Instance.ResetCurve();
        SetTotalBills(GameData.LoadBill());
        GameData.SaveMissionsAttributes();
        if (IsDailyRewardDue) DailyMission.Instance.GiveReward();
    }

    public void StopPlaying()
    {
        if (countDownAnim.ActiveSelf) AbortCountDown();
        SoundManager.Instance.Stop(CountUpSound);
        ShopCharacter.Instance.Init();
    }

    private void EndCountDown()
    {
        (resuming, resumeTime, countDown) = (false, 0, 0);
        AbortCountDown();
    }

    private void PopInPauseMissions()
    {
        PopIn(missionTitleTextGP, missionTitleText2GP, titleDM2Text, timeDM2);
        PopInRows(progressBarMissionsGP, backMissionGP);
        PopInParentsOf(symbolDM2Label1, symbolDM2Label2, symbolDM2Label3, symbolDM2Label4);
    }
}
