namespace LootLane.Content;

/// <summary>A wheel whose mesh is centred on its axle.</summary>
public readonly record struct WheelPlace(Mesh Mesh, Vector3 Center);

/// <summary>A getaway vehicle's wheel: a fat tyre on a spoked rim.</summary>
public sealed record WheelStyle(float Radius, float Width, Paint Rim, Paint Cap)
{
    private const int Sides = 14;

    private static readonly Paint Rubber = Paint.Glossy(0x30334A, 0.15f);

    /// <summary>The ring of the tyre next to the rim.</summary>
    public Paint Wall { get; init; } = Rubber;

    /// <summary>What shows between the spokes.</summary>
    public Paint Dish { get; init; } = Palette.Ink;

    public int Spokes { get; init; } = 5;

    /// <summary>Blocks of tread on each shoulder of the tyre.</summary>
    public int Lugs { get; init; }

    /// <summary>The two wheels of an axle, standing on the ground, each dressed on its outer side only.</summary>
    public WheelPlace[] Pair(float x, float z) => [new(Make(1), new(x, Radius, z)), new(Make(-1), new(-x, Radius, z))];

    /// <summary>A bike's wheel, dressed on both sides.</summary>
    public WheelPlace Single(float z) => new(Make(1, -1), new(0, Radius, z));

    /// <summary>Draws the wheel lying about the y axis, dressed on top.</summary>
    public void Draw(MeshKit kit)
    {
        var half = Width / 2;
        kit.Upright(Rubber, Sides,
            [new(-half, Radius * 0.8f), new(-half * 0.55f, Radius), new(half * 0.55f, Radius)], lid: false);
        kit.Disc(new(0, -half, 0), Radius * 0.8f, -Vector3.UnitY, Rubber, Sides);
        DrawFace(kit);
        if (Lugs > 0) kit.Around(2 * Lugs, DrawLug);

        void DrawLug(int index)
        {
            var side = index % 2 * 2 - 1;
            using var slant = kit.At(new(0, side * half * 0.45f, Radius * 0.94f), new(side * -12, 0, side * 20));
            kit.Box(default, new(Radius * 0.24f, half, Radius * 0.2f), Rubber.Lighter(0.1f))
                .Without(face => face.Normal.Z < -0.9f);
        }
    }

    private Mesh Make(params float[] outerSides) => MeshKit.Make(kit =>
    {
        foreach (var (index, side) in outerSides.Index())
        {
            using var axle = kit.At(default, new(0, 0, -90 * side));
            if (index == 0) Draw(kit);
            else DrawFace(kit);
        }
    });

    private void DrawFace(MeshKit kit)
    {
        var half = Width / 2;
        var (top, floor) = (half + 0.006f, half - 0.012f);
        kit.Upright(Rubber, Sides,
        [
            new(half * 0.55f, Radius), new(half, Radius * 0.82f), new(top, Radius * 0.62f, Wall),
            new(floor, Radius * 0.5f, Rim),
        ], lid: false);
        kit.Disc(new(0, floor, 0), Radius * 0.52f, Vector3.UnitY, Dish, 7);
        kit.Around(Spokes, _ => kit.Panel(new(0, top - 0.006f, Radius * 0.3f),
            new Vector2(0.9f / Spokes, 0.54f) * Radius, Vector3.UnitY, Rim));
        kit.Upright(Cap, 7, [new(floor, Radius * 0.27f), new(top + Radius * 0.12f, Radius * 0.15f)]);
    }
}
