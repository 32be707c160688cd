/*
 * Derives a flat polygon's centre, normal and area from its corners once, when it is built.
 * Clipping, recolouring and flipping therefore return a new face, so these values match the corner
 * positions. Corner order decides which way the normal points.
 */
namespace LootLane.Engine;

/// <summary>A flat convex polygon of a mesh under construction.</summary>
public sealed class Face
{
    internal Face(MeshVertex[] corners)
    {
        Corners = corners;
        var sum = Vector3.Zero;
        var area = Vector3.Zero;
        for (var i = 0; i < corners.Length; i++)
        {
            sum += corners[i].Position;
            var next = corners[(i + 1) % corners.Length];
            // Fans out from corner 0; each cross product is twice a triangle's area, hence the
            // halving below. The first and last terms are zero.
            area += Vector3.Cross(corners[i].Position - corners[0].Position, next.Position - corners[0].Position);
        }

        Center = sum / corners.Length;
        Area = area.Length() / 2;
        Normal = area.Normalized();
    }

    public Vector3 Center { get; }

    public Vector3 Normal { get; }

    public float Area { get; }

    internal MeshVertex[] Corners { get; }

    /// <summary>
    /// The part of the face on which dot(position, axis) is at most <paramref name="limit"/>, if there is any.
    /// </summary>
    internal Face? Below(Vector3 axis, float limit)
    {
        List<MeshVertex> kept = [];
        for (var i = 0; i < Corners.Length; i++)
        {
            var (from, to) = (Corners[i], Corners[(i + 1) % Corners.Length]);
            var fromHeight = Vector3.Dot(from.Position, axis) - limit;
            var toHeight = Vector3.Dot(to.Position, axis) - limit;
            if (fromHeight <= 0) kept.Add(from);
            // Strictly below zero, so a corner exactly on the limit is added once, by the line
            // above. Heights 1 and -3 cut at 1 / (1 + 3) = 0.25 of the edge.
            if (fromHeight * toHeight < 0) kept.Add(Between(from, to, fromHeight / (fromHeight - toHeight)));
        }

        return kept.Count >= 3 && new Face([.. kept]) is { Area: > 1e-6f } piece ? piece : null;
    }

    internal Face Changed(Func<MeshVertex, MeshVertex> change) => new([.. Corners.Select(change)]);

    /// <summary>
    /// Reversing the corners turns the face normal; the corners' own normals must be negated to
    /// agree.
    /// </summary>
    internal Face Flipped() => new([.. Corners.Reverse().Select(corner => corner with { Normal = -corner.Normal })]);

    private static MeshVertex Between(MeshVertex a, MeshVertex b, float t) => a with
    {
        Position = Vector3.Lerp(a.Position, b.Position, t),
        Normal = Vector3.Lerp(a.Normal, b.Normal, t).Normalized(),
        Color = Color.Lerp(a.Color, b.Color, t),
        Uv = Vector2.Lerp(a.Uv, b.Uv, t),
    };
}
