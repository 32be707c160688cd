using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace LootLane.Desktop;

/// <summary>
/// Hands meshes to the graphics card when they are first drawn, where their only copy is kept from then on, and takes
/// them back once the game has let go.
/// </summary>
internal sealed unsafe class MeshStore(GL gl)
{
    private readonly ConditionalWeakTable<Mesh, Buffers> _buffersByMesh = [];
    private readonly List<(WeakReference<Mesh> Mesh, Buffers Buffers)> _uploaded = [];

    /// <summary>Binds the mesh's vertex array and returns its number of indices.</summary>
    public int Bind(Mesh mesh)
    {
        if (!_buffersByMesh.TryGetValue(mesh, out var buffers))
        {
            _uploaded.RemoveAll(FreeIfUnused);
            buffers = Upload(mesh.Geometry);
            mesh.LetGo();
            _buffersByMesh.Add(mesh, buffers);
            _uploaded.Add((new WeakReference<Mesh>(mesh), buffers));
        }

        gl.BindVertexArray(buffers.Array);
        return buffers.IndexCount;
    }

    private bool FreeIfUnused((WeakReference<Mesh> Mesh, Buffers Buffers) entry)
    {
        if (entry.Mesh.TryGetTarget(out _)) return false;
        gl.DeleteVertexArray(entry.Buffers.Array);
        gl.DeleteBuffers([entry.Buffers.Vertices, entry.Buffers.Indices]);
        return true;
    }

    private Buffers Upload(Geometry geometry)
    {
        var buffers = new Buffers(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), geometry.Indices.Length);
        gl.BindVertexArray(buffers.Array);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers.Indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, geometry.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Vertices);
        gl.BufferData<PackedVertex>(BufferTargetARB.ArrayBuffer, geometry.Vertices, BufferUsageARB.StaticDraw);

        var layout = new VertexLayout(gl, sizeof(PackedVertex));
        layout.Floats(3).Bytes().Bytes().Bytes().Floats(2);
        return buffers;
    }

    private sealed record Buffers(uint Array, uint Vertices, uint Indices, int IndexCount);
}
