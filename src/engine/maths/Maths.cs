namespace LootLane.Engine;

/// <summary>Blends and vector helpers. Every blend clamps its factor to [0, 1].</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Eases a factor in and out.</summary>
    public static float Smooth(float t) => (t = Clamp01(t)) * t * (3 - 2 * t);

    /// <summary>Wraps a value into [0, length).</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one angle to another, in degrees from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    /// <summary>Adds without wrapping: the sum stops at the largest or smallest integer.</summary>
    public static int SaturatingAdd(int value, long amount) =>
        (int)Math.Clamp(value + amount, int.MinValue, int.MaxValue);

    public static Vector3 WithX(this Vector3 v, float x) => new(x, v.Y, v.Z);

    public static Vector3 WithY(this Vector3 v, float y) => new(v.X, y, v.Z);

    public static Vector3 WithZ(this Vector3 v, float z) => new(v.X, v.Y, z);

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 v) =>
        v.LengthSquared() > 1e-14f ? Vector3.Normalize(v) : Vector3.Zero;
}
