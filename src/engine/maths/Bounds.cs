/*
 * Axis-aligned boxes for overlap tests, kept as two opposite corners from which centre and size
 * are derived.
 */
namespace LootLane.Engine;

/// <summary>A box whose sides follow the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) * 0.5f;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size * 0.5f, center + size * 0.5f);

    /// <summary>
    /// Boxes that merely touch count as overlapping.
    /// </summary>
    public bool Overlaps(in Bounds other) =>
        Min.Z <= other.Max.Z && Max.Z >= other.Min.Z &&
        Min.X <= other.Max.X && Max.X >= other.Min.X &&
        Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>The smallest such box around this one after a transform.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        // Absolute matrix rows add up how far each side reaches along the new axes: after a
        // quarter turn about y, size (2, 1, 4) becomes (4, 1, 2).
        var size = Size;
        return Around(
            Vector3.Transform(Center, m),
            Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * size.X +
            Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * size.Y +
            Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * size.Z);
    }
}
