/*
 * Cleans closed contours, shrinks them and cuts them into triangles. Oriented comes first: Inset
 * and Triangulate rely on its winding, where the sign of Area tells an outer contour from a hole.
 * Triangulate lets Bridge splice the holes into a copy of their outer contour, and ClipEars then
 * consumes that single ring corner by corner.
 */
namespace LootLane.Engine;

/// <summary>Plane geometry on closed outlines, which may be concave and have holes.</summary>
internal static class Outlines
{
    /// <summary>The contours with the solid on their left: outer ones anticlockwise, holes clockwise.</summary>
    public static List<Vector2[]> Oriented(IEnumerable<Vector2[]> contours)
    {
        // A point within 1e-5 of its successor goes, so a contour closed by repeating its first
        // point loses the repeat.
        var all = contours
            .Select(contour =>
                contour.Where((point, i) => Vector2.DistanceSquared(point, At(contour, i + 1)) > 1e-10f).ToArray())
            .Where(contour => contour.Length >= 3)
            .ToList();
        return [.. all.Select(contour =>
        {
            // Odd nesting means a hole: an island inside a hole lies in two contours and is solid
            // again.
            var isHole = all.Count(other => other != contour && Contains(other, contour[0])) % 2 == 1;
            return Area(contour) < 0 == isHole ? contour : [.. contour.Reverse()];
        })];
    }

    /// <summary>Moves every edge of an oriented contour into the solid.</summary>
    public static Vector2[] Inset(Vector2[] contour, float distance) => [.. contour.Select((point, i) =>
    {
        // The divisor keeps the edge distance exact: at a square corner the normals sum to a
        // diagonal and the dot is 0, on a straight run 2 / 2 gives 1. The floor of 0.4 limits the
        // spike at sharp corners.
        var (before, after) = (Left(point - At(contour, i - 1)), Left(At(contour, i + 1) - point));
        return point + (before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), 0.4f);
    })];

    /// <summary>Anticlockwise triangles that fill oriented contours.</summary>
    public static IEnumerable<Vector2[]> Triangulate(List<Vector2[]> contours)
    {
        // Bridges run towards larger x, so holes further right must already be in the ring, as
        // targets and as obstacles.
        var holes = contours.Where(contour => Area(contour) < 0)
            .OrderByDescending(hole => hole.Max(point => point.X)).ToList();
        // Smallest first, so that a hole in an island goes to the island and not to the larger
        // contour around both.
        foreach (var outer in contours.Where(contour => Area(contour) > 0).OrderBy(Area))
        {
            var ring = outer.ToList();
            foreach (var hole in holes.FindAll(hole => Contains(outer, hole[0])))
            {
                Bridge(ring, hole);
                holes.Remove(hole);
            }

            foreach (var triangle in ClipEars(ring)) yield return triangle;
        }
    }

    /// <summary>
    /// Joins a hole to the ring by a cut of no width, from its rightmost point to the nearest point in sight.
    /// </summary>
    private static void Bridge(List<Vector2> ring, Vector2[] hole)
    {
        var start = Array.IndexOf(hole, hole.MaxBy(point => point.X));
        var from = hole[start];
        // Bridging leaves two entries at one position; the last sort key prefers the one whose
        // corner opens towards the hole.
        var to = Enumerable.Range(0, ring.Count)
            .Where(i => ring[i].X >= from.X)
            .Where(i => !ring.Where((point, edge) => Cross(from, ring[i], point, At(ring, edge + 1))).Any())
            .OrderBy(i => Vector2.DistanceSquared(from, ring[i]))
            .ThenBy(i => Turn(ring[i], At(ring, i + 1), from) > 0 && Turn(At(ring, i - 1), ring[i], from) > 0 ? 0 : 1)
            .FirstOrDefault();
        // With start 1, ring A, B and hole h0, h1, h2 become A, h1, h2, h0, h1, A, B.
        ring.InsertRange(to + 1, [.. hole[start..], .. hole[..(start + 1)], ring[to]]);
    }

    private static IEnumerable<Vector2[]> ClipEars(List<Vector2> ring)
    {
        while (ring.Count >= 3)
        {
            // With no ear left the rest has no area, and any corner may go.
            var ear = Enumerable.Range(0, ring.Count).FirstOrDefault(i => IsEar(ring, i));
            Vector2[] triangle = [At(ring, ear - 1), ring[ear], At(ring, ear + 1)];
            if (Area(triangle) > 0) yield return triangle;
            ring.RemoveAt(ear);
        }
    }

    private static bool IsEar(List<Vector2> ring, int i)
    {
        var (a, b, c) = (At(ring, i - 1), ring[i], At(ring, i + 1));
        // A point on the new edge from c to a blocks the ear. Corners are compared by position
        // because bridges duplicate them.
        return Turn(a, b, c) >= 0 &&
               !ring.Exists(p => p != a && p != b && p != c &&
                                 Turn(a, b, p) > 0 && Turn(b, c, p) > 0 && Turn(c, a, p) >= 0);
    }

    /// <summary>
    /// Counts the edges that a ray towards +x crosses; an odd count means inside.
    /// </summary>
    private static bool Contains(Vector2[] contour, Vector2 point) => contour
        .Select((from, i) => (From: from, To: At(contour, i + 1)))
        .Where(edge => (edge.From.Y > point.Y) != (edge.To.Y > point.Y))
        .Count(edge => (Turn(edge.From, edge.To, point) > 0) == (edge.To.Y > edge.From.Y)) % 2 == 1;

    private static bool Cross(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Turn(a, b, c) * Turn(a, b, d) < 0 && Turn(c, d, a) * Turn(c, d, b) < 0;

    private static float Area(Vector2[] contour) =>
        contour.Select((point, i) => Turn(contour[0], point, At(contour, i + 1))).Sum() / 2;

    /// <summary>
    /// Twice the signed area of the triangle, positive when c lies left of the line from a to b.
    /// </summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static Vector2 Left(Vector2 heading) => Vector2.Normalize(new Vector2(-heading.Y, heading.X));

    private static Vector2 At(IReadOnlyList<Vector2> ring, int index) => ring[(index + ring.Count) % ring.Count];
}
