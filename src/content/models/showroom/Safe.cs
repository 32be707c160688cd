/*
 * Models a safe as three nested objects and moves them with two clips. Build hangs the wheel on
 * the door and the door on the body, so whatever turns or scales the body carries the rest along.
 * The clips find their targets by path, which ties the path constants to the names used in Build.
 * Meshes and clips are static and shared, while a call to Build makes new scene objects and a new
 * player.
 */
namespace LootLane.Content;

/// <summary>The magic box in close-up: a purple safe, 1 across around its centre, with its door towards -z.</summary>
public static class Safe
{
    private const string Body = "Body", Door = "Body/Door", Wheel = "Body/Door/Wheel";
    /// <summary>
    /// Idle sways through one full sine in IdleSeconds, so the loop closes without a jump, but its
    /// rattle has fixed times and must end, now at 2.2, before the clip does. Open has a scale key
    /// at 1 second, so OpenSeconds must stay above that.
    /// </summary>
    private const float OpenSeconds = 1.3f, IdleSeconds = 2.4f;

    private static readonly Paint Purple = Paint.Glossy(0x9B4DF5, 0.35f);
    private static readonly Paint Brass = new(Palette.Gold, Glow: 0.35f, Gloss: 0.6f);
    private static readonly Vector3 Hinge = new(-0.37f, 0, -0.47f);

    private static readonly Mesh BodyMesh = MeshKit.Make(kit =>
    {
        kit.Box(default, new(1, 1, 0.88f), Purple, bevel: 0.09f).Smooth();
        // The closed door's back touches the body's front at z = -0.44, so both panels are hidden
        // within the door's thickness until it swings open.
        kit.Panel(new(0, 0, -0.443f), new(0.72f, 0.72f), -Vector3.UnitZ, Palette.Ink);
        kit.Panel(new(0, 0, -0.447f), new(0.64f, 0.64f), -Vector3.UnitZ, Paint.Glowing(0xFFF2A8));
        kit.Mirrored(() =>
        {
            foreach (var z in (float[])[-0.37f, 0.37f])
            {
                kit.Cylinder(new(0.34f, -0.6f, z * 0.75f), new(0.34f, -0.48f, z * 0.75f), 0.08f, 0x2C3354, 12,
                    0.11f).Smooth();
                foreach (var y in (float[])[-0.43f, 0.43f]) kit.Box(new(0.43f, y, z), new(0.18f), Brass, bevel: 0.04f);
            }
        });

        foreach (var turn in (float[])[90, 180, 270])
        {
            using (kit.At(default, new(0, turn, 0)))
                kit.Text("?", new(0, 0, turn == 180 ? -0.44f : -0.5f), 0.5f, Brass, depth: 0.06f, curveSteps: 3);
        }

        foreach (var y in (float[])[-0.2f, 0.2f])
            kit.Cylinder(Hinge + new Vector3(-0.02f, y - 0.08f, -0.02f), Hinge + new Vector3(-0.02f, y + 0.08f, -0.02f),
                0.04f, Brass).Smooth();
    });

    private static readonly Mesh DoorMesh = MeshKit.Make(kit =>
    {
        kit.Box(new(0.37f, 0, -0.02f), new(0.72f, 0.72f, 0.1f), Paint.Glossy(0x34489A, 0.3f), bevel: 0.035f).Smooth();
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(0.1f, 0.27f), (0.64f, 0.27f), (0.1f, -0.27f),
            (0.64f, -0.27f)])
            kit.Sphere(new(x, y, -0.07f), 0.028f, Palette.Chrome);
    });

    private static readonly Mesh WheelMesh = MeshKit.Make(kit =>
    {
        // Torus and Lathe build round the y axis. This tilt sends +y to -z, so the hub's height of
        // 0.12 points out from the door.
        using (kit.At(default, new(-90, 0, 0)))
        {
            kit.Torus(new(0, 0.07f, 0), 0.21f, 0.03f, Brass, sides: 24, tubeSides: 8).Smooth(80);
            kit.Lathe(default, Brass, 20, (0.15f, 0), (0.15f, 0.1f), (0.13f, 0.12f), (0, 0.12f)).Smooth();
        }

        for (var spoke = 0; spoke < 6; spoke++)
        {
            using (kit.At(new(0, 0, -0.07f), new(0, 0, spoke * 60)))
            {
                kit.Cylinder(default, new(0.27f, 0, 0), 0.02f, Palette.Chrome).Smooth();
                kit.Sphere(new(0.28f, 0, 0), 0.038f, Brass);
            }
        }

        kit.Text("?", new(0, 0, -0.125f), 0.18f, 0x6A24C9, depth: 0.02f, curveSteps: 3);
    });

    /// <summary>Sways, and now and then rattles as if something wanted out.</summary>
    private static readonly AnimationClip Idle = new AnimationClip(GUIController.BoxIdleClip, IdleSeconds, loops: true)
        .Move(Body, time => Vector3.UnitY * 0.03f * MathF.Sin(time / IdleSeconds * MathF.Tau))
        .Turn(Body, time =>
            new(0, 7 * MathF.Sin(time / IdleSeconds * MathF.Tau), Rattle(time, from: 1.7f, to: 2.2f, degrees: 5)));

    // The prize is drawn after one second, just as the safe begins to shrink away behind it.
    private static readonly AnimationClip Open = new AnimationClip(GUIController.BoxOpenClip, OpenSeconds)
        .Turn(Body, time => new(0, 0, Rattle(time, from: 0.1f, to: 0.75f, degrees: 9)))
        .Scale(Body, Curve.Smooth(
            (0, Vector3.One), (0.6f, new(1.12f, 0.86f, 1.12f)), (0.75f, new(0.98f, 1.18f, 0.98f)), (1, new(1.1f)),
            (OpenSeconds, Vector3.Zero)))
        .Turn(Wheel, Curve.Smooth((0, Vector3.Zero), (0.6f, new(0, 0, -720))))
        .Turn(Door, Curve.Smooth((0.6f, Vector3.Zero), (0.78f, new(0, 135, 0)), (0.9f, new(0, 115, 0))));

    public static SceneObject Build()
    {
        var safe = new SceneObject("Safe");
        // AddMesh returns the child it adds, which is why the chain nests. Positions are relative
        // to the parent: the wheel's 0.37 cancels the hinge's -0.37 and puts it in the middle of
        // the safe.
        safe.AddMesh("Body", BodyMesh).AddMesh("Door", DoorMesh, Hinge)
            .AddMesh("Wheel", WheelMesh, new(0.37f, 0, -0.07f));
        return safe.With(new ClipPlayer(Idle, Open) { PlaysAutomatically = true });
    }

    /// <summary>
    /// The first sine is an envelope that is zero at both from and to, so the shaking swells and
    /// fades: between 1.7 and 2.2 it peaks at 1.95. The second shakes at 45 radians, about seven
    /// swings, a second.
    /// </summary>
    private static float Rattle(float time, float from, float to, float degrees) =>
        degrees * MathF.Sin(MathF.PI * Maths.InverseLerp(from, to, time)) * MathF.Sin(time * 45);
}
