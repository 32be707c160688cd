using SkiaSharp;

namespace LootLane.Engine;

/// <summary>
/// A picture for the renderer, in premultiplied RGBA with (0, 0) at its top left. It is painted when it is first drawn,
/// so a game without a window never pays for it. Once the renderer has its own copy, the pixels here are let go and
/// painted again only if they are asked for. One made without a painting is blank but for what is painted over.
/// </summary>
public sealed class Texture(int width, int height, Action<SKCanvas>? paint = null)
{
    private const int BytesPerPixel = 4;

    // So that a blank texture does not grow by a few rows at a time.
    private const int LeastHeldRows = 256;

    // What the pictures of every game in the process hold, for a measure of where memory goes.
    private static long _heldBytes;

    private readonly Lock _lock = new();
    private readonly List<(SKRectI Area, Action<SKCanvas> Paint)> _paintedOver = [];
    private readonly Queue<(SKPointI At, SKBitmap Pixels)> _patches = new();
    private SKBitmap? _bitmap;
    private SKRectI _changed;
    private int _reach;

    // Painted into directly, so that nothing but the pixels themselves knows what they hold.
    private bool _keepsPixels;
    private bool _handedOver;

    /// <summary>The bytes of the pictures that textures hold, in this process.</summary>
    public static long HeldBytes => Interlocked.Read(ref _heldBytes);

    public int Width => width;

    public int Height => height;

    /// <summary>Tiles beyond its edges.</summary>
    public bool Repeats { get; init; }

    /// <summary>Keeps smaller copies for the distance. Off for a texture that is repainted, and a blank one.</summary>
    public bool HasMipmaps { get; init; } = paint is not null;

    /// <summary>
    /// Blank but for what is painted over, and without smaller copies, so that the renderer is handed only the areas
    /// painted over and holds only the rows they reach: the whole picture is never made for it.
    /// </summary>
    public bool IsPatchwork => paint is null && !HasMipmaps;

    /// <summary>
    /// The rows from the top that the renderer must hold: for a patchwork those its paintings reach, rounded up to a
    /// power of two, so that a place given for the whole height and scaled to the held rows meets the same texel.
    /// </summary>
    public int HeldHeight
    {
        get
        {
            if (!IsPatchwork) return height;
            lock (_lock)
            {
                var rows = BitOperations.RoundUpToPowerOf2((uint)Math.Max(_reach, LeastHeldRows));
                return (int)Math.Min(rows, (uint)height);
            }
        }
    }

    /// <summary>The whole picture, painted anew if it had been let go.</summary>
    public SKBitmap Bitmap
    {
        get
        {
            lock (_lock) return _bitmap ??= PaintWhole();
        }
    }

    /// <summary>
    /// Painted over by <see cref="PaintOver"/>, so that painting it anew repeats every painting: the renderer's copy is
    /// the one to keep.
    /// </summary>
    public bool IsPaintedOver
    {
        get
        {
            lock (_lock) return _paintedOver.Count > 0;
        }
    }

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

    /// <summary>Paints the picture ahead of its first drawing, on any thread, unless the renderer already has it.</summary>
    public void Prepare()
    {
        lock (_lock)
        {
            if (!_handedOver && !IsPatchwork) _bitmap ??= PaintWhole();
        }
    }

    /// <summary>
    /// Paints over an area, and again whenever the whole picture is painted, so that the renderer alone needs to keep
    /// the pixels. The renderer is handed just that area. A painting that covers earlier ones takes their place.
    /// </summary>
    /// <param name="paint">Paints on the whole picture; it is held to the area.</param>
    public void PaintOver(SKRectI area, Action<SKCanvas> paint)
    {
        lock (_lock)
        {
            _paintedOver.RemoveAll(earlier => area.Contains(earlier.Area));
            _paintedOver.Add((area, paint));
            _reach = Math.Max(_reach, area.Bottom);
            if (_bitmap is { } whole)
            {
                using var canvas = new SKCanvas(whole);
                PaintHeldTo(canvas, area, paint);
                Changed(area);
            }
            else if (_handedOver) _patches.Enqueue((area.Location, PatchOf(area, paint)));
        }
    }

    /// <summary>
    /// Tells the renderer that part of <see cref="Bitmap"/> was painted over. Such a texture keeps its pixels, since
    /// they could not be painted again.
    /// </summary>
    public void MarkChanged(SKRectI area)
    {
        lock (_lock)
        {
            _keepsPixels = true;
            Changed(area);
        }
    }

    /// <summary>The area of <see cref="Bitmap"/> painted over since the last call.</summary>
    public SKRectI TakeChanges()
    {
        lock (_lock)
        {
            (var changed, _changed) = (_changed, SKRectI.Empty);
            return changed;
        }
    }

    /// <summary>The next area painted over while the pixels were let go, which the caller then owns.</summary>
    public bool TryTakePatch(out SKPointI at, out SKBitmap pixels)
    {
        lock (_lock)
        {
            var taken = _patches.TryDequeue(out var patch);
            (at, pixels) = patch;
            return taken;
        }
    }

    /// <summary>
    /// The renderer has the whole picture, and what was painted over since: the pixels here are freed, unless only
    /// they know what was painted.
    /// </summary>
    public void LetGo()
    {
        lock (_lock)
        {
            _handedOver = true;
            _changed = SKRectI.Empty;
            while (_patches.TryDequeue(out var patch)) patch.Pixels.Dispose();
            if (_keepsPixels || _bitmap is null) return;
            _bitmap.Dispose();
            _bitmap = null;
            Interlocked.Add(ref _heldBytes, -(long)width * height * BytesPerPixel);
        }
    }

    /// <summary>
    /// The renderer has made a patchwork blank, and is handed what was painted over as patches; the pixels here are
    /// freed.
    /// </summary>
    public void HandOverInPatches()
    {
        lock (_lock)
        {
            LetGo();
            foreach (var (area, paintOver) in _paintedOver) _patches.Enqueue((area.Location, PatchOf(area, paintOver)));
        }
    }

    private static SKBitmap PatchOf(SKRectI area, Action<SKCanvas> paint)
    {
        var patch = new SKBitmap(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(patch);
        canvas.Clear();
        canvas.Translate(-area.Left, -area.Top);
        PaintHeldTo(canvas, area, paint);
        return patch;
    }

    private static void PaintHeldTo(SKCanvas canvas, SKRectI area, Action<SKCanvas> paint)
    {
        canvas.Save();
        canvas.ClipRect(area);
        paint(canvas);
        canvas.Restore();
    }

    private SKBitmap PaintWhole()
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint?.Invoke(canvas);
        foreach (var (area, paintOver) in _paintedOver) PaintHeldTo(canvas, area, paintOver);
        Interlocked.Add(ref _heldBytes, (long)width * height * BytesPerPixel);
        return bitmap;
    }

    private void Changed(SKRectI area) => _changed = _changed.IsEmpty ? area : SKRectI.Union(_changed, area);
}
