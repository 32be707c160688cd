/*
 * Supplies PageDots with sprites that are placed through their anchors, using the AnchorExtensions
 * methods.
 */
using LootLane.Game.UIRectExtensions;

namespace LootLane.Game;

/// <summary>Page dots made of anchored sprites.</summary>
public sealed class CarouselPagerController : PageDots<Sprite>
{
    /// <summary>
    /// The anchors are copied because placing a dot writes to their offsets; shared ones would drag
    /// the first dot along.
    /// </summary>
    protected override Sprite CopyFirstDot() => new(initItem.SpriteName)
    {
        Size = initItem.Size,
        Depth = initItem.Depth,
        LeftAnchor = initItem.LeftAnchor.Copy(),
        RightAnchor = initItem.RightAnchor.Copy(),
        BottomAnchor = initItem.BottomAnchor.Copy(),
        TopAnchor = initItem.TopAnchor.Copy(),
    };

    protected override void Place(Sprite dot, float x) =>
        dot.SetAnchorPosition(new Vector2(x, initItem.GetAnchorPosition().Y));

    protected override void FitBackground(int width)
    {
        backgroundPanel.UpdateAnchors();
        // The right anchor takes up the change before Width is overwritten: going from 120 to 200
        // adds 80.
        backgroundPanel.RightAnchor.Absolute += width - backgroundPanel.Width;
        backgroundPanel.Width = width;
        backgroundPanel.SetAnchorPosition(Vector2.Zero);
    }
}
