using System.Runtime.InteropServices;

namespace LootLane.Engine;

/// <param name="Color">Premultiplied; see <see cref="Engine.Color.PackPremultiplied"/>.</param>
/// <param name="MaskUv">Where to read the run's mask, whose alpha cuts the quad.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Color, Vector2 MaskUv = default);

/// <summary>Consecutive quads that share their textures, and so one draw call.</summary>
public readonly record struct QuadRun(Texture Texture, Texture? Mask, int FirstQuad, int QuadCount);

/// <summary>Textured quads in world space, drawn from both sides in the order they were added.</summary>
public sealed class QuadBatch
{
    private readonly List<QuadVertex> _vertices = [];
    private readonly List<QuadRun> _runs = [];

    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<QuadRun> Runs => CollectionsMarshal.AsSpan(_runs);

    /// <summary>Chooses the textures of the quads that follow.</summary>
    public void Use(Texture texture, Texture? mask = null)
    {
        if (_runs.Count > 0 && _runs[^1].Texture == texture && _runs[^1].Mask == mask) return;
        _runs.Add(new QuadRun(texture, mask, _vertices.Count / 4, 0));
    }

    /// <summary>Adds four corners in order around the quad. Repeat one for a triangle.</summary>
    public void Add(in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d)
    {
        _vertices.AddRange([a, b, c, d]);
        _runs[^1] = _runs[^1] with { QuadCount = _runs[^1].QuadCount + 1 };
    }

    /// <summary>
    /// Adds the whole texture, reaching <paramref name="right"/> and <paramref name="up"/> from its centre.
    /// </summary>
    public void AddCentered(Vector3 center, Vector3 right, Vector3 up, uint color) => Add(
        new QuadVertex(center - right + up, new Vector2(0, 0), color),
        new QuadVertex(center + right + up, new Vector2(1, 0), color),
        new QuadVertex(center + right - up, new Vector2(1, 1), color),
        new QuadVertex(center - right - up, new Vector2(0, 1), color));

    internal void Clear()
    {
        _vertices.Clear();
        _runs.Clear();
    }
}
