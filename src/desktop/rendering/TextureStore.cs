using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = LootLane.Engine.Texture;

namespace LootLane.Desktop;

/// <summary>Keeps the graphics card's copies of the engine's textures up to date.</summary>
internal sealed unsafe class TextureStore(GL gl)
{
    private const int BytesPerPixel = 4;

    private readonly Dictionary<Texture, Entry> _entries = [];
    private long _drawing;

    /// <summary>What the driver holds of the textures, smaller levels included.</summary>
    public long Bytes { get; private set; }

    /// <summary>
    /// Binds a texture to a unit, and gives how far down the held rows a texture coordinate reaches for one of the
    /// whole height: more than 1 for a texture of which the driver holds only the top rows.
    /// </summary>
    public float Bind(Texture texture, TextureUnit unit = TextureUnit.Texture0)
    {
        gl.ActiveTexture(unit);
        if (!_entries.TryGetValue(texture, out var entry)) entry = Upload(texture);
        else if (entry.Height != texture.HeldHeight) entry = Grow(texture, entry);
        _entries[texture] = entry with { LastUsed = _drawing };
        gl.BindTexture(TextureTarget.Texture2D, entry.Handle);

        var changed = texture.TakeChanges();
        if (!changed.IsEmpty)
        {
            var pixels = texture.Bitmap.GetAddress(changed.Left, changed.Top);
            UploadArea(texture.Width, changed.Location, changed.Size, pixels);
        }

        while (texture.TryTakePatch(out var at, out var patch))
        {
            using (patch) UploadArea(patch.Width, at, new SKSizeI(patch.Width, patch.Height), patch.GetPixels());
        }

        return (float)texture.Height / entry.Height;
    }

    /// <summary>Frees what has not been drawn for a long while, such as the sky of another part of town.</summary>
    public void FinishDrawing()
    {
        const int drawingsKept = 1800;
        _drawing++;
        foreach (var (texture, entry) in _entries)
        {
            // A texture that was painted over has no other copy, and painting it again would be slow.
            if (_drawing - entry.LastUsed < drawingsKept || texture.IsPaintedOver) continue;
            gl.DeleteTexture(entry.Handle);
            _entries.Remove(texture);
            Bytes -= entry.Bytes;
        }
    }

    /// <summary>Makes and binds a texture that is filtered smoothly. Its smaller levels, if any, follow.</summary>
    internal static uint Create(GL gl, int width, int height, nint pixels, bool repeats = false, bool mipmaps = false)
    {
        var handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels);
        Set(TextureParameterName.TextureMinFilter, mipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        return handle;

        void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
    }

    /// <summary>Hands the whole picture to the driver, which keeps its own copy, so the texture can let go of it.</summary>
    private Entry Upload(Texture texture)
    {
        if (texture.IsPatchwork) return UploadInPatches(texture);
        var picture = texture.Bitmap;
        var mipmaps = texture.HasMipmaps;
        var handle = Create(gl, texture.Width, texture.Height, picture.GetPixels(), texture.Repeats, mipmaps);
        var pixels = (long)texture.Width * texture.Height;
        if (mipmaps) pixels += UploadSmallerLevels(picture);
        texture.LetGo();
        Bytes += pixels * BytesPerPixel;
        return new Entry(handle, 0, pixels * BytesPerPixel, texture.Height);
    }

    /// <summary>
    /// Makes the rows that a patchwork's paintings reach, without data, and has it hand over what was painted as
    /// patches, which <see cref="Bind"/> then sends: the whole picture is never made.
    /// </summary>
    private Entry UploadInPatches(Texture texture)
    {
        var entry = CreateHeldRows(texture, lastUsed: 0);
        texture.HandOverInPatches();
        return entry;
    }

    /// <summary>Moves the rows held so far into more of them, since a patchwork was painted further down.</summary>
    private Entry Grow(Texture texture, Entry entry)
    {
        using var held = new SKBitmap(texture.Width, entry.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        gl.BindTexture(TextureTarget.Texture2D, entry.Handle);
        gl.GetTexImage(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)held.GetPixels());
        gl.DeleteTexture(entry.Handle);
        Bytes -= entry.Bytes;

        var grown = CreateHeldRows(texture, entry.LastUsed);
        UploadArea(texture.Width, default, new SKSizeI(texture.Width, entry.Height), held.GetPixels());
        return grown;
    }

    /// <summary>Makes and binds a blank texture of the rows a patchwork holds now.</summary>
    private Entry CreateHeldRows(Texture texture, long lastUsed)
    {
        var rows = texture.HeldHeight;
        var handle = Create(gl, texture.Width, rows, 0, texture.Repeats);
        var bytes = (long)texture.Width * rows * BytesPerPixel;
        Bytes += bytes;
        return new Entry(handle, lastUsed, bytes, rows);
    }

    private void UploadArea(int rowLength, SKPointI at, SKSizeI size, nint pixels)
    {
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, rowLength);
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, at.X, at.Y, (uint)size.Width, (uint)size.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }

    /// <summary>
    /// Halves the picture down to a single pixel. The software driver's own way starts slowly, by a tenth of a second
    /// at launch.
    /// </summary>
    /// <returns>Their pixels.</returns>
    private long UploadSmallerLevels(SKBitmap picture)
    {
        var pixels = 0L;
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        var (larger, level) = (picture, 0);
        while (larger.Width > 1 || larger.Height > 1)
        {
            var smaller = new SKBitmap(
                larger.Info.WithSize(Math.Max(1, larger.Width / 2), Math.Max(1, larger.Height / 2)));
            larger.ScalePixels(smaller, sampling);
            pixels += (long)smaller.Width * smaller.Height;
            if (larger != picture) larger.Dispose();
            gl.TexImage2D(TextureTarget.Texture2D, ++level, InternalFormat.Rgba8, (uint)smaller.Width,
                (uint)smaller.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)smaller.GetPixels());
            larger = smaller;
        }

        if (larger != picture) larger.Dispose();
        return pixels;
    }

    private readonly record struct Entry(uint Handle, long LastUsed, long Bytes, int Height);
}
