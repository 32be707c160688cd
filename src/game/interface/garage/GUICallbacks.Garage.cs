namespace LootLane.Game;

// The buttons of the player screen.
public sealed partial class GUICallbacks
{
    public void OnClickOpenPlayer() => OpenContainer(Gui.OpenPanelPlayer);

    public void OnClickOpenPlayerCar() => OpenTab(Gui.panelCar, Gui.OpenPanelCar);

    public void OnClickOpenPlayerSkin() => OpenTab(Gui.panelSkin, Gui.OpenPanelSkin);

    public void OnClickOpenPlayerUpgrades() => OpenTab(Gui.panelUpgrades, Gui.OpenPanelOffers);

    /// <summary>For a button inside a <see cref="GUIGrid"/> of vehicles.</summary>
    public void OnClickMMBuyCar()
    {
        var parent = Button.Current?.Owner.Parent;
        if (IsLoaded && (parent?.Get<GUIGrid>() ?? parent?.Parent?.Get<GUIGrid>()) is { } grid)
            ShopCharacter.Instance.BuyCar(grid.GetFocusedElement());
    }

    /// <summary>For a button inside a <see cref="GUIGrid"/> of characters.</summary>
    public void OnClickMMBuySkin()
    {
        if (IsLoaded && Button.Current?.Owner.Parent?.Get<GUIGrid>() is { } grid)
            ShopCharacter.Instance.BuySkin(grid.GetFocusedElement());
    }
}
