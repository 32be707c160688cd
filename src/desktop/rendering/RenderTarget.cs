/*
 * Wraps a framebuffer whose colour goes either to a texture, which can be read at once, or to a
 * multisampled renderbuffer, which CopyTo must first copy into another framebuffer. The
 * constructor attaches what is asked for, Bind directs drawing here, and Dispose deletes all that
 * was made. Creating, binding or copying changes the framebuffer bound in OpenGL, so a caller must
 * bind its own target again before drawing on.
 */
using Silk.NET.OpenGL;

namespace LootLane.Desktop;

/// <summary>A picture to draw into, off the screen.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly List<uint> _renderbuffers = [];

    /// <param name="samples">Above 0, edges are smoothed, and the picture must be copied before it can be read.</param>
    public RenderTarget(GL gl, int width, int height, bool hasDepth = false, int samples = 0)
    {
        (_gl, Width, Height) = (gl, width, height);
        // This must come before the attachments, which go to whichever framebuffer is bound.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle = gl.GenFramebuffer());
        if (hasDepth) Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment, samples);
        if (samples > 0) Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, samples);
        else
        {
            Picture = TextureStore.Create(gl, width, height, pixels: 0);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer,
                FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Picture, 0);
        }
    }

    public int Width { get; }

    public int Height { get; }

    public uint Handle { get; }

    /// <summary>The texture that holds the picture; 0 when it is multisampled.</summary>
    public uint Picture { get; }

    /// <summary>
    /// The viewport belongs to OpenGL and not to the framebuffer, so it is set along with it;
    /// otherwise drawing would keep the size of the previous target.
    /// </summary>
    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies the picture, at its own size, into another framebuffer; 0 is the window.</summary>
    public void CopyTo(uint framebuffer, int x = 0, int y = 0)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // Source and destination have the same size, as OpenGL requires when the source is
        // multisampled; the copy then merges each pixel's samples. Depth is not copied.
        _gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + Width, y + Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Handle);
        // Picture is 0 for a multisampled target, and OpenGL ignores the deletion of texture 0.
        _gl.DeleteTexture(Picture);
        foreach (var renderbuffer in _renderbuffers) _gl.DeleteRenderbuffer(renderbuffer);
    }

    private void Attach(InternalFormat format, FramebufferAttachment attachment, int samples)
    {
        _renderbuffers.Add(_gl.GenRenderbuffer());
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _renderbuffers[^1]);
        // With 0 samples this makes ordinary storage, so a depth buffer can go with a plain
        // texture. Colour and depth get the same count, without which the framebuffer would be
        // incomplete.
        _gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, _renderbuffers[^1]);
    }
}
