namespace LootLane.Engine;

/// <summary>
/// An element of the canvas: a second, plain layer of interface whose touches go through <see cref="CanvasEvents"/>
/// and not through the event cameras. Without a texture it is an empty rectangle.
/// </summary>
public sealed class CanvasImage : TextureWidget
{
    public CanvasImage(Texture? texture = null) : base(texture) => TakesTouches = true;

    /// <summary>The offset from the parent's centre.</summary>
    public Vector2 AnchoredPosition
    {
        get => Owner.LocalPosition.AsVector2();
        set => Owner.LocalPosition = new Vector3(value, 0);
    }
}
