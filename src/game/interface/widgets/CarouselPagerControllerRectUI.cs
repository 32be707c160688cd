/*
 * Supplies PageDots with canvas images, which share the first dot's texture, size and depth and
 * are placed at height 0 by their anchored position.
 */
namespace LootLane.Game;

/// <summary>Page dots on the canvas.</summary>
public sealed class CarouselPagerControllerRectUI : PageDots<CanvasImage>
{
    protected override CanvasImage CopyFirstDot() =>
        new(initItem.Texture) { Size = initItem.Size, Depth = initItem.Depth };

    protected override void Place(CanvasImage dot, float x) => dot.AnchoredPosition = new Vector2(x, 0);

    protected override void FitBackground(int width) => backgroundPanel.Width = width;
}
