namespace LootLane.Game;

/// <summary>Fits a texture widget inside a panel, in the texture's proportions.</summary>
public sealed class EnvelopContentSize : Component
{
    public required SceneObject targetRoot;
    public TextureWidget widget = null!;

    /// <summary>The identity of the texture that was fitted last.</summary>
    public int lastTextureIndex;

    protected override void OnCreate() => widget = Require<TextureWidget>();

    protected override void OnFrame()
    {
        if (widget.Texture is not { } texture || texture.GetHashCode() == lastTextureIndex) return;
        var panel = targetRoot.Require<Panel>();
        var isTaller = texture.Width * panel.Height <= panel.Width * texture.Height;
        widget.KeepAspect = isTaller ? AspectSource.BasedOnWidth : AspectSource.BasedOnHeight;
        widget.Width = isTaller ? panel.Height * texture.Width / texture.Height : panel.Width;
        widget.Height = isTaller ? panel.Height : panel.Width * texture.Height / texture.Width;
        lastTextureIndex = texture.GetHashCode();
    }
}
