using System.Collections.Concurrent;
using SkiaSharp;

namespace LootLane.Engine;

/// <summary>The face that draws a character, and its measures at font size 1.</summary>
/// <param name="Scale">Chinese characters fill their square, so they are drawn smaller to match the capitals.</param>
internal readonly record struct Glyph(SKTypeface Face, float Scale, float Advance)
{
    private const float MeasuringSize = 256;
    private const float ChineseScale = 0.9f;

    private static readonly ConcurrentDictionary<char, Glyph> Known = new();

    public static Glyph Of(char character) => Known.GetOrAdd(character, static character =>
    {
        var face = Fonts.FaceOf(character) ?? Fonts.Display;
        var scale = face == Fonts.Display ? 1 : ChineseScale;
        using var font = new SKFont(face, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        return new Glyph(face, scale, font.MeasureText([character]) / MeasuringSize * scale);
    });
}
