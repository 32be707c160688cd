namespace LootLane.Content;

/// <summary>
/// The road itself: strips that take the theme's material, painted lines, and the ground to drive on.
/// </summary>
public static class RoadFloor
{
    public const float HalfWidth = 2.9f;
    public const float StripLength = 8;
    public const float PaintHeight = 0.008f;

    private const float GroundHalfWidth = 12;
    private const float GroundThickness = 2;

    private static readonly Mesh Strip = MeshKit.Make(kit => kit
        .Panel(default, new(RoadSurface.PictureWidth, StripLength), Vector3.UnitY, Color.White)
        .Sliced()
        .Mapped(place => new Vector2(place.X / RoadSurface.PictureWidth, place.Z / StripLength) + new Vector2(0.5f)));

    private static readonly Mesh Lines = MeshKit.Make(kit => kit.Mirrored(() =>
    {
        kit.Panel(new(2.62f, PaintHeight, 0), new(0.07f, StripLength), Vector3.UnitY, Paint.Glowing(0xD9B95B, 0.25f))
            .Sliced();
        foreach (var z in (ReadOnlySpan<float>)[-2, 2])
            kit.Panel(new(Lanes.Width / 2, PaintHeight, z), new(0.09f, 1.7f),
                Vector3.UnitY, Paint.Glowing(0xD5D9E6, 0.3f));
    }));

    /// <summary>
    /// Lays that much road, centred on the object. The generator wants the first and the last renderer to be the
    /// strips at the two ends, so the lines come in between.
    /// </summary>
    public static void Lay(SceneObject road, float length)
    {
        var middles = Enumerable.Range(0, (int)(length / StripLength))
            .Select(i => new Vector3(0, 0, (i + 0.5f) * StripLength - length / 2)).ToList();
        var first = road.AddChild("Surface");
        var lines = road.AddChild("Lines");
        var last = road.AddChild("Surface");
        foreach (var middle in middles)
        {
            (middle == middles[^1] ? last : first).AddMesh("Strip", Strip, middle).Tag = Tags.Floor;
            lines.AddMesh("Lines", Lines, middle);
            RoadWear.AddTo(lines, middle);
        }

        road.AddChild(new SceneObject("Ground") { Layer = Layers.Ground }).Add(new BoxCollider
        {
            Center = new(0, -GroundThickness / 2, 0),
            Size = new(2 * GroundHalfWidth, GroundThickness, length + 0.02f),
        });
    }
}
