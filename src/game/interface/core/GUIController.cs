namespace LootLane.Game;

/// <summary>
/// The screen manager. The set of active panels is all the state the screens have; the builders of the scene assign the
/// widget references.
/// </summary>
public sealed partial class GUIController : Singleton<GUIController>
{
    /// <summary>The layer that the shop camera draws.</summary>
    public const int playerLayer = Layers.Shop;

    private const float RefreshSeconds = 0.01f;

    public SceneObject cameraGUI = null!, cameraGUI3D = null!;
    public SceneObject cameraShop = null!, cameraScore = null!, cameraItemBox = null!;
    public Vector3 cameraShopIniPos;
    public Blur? blurGUI, blurGUI3D;
    public SceneObject leaderboardText = null!;

    /// <summary>When the in-run labels were last written.</summary>
    public float updateTime;

    /// <summary>Seconds after loading at which the news is offered.</summary>
    public float waitNews = 3;

    public float timeNews;
    public string ownText = "";

    public delegate void LoadScreenDisappearedEventHandler();

    public event LoadScreenDisappearedEventHandler? OnLoadScreenDisappeared;

    public event Action? OnPlayerOpenedBox;

    public enum RewardType { Box, Collect, DailyMission }

    /// <summary>The format of the labels that tell how many of an item the player owns.</summary>
    public string OwnText =>
        ownText == "" ? ownText = Localization.Source.Translate(TranslationsManager.ItemsOwned) : ownText;

    /// <summary>Prepares the street behind the main menu.</summary>
    public void SetSceneIni()
    {
        var shop = ShopCharacter.Instance;
        if (shop.IsCurrentPlayerUnlocked()) shop.InitSelectedCar(shop.carIndex);
        else shop.BuyCar(0);
        MainMenuSceneController.Instance.InitMainMenuScene();
        MainMenuSceneController.Instance.DisablePilot();
    }

    protected override void OnCreate()
    {
        leaderboardText.SetActive(false);
        HoldScreenTweens();
        countDownAnim.SetActive(false);
        goAnim.SetActive(false);
        amountCLcolor = amountCL[0].Color;
    }

    protected override void OnFirstFrame()
    {
        cameraScore.SetActive(false);
        cameraShop.SetActive(false);
        cameraItemBox.SetActive(false);
        cameraShopIniPos = cameraShop.Position;
        (blurGUI, blurGUI3D) = (cameraGUI.Get<Blur>(), cameraGUI3D.Get<Blur>());
        DisableBlur();
        RememberDialogLayout();
        SetCoinsAndBills();
        FillPackLabels();
        RememberFloatingTextLayout();
        RebaseScreenTweens();
        SetHighScore(GameData.LoadHighScore());
        HideAll();

        if (GameData.LoadTutorial())
        {
            SetSceneIni();
            StartRoutine(StartTutorialRun());
        }
        else
        {
            OpenPanelIni();
            if (GameData.LoadBoxWaiting()) OpenPanelReward(RewardType.Box);
        }

        OnLoadScreenDisappeared?.Invoke();
        cameraGUI3D.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (GUICallbacks.IsLoaded)
        {
            timeNews += Clock.Delta;
            if (timeNews > waitNews && IsPanelIni()) OpenPanelNews();
        }

        if (GameController.Instance.gameplay && Clock.Time - updateTime > RefreshSeconds) RefreshRunDisplay();

        UpdateBoxScreen();
        UpdateDailyMissionGUI();
        UpdateCollectMissionGUI();
        UpdateInfoMissionScreen();
        UpdateInfoRecordScreen();
    }

    private static IEnumerator<Wait> StartTutorialRun()
    {
        yield return Wait.PhysicsStep;
        GUICallbacks.Instance.OnClickPlay();
    }

    private static string Translate(string term) => Localization.Source.Translate(term);
}
