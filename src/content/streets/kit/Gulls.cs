/*
 * Builds one bird mesh and one wing mesh, which the gulls share. Gull hangs the wing twice under a
 * "Wings" child, loops Flap on that child and hands it to EnableWhenPlayerIsNear, while the flight
 * is set on the prop that Props.Add returns. The mesh names "Left" and "Right" tie the wings to
 * the clip, so both places must agree.
 */
namespace LootLane.Content;

/// <summary>Gulls that sit until the player comes near, then spread their wings and fly off.</summary>
public static class Gulls
{
    private const float BeatSeconds = 0.36f;
    private const float TakeOffDistance = 24;
    /// <summary>
    /// Larger than TakeOffDistance, so the wings are already beating when the bird starts to move.
    /// </summary>
    private const float AlarmDistance = 30;

    private static readonly Paint Plumage = Paint.Glowing(Color.White, 0.3f);
    private static readonly Vector3 FlightPerFrame = new(0, 0.006f, 0.022f);

    private static readonly Mesh Bird = MeshKit.Make(kit =>
    {
        kit.Loft(Plumage, new(-0.5f, 0.16f, 0.32f, 0.36f), new(0, 0.3f, 0.1f, 0.4f), new(0.26f, 0.16f, 0.22f, 0.4f))
            .Repaint(face => face.Normal.Y > 0.5f && face.Center.Z < 0, 0xAEB9CE).Smooth(70);
        kit.Sphere(new(0, 0.5f, 0.22f), 0.14f, Plumage, sides: 5).Smooth(80);
        kit.Cylinder(new(0, 0.5f, 0.3f), new(0, 0.46f, 0.54f), 0.06f, 0xFFA82E, sides: 3, endRadius: 0);
        kit.Post(default, 0.14f, 0.04f, 0xFFA82E);
    });

    private static readonly Mesh Wing = MeshKit.Make(kit =>
    {
        kit.Polygon(Plumage, new(0, 0, -0.18f), new(0, 0, 0.16f), new(0.55f, 0.08f, 0.24f), new(0.55f, 0.08f, -0.14f))
            .TwoSided();
        kit.Polygon(0x59607A, new(0.55f, 0.08f, -0.14f), new(0.55f, 0.08f, 0.24f), new(0.9f, 0, -0.16f)).TwoSided();
    });

    /// <summary>
    /// The wing mesh points to +x, so 180 minus the lift mirrors it: at a lift of 15 the wings
    /// stand at 165 and 15 degrees. This turns the left one upside down, hence the two-sided faces.
    /// </summary>
    private static readonly AnimationClip Flap = new AnimationClip("Flap", BeatSeconds, loops: true)
        .Turn("Left", time => new(0, 0, 180 - Lift(time)))
        .Turn("Right", time => new(0, 0, Lift(time)));

    /// <summary>A gull with its feet at that place. It leaves away from the road.</summary>
    public static void Gull(this Props props, Vector3 perch)
    {
        var bird = Props.Model(Bird, perch);
        var wings = bird.AddChild("Wings", new(0, 0.34f, 0));
        wings.AddMesh("Left", Wing);
        wings.AddMesh("Right", Wing);
        bird.Add(new EnableWhenPlayerIsNear
        {
            distanceToPlayerForThrowing = AlarmDistance,
            targetObjects = [wings.Looping(Flap)],
        });

        // The headings stay short of 90 degrees either way, so each flight keeps some of its +z.
        var gull = props.Add(bird);
        gull.attr = [.. new[] { -70, -45, 45, 70 }.Select(heading =>
            new Building.AtrezoAttrs(perch, new(0, heading, 0), FlightPerFrame))];
        (gull.movingDistPlayer, gull.hideProbability) = (TakeOffDistance, 15);
        gull.addFlyEffect = gull.movingAfterDeath = true;
    }

    /// <summary>
    /// Runs from -27 to 57 degrees and completes one wave per BeatSeconds, so the loop closes
    /// without a jump.
    /// </summary>
    private static float Lift(float time) => 15 + 42 * MathF.Sin(MathF.Tau * time / BeatSeconds);
}
