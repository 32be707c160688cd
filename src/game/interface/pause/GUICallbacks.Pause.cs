namespace LootLane.Game;

// Pausing, suspending, resuming and leaving a run.
public sealed partial class GUICallbacks
{
    public void OnClickGPPause()
    {
        if (IsLoaded && GameController.Instance.gameplay && GameAttribute.Instance.life > 0) Gui.Pause();
    }

    public void OnClickGPResume()
    {
        if (!IsLoaded) return;
        Gui.Resume(GameController.Instance.resumeTime);
        AudioListener.Volume = 1;
    }

    /// <summary>Pauses a live run silently and without a panel, as the application goes to the background.</summary>
    public void OnClickGPSuspend()
    {
        var run = GameAttribute.Instance;
        if (!IsLoaded || !run.isPlaying || run.life <= 0) return;
        AudioListener.Volume = 0;
        SoundManager.Instance.PauseGameplaySounds();
        run.Pause();
        run.suspended = true;
    }

    public void OnClickGPResumeSuspend()
    {
        GameAttribute.Instance.suspended = false;
        OnClickGPResume();

        // A nitro that outlasts the trip away is heard again; the countdown has just started its own sound over.
        SoundManager.Instance.ResumeGameplaySounds();
    }

    public void OnClickGPHome()
    {
        SoundManager.Instance.BackToHome();
        Gui.Home();
    }

    /// <summary>Leaves the results for the main menu.</summary>
    public void OnClickGPBack()
    {
        Gui.cameraScore.SetActive(false);
        Gui.OpenPanelIni();
        GameController.Instance.EndPlaying();
    }
}
