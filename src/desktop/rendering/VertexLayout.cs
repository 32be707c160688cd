using Silk.NET.OpenGL;

namespace LootLane.Desktop;

/// <summary>Describes the bound buffer to the bound vertex array, one attribute after another.</summary>
internal readonly unsafe struct VertexLayout(
    GL gl, int stride, uint location = 0, int offset = 0, bool perInstance = false)
{
    public VertexLayout Floats(int count) => Next(count, VertexAttribPointerType.Float, count * sizeof(float));

    /// <summary>Four bytes, each read as 0 to 1.</summary>
    public VertexLayout Bytes() => Next(4, VertexAttribPointerType.UnsignedByte, 4);

    private VertexLayout Next(int count, VertexAttribPointerType type, int size)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(
            location, count, type, type != VertexAttribPointerType.Float, (uint)stride, (void*)offset);
        gl.VertexAttribDivisor(location, perInstance ? 1u : 0);
        return new VertexLayout(gl, stride, location + 1, offset + size, perInstance);
    }
}
