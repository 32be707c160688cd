using SkiaSharp;

namespace LootLane.Content;

/// <summary>
/// A few strokes for painting a sprite, on a sheet that runs from -1 to 1 upwards and keeps its aspect.
/// </summary>
internal sealed class SpriteCanvas(SKCanvas canvas)
{
    /// <summary>A sprite that is painted when first drawn. On the sheet y points down.</summary>
    public static Texture Make(int height, Action<SpriteCanvas> paint, float aspect = 1) =>
        new((int)(height * aspect), height, canvas =>
        {
            canvas.Translate(height * aspect / 2, height / 2f);
            canvas.Scale(height / 2f);
            paint(new SpriteCanvas(canvas));
        });

    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Oval(float x, float y, float radiusX, float radiusY) => Figure(FormattableString.Invariant(
        $"M{x - radiusX} {y} a{radiusX} {radiusY} 0 1 0 {2 * radiusX} 0 a{radiusX} {radiusY} 0 1 0 {-2 * radiusX} 0Z"));

    public static SKPath Rect(float left, float top, float right, float bottom) =>
        Polygon([new(left, top), new(right, top), new(right, bottom), new(left, bottom)]);

    /// <summary>A shape in the path notation of SVG.</summary>
    public static SKPath Figure(string pathData) => SKPath.ParseSvgPathData(pathData);

    /// <param name="unevenness">How much shorter than the rest a point may be, as a share of its length.</param>
    public static SKPath Star(int points, float outer, float inner, float unevenness = 0, float stretch = 1)
    {
        var random = new RandomStream(points);
        return Polygon(Enumerable.Range(0, points * 2).Select(i =>
        {
            var radius = i % 2 == 0 ? outer * (1 - unevenness * random.Value) : inner;
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            return new Vector2(sin * stretch, -cos) * radius;
        }));
    }

    public static SKPath Union(params SKPath[] shapes) => shapes.Aggregate((all, next) => all.Op(next, SKPathOp.Union));

    public void Fill(SKPath shape, Color color, float blur = 0) => Draw(shape, color, 0, blur);

    public void Stroke(SKPath shape, Color color, float width, float blur = 0) => Draw(shape, color, width, blur);

    public void Outlined(SKPath shape, Color fill, Color outline, float width)
    {
        Stroke(shape, outline, width * 2);
        Fill(shape, fill);
    }

    /// <summary>Fills a shape with colours that run from its top to its bottom.</summary>
    public void Shade(SKPath shape, params (float At, Color Color)[] stops) =>
        Draw(shape, SKShader.CreateLinearGradient(
            new SKPoint(0, shape.TightBounds.Top), new SKPoint(0, shape.TightBounds.Bottom),
            [.. stops.Select(stop => ToSkia(stop.Color))], [.. stops.Select(stop => stop.At)], SKShaderTileMode.Clamp));

    /// <summary>Fills the sheet's disc with white whose alpha runs from the centre outwards.</summary>
    public void Halo(params (float Radius, float Alpha)[] stops) => Draw(Circle(0, 0, 1), SKShader.CreateRadialGradient(
        default, 1, [.. stops.Select(stop => ToSkia(Color.White.WithAlpha(stop.Alpha)))],
        [.. stops.Select(stop => stop.Radius)], SKShaderTileMode.Clamp));

    /// <summary>Lettering in the display face, centred on a point.</summary>
    public static SKPath Letters(string text, float x, float y, float height)
    {
        const float traceSize = 100;
        using var font = new SKFont(Fonts.Display, traceSize);
        var path = font.GetTextPath(text);
        var bounds = path.TightBounds;
        var scale = height / bounds.Height;
        path.Transform(SKMatrix.CreateScaleTranslation(scale, scale, x - bounds.MidX * scale, y - bounds.MidY * scale));
        return path;
    }

    private static SKPath Polygon(IEnumerable<Vector2> corners)
    {
        var points = corners.Select(corner => FormattableString.Invariant($"{corner.X:F4} {corner.Y:F4}"));
        return Figure($"M{string.Join(" L", points)}Z");
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private void Draw(SKPath shape, SKShader shader)
    {
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(shape, paint);
    }

    private void Draw(SKPath shape, Color color, float strokeWidth, float blur)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = ToSkia(color),
            IsStroke = strokeWidth > 0,
            StrokeWidth = strokeWidth,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
            MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
        };
        canvas.DrawPath(shape, paint);
    }
}
