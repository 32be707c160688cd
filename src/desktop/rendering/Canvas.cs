using Silk.NET.OpenGL;

namespace LootLane.Desktop;

/// <summary>The picture that the cameras draw into, at the window's real pixel size.</summary>
internal sealed class Canvas : IDisposable
{
    private readonly RenderTarget? _resolved;

    public Canvas(GL gl, int width, int height, int samples)
    {
        Samples = samples;
        Target = new RenderTarget(gl, width, height, hasDepth: true, samples);
        if (samples > 0) _resolved = new RenderTarget(gl, width, height);
    }

    public RenderTarget Target { get; }

    public int Samples { get; }

    /// <summary>What has been drawn so far, in a form that can be read.</summary>
    public RenderTarget Resolve()
    {
        if (_resolved is not null) Target.CopyTo(_resolved.Handle);
        return _resolved ?? Target;
    }

    public void Dispose()
    {
        Target.Dispose();
        _resolved?.Dispose();
    }
}
