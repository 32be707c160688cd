/*
 * Models a small flock and animates it with two clips, Peck and Flee. The static constructor fills
 * the clips with tracks addressed by names such as Bird0/Wings, and Flock builds children under
 * those same names, so the two must stay in step. An animator graph goes from Idle to Flee when a
 * test says so; only the overload without a test also adds the way back.
 */
namespace LootLane.Content;

/// <summary>A few pigeons that peck at the ground until something startles them. They flee up and towards +z.</summary>
public static class Pigeons
{
    public const string Name = "Pigeons";

    private const float PeckSeconds = 1.5f, FlightSeconds = 2.4f, FlapsPerSecond = 7;
    private const float ShyDistance = 19;

    private static readonly Color Feathers = 0xA7B0D4;

    private static readonly (Vector3 Place, float Heading)[] Birds =
        [(new(0, 0, 0), 100), (new(0.75f, 0, 0.3f), -70), (new(-0.65f, 0, 0.4f), 200)];

    private static readonly Mesh Body = MeshKit.Make(kit =>
    {
        kit.Ellipsoid(new(0, 0.17f, 0), new(0.11f, 0.11f, 0.18f), Feathers, sides: 6).Smooth(90)
            .Recolor((place, color) => place.Z > 0.1f && place.Y > 0.17f ? 0x62B8A8 : color);
        kit.Sphere(new(0, 0.31f, 0.13f), 0.08f, Feathers.Darker(0.15f), sides: 5).Smooth(90);
        kit.Cylinder(new(0, 0.3f, 0.18f), new(0, 0.28f, 0.28f), 0.028f, 0xFFA53D, sides: 3, endRadius: 0);
        kit.Cylinder(new(0, 0.18f, -0.1f), new(0, 0.25f, -0.33f), 0.07f, 0x5D6690, sides: 3, endRadius: 0.04f);
        kit.Mirrored(() =>
        {
            kit.Panel(new(0.04f, 0.05f, 0), new(0.025f, 0.1f), Vector3.UnitX, 0xF2837B).TwoSided();
            kit.Disc(new(0.074f, 0.32f, 0.15f), 0.018f, Vector3.UnitX, Palette.Ink, sides: 4);
        });
    });

    private static readonly Mesh Wings = MeshKit.Make(kit => kit.Mirrored(() =>
        kit.Polygon(Feathers.Lighter(0.5f), new(0, 0, 0.14f), new(0.45f, 0.26f, -0.05f), new(0.05f, -0.06f, -0.14f))
            .TwoSided()));

    private static readonly AnimationClip Peck = new("Peck", PeckSeconds, loops: true);
    private static readonly AnimationClip Flee = new("Flee", FlightSeconds);

    static Pigeons()
    {
        // Degrees of bow over time: two dips to 50, upright again by 0.55, then still for the rest
        // of the 1.5 seconds.
        var bow = Curve.Smooth((0, 0f), (0.12f, 50), (0.24f, 12), (0.36f, 50), (0.55f, 0));
        foreach (var (index, (place, heading)) in Birds.Index())
        {
            var (bird, fan) = ($"Bird{index}", place.X * 1.5f);
            Peck.Move(bird, _ => place)
                .Turn(bird, time => new(bow((time + index * 0.55f) % PeckSeconds), heading, 0))
                .Show(bird, _ => true)
                .Show($"{bird}/Wings", _ => false);
            // Starts at the pecking place, so the unfaded switch shows no jump, and speeds up.
            // After 2.4 seconds the first bird is 12 up and 2.88 along z. The fan spreads the
            // others sideways, away from the middle.
            Flee.Move(bird, time => place + new Vector3(fan, 2.6f + 0.5f * index + time, 0.5f * time) * time)
                .Turn(bird, _ => new(-35, 50 * fan, 0))
                .Show(bird, time => time < FlightSeconds)
                .Show($"{bird}/Wings", _ => true)
                .Scale($"{bird}/Wings", time =>
                    new(1, MathF.Sin((time * FlapsPerSecond + index * 0.3f) * MathF.Tau) > 0 ? 1 : 0.05f, 1));
        }
    }

    /// <summary>
    /// A flock on a lot, which takes off as the player drives up and is back once the player has gone.
    /// </summary>
    public static SceneObject Flock(Vector3 place)
    {
        // Half a turn sends the flight towards the lot's -z, away from the house.
        var flock = Flock(place, IsPlayerNear);
        (flock.LocalEuler, flock.LocalScale) = (new(0, 180, 0), new(1.25f));
        // Both conditions are needed: without the distance test the flock would come back beside
        // the player and flee at once.
        flock.Require<Animator>()
            .Graph.When(birds => birds.HasReachedEnd && !IsPlayerNear(birds), "Idle", "Flee", fadeSeconds: 0);
        return flock;
    }

    public static SceneObject Flock(Vector3 place, Func<Animator, bool> isStartled)
    {
        var flock = new SceneObject(Name) { LocalPosition = place };
        foreach (var (index, (spot, _)) in Birds.Index())
            flock.AddChild(Props.Model(Body, spot, $"Bird{index}")).AddMesh("Wings", Wings, new(0, 0.22f, 0))
                .SetActive(false);
        var graph = new AnimatorGraph().State("Idle", Peck).State("Flee", Flee)
            .When(isStartled, "Flee", from: "Idle", fadeSeconds: 0);
        return flock.With(new Animator(graph), new InitAnimationRandom(), new PauseAnimator());
    }

    /// <summary>
    /// Measures along the road only, ahead or behind. Without a controller or player the answer is
    /// false, so the birds keep pecking.
    /// </summary>
    private static bool IsPlayerNear(Animator flock) =>
        GameController.instance?.player.OrNull() is { } player &&
        MathF.Abs(flock.Position.Z - player.Owner.Position.Z) < ShyDistance;
}
