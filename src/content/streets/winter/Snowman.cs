/*
 * Builds a snowman whose body sways while one arm waves. Build nests head and arm under the body,
 * and the body under an empty root that holds place, size, animator and billboard. The clip turns
 * the body and the arm and leaves the root to the billboard, so swaying and facing the camera do
 * not overwrite each other.
 */
namespace LootLane.Content;

/// <summary>A snowman who sways and waves, and always turns to watch the getaway.</summary>
public static class Snowman
{
    private const float SwaySeconds = 1.4f;

    private static readonly Color Twig = 0x84513C;
    private static readonly Color Scarf = 0xE8404A;

    private static readonly Mesh Body = MeshKit.Make(kit =>
    {
        kit.Sphere(new(0, 0.4f, 0), 0.52f, Snow.Paint, sides: 8).Smooth(80).Grounded(0.6f, 0.14f);
        kit.Sphere(new(0, 1.02f, 0), 0.39f, Snow.Paint, sides: 7).Smooth(80);
        kit.Cylinder(new(0, 1.24f, 0), new(0, 1.38f, 0), 0.3f, Scarf, sides: 6);
        kit.Box(new(0.2f, 1.1f, 0.33f), new(0.14f, 0.42f, 0.08f), Scarf);
        foreach (var (y, z) in (ReadOnlySpan<(float, float)>)[(1.02f, 0.39f), (0.55f, 0.5f)])
            kit.Disc(new(0, y, z), 0.055f, Vector3.UnitZ, Palette.Ink, sides: 5);
        kit.Cylinder(new(-0.3f, 1.1f, 0), new(-0.75f, 0.95f, 0), 0.035f, Twig, sides: 3);
    });

    private static readonly Mesh Head = MeshKit.Make(kit =>
    {
        kit.Sphere(default, 0.3f, Snow.Paint, sides: 8).Smooth(80);
        kit.Cylinder(new(0, -0.03f, 0.25f), new(0, -0.06f, 0.62f), 0.07f, 0xFF8A2B, sides: 4, endRadius: 0);
        kit.Mirrored(() => kit.Disc(new(0.11f, 0.07f, 0.29f), 0.05f, Vector3.UnitZ, Palette.Ink, sides: 5));
        // The bounds pick out the one ring between 0.24 and 0.33, whose centre is at 0.285, as the
        // hat band.
        kit.Lathe(default, 0x3A3F63, 7, (0.36f, 0.2f), (0.21f, 0.24f), (0.21f, 0.33f), (0.24f, 0.58f))
            .Repaint(face => face.Center.Y is > 0.25f and < 0.33f, Scarf);
    });

    /// <summary>
    /// Starts at the origin so that it turns about the shoulder. The other arm does not move and is
    /// part of Body.
    /// </summary>
    private static readonly Mesh Arm = MeshKit.Make(kit =>
    {
        kit.Cylinder(default, new(0.5f, 0, 0), 0.035f, Twig, sides: 3);
        kit.Sphere(new(0.55f, 0, 0), 0.11f, Scarf, sides: 4);
    });

    /// <summary>
    /// The paths must match the names and nesting in Build. The arm swings between 20 and 70
    /// degrees, twice in each sway of 1.4 s.
    /// </summary>
    private static readonly AnimatorGraph Waving = new AnimatorGraph().State("Idle",
        new AnimationClip("Wave", SwaySeconds, loops: true)
            .Turn("Body", time => new(0, 0, 4 * MathF.Sin(MathF.Tau * time / SwaySeconds)))
            .Turn("Body/Arm", time => new(0, 0, 45 + 25 * MathF.Sin(2 * MathF.Tau * time / SwaySeconds))));

    public static SceneObject Build(Vector3 place, float size)
    {
        var snowman = new SceneObject("Snowman") { LocalPosition = place, LocalScale = new(size) };
        var body = snowman.AddChild(Props.Model(Body, default, "Body"));
        body.AddChild(Props.Model(Head, new(0, 1.58f, 0), "Head"));
        body.AddChild(Props.Model(Arm, new(0.3f, 1.1f, 0), "Arm"));
        return snowman.With(new Animator(Waving), new PauseAnimator(), new CameraFacingBillboard());
    }
}
