using System.Runtime.InteropServices;

namespace LootLane.Engine;

/// <summary>
/// A shape that never changes, so one static instance can serve every game. It is built when it is first drawn, on any
/// thread: a recipe must not touch the running game.
/// </summary>
public sealed class Mesh(Func<Geometry> build)
{
    private readonly Lazy<Geometry> _geometry = new(build);

    public Geometry Geometry => _geometry.Value;
}

/// <summary>Indexed triangles, clockwise when seen from outside.</summary>
public sealed record Geometry(PackedVertex[] Vertices, int[] Indices, Bounds Bounds);

/// <summary>A vertex as it is kept and drawn: four bytes for 0 to 1 in each integer, -1 to 1 in the normal.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct PackedVertex(Vector3 Position, uint Normal, uint Color, uint GlowAndGloss, Vector2 Uv);
