namespace LootLane.Engine;

public sealed partial class MeshKit
{
    /// <summary>
    /// A rectangle seen from one side: the cheapest window, sign or marking. Its size is (width, height) on a wall and
    /// (x, z) on the ground. Keep it 0.01 or more off the surface behind it.
    /// </summary>
    public Shape Panel(Vector3 center, Vector2 size, Vector3 facing, Paint paint)
    {
        var frame = Rotations.Look(-facing, MathF.Abs(facing.Normalized().Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY);
        var (right, up) = (frame.Turn(Vector3.UnitX) * size.X / 2, frame.Turn(Vector3.UnitY) * size.Y / 2);
        return Polygon(paint, center - right - up, center - right + up, center + right + up, center + right - up);
    }

    public Shape Disc(Vector3 center, float radius, Vector3 facing, Paint paint, int sides = 10) =>
        Polygon(paint, Circle(center, facing, radius, sides));

    /// <summary>
    /// An oval that fades out from <paramref name="core"/> (a share of its radii) to its rim, for shadows and pools of
    /// light. It needs a material that blends.
    /// </summary>
    public Shape Blob(Vector3 center, Vector2 radii, Vector3 facing, Color color, float core = 0.5f, int sides = 10)
    {
        var frame = Rotations.Look(facing, MathF.Abs(facing.Normalized().Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY);
        var (inner, rim) = (Ring(core), Ring(1));
        var paint = Paint.Glowing(color);
        return Add(FaceOf(paint, inner).Concat(Walls([rim, inner], paint)))
            .Recolor((place, own) => rim.Contains(place) ? own.WithAlpha(0) : own);

        Vector3[] Ring(float share) =>
            [.. Circle(default, Quaternion.Identity, share, sides)
                .Select(point => center + frame.Turn(point * new Vector3(radii, 0)))];
    }

    /// <summary>
    /// One line of lettering centred on a point, read from the -z side, with capitals <paramref name="height"/> tall.
    /// Flat, it costs about 20 triangles a letter; with depth, four times that.
    /// </summary>
    /// <param name="maxWidth">The lettering shrinks to fit it.</param>
    /// <param name="curveSteps">Straight pieces for each curve of a letter; raise it for large lettering.</param>
    public Shape Text(string text, Vector3 center, float height, Paint paint,
        float depth = 0, float maxWidth = float.MaxValue, int curveSteps = 1)
    {
        var (glyphs, width) = Lettering.Trace(text, curveSteps);
        var scale = MathF.Min(height, maxWidth / width);
        return Add(glyphs.SelectMany(glyph => Prism(glyph, depth, 0, paint,
            (point, along) => center + new Vector3((point - new Vector2(width / 2, 0.5f)) * scale, along))));
    }
}
