using LootLane.Game.Purchases;

namespace LootLane.Game;

// The player screen: vehicles, characters and upgrades.
public sealed partial class GUIController
{
    private Tab[] PlayerTabs =>
    [
        new(panelCar, buyCarBtt, carSpark), new(panelSkin, buySkinBtt, skinSpark),
        new(panelUpgrades, buyUpgradeBtt, upgradeSpark),
    ];

    public bool IsPanelCar() => panelCar.IsActive;

    public bool IsPanelSkin() => panelSkin.IsActive;

    public bool IsPanelUpgrades() => panelUpgrades.IsActive;

    public void OpenPanelPlayer()
    {
        HideAll();
        panelPlayer.SetActive(true);
        MainMenuSceneController.Instance.EnablePilot();
        OpenPanelCar();
        SettingMaterial.Instance.DisableWeather();
    }

    public void OpenPanelCar()
    {
        PurchasesManager.Instance.vehicles[ShopCharacter.Instance.carIndex].shopInfo.Model.SetLayerOfTree(playerLayer);
        OpenCarousel(panelCar);
    }

    public void OpenPanelSkin() => OpenCarousel(panelSkin);

    /// <summary>Opens the upgrades tab.</summary>
    public void OpenPanelOffers() => ShowTab(panelUpgrades, PlayerTabs);

    private void OpenCarousel(SceneObject panel)
    {
        // The camera goes home first: the tab notes its place, to return to after a zoom.
        cameraShop.SetActive(true);
        cameraShop.Position = cameraShopIniPos;
        ShowTab(panel, PlayerTabs);
    }
}
