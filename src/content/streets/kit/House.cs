namespace LootLane.Content;

/// <summary>
/// The block of a building, with its front wall at <paramref name="Z"/>. At speed the front is seen edge on and the end
/// walls face the player, so a house should stand out of line, differ in height from its neighbours and dress its ends.
/// </summary>
public sealed record House(
    MeshKit Kit, float Width, float Height, Color Wall, float X = 0, float Z = 0, float Depth = 6, float Y = 0)
{
    private const float ShadeHeight = 2.5f;

    public float Top => Y + Height;

    /// <summary>Builds the walls and a flat roof, darker towards the ground.</summary>
    public House Raise()
    {
        Kit.Block(new(X - Width / 2, Y, Z), new(X + Width / 2, Top, Z + Depth), Wall)
            .Without(face => face.Normal.Y < -0.9f || face.Normal.Z > 0.9f)
            .Striped(Vector3.UnitY, Y + ShadeHeight, Wall,
                face => face.Center.Y < Top && Height is > ShadeHeight and < 2 * ShadeHeight)
            .Grounded(MathF.Min(Height, Height < 2 * ShadeHeight ? ShadeHeight : Height), 0.22f, Y);
        if (Z > 0 && Y == 0) Kit.Panel(new(X, 0, Z / 2), new(Width, Z), Vector3.UnitY, Palette.Concrete.Darker(0.2f));
        return this;
    }

    /// <summary>
    /// Dresses the front wall. In the recipe the wall is the plane z = 0, centred on x = 0 and seen from -z.
    /// </summary>
    public House Front(Action dress)
    {
        using (Kit.At(new(X, 0, Z))) dress();
        return this;
    }

    /// <summary>Dresses both end walls like <see cref="Front"/>, centred that far behind the front.</summary>
    public House Ends(Action dress, float behindFront = 2)
    {
        using (Kit.At(new(X - Width / 2, 0, Z + behindFront), new(0, 90, 0))) dress();
        using (Kit.At(new(X + Width / 2, 0, Z + behindFront), new(0, -90, 0))) dress();
        return this;
    }

    /// <summary>A band around the house, its lower edge at that height.</summary>
    public House Band(float y, float height, Paint paint, float overhang = 0.08f)
    {
        Kit.Block(new(X - Width / 2 - overhang, y, Z - overhang),
            new(X + Width / 2 + overhang, y + height, Z + Depth), paint)
            .Without(face => face.Normal.Z > 0.9f);
        return this;
    }

    public House Cornice(Color color)
    {
        using (Kit.Detail()) Band(Top - 0.36f, 0.2f, color.Darker(0.12f), overhang: 0.1f);
        return Band(Top - 0.16f, 0.3f, color, overhang: 0.24f);
    }

    /// <summary>A pitched roof with its gable towards the street, or its ridge along it.</summary>
    public House PitchedRoof(
        float rise, Paint tiles, bool gableToStreet = true, float eaves = 0.35f, float thickness = 0.22f)
    {
        var (span, length) = gableToStreet ? (Width / 2, Depth) : (Depth / 2, Width);
        var (reach, drop) = (span + eaves, -rise * eaves / span);
        using var frame = Kit.At(new(X, Top, Z + Depth / 2), new(0, gableToStreet ? 0 : 90, 0));
        Kit.Extrude(default, length, Wall, 0, new(-span, 0), new(0, rise), new(span, 0))
            .Without(face => MathF.Abs(face.Normal.Z) < 0.9f);
        Kit.Extrude(default, length + 2 * eaves, tiles, 0,
            new(-reach, drop), new(-reach, drop + thickness), new(0, rise + thickness),
            new(reach, drop + thickness), new(reach, drop), new(0, rise));
        return this;
    }
}
