using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace LootLane.Engine;

/// <summary>A drawing of data/pictures, ready to be painted at any size, on any thread.</summary>
internal sealed partial class Picture : IDisposable
{
    private readonly SKSvg _svg = new();
    private readonly SKPicture _drawing;

    /// <param name="name">Its path below data/pictures, without the extension.</param>
    /// <exception cref="DataException">The file is missing, is no drawing or breaks a rule of pictures.</exception>
    public Picture(DataFolder data, string name)
    {
        var file = FileOf(name);
        var source = data.ReadText(file);
        _drawing = Parse(file, source);
        if (BorderAttribute().Match(source) is not { Success: true } border) return;
        Border = new Area(Left: Margin(1), Top: Margin(2), Right: Margin(3), Bottom: Margin(4));

        float Margin(int group) => float.Parse(border.Groups[group].Value, CultureInfo.InvariantCulture);
    }

    public Vector2 Size => new(_drawing.CullRect.Width, _drawing.CullRect.Height);

    /// <summary>The width of the margin on each side that does not stretch.</summary>
    public Area Border { get; }

    public bool IsSliced => Border != default;

    public static string FileOf(string name) => $"pictures/{name}.svg";

    public void Paint(SKCanvas canvas, int width, int height)
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.DrawPicture(_drawing);
    }

    public void Dispose() => _svg.Dispose();

    [GeneratedRegex("""data-border="(\d+) (\d+) (\d+) (\d+)["]""")]
    private static partial Regex BorderAttribute();

    private SKPicture Parse(string file, string source)
    {
        PictureRules.Check(file, source);
        try
        {
            if (_svg.FromSvg(source) is { CullRect: { Width: > 0, Height: > 0 } } drawing) return drawing;
        }
        catch (XmlException failure)
        {
            throw new DataException(file, failure.Message, failure.LineNumber);
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            // The reader has no exception of its own for XML that is no drawing: it just trips over it.
        }

        throw new DataException(file, "this is not a picture");
    }
}
