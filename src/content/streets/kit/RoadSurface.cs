/*
 * Paints a theme's road into square textures with SkiaSharp and wraps them in the materials that
 * the floor selector takes. Painted scales the canvas so that the painters work in road units, x
 * across from the centre line and z from 0 to the strip's length. Since the picture repeats from
 * strip to strip, whatever touches its ends has to meet itself there. Materials is built on first
 * use and then kept.
 */
using SkiaSharp;

namespace LootLane.Content;

/// <summary>How a theme's road is surfaced: dark and calm, with its character at the edges.</summary>
/// <param name="Verge">What gathers along the kerbs: dust, sand, snow.</param>
public sealed record RoadSurface(Color Asphalt, Color Verge, float VergeWidth = 0.3f)
{
    /// <summary>The width of road that a picture covers; lengthways it covers one strip of the floor.</summary>
    public const float PictureWidth = 6.4f;

    private const int Pixels = 256;
    private const float PixelsPerUnit = Pixels / PictureWidth;

    public static RoadSurface Tunnel { get; } = new(0x3A3C52, 0x2C2D40);

    public FloorMaterialSelector.ThemeFloorMaterials Materials => field ??= new()
    {
        defaultMaterial = Painted(PaintRoad),
        transitionWithTunnelMaterial = Painted(PaintTunnelThreshold),
        crossCenterMaterial = new Material { Color = Asphalt },
        crossSideMaterial = new Material { Color = Asphalt.Darker(0.08f) },
    };

    private static Material Painted(Action<SKCanvas, SKPaint> paint) => new()
    {
        MainTexture = new Texture(Pixels, Pixels, canvas =>
        {
            // The shift is in pixels and so must come before the scale. Afterwards x runs from
            // -3.2 to 3.2 at 40 pixels a unit, and z from 0 to 8 at 32.
            canvas.Translate(Pixels / 2f, 0);
            canvas.Scale(PixelsPerUnit, Pixels / RoadFloor.StripLength);
            using var brush = new SKPaint { IsAntialias = true };
            paint(canvas, brush);
        })
        { Repeats = true },
    };

    /// <summary>
    /// Recolours the one shared brush and returns it, so a result is good only until the next call.
    /// </summary>
    private static SKPaint Dipped(SKPaint brush, Color color)
    {
        brush.ColorF = new SKColorF(color.R, color.G, color.B, color.A);
        return brush;
    }

    private void PaintRoad(SKCanvas canvas, SKPaint brush)
    {
        const float length = RoadFloor.StripLength;
        // Seeded by the colour, so a theme gets the same specks each time; the order of the draws
        // below is part of the picture.
        var random = new RandomStream(Asphalt.Pack());
        canvas.DrawPaint(Dipped(brush, Asphalt));

        // Wheel tracks, worn a little paler down every lane.
        foreach (var x in (ReadOnlySpan<float>)[-2.2f, -1.4f, -0.4f, 0.4f, 1.4f, 2.2f])
            canvas.DrawRect(x - 0.17f, -1, 0.34f, length + 2, Dipped(brush, Color.White.WithAlpha(0.025f)));

        for (var i = 0; i < 46; i++)
        {
            // The margin of 0.3 exceeds the largest speck's half length, 0.09 * 1.6 = 0.144, so
            // none is cut at the joint between strips.
            var (x, z) = (random.Range(-2.6f, 2.6f), random.Range(0.3f, length - 0.3f));
            var size = random.Range(0.03f, 0.09f);
            var speck = (i % 2 == 0 ? Color.White : Color.Black).WithAlpha(0.06f);
            canvas.DrawOval(x, z, size, size * 1.6f, Dipped(brush, speck));
        }

        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            for (var z = 0f; z <= length; z += 0.5f)
            {
                // Three whole waves fit the strip, so the edge has the same reach at both ends.
                // Adding the side shifts the phase, so the two kerbs don't mirror each other.
                var reach = VergeWidth * (1 + 0.18f * MathF.Sin(z * MathF.Tau * 3 / length + side));
                canvas.DrawOval(side * (RoadFloor.HalfWidth + 0.2f), z, reach + 0.2f, 0.6f, Dipped(brush, Verge));
            }
        }
    }

    private void PaintTunnelThreshold(SKCanvas canvas, SKPaint brush)
    {
        (this with { Asphalt = Color.Lerp(Asphalt, Tunnel.Asphalt, 0.5f) }).PaintRoad(canvas, brush);
        // Bars at 1, 3, 5 and 7 keep their spacing of 2 across the joint to the next strip.
        for (var z = 1f; z < RoadFloor.StripLength; z += 2)
            canvas.DrawRect(-RoadFloor.HalfWidth, z, 2 * RoadFloor.HalfWidth, 0.3f,
                Dipped(brush, Color.White.WithAlpha(0.1f)));
    }
}
