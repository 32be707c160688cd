using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml;
using SkiaSharp;
using Svg;
using Svg.Model;
using Svg.Skia;

namespace LootLane.Engine;

/// <summary>A drawing of data/pictures, ready to be painted at any size, on any thread.</summary>
internal sealed partial class Picture : IDisposable
{
    /// <summary>
    /// The reader's own guards: it resolves nothing outside the picture but an image written into it, runs no script
    /// and plays no animation, so that no spelling of a reference can lead it to the network or to a file.
    /// </summary>
    private static readonly SvgParameters Closed = new(Entities: null, Css: null, CurrentColor: null,
        new SvgDocumentLoadOptions
        {
            ProcessingMode = SvgProcessingMode.SecureStatic,
            ExternalResources = SvgExternalResourcePolicy.SameDocumentAndDataOnly,
        });

    /// <summary>The height of the band that <see cref="Measure"/> paints at a time, which bounds what it holds.</summary>
    private const int StripHeight = 256;

    private readonly SKSvg _svg = new();
    private readonly SKPicture _drawing;
    private volatile bool _measured;

    static Picture()
    {
        // The same guards where the reader asks its process-wide settings rather than the document's.
        SvgDocument.ResolveExternalImages = ExternalType.None;
        SvgDocument.ResolveExternalElements = ExternalType.None;
        SvgDocument.ResolveExternalXmlEntites = ExternalType.None;
        SvgDocument.DisableDtdProcessing = true;
    }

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

    /// <summary>Whether it has been painted once at the largest size that the game paints a picture.</summary>
    public bool IsMeasured => _measured;

    /// <summary>
    /// The largest that a game on this platform paints a picture: as a texture, or as a widget as large as its screen
    /// on the largest display. The widget atlas paints none larger.
    /// </summary>
    public static (int Width, int Height) LargestOn(Platform platform)
    {
        var (width, height) = platform.LargestScreen ?? (WidgetAtlas.LargestTile, WidgetAtlas.LargestTile);
        return (Bounded(width), Bounded(height));

        static int Bounded(int side) => Math.Clamp(side, Texture.LargestFromPicture, WidgetAtlas.LargestTile);
    }

    public static string FileOf(string name) => $"pictures/{name}.svg";

    /// <summary>Reads a picture with the reader's guards alone, as the launch does after checking it.</summary>
    /// <returns>Null when the reader makes nothing of it.</returns>
    internal static SKPicture? Read(SKSvg svg, string source)
    {
        svg.Settings.EnableJavaScript = false;
        svg.Settings.EnableExternalJavaScript = false;
        using var text = new MemoryStream(Encoding.UTF8.GetBytes(source));
        return svg.Load(text, Closed);
    }

    public void Paint(SKCanvas canvas, int width, int height)
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.DrawPicture(_drawing);
    }

    /// <summary>A band as wide as the given painting, for <see cref="Measure"/>.</summary>
    public static SKBitmap NewStrip(int width) => new(width, StripHeight, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>
    /// Paints it once at the given size, a band at a time, so that what painting it costs at any size up to that is
    /// known to be no more than the time this took.
    /// </summary>
    public void Measure(SKBitmap strip, int height)
    {
        if (_measured) return;
        for (var top = 0; top < height; top += strip.Height)
        {
            // Whatever the band held before costs nothing to paint over.
            using var canvas = new SKCanvas(strip);
            canvas.Translate(0, -top);
            Paint(canvas, strip.Width, height);
        }

        _measured = true;
    }

    public void Dispose() => _svg.Dispose();

    [GeneratedRegex("""data-border="(\d+) (\d+) (\d+) (\d+)["]""")]
    private static partial Regex BorderAttribute();

    private SKPicture Parse(string file, string source)
    {
        PictureRules.Check(file, source);
        try
        {
            if (Read(_svg, source) is { CullRect: { Width: > 0, Height: > 0 } } drawing)
            {
                PictureRules.CheckLayers(file, _svg);
                return drawing;
            }
        }
        catch (XmlException failure)
        {
            throw new DataException(file, failure.Message, failure.LineNumber);
        }
        catch (Exception failure) when (failure is not (OutOfMemoryException or DataException))
        {
            // The reader has no exception of its own for XML that is no drawing: it just trips over it.
        }

        throw new DataException(file, "this is not a picture");
    }
}
