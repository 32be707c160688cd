namespace LootLane.Content;

/// <summary>Posts, rails and girders.</summary>
public static class Framework
{
    /// <summary>A square bar without ends: 8 triangles.</summary>
    public static Shape Strut(this MeshKit kit, Vector3 from, Vector3 to, float radius, Paint paint) =>
        kit.Cylinder(from, to, radius, paint, sides: 4)
            .Without(face => MathF.Abs(Vector3.Dot(face.Normal, (to - from).Normalized())) > 0.99f);

    public static Shape Post(this MeshKit kit, Vector3 foot, float height, float radius, Paint paint) =>
        kit.Strut(foot, foot + Vector3.UnitY * height, radius, paint);

    /// <summary>A handrail on evenly spaced posts.</summary>
    public static void Handrail(this MeshKit kit, Vector3 from, Vector3 to, int posts, Paint paint, float height = 0.6f)
    {
        using var detail = kit.Detail();
        kit.Strut(from + Vector3.UnitY * height, to + Vector3.UnitY * height, 0.05f, paint);
        for (var i = 0; i < posts; i++) kit.Post(Vector3.Lerp(from, to, i / (posts - 1f)), height, 0.05f, paint);
    }

    /// <summary>An open girder: two chords, <paramref name="offset"/> apart, and a zigzag.</summary>
    public static void Truss(this MeshKit kit, Vector3 from, Vector3 to, Vector3 offset, int braces, float radius,
        Paint paint)
    {
        kit.Strut(from, to, radius, paint);
        kit.Strut(from + offset, to + offset, radius, paint);
        for (var i = 0; i < braces; i++) kit.Strut(Joint(i), Joint(i + 1), radius * 0.65f, paint);

        Vector3 Joint(int i) => Vector3.Lerp(from, to, (float)i / braces) + offset * (i % 2);
    }

    /// <summary>Draws a picture, as on a wall, on both sides of a board that stands across the street.</summary>
    public static void FacingTraffic(this MeshKit kit, Vector3 center, float thickness, Action picture)
    {
        using var across = kit.At(center, new(0, 90, 0));
        kit.BothWays(() =>
        {
            using (kit.At(new(0, 0, -thickness / 2 - 0.02f))) picture();
        });
    }
}
