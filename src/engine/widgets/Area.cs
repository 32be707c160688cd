namespace LootLane.Engine;

/// <summary>An upright rectangle whose y grows upwards.</summary>
public readonly record struct Area(float Left, float Bottom, float Right, float Top)
{
    /// <summary>The whole of a texture, whose y grows downwards.</summary>
    public static Area WholeTexture => new(0, 1, 1, 0);

    public float Width => Right - Left;

    public float Height => Top - Bottom;

    public Vector2 Center => At(0.5f, 0.5f);

    public static Area Around(Vector2 center, Vector2 size) => Between(center - size / 2, center + size / 2);

    public static Area Between(Vector2 a, Vector2 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));

    /// <summary>The point at those fractions of the width and height.</summary>
    public Vector2 At(float x, float y) => new(Left + Width * x, Bottom + Height * y);

    /// <summary>The inverse of <see cref="At"/>.</summary>
    public Vector2 FractionOf(Vector2 point) => new((point.X - Left) / Width, (point.Y - Bottom) / Height);

    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    /// <summary>The common part; its width or height is not positive when there is none.</summary>
    public Area Within(Area other) => new(
        MathF.Max(Left, other.Left), MathF.Max(Bottom, other.Bottom),
        MathF.Min(Right, other.Right), MathF.Min(Top, other.Top));

    /// <summary>The same rectangle, given in the space of <paramref name="from"/>, as another object sees it.</summary>
    public Area Converted(SceneObject from, SceneObject to) => from == to ? this : Between(
        to.ToLocal(from.ToWorld(new Vector3(Left, Bottom, 0))).AsVector2(),
        to.ToLocal(from.ToWorld(new Vector3(Right, Top, 0))).AsVector2());
}
