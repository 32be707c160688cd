using SkiaSharp;

namespace LootLane.Engine;

/// <summary>A part of a texture.</summary>
internal readonly record struct Tile(Texture Texture, Area Uv);

/// <summary>A texture that is filled with tiles, row by row.</summary>
internal sealed class AtlasPage(int width, int height)
{
    /// <summary>Pixels around each tile that repeat its edge, so that filtering never reads a neighbour.</summary>
    public const int Margin = 1;

    private readonly Texture _texture = new(width, height, _ => { }) { HasMipmaps = false };
    private readonly List<(int Top, int Height, int Used)> _rows = [];

    /// <summary>Makes room for new tiles. The old ones are painted over, and so forgotten.</summary>
    public void Clear()
    {
        _rows.Clear();
        _texture.PaintOver(SKRectI.Create(width, height), canvas => canvas.Clear());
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
        for (var i = 0; i < _rows.Count; i++)
        {
            var row = _rows[i];
            if (tileHeight > row.Height || tileHeight < row.Height * 2 / 3 || row.Used + tileWidth > width) continue;
            _rows[i] = row with { Used = row.Used + tileWidth };
            return SKRectI.Create(row.Used, row.Top, tileWidth, tileHeight);
        }

        var top = _rows.Count == 0 ? 0 : _rows[^1].Top + _rows[^1].Height;
        if (tileWidth > width || top + tileHeight > height) return null;
        _rows.Add((top, tileHeight, tileWidth));
        return SKRectI.Create(0, top, tileWidth, tileHeight);
    }
}
