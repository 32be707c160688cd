namespace LootLane.Game;

/// <summary>Ties the game to the application's life: background, return, the back key, quitting and updates.</summary>
public sealed partial class AppEventHandler : Singleton<AppEventHandler>
{
    public int maxConnectionAttemps = 3;

    /// <summary>This build has no games service to connect to.</summary>
    public bool isPlayerConnectedGooglePlay;

    // The offer to continue waits for the answer to a question.
    private bool _offerHeld;

    public delegate void ApplicationDidBecameActive();

    public event ApplicationDidBecameActive? OnApplicationDidBecameActive;

    /// <summary>The score marks that are recorded during a run.</summary>
    public static IReadOnlyList<int> AchievementPoints { get; } = [2500, 10_000, 100_000, 1_000_000, 2_000_000];

    public static AppEventHandlerData appData => AppEventHandlerData.Instance;

    /// <summary>The game was updated, and the player has not seen the news yet.</summary>
    public static bool FirstTimeNewVersion() =>
        GameData.LoadBundleVersion() is { Length: > 0 } acknowledged && acknowledged != appData.BundleVersion;

    public static void UpdateToNewVersion() => GameData.SaveBundleVersion(appData.BundleVersion);

    public static bool IsPlayerGameCenterAuthenticated() => GameData.LoadPlayerConnected();

    public void OnQuitDialogComplete(bool yes)
    {
        if (yes) App.RequestQuit();
    }

    protected override void OnCreate()
    {
        var attempts = GameData.LoadPlayerConnectionAttemps();
        if (GameData.LoadPlayerConnected() || attempts < maxConnectionAttemps)
        {
            GameData.SavePlayerConnectionAttemps(Maths.SaturatingAdd(attempts, 1));
        }

        Get<AudienceKit>()?.Begin(appData.audienceKey);
    }

    protected override void OnFirstFrame() => GameData.DisableFirstTimeUseBehaviourIfNecessary();

    protected override void OnFrame()
    {
        if (GUIController.instance is not { } screens) return;

        // A dialog from the intro, a wreck in the tutorial or a countdown holds the run that follows.
        if (Input.WentUp(Key.Back)) OfferToQuit(screens);
        else if (screens.IsPanelDialog() && GameController.Instance.PlayerIsRunning()) PauseRun(screens);
        HoldOfferWhileAsked(screens);
    }

    protected override void OnBackground(bool inBackground)
    {
        if (inBackground) Leave();
        else ComeBack();
    }

    // A window can be closed in the middle of a run without going to the background first.
    protected override void OnQuit()
    {
        GameData.SaveMissionsAttributes();
        GameData.SaveToDisk();
    }

    private static void Leave()
    {
        GameData.SaveMissionsAttributes();
        SoundManager.instance?.PauseAllSounds();
        GameData.SaveToDisk();

        if (GameAttribute.instance is not { } run || GUIController.instance is not { } screens) return;
        if (!run.pause || screens.resuming) GUICallbacks.Instance.OnClickGPSuspend();
    }

    private void ComeBack()
    {
        SoundManager.instance?.ResumeAllSounds();
        GUIController.instance?.FreeBox();
        if (GameAttribute.instance is { suspended: true }) GUICallbacks.Instance.OnClickGPResumeSuspend();
        OnApplicationDidBecameActive?.Invoke();
    }

    // A question over the offer to continue holds its countdown, as a pause holds the run, so that the offer cannot
    // run out unanswered. An offer that was already held for want of bills stays held.
    private void HoldOfferWhileAsked(GUIController screens)
    {
        var run = GameController.Instance;
        var asked = screens.IsPanelDialog() && screens.IsPanelSaveMe();
        if (asked && !_offerHeld && !run.pauseSaveMe)
        {
            run.PauseSaveMeCountDown();
            _offerHeld = true;
        }
        else if (!asked && _offerHeld)
        {
            _offerHeld = false;
            if (screens.IsPanelSaveMe()) run.ResumeSaveMeCountDown();
        }
    }

    private static void PauseRun(GUIController screens)
    {
        if (!screens.IsPanelPause() && !screens.IsPanelConsumibles()) GUICallbacks.Instance.OnClickGPPause();
    }

    private void OfferToQuit(GUIController screens)
    {
        PauseRun(screens);

        var texts = Missions.Instance.GetLanguageSource();
        var dialog = Dialog.Create(
            texts.Translate("TEXTOS/TEXTO_48"), texts.Translate("TEXTOS/TEXTO_49"),
            texts.Translate("TEXTOS/TEXTO_50"), texts.Translate("TEXTOS/TEXTO_51"));
        dialog.OnComplete += OnQuitDialogComplete;
    }
}
