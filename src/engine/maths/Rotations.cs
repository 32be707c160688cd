namespace LootLane.Engine;

/// <summary>
/// Rotations in degrees, applied z, x, y: positive x pitches the nose down, positive y turns towards +x.
/// </summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) => Euler(new Vector3(x, y, z));

    public static Quaternion Euler(Vector3 degrees)
    {
        var radians = degrees * Maths.DegreesToRadians;
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegreesToRadians);

    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.UnitY);

    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero) return Quaternion.Identity;
        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
            x = Vector3.Cross(MathF.Abs(z.Z) < 0.9f ? -Vector3.UnitZ : Vector3.UnitY, z).Normalized();
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>Turns along the shorter arc; the factor is clamped to [0, 1].</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

    /// <summary>The angle between two rotations, in degrees.</summary>
    public static float Angle(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) / Maths.DegreesToRadians;

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The Euler angles of a rotation, each in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var pointsStraightUpOrDown = MathF.Abs(m.M32) > 0.999999f;
        var yaw = pointsStraightUpOrDown ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        var roll = pointsStraightUpOrDown ? 0 : MathF.Atan2(m.M12, m.M22);
        return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));

        // Rounding noise just below zero would otherwise read as 360.
        static float Wrap(float radians) =>
            radians < -1e-6f ? radians / Maths.DegreesToRadians + 360 : MathF.Max(radians, 0) / Maths.DegreesToRadians;
    }
}
