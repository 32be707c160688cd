/*
 * Turns a list of mesh draws into one instanced draw call for each combination of mesh, material
 * and mirroring. Gather groups the instances by kind into one list, which Draw uploads whole; Draw
 * then walks the kinds in the same order, so that a running start index finds each kind's stretch
 * of the buffer. The collections are kept between calls for their memory only, and Gather rebuilds
 * them each time.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace LootLane.Desktop;

/// <summary>
/// Draws a sorted list of meshes. Repeats of a mesh join the first of their kind as instances of one draw call.
/// </summary>
internal sealed unsafe class MeshPass(GL gl, TextureStore textures, DrawStatistics statistics)
{
    /// <summary>
    /// A mesh's own layout has five attributes, at 0 to 4, and the four of an instance follow.
    /// </summary>
    private const uint FirstInstanceLocation = 5;

    private readonly ShaderProgram _plain = new(gl, "mesh");
    private readonly ShaderProgram _textured = new(gl, "mesh", "TEXTURED");
    private readonly MeshStore _meshes = new(gl);
    private readonly uint _instanceBuffer = gl.GenBuffer();
    /// <summary>
    /// Its order is the order in which kinds first appear, and a kind's index here is also its
    /// index in _nextPlaceByKind.
    /// </summary>
    private readonly OrderedDictionary<Kind, int> _countByKind = [];
    private readonly List<int> _nextPlaceByKind = [];
    private readonly List<Instance> _instances = [];

    public void Draw(ReadOnlySpan<MeshDraw> draws, in ViewValues view)
    {
        if (draws.IsEmpty) return;
        Gather(draws, view.Camera);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instanceBuffer);
        gl.BufferData<Instance>(
            BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_instances), BufferUsageARB.StreamDraw);
        // Both programs get the view before the loop, which then switches between them without
        // setting it again.
        _textured.Use(view);
        _plain.Use(view);

        var first = 0;
        Material? material = null;
        foreach (var (kind, count) in _countByKind)
        {
            if (kind.Material != material) Apply(material = kind.Material);
            var indexCount = _meshes.Bind(kind.Mesh);
            // Binding a mesh may upload it and leave its vertices as the array buffer, and the
            // attributes below read from whichever buffer is bound.
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instanceBuffer);
            // OpenGL 3.3 has no base instance for a draw call, so the attributes are pointed at
            // the kind's first instance instead. With counts of 3 and 2, the second kind starts 3
            // instances into the buffer.
            new VertexLayout(gl, sizeof(Instance), FirstInstanceLocation, first * sizeof(Instance), perInstance: true)
                .Floats(4).Floats(4).Floats(4).Floats(4);
            // A mirroring matrix turns the triangles' winding round, so the front face turns with
            // it and culling still drops the same side.
            gl.FrontFace(kind.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            gl.DrawElementsInstanced(
                PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, null, (uint)count);
            statistics.Count(indexCount / 3 * count);
            first += count;
        }
    }

    /// <summary>
    /// A counting sort: draws of kinds A, B, A become A, A, B. Draws of one kind keep their order,
    /// but a repeat moves ahead of other kinds that stood between.
    /// </summary>
    private void Gather(ReadOnlySpan<MeshDraw> draws, Vector3 camera)
    {
        _countByKind.Clear();
        foreach (ref readonly var draw in draws)
        {
            var kind = Kind.Of(draw);
            _countByKind[kind] = _countByKind.GetValueOrDefault(kind) + 1;
        }

        // Each kind starts where the ones before it end: counts of 3, 1 and 2 give starts of 0, 3
        // and 4.
        _nextPlaceByKind.Clear();
        var total = 0;
        foreach (var count in _countByKind.Values)
        {
            _nextPlaceByKind.Add(total);
            total += count;
        }

        // The list gets its length without being filled; the loop below writes every place once,
        // as the counts add up to the number of draws.
        CollectionsMarshal.SetCount(_instances, total);
        foreach (ref readonly var draw in draws)
        {
            var pose = draw.Matrix;
            pose.Translation -= camera;
            // The translation sits in the fourth row; transposing moves it into the W of the first
            // three, so the last row need not be sent.
            pose = Matrix4x4.Transpose(pose);
            var place = _nextPlaceByKind[_countByKind.IndexOf(Kind.Of(draw))]++;
            _instances[place] = new Instance(pose.X, pose.Y, pose.Z, draw.Tint);
        }
    }

    private void Apply(Material material)
    {
        var program = material.MainTexture is null ? _plain : _textured;
        program.Use();
        // An opaque, lit material gives (0, 0, 1), and an unlit, additive one (1, 1, 0).
        program.Set("uSurface", new Vector3(
            material.IsLit ? 0 : 1,
            material.Blending == Blending.Opaque ? 0 : 1,
            material.Blending == Blending.Additive ? 0 : 1));
        if (material.MainTexture is not { } texture) return;
        textures.Bind(texture);
        var (scale, offset) = (material.TextureScale, material.TextureOffset);
        program.Set("uUvTransform", new Vector4(scale, offset.X, offset.Y));
    }

    private readonly record struct Kind(Mesh Mesh, Material Material, bool IsMirrored)
    {
        /// <summary>
        /// A negative determinant means that the matrix mirrors the mesh, as a scale of -1 along
        /// one axis does.
        /// </summary>
        public static Kind Of(in MeshDraw draw) => new(draw.Mesh, draw.Material, draw.Matrix.GetDeterminant() < 0);
    }

    private readonly record struct Instance(Vector4 RowX, Vector4 RowY, Vector4 RowZ, Color Tint);
}
