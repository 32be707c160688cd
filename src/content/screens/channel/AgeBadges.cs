/*
 * Registers a badge for each age rating, under ButtonMgr's resource prefix followed by the age.
 * What is registered is a function, so a badge is drawn only when that function is called.
 */
using SkiaSharp;

namespace LootLane.Content;

/// <summary>The pictures of the age ratings that a channel can report.</summary>
public static class AgeBadges
{
    private const int Side = 256;

    private static readonly (int Age, uint Fill)[] Ratings =
        [(8, 0xFF3DBB54), (12, 0xFF2F8BEA), (16, 0xFFF2A516), (18, 0xFFE5483C)];

    public static void Register()
    {
        foreach (var (age, fill) in Ratings)
        {
            Resources.Register(ButtonMgr.AgeBadgeResource + age,
                () => new Texture(Side, Side, canvas => Draw(canvas, age, fill)));
        }
    }

    private static void Draw(SKCanvas canvas, int age, SKColor fill)
    {
        SKColor ink = 0xFF141B3D;
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 16, StrokeJoin = SKStrokeJoin.Round };
        // Each smaller disc covers the middle of the one before, which leaves an ink ring of 10
        // pixels and a white one of 14.
        foreach (var (radius, color) in new[] { (124, ink), (114, SKColors.White), (100, fill) })
        {
            paint.Color = color;
            canvas.DrawCircle(Side / 2f, Side / 2f, radius, paint);
        }

        using var font = new SKFont(Fonts.Display, 104);
        // The outline goes first: its stroke of 16 reaches 8 pixels into the digits, and the white
        // fill then covers that half.
        foreach (var (style, color) in new[] { (SKPaintStyle.Stroke, ink), (SKPaintStyle.Fill, SKColors.White) })
        {
            (paint.Style, paint.Color) = (style, color);
            canvas.DrawText($"{age}+", Side / 2f, 165, SKTextAlign.Center, font, paint);
        }
    }
}
