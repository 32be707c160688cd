/*
 * Passes taps on the missions screen to the panels of Gui, and a tap on a buy button to
 * ShopCharacter.
 */
namespace LootLane.Game;

// The buttons of the missions screen.
public sealed partial class GUICallbacks
{
    public void OnClickOpenMission() => OpenContainer(Gui.OpenPanelMission);

    public void OnClickOpenMissionGP() => OpenTab(Gui.panelMissionGP, Gui.OpenPanelMissionGP);

    public void OnClickOpenMissionDaily() => OpenTab(Gui.panelMissionDaily, Gui.OpenPanelMissionDaily);

    public void OnClickOpenMissionCollect() => OpenTab(Gui.panelMissionCollect, Gui.OpenPanelMissionCollect);

    public void OnClickMMBuyMission()
    {
        // IndexOf gives -1 for a button outside the array, and the tap is then ignored.
        var row = Array.IndexOf(Gui.buyMissionButtons, Button.Current);
        if (IsLoaded && row >= 0) ShopCharacter.Instance.BuyMission(row);
    }
}
