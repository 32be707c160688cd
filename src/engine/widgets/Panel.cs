namespace LootLane.Engine;

/// <summary>A layer of widgets: all that is below it lies over the panels of lower <see cref="Widget.Depth"/>.</summary>
public sealed class Panel : Widget
{
    public Panel() => Size = Screen.Size;
}
