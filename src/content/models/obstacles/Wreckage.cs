namespace LootLane.Content;

/// <summary>
/// What flies at the camera when an obstacle is smashed: its parts, flung wide so that the lane shows between them.
/// The obstacle carries them unseen; only the thrown copy is on a layer that the camera draws.
/// </summary>
public static class Wreckage
{
    private const int UnseenLayer = 16;

    private static readonly Mesh Panels = MeshKit.Make(kit =>
    {
        var random = new RandomStream(7);
        foreach (var degrees in (ReadOnlySpan<float>)[-18, 8, 34, 58, 122, 148, 170, 198])
        {
            var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
            var place = new Vector3(cos, sin, 0) * random.Range(0.95f, 1.5f) + new Vector3(0, 0.7f, sin);
            using var flung = kit.At(place, new(random.Range(-40f, 40f), random.Range(-40f, 40f), degrees * 3),
                new Vector3(random.Range(0.7f, 1.1f)));
            kit.Extrude(default, 0.08f, Paint.Glowing(Color.White, 0.3f), 0,
                    new(-0.3f, -0.22f), new(-0.24f, 0.26f), new(0.12f, 0.2f), new(0.36f, -0.14f))
                .Outlined(0.025f, Palette.Ink);
        }
    });

    public static readonly Mesh WheelsAndBumper = MeshKit.Make(kit =>
    {
        using (kit.At(new(-1.05f, 0.35f, -0.4f), new(20, 55, 25))) Wheel(kit);
        using (kit.At(new(1.15f, 1.25f, -0.3f), new(-15, 120, -20))) Wheel(kit);
        using (kit.At(new(0.95f, 0.15f, -0.3f), new(0, 20, 40))) kit.Bumper(default, 1);
    });

    public static readonly Mesh StripedBoards = MeshKit.Make(kit =>
    {
        (Vector3, float)[] boards = [(new(-1.1f, 1.1f, -0.4f), -55), (new(1, 0.4f, -0.3f), 35)];
        foreach (var (place, tilt) in boards)
        {
            using var flung = kit.At(place, new(15, 0, tilt));
            kit.Box(default, new(0.95f, 0.26f, 0.06f), Palette.Ink)
                .Striped(new(1, 1, 0), 0.16f, Paint.Glowing(Palette.DangerYellow, 0.4f));
        }
    });

    /// <summary>Returns the renderer of the panels, which are white until painted.</summary>
    public static MeshRenderer AddTo(SceneObject obstacle, Mesh parts)
    {
        var wreckage = obstacle.AddMesh("Wreckage", parts);
        (wreckage.Tag, wreckage.Layer) = (Tags.ThrowModel, UnseenLayer);
        return wreckage.Add(new MeshRenderer(Panels));
    }

    /// <summary>Paints the panels as the shell is painted, which changes each time its obstacle is placed.</summary>
    public static void Matching(this MeshRenderer panels, MeshRenderer shell) =>
        panels.Owner.Add(new SamePaint(panels, shell));

    private static void Wheel(MeshKit kit) => kit.Wheel(default, 0.28f, 0.24f, Palette.Chrome, sides: 10);

    private sealed class SamePaint(MeshRenderer panels, MeshRenderer shell) : Component
    {
        protected override void OnFrame() => panels.Material = shell.Material;
    }
}
