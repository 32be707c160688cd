namespace LootLane.Engine;

/// <summary>A layer of widgets, which all lie over the panels of lower <see cref="Widget.Depth"/>.</summary>
public sealed class Panel : Widget
{
    public Panel() => Size = Screen.Size;
}
