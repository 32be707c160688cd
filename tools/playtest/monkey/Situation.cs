/*
 * Reads from the GUIController which panels are active, and sorts them into screens, overlays and
 * the parts within them. The tables pair a name with a function that finds the panel, so they hold
 * no panel themselves and serve whichever GUIController exists at the time. CountShown works on
 * one such table, IsCovered applies it to the overlays, and Describe turns all the tables into
 * text for error messages.
 */
namespace LootLane.Playtest;

/// <summary>What the player has in front of them.</summary>
internal static class Situation
{
    /// <summary>The screens that each want the whole display.</summary>
    public static readonly (string Name, Func<GUIController, SceneObject> Panel)[] Screens =
    [
        ("home", gui => gui.panelIni), ("options", gui => gui.panelOptions), ("garage", gui => gui.panelPlayer),
        ("missions", gui => gui.panelMission), ("shop", gui => gui.panelShop), ("run", gui => gui.panelPlay),
        ("pause", gui => gui.panelPause), ("continue", gui => gui.panelSaveMe), ("results", gui => gui.panelScore),
    ];

    /// <summary>What opens on top of a screen.</summary>
    public static readonly (string Name, Func<GUIController, SceneObject> Panel)[] Overlays =
    [
        ("news", gui => gui.panelNews), ("dialog", gui => gui.panelDialog),
        ("consumables", gui => gui.panelConsumibles),
        ("reward", gui => gui.panelReward), ("boxContents", gui => gui.panelBuyBoxInfo),
        ("record", gui => gui.panelInfoRecord), ("missionComplete", gui => gui.panelInfoMission),
        ("rating", _ => RateMePanel.Instance.panelRateMe), ("waiting", gui => gui.guiWait.panelWait),
    ];

    /// <summary>
    /// Screens and Overlays must stay declared above this, because static fields are initialised in
    /// the order of the text and the spreads read both.
    /// </summary>
    public static readonly (string Name, Func<GUIController, SceneObject> Panel)[] Panels =
    [
        .. Screens, .. Overlays,
        ("vehicles", gui => gui.panelCar), ("characters", gui => gui.panelSkin), ("upgrades", gui => gui.panelUpgrades),
        ("missionGroup", gui => gui.panelMissionGP), ("dailyMission", gui => gui.panelMissionDaily),
        ("weeklyMission", gui => gui.panelMissionCollect), ("coinPacks", gui => gui.panelCoins),
        ("billPacks", gui => gui.panelBills), ("gear", gui => gui.panelBuyConsum), ("box", gui => gui.panelBuyBox),
        ("countdown", gui => gui.countDownAnim), ("tutorial", gui => gui.tutorial),
    ];

    /// <summary>
    /// An overlay leaves the screen under it counted: news over home gives one screen and is
    /// covered.
    /// </summary>
    public static bool IsCovered => CountShown(Overlays) > 0;

    /// <summary>
    /// Gives 0 while there is no GUIController, so nothing counts as covered then.
    /// </summary>
    public static int CountShown((string Name, Func<GUIController, SceneObject> Panel)[] panels)
    {
        if (GUIController.instance is not { } gui) return 0;
        var shown = 0;
        foreach (var (_, panel) in panels) shown += panel(gui).IsActive ? 1 : 0;
        return shown;
    }

    public static string Describe()
    {
        if (GUIController.instance is not { } gui) return $"the scene {Scene.Name}";
        var (run, attributes) = (GameController.Instance, GameAttribute.Instance);
        // The first match wins, so a paused run is called paused even when no life is left.
        var state = !run.gameplay ? "no run"
            : attributes.pause ? "a paused run"
            : attributes.life > 0 ? "a run"
            : "a crash";
        var shown = Panels.Where(known => known.Panel(gui).IsActive).Select(known => known.Name);
        var lesson = run.tutorial ? $" at tutorial step {run.tutorialStep}" : "";
        // Reads, for example, "[run, news] over a paused run at tutorial step 2".
        return $"[{string.Join(", ", shown)}] over {state}{lesson}";
    }
}
