/*
 * Tests a rotated box against another box or a ray. Overlaps offers candidate axes to Separates
 * and stops at the first that shows a gap. Raycast turns the ray into the box's own frame, where
 * each pair of faces is a plain range on one axis.
 */
namespace LootLane.Engine;

internal readonly record struct OrientedBox(Vector3 Center, Vector3 HalfSize, Quaternion Rotation)
{
    /// <summary>Two boxes overlap unless a face normal, or the cross product of two edges, separates them.</summary>
    public bool Overlaps(in OrientedBox other)
    {
        Span<Vector3> axes = [Axis(0), Axis(1), Axis(2), other.Axis(0), other.Axis(1), other.Axis(2)];
        foreach (var axis in axes)
        {
            if (Separates(axis, axes, other)) return false;
        }

        foreach (var own in axes[..3])
        {
            foreach (var theirs in axes[3..])
            {
                var axis = Vector3.Cross(own, theirs);
                // Parallel edges give a cross product near zero, which is no usable axis; the face
                // normals cover that case.
                if (axis.LengthSquared() > 1e-6f && Separates(axis, axes, other)) return false;
            }
        }

        return true;
    }

    public bool Raycast(Vector3 origin, Vector3 direction, float length, out float distance)
    {
        var toLocal = Quaternion.Conjugate(Rotation);
        var start = toLocal.Turn(origin - Center);
        var heading = toLocal.Turn(direction);
        var leave = length;
        distance = float.NegativeInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(heading[axis]) < 1e-7f)
            {
                if (MathF.Abs(start[axis]) > HalfSize[axis]) return false;
                continue;
            }

            // With half size 1, start -3 and heading 1, the ray enters at 2 and leaves at 4; a
            // length of 1.5 would make it a miss.
            var near = (-HalfSize[axis] - start[axis]) / heading[axis];
            var far = (HalfSize[axis] - start[axis]) / heading[axis];
            distance = MathF.Max(distance, MathF.Min(near, far));
            leave = MathF.Min(leave, MathF.Max(near, far));
        }

        // A start inside the box gives a negative entry distance, hence a miss.
        return distance >= 0 && distance <= leave;
    }

    private Vector3 Axis(int index) => Rotation.Turn(Vector3.Zero.WithElement(index, 1));

    private bool Separates(Vector3 axis, ReadOnlySpan<Vector3> axes, in OrientedBox other)
    {
        var reach = 0f;
        for (var i = 0; i < 3; i++)
        {
            reach += HalfSize[i] * MathF.Abs(Vector3.Dot(axes[i], axis));
            reach += other.HalfSize[i] * MathF.Abs(Vector3.Dot(axes[i + 3], axis));
        }

        // The axis need not have unit length, as both sides scale with it. Boxes that just touch
        // are not separated.
        return MathF.Abs(Vector3.Dot(other.Center - Center, axis)) > reach;
    }
}
