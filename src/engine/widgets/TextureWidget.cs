namespace LootLane.Engine;

/// <summary>Which side of a widget leads when the other follows its picture's proportions.</summary>
public enum AspectSource { Free, BasedOnWidth, BasedOnHeight }

/// <summary>A whole texture, stretched over the widget.</summary>
public class TextureWidget(Texture? texture = null) : Widget
{
    public Texture? Texture { get; set; } = texture;

    public AspectSource KeepAspect { get; set; }

    private protected override bool IsPainted => Texture is not null;

    private protected override void Paint(in WidgetPainter painter)
    {
        painter.Use(Texture!);
        painter.Quad(Area, Area.WholeTexture, painter.Pack(Color));
    }

    protected override void OnAfterFrame()
    {
        base.OnAfterFrame();
        if (Texture is null) return;
        if (KeepAspect == AspectSource.BasedOnWidth) Height = Width * Texture.Height / Texture.Width;
        else if (KeepAspect == AspectSource.BasedOnHeight) Width = Height * Texture.Width / Texture.Height;
    }
}
