/*
 * Switches between sibling tabs, each a panel with its button and spark. ShowTab puts the others
 * to rest, then activates the chosen panel, plays its tweens and marks its button.
 */
namespace LootLane.Game;

// The tabs of the garage, the shop and the missions.
public sealed partial class GUIController
{
    private const string SelectedLook = "Active";

    public Button buyCarBtt = null!, buySkinBtt = null!, buyUpgradeBtt = null!;
    public Button buyMissionGpBtt = null!, buyMissionDailyBtt = null!, buyMissionCollectBtt = null!;
    public Button buyCoinsBtt = null!, buyBillsBtt = null!, buyConsumBtt = null!, buyBoxBtt = null!;

    public SceneObject carSpark = null!, skinSpark = null!, upgradeSpark = null!;
    public SceneObject gpSpark = null!, dailySpark = null!, weeklySpark = null!;
    public SceneObject coinSpark = null!, billSpark = null!, consumSpark = null!, boxSpark = null!;

    private Tab[] AllTabs => [.. PlayerTabs, .. MissionTabs, .. ShopTabs];

    public static void setDownBarButtonSelected(Button tab) => SetTabLook(tab, selected: true);

    public static void setDownBarButtonUnselected(Button tab) => SetTabLook(tab, selected: false);

    private static void SetTabLook(Button tab, bool selected)
    {
        // The child named by SelectedLook and the button's own sprite take opposite states, so one
        // replaces the other. A button without that child only loses its sprite when selected.
        tab.Owner.Find(SelectedLook)?.SetActive(selected);
        tab.Require<Sprite>().Enabled = !selected;
    }

    private static void ShowTab(SceneObject panel, Tab[] siblings)
    {
        // The tab that leaves goes first: the carousels hand their models back when they are hidden.
        foreach (var tab in siblings.Where(tab => tab.Panel != panel))
        {
            tab.Panel.SetActive(false);
            // Back at its beginning and stopped, the tween is ready for the next SlideIn; a
            // missing one is passed over.
            Rest(tab.Button.Get<PositionTween>());
            Rest(tab.Spark.Get<PositionTween>());
            setDownBarButtonUnselected(tab.Button);
        }

        // The panel must belong to one of the siblings: otherwise First throws, after the loop has
        // already hidden them all.
        var chosen = siblings.First(tab => tab.Panel == panel);
        panel.SetActive(true);
        SlideIn(chosen.Button.Owner, chosen.Spark);
        setDownBarButtonSelected(chosen.Button);
    }

    private readonly record struct Tab(SceneObject Panel, Button Button, SceneObject Spark);
}
