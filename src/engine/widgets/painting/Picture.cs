/*
 * Parses an SVG once, in the constructor, into a recorded drawing that Paint replays at whatever
 * pixel size the atlas asks for. Border and Size, both in the drawing's own units, let a sprite
 * cut it into slices.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace LootLane.Engine;

/// <summary>A drawing of data/pictures, ready to be painted at any size.</summary>
internal sealed partial class Picture : IDisposable
{
    private readonly SKSvg _svg = new();
    /// <summary>
    /// Belongs to _svg, so it is usable only until Dispose.
    /// </summary>
    private readonly SKPicture _drawing;

    public Picture(string name)
    {
        var file = $"pictures/{name}.svg";
        var source = App.Platform.Data.ReadText(file);
        _drawing = _svg.FromSvg(source) ?? throw new DataException(file, "this is not a picture");
        if (BorderAttribute().Match(source) is not { Success: true } border) return;
        Border = new Area(Left: Margin(1), Top: Margin(2), Right: Margin(3), Bottom: Margin(4));

        float Margin(int group) => float.Parse(border.Groups[group].Value, CultureInfo.InvariantCulture);
    }

    public Vector2 Size => new(_drawing.CullRect.Width, _drawing.CullRect.Height);

    /// <summary>The width of the margin on each side that does not stretch.</summary>
    public Area Border { get; }

    /// <summary>
    /// Four zero margins count as no border.
    /// </summary>
    public bool IsSliced => Border != default;

    public void Paint(SKCanvas canvas, int width, int height)
    {
        // Each axis scales separately: a 100 by 50 drawing painted at 200 by 50 doubles only in
        // width.
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.DrawPicture(_drawing);
    }

    public void Dispose() => _svg.Dispose();

    /// <summary>
    /// Takes whole numbers only; "4.5 4 4 4" does not match, which leaves the picture unsliced.
    /// </summary>
    [GeneratedRegex("""data-border="(\d+) (\d+) (\d+) (\d+)["]""")]
    private static partial Regex BorderAttribute();
}
