using SkiaSharp;

namespace LootLane.Engine;

/// <summary>
/// A picture for the renderer, in premultiplied RGBA with (0, 0) at its top left. It is painted when it is first drawn,
/// so a game without a window never pays for it.
/// </summary>
public sealed class Texture(int width, int height, Action<SKCanvas> paint)
{
    private readonly Lazy<SKBitmap> _bitmap = new(() =>
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return bitmap;
    });

    private SKRectI _changed;

    public int Width => width;

    public int Height => height;

    /// <summary>Tiles beyond its edges.</summary>
    public bool Repeats { get; init; }

    /// <summary>Keeps smaller copies for the distance. Off for a texture that is repainted.</summary>
    public bool HasMipmaps { get; init; } = true;

    public SKBitmap Bitmap => _bitmap.Value;

    /// <summary>The widest and tallest texture painted from a picture.</summary>
    public const int LargestFromPicture = 1024;

    /// <summary>A picture of data/pictures, named without its extension, stretched to the given size.</summary>
    public static Texture FromSvg(string name, int width, int height)
    {
        // The launch measures what a picture costs at this size and no larger.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Math.Max(width, height), LargestFromPicture);

        // The painting may happen on another thread, where there is no game to ask for the folder.
        var data = App.Platform.Data;
        data.PathOf(Picture.FileOf(name));
        return new Texture(width, height, canvas => data.Pictures.Of(name).Paint(canvas, width, height));
    }

    /// <summary>Tells the renderer that part of <see cref="Bitmap"/> was painted over.</summary>
    public void MarkChanged(SKRectI area) => _changed = _changed.IsEmpty ? area : SKRectI.Union(_changed, area);

    /// <summary>The area painted over since the last call.</summary>
    public SKRectI TakeChanges()
    {
        (var changed, _changed) = (_changed, SKRectI.Empty);
        return changed;
    }
}
