/*
 * Uses the active flags of the panel objects as the record of which screens show. HideAll clears
 * the listed panels together, as OnFirstFrame does before it opens the first screen. WantsBlur,
 * GetActivePanelName and the IsPanel methods read the flags back. BlurController copies WantsBlur
 * to its own camera's blur at each physics step, so there it overrides what EnableBlur and
 * DisableBlur set in between. The waiting overlay is left to GUIWait.
 */
namespace LootLane.Game;

// The panels, and which of them are shown.
public sealed partial class GUIController
{
    /// <summary>
    /// Added to the model camera's near clip distance, so that the model stands beyond the plane
    /// where drawing begins: a near clip of 0.3 gives a depth of 2.3.
    /// </summary>
    private const float ModelDepthBeyondNearClip = 2;

    public SceneObject panelIni = null!, panelOptions = null!, panelNews = null!;
    public SceneObject panelPlayer = null!, panelCar = null!, panelSkin = null!, panelUpgrades = null!;
    public SceneObject panelMission = null!;
    public SceneObject panelMissionGP = null!, panelMissionDaily = null!, panelMissionCollect = null!;
    public SceneObject panelShop = null!, panelCoins = null!, panelBills = null!, panelBuyConsum = null!;
    public SceneObject panelBuyBox = null!, panelBuyBoxInfo = null!, panelReward = null!, panelInfoMission = null!;
    public SceneObject panelPlay = null!, panelConsumibles = null!, panelPause = null!, panelSaveMe = null!;
    public SceneObject panelScore = null!, panelInfoRecord = null!, panelDialog = null!;
    public GUIWait guiWait = null!;

    /// <summary>Whether a panel that wants the scene behind it blurred is showing.</summary>
    public bool WantsBlur =>
        panelOptions.IsActive || panelSaveMe.IsActive || panelNews.IsActive || panelDialog.IsActive ||
        panelInfoMission.IsActive || panelInfoRecord.IsActive || panelConsumibles.IsActive || panelPause.IsActive;

    /// <summary>Moves a model to where it covers a point of the flat interface.</summary>
    public static void PlaceOver(Vector3 widgetPosition, Camera flatCamera, Camera modelCamera, SceneObject model) =>
        model.Position = modelCamera.ScreenToWorld(
            flatCamera.WorldToScreen(widgetPosition).WithZ(modelCamera.NearClip + ModelDepthBeyondNearClip));

    /// <inheritdoc cref="PlaceOver"/>
    public void Set3D(Vector3 widgetPosition, SceneObject model) =>
        PlaceOver(widgetPosition, cameraGUI.Require<Camera>(), cameraGUI3D.Require<Camera>(), model);

    public void HideAll() => SetAllPanelsActiveIf(false);

    /// <summary>
    /// Shows or hides every screen but the characters tab, which only the player tabs switch. An open dialog stays, with
    /// the blur behind it, until one of its buttons is pressed, whatever screen opens beneath it.
    /// </summary>
    public void SetAllPanelsActiveIf(bool active)
    {
        // Beside the panels, the list holds the shop camera and the two 3D high score objects, so
        // that hiding the screens takes these away as well. A new screen must be added here, or
        // HideAll leaves it showing.
        ReadOnlySpan<SceneObject> all =
        [
            panelIni, panelPlayer, panelMission, panelShop, panelPlay, panelSaveMe, panelPause, panelScore,
            panelOptions, panelReward, panelInfoMission, panelInfoRecord, panelNews,
            panelCar, panelUpgrades, panelMissionGP, panelMissionDaily, panelMissionCollect,
            panelCoins, panelBills, panelBuyConsum, panelBuyBox, panelBuyBoxInfo, panelConsumibles,
            cameraShop, highscore3D.Owner, highscore3D_back.Owner,
        ];
        SetActive(active, all);

        if (active)
        {
            // Switched on directly and not through OpenPanelDialog, so the texts and the button
            // layout stay as they were last set.
            panelDialog.SetActive(true);
            OpenPanelWait();
        }
        else
        {
            ClosePanelWait();
            // The dialog is not in the list above and may still be open. WantsBlur is then still
            // true, so this call is left out.
            if (!IsPanelDialog()) DisableBlur();
        }
    }

    public string GetActivePanelName()
    {
        // The first active entry wins, so the order ranks panels that show together: with
        // panelPause and panelPlay both active, the answer is Pause.
        ReadOnlySpan<(SceneObject, string)> names =
        [
            (panelNews, "News"), (panelPause, "Pause"), (panelSaveMe, "SaveMe"), (panelPlay, "Gameplay"),
            (panelDialog, "BuyDialog"), (guiWait.panelWait, "Waiting"), (panelInfoRecord, "NewRecord"),
            (panelReward, "Reward"), (panelScore, "Score"), (panelCar, "PlayerCars"), (panelSkin, "PlayerSkins"),
            (panelUpgrades, "PlayerUpgrades"), (panelCoins, "ShopCoinsPacks"), (panelOptions, "Options"),
            (panelMissionGP, "ScoreMultiplierMissions"), (panelMissionDaily, "DailyMission"),
            (panelMissionCollect, "WeeklyMissions"), (panelInfoMission, "MissionComplete"),
            (panelConsumibles, "GameplayConsumables"), (panelBuyConsum, "ShopConsumables"),
            (panelBuyBoxInfo, "BoxInfoRewards"), (panelBuyBox, "ShopBox"), (panelBills, "ShopBillsPacks"),
            (panelIni, "HomeScreen"),
        ];
        foreach (var (panel, name) in names)
        {
            if (panel.IsActive) return name;
        }

        // Reached when no listed panel is active, as right after HideAll with neither the dialog
        // nor the characters tab open.
        return "Unknown";
    }

    public bool IsPanelIni() => panelIni.IsActive;

    public bool IsPanelOptions() => panelOptions.IsActive;

    public bool IsPanelWait() => guiWait.IsOpen;

    public void OpenPanelWait() => guiWait.Open();

    public void ClosePanelWait() => guiWait.Close();

    public void EnableBlur() => SetBlur(true);

    public void DisableBlur() => SetBlur(false);

    private static void SetActive(bool active, params ReadOnlySpan<SceneObject> targets)
    {
        foreach (var target in targets) target.SetActive(active);
    }

    /// <summary>
    /// Both references are null until OnFirstFrame reads them from the cameras, and stay null for a
    /// camera without a Blur; the assignment is then skipped.
    /// </summary>
    private void SetBlur(bool on)
    {
        blurGUI?.Enabled = on;
        blurGUI3D?.Enabled = on;
    }
}
