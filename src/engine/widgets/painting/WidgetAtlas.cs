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
        return _pictureTiles[key] = Add(key.Width, key.Height, canvas => picture.Paint(canvas, key.Width, key.Height));
    }

    /// <summary>A white character, thickened by <paramref name="stroke"/>, and its box around the pen.</summary>
    public (Tile Tile, Area Box) GlyphOf(char character, float fontSize, float stroke)
    {
        var key = (character, fontSize, stroke);
        if (_glyphTiles.TryGetValue(key, out var known)) return known;

        var (size, reach) = (fontSize * Glyph.Of(character).Scale * _pixelScale, stroke * _pixelScale);
        SKRectI box;
        using (var shape = ShapeOf(character, size))
            box = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, reach + 1, reach + 1), outwards: true);
        var tile = Add(box.Width, box.Height, canvas => PaintGlyph(canvas, character, size, reach, box.Location));
        return _glyphTiles[key] = (tile, Area.Between(
            new Vector2(box.Left, -box.Bottom) / _pixelScale, new Vector2(box.Right, -box.Top) / _pixelScale));
    }

    /// <param name="size">In pixels, with the face's own scale.</param>
    private static SKPath ShapeOf(char character, float size)
    {
        using var font = new SKFont(Glyph.Of(character).Face, size) { Hinting = SKFontHinting.None };
        return font.GetGlyphPath(font.GetGlyph(character)) ?? new SKPath();
    }

    private static void PaintGlyph(SKCanvas canvas, char character, float size, float reach, SKPointI corner)
    {
        using var shape = ShapeOf(character, size);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Translate(-corner.X, -corner.Y);
        canvas.DrawPath(shape, paint);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * reach);
        if (reach > 0) canvas.DrawPath(shape, paint);
    }

    private int PixelsFor(float length, int largest) =>
        Math.Clamp((int)MathF.Round(length * _pixelScale), 1, largest);

    private Tile Add(int width, int height, Action<SKCanvas> paint)
    {
        foreach (var page in _pages)
        {
            if (page.TryAdd(width, height, paint) is { } tile) return tile;
        }

        _pages.Add(new AtlasPage(PageSize, PageSize));
        return _pages[^1].TryAdd(width, height, paint)
            ?? throw new InvalidOperationException("A letter is larger than an atlas page.");
    }
}
