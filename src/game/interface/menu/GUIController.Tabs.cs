namespace LootLane.Game;

// What the garage, the shop and the missions share: tabs, and widgets that slide or pop in.
public sealed partial class GUIController
{
    private static void PopIn(params IEnumerable<Component> targets)
    {
        foreach (var target in targets) PopIn(target.Owner);
    }

    private static void PopInParentsOf(params IEnumerable<Component> children)
    {
        foreach (var child in children) PopIn(child.Owner.Parent!);
    }

    private static void SlideIn(params ReadOnlySpan<SceneObject> targets)
    {
        foreach (var target in targets) PlayTween(target.Get<PositionTween>());
    }

    private static void Rest(SceneObject target)
    {
        if (target.Get<PositionTween>() is not { } tween) return;
        tween.ResetToBeginning();
        tween.Enabled = false;
    }

    private void ShowTab(SceneObject panel, Tab[] siblings)
    {
        // The tab that leaves goes first: the carousels hand their models back when they are hidden.
        foreach (var tab in siblings.Where(tab => tab.Panel != panel))
        {
            tab.Panel.SetActive(false);
            Rest(tab.Button.Owner);
            Rest(tab.Spark);
            setDownBarButtonUnselected(tab.Button);
        }

        var chosen = siblings.First(tab => tab.Panel == panel);
        panel.SetActive(true);
        SlideIn(chosen.Button.Owner, chosen.Spark);
        setDownBarButtonSelected(chosen.Button);
    }

    private readonly record struct Tab(SceneObject Panel, Button Button, SceneObject Spark);
}
