/*
 * Derives six inward-facing planes from a camera's matrices and tests axis-aligned boxes against
 * them.
 */
using System.Runtime.CompilerServices;

namespace LootLane.Engine;

/// <summary>The space that a camera sees.</summary>
internal readonly struct Frustum
{
    private readonly Planes _planes;

    public Frustum(Camera camera)
    {
        var m = Matrix4x4.Transpose(camera.View * camera.Projection);
        // Clip depth starts at 0, not -w, so the near plane is z alone.
        _planes[0] = m.Z;
        _planes[1] = m.W + m.X;
        _planes[2] = m.W - m.X;
        _planes[3] = m.W + m.Y;
        _planes[4] = m.W - m.Y;
        _planes[5] = m.W - m.Z;
    }

    public bool Touches(Vector3 center, Vector3 halfSize)
    {
        foreach (var plane in _planes)
        {
            var normal = plane.AsVector3();
            // Tests the box corner farthest along the normal; a box outside near a frustum edge
            // can still pass.
            if (Vector3.Dot(normal, center) + Vector3.Dot(Vector3.Abs(normal), halfSize) + plane.W < 0) return false;
        }

        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 _first;
    }
}
