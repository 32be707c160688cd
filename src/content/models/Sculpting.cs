namespace LootLane.Content;

/// <summary>One oval cut through a rounded body.</summary>
/// <param name="At">Where it lies along the body's axis.</param>
/// <param name="From">Its back in an upright body, its bottom in a lying one.</param>
/// <param name="To">Its front, or its top.</param>
/// <param name="Paint">Another paint for the band that leads up to this cut, and for those after it.</param>
public readonly record struct Cut(float At, float HalfWidth, float From, float To, Paint? Paint = null)
{
    public Cut(float at, float radius, Paint? paint = null) : this(at, radius, -radius, radius, paint) { }

    /// <summary>A point of the outline as (x, the other axis), that many degrees round from the front.</summary>
    public Vector2 Point(float degrees, float squareness = Sculpting.Oval)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
        return new(HalfWidth * Squared(sin), (From + To + (To - From) * Squared(cos)) / 2);

        float Squared(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), Sculpting.Oval / squareness), value);
    }
}

/// <summary>Soft, rounded shapes for the models that are seen from close by.</summary>
public static class Sculpting
{
    /// <summary>The squareness of a true oval; at 6 a cut is a rectangle with round corners.</summary>
    public const float Oval = 2;

    private const float InkWidth = 0.016f;
    private const float SoftDegrees = 62;

    /// <summary>
    /// An upright body through level cuts, open below. Cuts that turn inwards and down again make it hollow.
    /// </summary>
    public static Shape Upright(this MeshKit kit, Paint paint, int sides, Cut[] cuts,
        float squareness = Oval, bool lid = true) =>
        Join(kit, paint, cuts, Rings(cuts, sides, squareness, (cut, point) => new(point.X, cut.At, point.Y)), false,
            lid);

    /// <summary>A body that lies along z, through cuts from its tail to its nose.</summary>
    public static Shape Lying(this MeshKit kit, Paint paint, int sides, Cut[] cuts, float squareness = Oval) =>
        Join(kit, paint, cuts, Rings(cuts, sides, squareness, (cut, point) => new(-point.X, point.Y, cut.At)), true,
            true);

    /// <summary>A pipe that swells and tapers along its path: tails, moustaches, claws.</summary>
    public static Shape Strand(this MeshKit kit, Paint paint, int sides, params (Vector3 Place, float Radius)[] path)
    {
        List<Vector3[]> rings = [];
        var up = new Vector3(0.01f, 1, 0.01f);
        foreach (var (i, (place, radius)) in path.Index())
        {
            var frame = Rotations.Look(path[Math.Min(i + 1, path.Length - 1)].Place - path[Math.Max(i - 1, 0)].Place,
                up);
            up = frame.Turn(Vector3.UnitY);
            rings.Add(Rings([new(0, radius)], sides, Oval, (_, point) => place + frame.Turn(new(point, 0)))[0]);
        }

        return kit.Skin(rings, paint).Smooth(95);
    }

    public static Shape Ball(this MeshKit kit, Vector3 center, float radius, Paint paint, int sides = 7) =>
        kit.Sphere(center, radius, paint, sides).Smooth(95);

    public static Shape Egg(this MeshKit kit, Vector3 center, Vector3 radii, Paint paint, int sides = 7) =>
        kit.Ellipsoid(center, radii, paint, sides).Smooth(95);

    public static Shape Soft(this Shape shape) => shape.Smooth(SoftDegrees);

    public static Shape Inked(this Shape shape) => shape.Outlined(InkWidth, Palette.Ink);

    /// <summary>Adds the shapes as given and turned half round, so that lettering reads from both sides.</summary>
    public static void BothWays(this MeshKit kit, Action shapes)
    {
        shapes();
        using (kit.At(default, new(0, 180, 0))) shapes();
    }

    /// <summary>Draws the shapes that many times, turned evenly about the y axis.</summary>
    public static void Around(this MeshKit kit, int count, Action<int> shapes)
    {
        for (var i = 0; i < count; i++)
        {
            using (kit.At(default, new(0, 360f * i / count, 0))) shapes(i);
        }
    }

    /// <summary>
    /// How far round the y axis a point lies, in a circle of that many sectors. It is never negative, and its remainder
    /// by the count is 0 towards +z.
    /// </summary>
    public static float Sectors(this Vector3 place, int count) =>
        (MathF.Atan2(place.X, place.Z) / MathF.Tau + 1) * count;

    /// <summary>Picks every second side of a shape that was lathed with an even number of them.</summary>
    public static bool IsOnEvenSide(this Vector3 place, int sides) => (int)MathF.Round(place.Sectors(sides)) % 2 == 0;

    /// <summary>The outline of a star with a point straight up.</summary>
    public static Vector2[] Star(int points, float outer, float inner) =>
    [
        .. Enumerable.Range(0, points * 2).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / points);
            return new Vector2(sin, cos) * (i % 2 == 0 ? outer : inner);
        }),
    ];

    private static Vector3[][] Rings(Cut[] cuts, int sides, float squareness, Func<Cut, Vector2, Vector3> place) =>
    [
        .. cuts.Select(cut => Enumerable.Range(0,
            sides).Select(i => place(cut, cut.Point(360 * (i + 0.5f) / sides, squareness))).ToArray()),
    ];

    private static Shape Join(MeshKit kit, Paint paint, Cut[] cuts, Vector3[][] rings, bool closeFirst,
        bool closeLast) => kit.Group(body =>
    {
        if (closeFirst) body.Polygon(paint, [.. rings[0].Reverse()]);
        for (var band = 1; band < rings.Length; band++)
        {
            paint = cuts[band].Paint ?? paint;
            var (from, to) = (rings[band - 1], rings[band]);
            for (var i = 0; i < from.Length; i++)
            {
                var next = (i + 1) % from.Length;
                body.Polygon(paint, from[i], from[next], to[next], to[i]);
            }
        }

        if (closeLast) body.Polygon(paint, rings[^1]);
    }).Soft();
}
