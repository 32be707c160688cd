/*
 * Walks the text one character at a time, moving a pen along by each advance, and flattens each
 * glyph's path into closed contours of points. Pen and points stay in font units until Flatten
 * divides by the capital height, and the returned width is divided likewise, so callers can centre
 * and scale both together.
 */
using SkiaSharp;

namespace LootLane.Engine;

/// <summary>Turns text into outlines, with y up, the baseline at 0 and capitals 1 tall.</summary>
internal static class Lettering
{
    private const float FontSize = 100;
    private const float CapitalHeight = 70;

    public static (List<List<Vector2[]>> Glyphs, float Width) Trace(string text, int curveSteps)
    {
        List<List<Vector2[]>> glyphs = [];
        var pen = 0f;
        foreach (var character in text)
        {
            var face = Fonts.FaceOf(character) ?? Fonts.Display;
            using var font = new SKFont(face, FontSize) { LinearMetrics = true, Hinting = SKFontHinting.None };
            using var path = font.GetGlyphPath(font.GetGlyph(character));

            // Strokes may overlap within a glyph; simplifying leaves only outlines and holes.
            using var simple = path?.Simplify();
            if (simple is not null) glyphs.Add(Flatten(simple, pen, curveSteps));
            // Advances even when a character has no path, so that gap still counts towards the
            // width.
            pen += font.MeasureText(character.ToString());
        }

        return (glyphs, pen / CapitalHeight);
    }

    private static List<Vector2[]> Flatten(SKPath path, float pen, int curveSteps)
    {
        List<List<Vector2>> contours = [];
        using var iterator = path.CreateRawIterator();
        var points = new SKPoint[4];
        for (var verb = iterator.Next(points); verb != SKPathVerb.Done; verb = iterator.Next(points))
        {
            // Contours close implicitly, from last point to first.
            if (verb == SKPathVerb.Close) continue;
            if (verb == SKPathVerb.Move) contours.Add([]);
            var count = verb switch { SKPathVerb.Move => 1, SKPathVerb.Line => 2, SKPathVerb.Cubic => 4, _ => 3 };
            // Font y runs down, so it is negated. With the pen at 140, point (35, -70) becomes
            // (2.5, 1).
            Vector2[] controls =
                [.. points.Take(count).Select(point => new Vector2(pen + point.X, -point.Y) / CapitalHeight)];
            var steps = count > 2 ? curveSteps : 1;
            // Starts at 1 because controls[0] of a line or curve is the previous end point,
            // already added. One step keeps only a curve's end.
            for (var step = 1; step <= steps; step++) contours[^1].Add(Bezier(controls, (float)step / steps));
        }

        return [.. contours.Select(contour => contour.ToArray())];
    }

    private static Vector2 Bezier(Vector2[] controls, float t) =>
        controls.Length == 1
            ? controls[0]
            : Bezier([.. controls.Zip(controls.Skip(1), (a, b) => Vector2.Lerp(a, b, t))], t);
}
