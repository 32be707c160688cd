namespace LootLane.Game;

/// <summary>Keeps a row of page dots on the entry that a carousel has in its middle.</summary>
public sealed class CarouselDots : Component
{
    public required CircularScroll scroll;
    public required CarouselPagerController pager;

    protected override void OnFirstFrame() => pager.Initialize(scroll.elementsCount);

    protected override void OnAfterFrame()
    {
        pager.SetSelectedPage(scroll.SelectedIndex);
        // In the close-up the row cannot slide, and the dots would stand in front of the model.
        Require<Widget>().Alpha = scroll.dragCollider.TakesTouches ? 1 : 0;
    }
}
