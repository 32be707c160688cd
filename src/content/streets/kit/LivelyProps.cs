using static LootLane.Content.EffectStyles;

namespace LootLane.Content;

/// <summary>Props that turn, rock or differ each time their lot is placed.</summary>
public static class LivelyProps
{
    private const string Idle = "Idle";
    private const float SwellSeconds = 2.6f;

    private static readonly AnimationClip Swell = new AnimationClip("Swell", SwellSeconds, loops: true)
        .Move("", time => new(0, 0.06f * MathF.Sin(MathF.Tau * time / SwellSeconds), 0))
        .Turn("", time => new Vector3(2, 0, 6) * MathF.Cos(MathF.Tau * time / SwellSeconds));

    /// <summary>One whole turn about an axis in that many seconds.</summary>
    public static AnimationClip Revolution(Vector3 axis, float seconds) =>
        new AnimationClip("Revolution", seconds, loops: true).Turn("", time => axis * (360 * time / seconds));

    /// <summary>Loops a clip on the object, out of step with its like, and holds it during a pause.</summary>
    public static SceneObject Looping(this SceneObject model, AnimationClip clip)
    {
        var animator = new Animator(new AnimatorGraph().State(Idle, clip));
        return model.With(
            animator, new RandomAnimationPhase { animator = animator, startingStateName = Idle }, new PauseAnimator());
    }

    /// <summary>Loops a clip on the object at a pace of its own, which doubles by night.</summary>
    public static SceneObject Restless(this SceneObject model, AnimationClip clip) =>
        model.With(new Animator(new AnimatorGraph().State(Idle, clip)), new RandomSpeedAnimator());

    /// <summary>A boat that rocks at its mooring, its bow within that many degrees of the oncoming traffic.</summary>
    public static void Afloat(this Props props, Mesh boat, Vector3 place, float swing) =>
        props.Lot.AddChild("Mooring", place).With(Heading(180 - swing, 180 + swing))
            .AddMesh("Boat", boat).Looping(Swell);

    /// <summary>One of the meshes, or now and then none, turned any way.</summary>
    public static void OneOf(this Props props, Vector3 place, float emptyShare, params Mesh[] meshes)
    {
        var spot = props.Lot.AddChild("Spot", place);
        SceneObject[] choices = [.. meshes.Select(mesh => spot.AddChild(Props.Model(mesh, default)))];
        foreach (var choice in choices) choice.SetActive(false);
        spot.With(new PropsRandomAppearance { props = choices, showNothingProbability = emptyShare }, Heading(0, 360));
    }

    /// <summary>Puffs that rise from a chimney.</summary>
    public static Building.Atrezo Smoke(this Props props, Vector3 place, Color color, float size = 1.1f)
    {
        var puffs = Spray(EffectSprites.Puff, 0, size, speed: 0.8f * size, seconds: 2.6f).Streaming(1.6f) with
        {
            ConeDegrees = 12,
            SizeOverLife = Expand,
            ColorOverLife = FadeInAndOut,
            StartColor = color,
            IsPrewarmed = true,
        };
        return props.Add(new SceneObject("Smoke") { LocalPosition = place }.With(new ParticleEmitter(puffs)));
    }

    private static PropRangedRandomRotationY Heading(float least, float most) =>
        new() { minRotation = least, maxRotation = most };
}
