/*
 * Draws a batch of textured quads in the order of its runs, with one draw call for each run. Draw
 * uploads the batch's vertices anew, while the index buffer is the same for any batch and is
 * rebuilt by Index only when a batch has more quads than it covers. A run then picks its slice of
 * the indices and the program with or without a mask.
 */
using Silk.NET.OpenGL;

namespace LootLane.Desktop;

/// <summary>Draws particles, flares and widgets.</summary>
internal sealed unsafe class QuadPass
{
    private const int IndicesPerQuad = 6;

    private readonly GL _gl;
    private readonly TextureStore _textures;
    private readonly DrawStatistics _statistics;
    private readonly ShaderProgram _plain;
    private readonly ShaderProgram _masked;
    private readonly uint _array;
    private readonly uint _vertices;
    private int _indexedQuads;

    public QuadPass(GL gl, TextureStore textures, DrawStatistics statistics)
    {
        (_gl, _textures, _statistics) = (gl, textures, statistics);
        _plain = new ShaderProgram(gl, "quad");
        _masked = new ShaderProgram(gl, "quad", "MASKED");
        gl.BindVertexArray(_array = gl.GenVertexArray());
        // The vertex array remembers this binding, so Index can fill the buffer later without its
        // handle, as long as _array is bound.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices = gl.GenBuffer());
        new VertexLayout(gl, sizeof(QuadVertex)).Floats(3).Floats(2).Bytes().Floats(2);
    }

    public void Draw(QuadBatch batch, in ViewValues view)
    {
        if (batch.Vertices.IsEmpty) return;
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, batch.Vertices, BufferUsageARB.StreamDraw);
        // Four vertices make a quad, so half their number is room for twice the quads: 400
        // vertices hold 100 quads, and 200 are indexed. Slightly larger batches then need no
        // rebuilding.
        if (batch.Vertices.Length / 4 > _indexedQuads) Index(batch.Vertices.Length / 2);
        _masked.Use(view);
        _plain.Use(view);

        foreach (var run in batch.Runs)
        {
            var program = run.Mask is null ? _plain : _masked;
            program.Use();
            if (run.Mask is not null) _textures.Bind(run.Mask, TextureUnit.Texture1);
            program.Set("uHeightScale", _textures.Bind(run.Texture));
            var indexCount = (uint)(run.QuadCount * IndicesPerQuad);
            // The offset is in bytes: a run from quad 10 starts at 10 * 6 * 4 = 240.
            _gl.DrawElements(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt,
                (void*)(run.FirstQuad * IndicesPerQuad * sizeof(int)));
            _statistics.Count(run.QuadCount * 2);
        }
    }

    private void Index(int quads)
    {
        // Two triangles share the diagonal from corner 0 to corner 2, so a quad's vertices must go
        // round its edge. Quad 2 becomes 8, 9, 10, 8, 10, 11.
        int[] corners = [0, 1, 2, 0, 2, 3];
        int[] indices = [.. Enumerable.Range(0, quads).SelectMany(quad => corners.Select(corner => quad * 4 + corner))];
        _gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        _indexedQuads = quads;
    }
}
