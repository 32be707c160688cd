namespace LootLane.Game;

/// <summary>Makes an image of the canvas cover its parent, in its texture's proportions.</summary>
public sealed class EnvelopContentSizeRectUI : Component
{
    public required CanvasImage image;
    public required AspectRatioFitter fitter;

    protected override void OnFrame()
    {
        if (image.Texture is not { } texture) return;
        (fitter.Mode, fitter.AspectRatio) = (AspectMode.EnvelopeParent, (float)texture.Width / texture.Height);
    }
}
