namespace LootLane.Engine;

/// <summary>One cut through a lofted body, at <paramref name="Z"/>.</summary>
/// <param name="Bevel">How much of each corner is cut off.</param>
/// <param name="TopWidth">The width at the top, when the sides lean.</param>
public readonly record struct Section(
    float Z, float Width, float Bottom, float Top, float Bevel = 0, float? TopWidth = null);

public sealed partial class MeshKit
{
    /// <summary>12 triangles, or 44 with a bevel.</summary>
    public Shape Box(Vector3 center, Vector3 size, Paint paint, float bevel = 0)
    {
        var half = size / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        return Skin(
            [Ring(-half.Z, bevel), Ring(bevel - half.Z, 0), Ring(half.Z - bevel, 0), Ring(half.Z, bevel)], paint);

        Vector3[] Ring(float z, float inset) =>
            [.. Octagon(new Section(z, size.X - 2 * inset, inset - half.Y, half.Y - inset, bevel - inset))
                .Select(point => point + center)];
    }

    /// <summary>A box between two opposite corners.</summary>
    public Shape Block(Vector3 corner, Vector3 opposite, Paint paint, float bevel = 0) =>
        Box((corner + opposite) / 2, Vector3.Abs(opposite - corner), paint, bevel);

    /// <summary>A body through sections along z, centred on x = 0: hulls, bonnets, cabins, tanks.</summary>
    public Shape Loft(Paint paint, params Section[] sections) => Skin([.. sections.Select(Octagon)], paint);

    /// <summary>A cylinder, or a cone when the far end has another radius.</summary>
    public Shape Cylinder(
        Vector3 from, Vector3 to, float radius, Paint paint, int sides = 8, float? endRadius = null) =>
        Skin([Circle(from, to - from, radius, sides), Circle(to, to - from, endRadius ?? radius, sides)], paint);

    public Shape Sphere(Vector3 center, float radius, Paint paint, int sides = 8) =>
        Ellipsoid(center, new Vector3(radius), paint, sides);

    public Shape Ellipsoid(Vector3 center, Vector3 radii, Paint paint, int sides = 8)
    {
        var bands = Math.Max(3, sides * 5 / 8);
        var rings =
            from band in Enumerable.Range(0, bands + 1)
            let angle = MathF.SinCos(MathF.PI * band / bands)
            let ring = Circle(Vector3.UnitY * -angle.Cos, Vector3.UnitY, MathF.Max(angle.Sin, 0), sides)
            select Array.ConvertAll(ring, point => center + point * radii);
        return Skin([.. rings], paint);
    }

    /// <summary>
    /// A profile of (radius, height) points turned about the y axis: wheels, barrels, hats, hydrants.
    /// </summary>
    public Shape Lathe(Vector3 foot, Paint paint, int sides, params (float Radius, float Height)[] profile)
    {
        var rings = profile.Select(at => Circle(foot + Vector3.UnitY * at.Height, Vector3.UnitY, at.Radius, sides));
        return Skin([.. rings], paint);
    }

    /// <summary>A pipe along a path: limbs, bars, hoses, trunks.</summary>
    public Shape Tube(float radius, Paint paint, int sides, params Vector3[] path)
    {
        List<Vector3[]> rings = [];
        var up = MathF.Abs((path[1] - path[0]).Normalized().Y) > 0.9f ? Vector3.UnitZ : Vector3.UnitY;
        for (var i = 0; i < path.Length; i++)
        {
            var arriving = path[i] - path[Math.Max(i - 1, 0)];
            var leaving = path[Math.Min(i + 1, path.Length - 1)] - path[i];
            var heading = arriving.Normalized() + leaving.Normalized();
            var frame = Rotations.Look(heading, up);
            up = frame.Turn(Vector3.UnitY);
            rings.Add(Circle(path[i], frame, radius, sides));
        }

        return Skin(rings, paint);
    }

    /// <summary>A ring around the y axis.</summary>
    public Shape Torus(Vector3 center, float radius, float thickness, Paint paint, int sides = 12, int tubeSides = 5)
    {
        var rings =
            from i in Enumerable.Range(0, tubeSides + 1)
            let angle = MathF.SinCos(MathF.Tau * (i % tubeSides) / tubeSides)
            let middle = center + Vector3.UnitY * thickness * angle.Sin
            select Circle(middle, Vector3.UnitY, radius + thickness * angle.Cos, sides);
        return Skin([.. rings], paint, capped: false);
    }

    /// <summary>
    /// An outline in x and y, which may be concave, given depth along z about <paramref name="center"/>.
    /// </summary>
    public Shape Extrude(Vector3 center, float depth, Paint paint, float bevel, params Vector2[] outline) =>
        Add(Prism([outline], depth, bevel, paint, (point, along) => center + new Vector3(point, along)));

    /// <summary>
    /// A side view, as (z, y) points, given width along x about <paramref name="center"/>: car bodies, ramps, roofs.
    /// </summary>
    public Shape Profile(Vector3 center, float width, Paint paint, float bevel, params Vector2[] outline) =>
        Add(Prism([outline], width, bevel, paint, (point, along) => center + new Vector3(-along, point.Y, point.X)));

    /// <summary>
    /// Joins rings of equally many points into a solid. Which side is out is worked out from its volume.
    /// </summary>
    public Shape Skin(IReadOnlyList<Vector3[]> rings, Paint paint, bool capped = true)
    {
        var sides = Walls(rings, paint).ToList();
        List<Face> caps = [.. FaceOf(paint, [.. rings[0].Reverse()]), .. FaceOf(paint, rings[^1])];
        var volume = sides.Concat(caps).Sum(face => Vector3.Dot(face.Center - rings[0][0], face.Normal) * face.Area);
        return Add((capped ? sides.Concat(caps) : sides).Select(face => volume < 0 ? face.Flipped() : face));
    }

    private static IEnumerable<Face> Walls(IReadOnlyList<Vector3[]> rings, Paint paint) =>
        from pair in rings.Zip(rings.Skip(1))
        from i in Enumerable.Range(0, pair.First.Length)
        let next = (i + 1) % pair.First.Length
        from face in FaceOf(paint, pair.First[i], pair.First[next], pair.Second[next], pair.Second[i])
        select face;

    private static IEnumerable<Face> Prism(
        IEnumerable<Vector2[]> contours, float depth, float bevel, Paint paint, Func<Vector2, float, Vector3> place)
    {
        var outlines = Outlines.Oriented(contours);
        var insets = outlines.Select(outline => Outlines.Inset(outline, bevel)).ToList();
        var half = depth / 2;
        foreach (var triangle in Outlines.Triangulate(insets))
        {
            foreach (var face in FaceOf(paint, Lift(triangle, -half))) yield return face.Flipped();
            foreach (var face in depth > 0 ? FaceOf(paint, Lift(triangle, half)) : []) yield return face;
        }

        foreach (var (outline, inset) in outlines.Zip(insets))
        {
            Vector3[][] rings =
                [Lift(inset, -half), Lift(outline, bevel - half), Lift(outline, half - bevel), Lift(inset, half)];
            foreach (var face in Walls(rings, paint)) yield return face;
        }

        Vector3[] Lift(Vector2[] points, float along) => [.. points.Select(point => place(point, along))];
    }

    private static Vector3[] Octagon(Section cut)
    {
        var (low, high) = (cut.Width / 2, (cut.TopWidth ?? cut.Width) / 2);
        var bevel = MathF.Min(cut.Bevel, MathF.Min((cut.Top - cut.Bottom) / 2, MathF.Min(low, high)));
        Vector3[] right =
        [
            new(low - bevel, cut.Bottom, cut.Z), new(low, cut.Bottom + bevel, cut.Z),
            new(high, cut.Top - bevel, cut.Z), new(high - bevel, cut.Top, cut.Z),
        ];
        return [.. right, .. right.Reverse().Select(point => point.WithX(-point.X))];
    }

    private static Vector3[] Circle(Vector3 center, Vector3 axis, float radius, int sides) =>
        Circle(center, Rotations.Look(axis), radius, sides);

    // Half a step round, so that a side rather than an edge lies level and four sides make an upright square.
    private static Vector3[] Circle(Vector3 center, Quaternion frame, float radius, int sides) =>
    [
        .. Enumerable.Range(0, sides).Select(i => MathF.SinCos(MathF.Tau * (i + 0.5f) / sides))
            .Select(angle => center + frame.Turn(new Vector3(angle.Sin, -angle.Cos, 0)) * radius),
    ];
}
