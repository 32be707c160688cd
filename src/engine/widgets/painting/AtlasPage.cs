using SkiaSharp;

namespace LootLane.Engine;

/// <summary>A part of a texture.</summary>
internal readonly record struct Tile(Texture Texture, Area Uv);

/// <summary>
/// A texture that is filled with tiles, each set as high up as it fits, so that the renderer holds few rows of it.
/// </summary>
internal sealed class AtlasPage(int width, int height)
{
    /// <summary>Pixels around each tile that repeat its edge, so that filtering never reads a neighbour.</summary>
    public const int Margin = 1;

    private readonly Texture _texture = new(width, height);

    // The bottom of the tiles, across the page: each step starts at X and runs to the next one.
    private readonly List<(int X, int Bottom)> _skyline = [(0, 0)];

    /// <summary>Makes room for new tiles. The old ones are painted over, and so forgotten.</summary>
    public void Clear()
    {
        _skyline.Clear();
        _skyline.Add((0, 0));
        _texture.PaintOver(SKRectI.Create(width, _texture.HeldHeight), canvas => canvas.Clear());
    }

    /// <summary>Paints a new tile, or gives null when there is no room for it.</summary>
    /// <param name="paint">Paints the tile from its top left, now and whenever the page is painted again.</param>
    public Tile? TryAdd(int tileWidth, int tileHeight, Action<SKCanvas> paint)
    {
        if (Reserve(tileWidth + 2 * Margin, tileHeight + 2 * Margin) is not { } place) return null;
        var inner = SKRectI.Inflate(place, -Margin, -Margin);
        _texture.PaintOver(place, canvas =>
        {
            using var image = new SKBitmap(tileWidth, tileHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
            image.Erase(SKColors.Empty);
            using (var tileCanvas = new SKCanvas(image)) paint(tileCanvas);
            using var shader = image.ToShader(
                SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(inner.Left, inner.Top));
            using var brush = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
            canvas.DrawRect(place, brush);
        });
        return new Tile(_texture, new Area(
            (float)inner.Left / width, (float)inner.Bottom / height,
            (float)inner.Right / width, (float)inner.Top / height));
    }

    private SKRectI? Reserve(int tileWidth, int tileHeight)
    {
        var (step, top) = (-1, height - tileHeight + 1);
        for (var i = 0; i < _skyline.Count && _skyline[i].X + tileWidth <= width; i++)
        {
            var under = BottomUnder(i, _skyline[i].X + tileWidth);
            if (under < top) (step, top) = (i, under);
        }

        if (step < 0) return null;
        var place = SKRectI.Create(_skyline[step].X, top, tileWidth, tileHeight);
        Raise(step, place);
        return place;
    }

    /// <summary>Where a tile over the steps from the given one up to <paramref name="right"/> can start.</summary>
    private int BottomUnder(int step, int right)
    {
        var bottom = 0;
        for (var i = step; i < _skyline.Count && _skyline[i].X < right; i++)
            bottom = Math.Max(bottom, _skyline[i].Bottom);
        return bottom;
    }

    /// <summary>Replaces the steps under a new tile, from the given one, by the tile's bottom.</summary>
    private void Raise(int step, SKRectI place)
    {
        var end = step;
        while (end < _skyline.Count && _skyline[end].X < place.Right) end++;
        var (next, coveredBottom) = (end < _skyline.Count ? _skyline[end].X : width, _skyline[end - 1].Bottom);
        _skyline.RemoveRange(step, end - step);
        if (place.Right < next) _skyline.Insert(step, (place.Right, coveredBottom));
        if (step > 0 && _skyline[step - 1].Bottom == place.Bottom) return;
        _skyline.Insert(step, (place.Left, place.Bottom));
    }
}
