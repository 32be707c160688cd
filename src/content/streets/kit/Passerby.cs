/*
 * Makes a body and a separate right arm in the given colours once per instance, then lets Build
 * assemble as many figures from them as a lot needs. The animator graph is static and shared, and
 * finds its targets by the paths "Figure" and "Figure/Arm", so the names given in Build must
 * match. The clip moves the inner figure, which leaves the outer object's place and heading free
 * for the lot to set.
 */
namespace LootLane.Content;

/// <summary>One of the townsfolk, who hops and waves as the getaway goes by. The figure faces +z.</summary>
public sealed class Passerby(Color coat, Color hat, Color skin, bool wrappedUp = false)
{
    private const float CheerSeconds = 1.1f;

    /// <summary>
    /// Hop and wave share one swing: at its peak the figure is 0.1 up with the arm at 160 degrees,
    /// at its trough it stands on the ground with the arm at 110.
    /// </summary>
    private static readonly AnimatorGraph Cheering = new AnimatorGraph().State("Idle",
        new AnimationClip("Cheer", CheerSeconds, loops: true)
            .Move("Figure", time => new(0, 0.1f * MathF.Max(0, Swing(time)), 0))
            .Turn("Figure/Arm", time => new(0, 0, 135 + 25 * Swing(time))));

    private readonly Mesh _body = MeshKit.Make(kit =>
    {
        kit.Lathe(default, coat, 6, (0.25f, 0.24f), (0.22f, 0.55f), (0.1f, 0.72f)).WithoutBottom().Smooth(70);
        kit.Sphere(new(0, 0.9f, 0), 0.24f, skin, sides: 7).Smooth(80);
        kit.Mirrored(() =>
        {
            kit.Cylinder(new(0.1f, 0, 0), new(0.1f, 0.3f, 0), 0.09f, 0x3F4663, sides: 4).WithoutBottom();
            kit.Panel(new(0.085f, 0.91f, 0.24f), new(0.05f, 0.08f), Vector3.UnitZ, Palette.Ink);
        });
        // Only this arm is part of the body and hangs still; the waving one needs a mesh of its
        // own.
        kit.Cylinder(new(-0.17f, 0.62f, 0), new(-0.32f, 0.32f, 0), 0.07f, coat, sides: 4);
        // Stays in force to the end of the recipe, so the bobble and the scarf are placed from the
        // tilted hat: y = -0.34 is about 0.64 above the ground.
        using var tilted = kit.At(new(0, 0.97f, -0.02f), new(-12, 0, 0));
        kit.Lathe(default, hat, 7, (wrappedUp ? 0.26f : 0.36f, 0), (0.22f, 0.07f), (0.17f, 0.2f), (0, 0.25f))
            .Smooth(60);
        if (!wrappedUp) return;
        kit.Sphere(new(0, 0.29f, 0), 0.08f, Color.White, sides: 4);
        kit.Cylinder(new(0, -0.34f, -0.04f), new(0, -0.23f, -0.04f), 0.22f, hat, sides: 6);
    });

    private readonly Mesh _arm = MeshKit.Make(kit =>
    {
        kit.Cylinder(default, new(0, -0.32f, 0), 0.07f, coat, sides: 4);
        kit.Sphere(new(0, -0.37f, 0), 0.085f, wrappedUp ? hat : skin, sides: 4).Smooth(120);
    });

    /// <summary>A new figure on a lot, facing the road.</summary>
    public SceneObject Build(Vector3 place)
    {
        var person = new SceneObject("Passerby") { LocalPosition = place, LocalEuler = new(0, 180, 0) };
        var figure = person.AddChild(Props.Model(_body, default, "Figure"));
        figure.AddChild(Props.Model(_arm, new(0.18f, 0.62f, 0), "Arm"));
        return person.With(new Animator(Cheering), new InitAnimationRandom(), new PauseAnimator());
    }

    /// <summary>
    /// Two whole swings per clip, one every 0.55 seconds, so the loop ends where it began.
    /// </summary>
    private static float Swing(float time) => MathF.Sin(2 * MathF.Tau * time / CheerSeconds);
}
