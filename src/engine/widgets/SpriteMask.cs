namespace LootLane.Engine;

/// <summary>Cuts the widgets below its owner, which must not be rotated against it, to a shape.</summary>
public sealed class SpriteMask : Component
{
    public Vector2 Size { get; set; } = new(100);

    /// <summary>Its alpha is the shape; without one, the shape is the whole rectangle.</summary>
    public Texture? Texture { get; set; }
}
