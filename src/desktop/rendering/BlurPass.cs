using Silk.NET.OpenGL;

namespace LootLane.Desktop;

/// <summary>
/// Blurs the canvas by way of a small copy, so that it looks the same and costs little at any window size.
/// </summary>
internal sealed class BlurPass(GL gl, DrawStatistics statistics)
{
    private const int Width = Screen.Width / 8;
    private const int Height = Screen.Height / 8;

    private static readonly Vector2 Texel = new(1f / Width, 1f / Height);

    private readonly ShaderProgram _blur = new(gl, "blur");
    private readonly ShaderProgram _copy = new(gl, "blur", "COPY");
    private readonly ShaderProgram _dim = new(gl, "blur", "DIM");
    private readonly RenderTarget _first = new(gl, Width, Height);
    private readonly RenderTarget _second = new(gl, Width, Height);
    private readonly uint _noVertices = gl.GenVertexArray();

    public void Draw(Canvas canvas)
    {
        Soften(canvas.Resolve());
        _copy.Use();
        Cover(canvas.Target, _first);
    }

    /// <summary>
    /// Fills the bars of a window that is wider or taller than the screen with a dim, blurred copy of the screen,
    /// stretched to cover the whole window.
    /// </summary>
    public void DrawBackdrop(RenderTarget sharp, Letterbox box)
    {
        Soften(sharp);
        var scale = MathF.Max((float)box.WindowWidth / box.Width, (float)box.WindowHeight / box.Height);
        var (width, height) = ((int)MathF.Ceiling(box.Width * scale), (int)MathF.Ceiling(box.Height * scale));
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport((box.WindowWidth - width) / 2, (box.WindowHeight - height) / 2, (uint)width, (uint)height);
        gl.BindTexture(TextureTarget.Texture2D, _first.Picture);
        _dim.Use();
        _dim.Set("uStep", Texel * 2);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        statistics.Count(triangles: 1);
    }

    private void Soften(RenderTarget sharp)
    {
        gl.BindVertexArray(_noVertices);
        gl.ActiveTexture(TextureUnit.Texture0);
        Spread(sharp, _first, texels: 0.25f);
        Spread(_first, _second, texels: 0.5f);
        Spread(_second, _first, texels: 1.5f);
    }

    private void Spread(RenderTarget from, RenderTarget to, float texels)
    {
        _blur.Use();
        _blur.Set("uStep", Texel * texels);
        Cover(to, from);
    }

    private void Cover(RenderTarget target, RenderTarget with)
    {
        target.Bind();
        gl.BindTexture(TextureTarget.Texture2D, with.Picture);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        statistics.Count(triangles: 1);
    }
}
