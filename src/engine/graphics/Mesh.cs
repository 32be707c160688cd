using System.Runtime.InteropServices;

namespace LootLane.Engine;

/// <summary>
/// A shape that never changes, so one static instance can serve every game. It is built when it is first drawn, on any
/// thread: a recipe must not touch the running game. Once the renderer has its own copy, the vertices here are let go
/// of, and built again if they are asked for.
/// </summary>
public sealed class Mesh
{
    private readonly Func<Geometry> _build;
    private readonly Lock _lock = new();
    private readonly Lazy<Bounds> _bounds;
    private Geometry? _geometry;
    private bool _handedOver;

    public Mesh(Func<Geometry> build)
    {
        _build = build;
        _bounds = new Lazy<Bounds>(() => Geometry.Bounds);
    }

    public Geometry Geometry
    {
        get
        {
            lock (_lock) return _geometry ??= _build();
        }
    }

    /// <summary>Builds it ahead of its first drawing, on any thread, unless the renderer already has it.</summary>
    public void Prepare()
    {
        lock (_lock)
        {
            if (!_handedOver) _geometry ??= _build();
        }
    }

    /// <summary>The box around it, kept when the vertices are let go of.</summary>
    public Bounds Bounds => _bounds.Value;

    /// <summary>The renderer holds the vertices and their order: they are freed here.</summary>
    public void LetGo()
    {
        lock (_lock) (_geometry, _handedOver) = (null, true);
    }
}

/// <summary>Indexed triangles, clockwise when seen from outside.</summary>
public sealed record Geometry(PackedVertex[] Vertices, int[] Indices, Bounds Bounds);

/// <summary>A vertex as it is kept and drawn: four bytes for 0 to 1 in each integer, -1 to 1 in the normal.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct PackedVertex(Vector3 Position, uint Normal, uint Color, uint GlowAndGloss, Vector2 Uv);
