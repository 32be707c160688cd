namespace LootLane.Content;

/// <summary>
/// A head's shape, and a way to paint on it. A place is given in degrees round from the nose and a height above the
/// neck. Paint lies in layers, a higher one over a lower.
/// </summary>
public sealed class Skull(params Cut[] cuts)
{
    private const int Sides = 14;
    private const float FirstLift = 0.011f, LayerLift = 0.005f;
    private const float LongestStepDegrees = 22, TallestRow = 0.07f;
    private const float DegreesPerUnit = 190;
    private const float EyeDegrees = 22, EyeHeight = 0.315f;

    private static readonly Paint White = Paint.Glowing(Color.White, 0.75f);

    /// <summary>Full in the cheeks and flat on top, where a hat goes.</summary>
    public static Skull Round { get; } =
        new(new(0, 0.1f), new(0.035f, 0.2f), new(0.115f, 0.28f), new(0.23f, 0.315f),
            new(0.37f, 0.305f), new(0.48f, 0.25f));

    /// <summary>Skin keeps some of its colour in the shade, or faces would turn grey.</summary>
    public static Paint Flesh(Color color) => Paint.Glowing(color, 0.4f);

    public Shape Draw(MeshKit kit, Paint paint) => kit.Upright(paint, Sides, cuts).Inked();

    public Vector3 On(float degrees, float height, float lift = 0)
    {
        var above = Math.Max(1, Array.FindIndex(cuts, cut => cut.At >= MathF.Min(height, cuts[^1].At)));
        var (low, high) = (cuts[above - 1], cuts[above]);
        var (from, to) = (low.Point(degrees), high.Point(degrees));
        var point = Vector2.Lerp(from, to, Maths.InverseLerp(low.At, high.At, height));
        var slope = (to.Length() - from.Length()) / (high.At - low.At);
        point += Vector2.Normalize(point) * lift * MathF.Sqrt(1 + slope * slope);
        return new(point.X, height, point.Y);
    }

    /// <summary>Paints between a lower and an upper edge, given at rising angles.</summary>
    public void Patch(MeshKit kit, Paint paint, float layer, params (float Degrees, float Low, float High)[] edges) =>
        kit.Group(patch =>
        {
            var rows = (int)MathF.Ceiling(edges.Max(edge => edge.High - edge.Low) / TallestRow);
            foreach (var (from, to) in edges.Zip(edges.Skip(1)))
            {
                var steps = (int)MathF.Ceiling((to.Degrees - from.Degrees) / LongestStepDegrees);
                for (var cell = 0; cell < steps * rows; cell++)
                {
                    var (step, row) = Math.DivRem(cell, rows);
                    patch.Polygon(paint, Corner(step, row), Corner(step + 1, row),
                        Corner(step + 1, row + 1), Corner(step, row + 1));
                }

                Vector3 Corner(float step, float row)
                {
                    var edge = Vector3.Lerp(new(from.Degrees, from.Low, from.High),
                        new(to.Degrees, to.Low, to.High), step / steps);
                    return On(edge.X, Maths.Lerp(edge.Y, edge.Z, row / rows), Lift(layer));
                }
            }
        }).Soft();

    /// <summary>A patch of which only the right half is given.</summary>
    public void EvenPatch(MeshKit kit, Paint paint, float layer,
        params (float Degrees, float Low, float High)[] right) =>
        Patch(kit, paint, layer, [.. right.Reverse().Select(edge => edge with { Degrees = -edge.Degrees }), .. right]);

    /// <summary>An oval, of which anything above <paramref name="top"/> (a height for each angle) is cut off.</summary>
    public void Spot(MeshKit kit, Paint paint, float layer, float degrees, float height, Vector2 radii, int sides = 8,
        Func<float, float>? top = null) =>
        kit.Group(spot =>
        {
            for (var i = 0; i < sides; i++) spot.Polygon(paint, Corner(0, 0), Corner(i, 1), Corner(i + 1, 1));

            Vector3 Corner(int index, float reach)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * index / sides);
                var across = degrees + reach * cos * radii.X * DegreesPerUnit;
                return On(across, MathF.Min(height + reach * sin * radii.Y, top?.Invoke(across) ?? float.MaxValue),
                    Lift(layer));
            }
        }).Soft();

    /// <param name="wing">How high the outer corners sweep.</param>
    public void Mask(MeshKit kit, Paint paint, float wing = 0.39f, bool strap = true)
    {
        EvenPatch(kit, paint, 1, (0, 0.275f, 0.375f), (12, 0.23f, 0.4f), (28, 0.215f, 0.415f),
            (44, 0.245f, wing + 0.02f), (58, 0.295f, wing));
        if (strap) Patch(kit, paint, 1, (58, 0.295f, 0.36f), (302, 0.295f, 0.36f));
    }

    /// <summary>The right eye; mirror it for the left.</summary>
    /// <param name="open">How far above its middle the lid is.</param>
    /// <param name="frown">How much the lid drops towards the nose.</param>
    public void Eye(MeshKit kit, Color iris, float open = 0.045f, float frown = 0.02f)
    {
        Spot(kit, White, 2, EyeDegrees, EyeHeight, new(0.07f, 0.068f), 12, Lid);
        Spot(kit, Paint.Glowing(iris, 0.6f), 3, EyeDegrees - 3, EyeHeight - 0.004f, new(0.041f, 0.046f), 8, Lid);
        Spot(kit, Palette.Ink, 4, EyeDegrees - 3, EyeHeight - 0.004f, new(0.026f, 0.03f), 8, Lid);
        Spot(kit, White, 5, EyeDegrees - 0.5f, EyeHeight + 0.006f, new(0.012f, 0.012f), 5);

        float Lid(float degrees) => EyeHeight + open + frown * (degrees - EyeDegrees) / 13;
    }

    /// <summary>An open smile with a row of teeth.</summary>
    /// <param name="smirk">How much higher the right corner is than the middle; the left one is as much lower.</param>
    public void Grin(MeshKit kit, float height, float halfDegrees, float gape, float smirk = 0)
    {
        Patch(kit, 0x6B1530, 2, Edges(1, 0, gape));
        Patch(kit, White, 3, Edges(0.88f, 0.006f, MathF.Min(gape * 0.6f, 0.036f)));

        (float, float, float)[] Edges(float reach, float gap, float depth) =>
        [
            .. new[] { -1, -0.7f, -0.25f, 0.25f, 0.7f, 1 }.Select(share =>
            {
                var lip = height + 0.03f * MathF.Pow(share * reach, 2) + smirk * share * reach - gap;
                return (share * reach * halfDegrees, lip - depth * MathF.Sqrt(1 - share * share), lip);
            }),
        ];
    }

    public void Ears(MeshKit kit, Paint skin) =>
        kit.Mirrored(() => kit.Egg(On(90, 0.23f, 0.01f), new(0.05f, 0.07f, 0.04f), skin.Darker(0.05f), 6));

    private static float Lift(float layer) => FirstLift + layer * LayerLift;
}
