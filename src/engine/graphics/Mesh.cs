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
public sealed record Geometry(MeshVertex[] Vertices, int[] Indices, Bounds Bounds);

/// <param name="Glow">How much of the colour ignores the light, from 0 to 1.</param>
/// <param name="Gloss">How strong a highlight the sun leaves, from 0 to 1.</param>
[StructLayout(LayoutKind.Sequential)]
public record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv, float Glow, float Gloss);
