namespace LootLane.Engine;

/// <summary>
/// Something a <see cref="MeshKit"/> has just added, open to finishing touches. They work in the space in which the
/// shape was given, and each returns the shape for the next.
/// </summary>
public sealed class Shape
{
    private const float WeldPrecision = 2000;

    internal Shape(IEnumerable<Face> faces) => Faces = [.. faces];

    internal List<Face> Faces { get; private set; }

    /// <summary>Rounds off the light across every edge flatter than the angle. Large faces stay flat.</summary>
    public Shape Smooth(float degrees = 50)
    {
        var limit = MathF.Cos(degrees * Maths.DegreesToRadians);
        var facesAt = FacesByCorner();
        return Replace(Faces.Select(face => face.Changed(corner => corner with
        {
            Normal = facesAt[Cell(corner)]
                .Where(other => Vector3.Dot(other.Normal, face.Normal) >= limit)
                .Aggregate(Vector3.Zero, (sum, other) => sum + other.Normal * other.Area)
                .Normalized(),
        })));
    }

    /// <summary>Paints the faces for which the test holds, such as the glass of a cabin.</summary>
    public Shape Repaint(Func<Face, bool> where, Paint paint) =>
        Replace(Faces.Select(face => where(face) ? face.Changed(paint.On) : face));

    /// <summary>Recolours each corner from its place and colour, for gradients.</summary>
    public Shape Recolor(Func<Vector3, Color, Color> colorAt) =>
        Change(corner => corner with { Color = colorAt(corner.Position, corner.Color) });

    /// <summary>Darkens towards the ground, from nothing at <paramref name="height"/> above it.</summary>
    public Shape Grounded(float height, float darkness = 0.3f, float ground = 0) =>
        Recolor((place, color) => color.Darker(darkness * Maths.InverseLerp(ground + height, ground, place.Y)));

    /// <summary>Drops the faces that nobody will see.</summary>
    public Shape Without(Func<Face, bool> hidden) => Replace(Faces.Where(face => !hidden(face)));

    public Shape WithoutBottom() => Without(face => face.Normal.Y < -0.9f);

    /// <summary>Adds the back of every face, for flags, leaves and open shells.</summary>
    public Shape TwoSided() => Replace(Faces.Concat(Faces.Select(face => face.Flipped())));

    /// <summary>Turns the shape inside out, for the inside of a tunnel.</summary>
    public Shape Inverted() => Replace(Faces.Select(face => face.Flipped()));

    /// <summary>
    /// Moves each corner, to taper, lean or dent the shape. The light turns flat, so smooth it afterwards.
    /// </summary>
    public Shape Warp(Func<Vector3, Vector3> move) => Replace(Faces
        .Select(face => face.Changed(corner => corner with { Position = move(corner.Position) }))
        .Select(face => face.Changed(corner => corner with { Normal = face.Normal })));

    /// <summary>Gives each corner a place in the material's texture.</summary>
    public Shape Mapped(Func<Vector3, Vector2> uvAt) => Change(corner => corner with { Uv = uvAt(corner.Position) });

    /// <summary>Cuts across z at every step, so that a long shape follows the bend of the road.</summary>
    public Shape Sliced(float step = 4) => Replace(Bands(Vector3.UnitZ, step).Select(band => band.Face));

    /// <summary>Paints every second band across a direction, on all faces or those for which the test holds.</summary>
    public Shape Striped(Vector3 across, float width, Paint paint, Func<Face, bool>? where = null) =>
        Replace(Bands(across.Normalized(), width, where)
            .Select(band => band.Index % 2 == 0 ? band.Face : band.Face.Changed(paint.On)));

    /// <summary>
    /// Adds a rim around the silhouette. It doubles the triangles, so use it on a model's main shapes only.
    /// </summary>
    public Shape Outlined(float width, Color color)
    {
        var facesAt = FacesByCorner();
        var hull = Faces.Select(face => face.Changed(corner => Paint.Glowing(color).On(corner) with
        {
            Position = corner.Position + width * Outwards(corner),
            Normal = Vector3.UnitY,
        }).Flipped());
        return Replace(Faces.Concat(hull));

        Vector3 Outwards(MeshVertex corner) =>
            facesAt[Cell(corner)].Aggregate(Vector3.Zero, (sum, other) => sum + other.Normal).Normalized();
    }

    private static Vector3 Cell(MeshVertex corner) => Vector3.Round(corner.Position * WeldPrecision) + Vector3.Zero;

    private ILookup<Vector3, Face> FacesByCorner() =>
        Faces.SelectMany(face => face.Corners, (face, corner) => (face, corner))
            .ToLookup(pair => Cell(pair.corner), pair => pair.face);

    private IEnumerable<(Face Face, int Index)> Bands(Vector3 axis, float width, Func<Face, bool>? where = null)
    {
        const float slack = 1e-4f;
        foreach (var face in Faces)
        {
            if (where?.Invoke(face) == false)
            {
                yield return (face, 0);
                continue;
            }

            var heights = face.Corners.Select(corner => Vector3.Dot(corner.Position, axis) / width).ToList();
            var first = (int)MathF.Floor(heights.Min() + slack);
            var last = Math.Max(first, (int)MathF.Floor(heights.Max() - slack));
            for (var band = first; band <= last; band++)
            {
                var piece = band == last ? face : face.Below(axis, (band + 1) * width);
                if ((band == first ? piece : piece?.Below(-axis, -band * width)) is { } cut) yield return (cut, band);
            }
        }
    }

    private Shape Change(Func<MeshVertex, MeshVertex> change) => Replace(Faces.Select(face => face.Changed(change)));

    private Shape Replace(IEnumerable<Face> faces)
    {
        Faces = [.. faces];
        return this;
    }
}
