using SkiaSharp;

namespace LootLane.Engine;

/// <summary>A game's pictures and letters, each painted when first drawn, at the window's real pixel size.</summary>
internal sealed class WidgetAtlas
{
    /// <summary>The widest and tallest that a picture is ever painted.</summary>
    public const int LargestTile = PageSize - 2 * AtlasPage.Margin;

    private const int PageSize = 2048;

    private readonly Dictionary<(Picture, int Width, int Height), Tile> _pictureTiles = [];
    private readonly Dictionary<(char, float Size, float Stroke), (Tile, Area)> _glyphTiles = [];
    private readonly List<AtlasPage> _pages = [];
    private float _pixelScale;

    /// <summary>The game's atlas. A change of scale empties it.</summary>
    public static WidgetAtlas At(float pixelScale)
    {
        var atlas = App.Shared<WidgetAtlas>();
        if (atlas._pixelScale == pixelScale) return atlas;
        atlas._pixelScale = pixelScale;
        atlas._pictureTiles.Clear();
        atlas._glyphTiles.Clear();
        foreach (var page in atlas._pages) page.Clear();
        return atlas;
    }

    /// <summary>The picture, or null while it may not be painted yet (see <see cref="PictureCheck.Ready"/>).</summary>
    public Picture? PictureOf(string name) => PictureCheck.Ready(name);

    public Tile TileOf(Picture picture, Vector2 size)
    {
        // Never larger than the launch measured it.
        var largest = Picture.LargestOn(App.Platform);
        var key = (picture, Width: PixelsFor(size.X, largest.Width), Height: PixelsFor(size.Y, largest.Height));
        if (_pictureTiles.TryGetValue(key, out var known)) return known;

        using var image = Blank(key.Width, key.Height);
        using var canvas = new SKCanvas(image);
        picture.Paint(canvas, key.Width, key.Height);
        return _pictureTiles[key] = Add(image);
    }

    /// <summary>A white character, thickened by <paramref name="stroke"/>, and its box around the pen.</summary>
    public (Tile Tile, Area Box) GlyphOf(char character, float fontSize, float stroke)
    {
        var key = (character, fontSize, stroke);
        if (_glyphTiles.TryGetValue(key, out var known)) return known;

        var glyph = Glyph.Of(character);
        using var font = new SKFont(glyph.Face, fontSize * glyph.Scale * _pixelScale) { Hinting = SKFontHinting.None };
        using var shape = font.GetGlyphPath(font.GetGlyph(character)) ?? new SKPath();
        var reach = stroke * _pixelScale;
        var box = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, reach + 1, reach + 1), outwards: true);

        using var image = Blank(box.Width, box.Height);
        using var canvas = new SKCanvas(image);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(shape, paint);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * reach);
        if (reach > 0) canvas.DrawPath(shape, paint);
        return _glyphTiles[key] = (Add(image), Area.Between(
            new Vector2(box.Left, -box.Bottom) / _pixelScale, new Vector2(box.Right, -box.Top) / _pixelScale));
    }

    private static SKBitmap Blank(int width, int height)
    {
        var image = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        image.Erase(SKColors.Empty);
        return image;
    }

    private int PixelsFor(float length, int largest) =>
        Math.Clamp((int)MathF.Round(length * _pixelScale), 1, largest);

    private Tile Add(SKBitmap image)
    {
        foreach (var page in _pages)
        {
            if (page.TryAdd(image) is { } tile) return tile;
        }

        _pages.Add(new AtlasPage(PageSize, PageSize));
        return _pages[^1].TryAdd(image)
            ?? throw new InvalidOperationException("A letter is larger than an atlas page.");
    }
}
