namespace LootLane.Content;

/// <summary>The fittings that the getaway vehicles share, finer than those of the traffic.</summary>
public static class Trim
{
    public static readonly Paint Chrome = new(0xC6D2E8, Glow: 0.1f, Gloss: 0.9f);
    public static readonly Paint Brass = new(0xFFBE2E, Glow: 0.25f, Gloss: 0.8f);
    public static readonly Paint Glass = new(Color.Hex(0x9FE4FF, 0.34f), Glow: 0.6f, Gloss: 0.8f);

    /// <summary>Bodywork, which keeps a little of its colour at night.</summary>
    public static Paint Lacquer(Color color) => new(color, Glow: 0.18f, Gloss: 0.55f);

    /// <summary>A domed mudguard over an axle, between two angles from straight up; positive is forwards.</summary>
    public static Shape Fender(this MeshKit kit, Vector3 axle, float radius, float width,
        float from, float to, Paint paint)
    {
        const int steps = 6;
        Vector2[] section = [new(-0.5f, -0.03f), new(-0.42f, 0.04f), new(-0.18f, 0.08f), new(0.18f, 0.08f),
            new(0.42f, 0.04f), new(0.5f, -0.03f)];
        return kit.Skin([.. Enumerable.Range(0, steps + 1).Select(Ring)], paint).Soft();

        Vector3[] Ring(int step)
        {
            var (sin, cos) = MathF.SinCos(Maths.Lerp(from, to, (float)step / steps) * Maths.DegreesToRadians);
            var taper = step is 0 or steps ? 0.75f : 1;
            return [.. section.Select(point => axle + new Vector3(point.X * width * taper, 0, 0) + new Vector3(0, cos,
                sin) * (radius + point.Y * taper))];
        }
    }

    /// <summary>A bullet-shaped lamp whose lens is at <paramref name="lens"/>.</summary>
    public static void BulletLamp(this MeshKit kit, Vector3 lens, float radius, Paint shell,
        Paint light, bool front = true)
    {
        using var place = kit.At(lens, new(0, front ? 0 : 180, 0), new(radius));
        kit.Lying(shell, 8, [new(-1.7f, 0.5f), new(-0.5f, 1.15f), new(-0.1f, 1.15f, Chrome),
            new(-0.1f, 0.9f), new(0.2f, 0.5f, light)]);
    }

    /// <summary>A number plate that is read from behind.</summary>
    public static void Plate(this MeshKit kit, Vector3 center, string text, float width = 0.34f)
    {
        kit.Lamp(center, new(width, 0.125f), Paint.Glowing(Palette.DangerYellow, 0.6f), front: false);
        kit.Text(text, center - Vector3.UnitZ * 0.046f, 0.085f, Palette.Ink, maxWidth: width - 0.04f);
    }

    /// <summary>A wheel on its column, of a size to be held at <paramref name="grip"/>.</summary>
    public static void SteeringWheel(this MeshKit kit, Vector3 grip, Paint paint)
    {
        using var hub = kit.At(grip.WithX(0), new(-58, 0, 0));
        kit.Torus(default, grip.X, 0.022f, paint, sides: 10, tubeSides: 3).Smooth(130);
        kit.Box(default, new(2 * grip.X, 0.015f, 0.04f), Chrome);
        kit.Cylinder(new(0, 0.02f, 0), new(0, -0.25f, 0), 0.03f, Chrome, sides: 4);
    }

    /// <summary>A round bar across the vehicle, with its ends swept by <paramref name="sweep"/> along z.</summary>
    public static void BumperBar(this MeshKit kit, Vector3 center, float halfWidth,
        float sweep, float radius = 0.055f) =>
        kit.Strand(Chrome, 6,
            (center + new Vector3(-halfWidth, 0, sweep), radius * 0.6f),
            (center.WithX(-0.76f * halfWidth), radius * 1.1f),
            (center.WithX(0.76f * halfWidth), radius * 1.1f),
            (center + new Vector3(halfWidth, 0, sweep), radius * 0.6f));

    /// <summary>A flared pipe along a path, with a dark mouth at its end.</summary>
    public static void Pipe(this MeshKit kit, float radius, Paint paint, params Vector3[] path)
    {
        var heading = (path[^1] - path[^2]).Normalized();
        kit.Strand(paint, 7, [.. path.Select((place, i) => (place, i == path.Length - 1 ? radius * 1.35f : radius))])
            .Smooth(60);
        kit.Disc(path[^1] + heading * 0.004f, radius, heading, Palette.Ink, sides: 7);
    }

    /// <summary>Three tongues of painted flame, from yellow to orange.</summary>
    /// <param name="place">Finds the spot that lies 0 to 1 along the flames and -1 to 1 across them.</param>
    public static void Flames(this MeshKit kit, Func<float, float, Vector3> place)
    {
        float[] widths = [0.34f, 0.35f, 0.27f, 0.17f, 0];
        foreach (var (middle, length) in (ReadOnlySpan<(float, float)>)[(-0.66f, 0.7f), (0, 1), (0.66f, 0.8f)])
        {
            for (var i = 1; i < widths.Length; i++)
            {
                var heat = Color.Lerp(0xFFE23A, 0xFF6A14, (i - 1) / 2.5f);
                kit.Polygon(Paint.Glowing(heat, 0.7f), Edge(i - 1, -1), Edge(i - 1, 1), Edge(i, 1), Edge(i, -1))
                    .TwoSided();
            }

            Vector3 Edge(int step, int side) =>
                place(length * step / (widths.Length - 1), middle + 0.12f * MathF.Sin(step * 2) + side * widths[step]);
        }
    }

    /// <summary>Draws the shapes on both flanks, each in a space that is read from -z like a plate.</summary>
    public static void OnFlanks(this MeshKit kit, Vector3 right, Action shapes)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            using (kit.At(right.WithX(side * right.X), new(0, -90 * side, 0))) shapes();
        }
    }
}
