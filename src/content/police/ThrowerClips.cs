namespace LootLane.Content;

/// <summary>How a boss's thrower waits, heaves a barrel over his head, and hurls it.</summary>
public static class ThrowerClips
{
    /// <summary>From the start of the lift until he leans back as far as he can.</summary>
    public const float WindUpSeconds = 1.3f;

    private const float Move = BombLauncher.MoveSeconds;

    // Arm pitches: 0 hangs down, -90 points ahead, -180 straight up.
    private const float ArmsAtRest = -10, ArmsAtKnees = -50, ArmsOverhead = -176;

    public static AnimatorGraph Graph { get; } = new AnimatorGraph()
        .State("Taunt", new AnimationClip("Taunt", 0.5f, loops: true)
            .Turn(Officer.RightArm, time => new(-140 + 22 * MathF.Sin(time * 2 * MathF.Tau), 0, 30))
            .Turn(Officer.HeadPart, time => new(0, 0, 5 * MathF.Sin(time * 2 * MathF.Tau))))
        .State("Lift", Heave("Lift", WindUpSeconds,
            lean: Curve.Smooth((0, 32f), (Move, -2f), (WindUpSeconds, -14f)),
            arms: Curve.Smooth((0, ArmsAtKnees), (Move, ArmsOverhead)), sway: Strain))
        .State("Throw", Heave("Throw", Move,
            lean: Curve.Smooth((0, -10f), (Move * 0.35f, 36f), (Move, 32f)),
            arms: Curve.Smooth((0, ArmsOverhead), (Move * 0.35f, -95f), (Move, ArmsAtKnees))))
        .State("Recover", Heave("Recover", Move,
            lean: Curve.Smooth((0, 32f), (Move, 0f)),
            arms: Curve.Smooth((0, ArmsAtKnees), (Move, ArmsAtRest))))
        .When(animator => animator.TakeTrigger(BombLauncher.ResetTrigger), "Taunt")
        .When(animator => animator.TakeTrigger(BombLauncher.ArmedTrigger), "Lift", fadeSeconds: 0.06f)
        .When(animator => animator.TakeTrigger(BombLauncher.LaunchedTrigger), "Throw", from: "Lift", fadeSeconds: 0)
        .After("Throw", "Recover")
        .After("Recover", "Taunt");

    /// <summary>The degrees by which he and the barrel totter, more and more as the throw nears.</summary>
    public static float Strain(float time) =>
        7 * Maths.InverseLerp(Move, WindUpSeconds, time) * MathF.Sin((time - WindUpSeconds) * 4 * MathF.Tau);

    // The arms stretch as they rise, or they would never reach past so big a head.
    private static AnimationClip Heave(
        string name, float seconds, Func<float, float> lean, Func<float, float> arms, Func<float, float>? sway = null)
    {
        var clip = new AnimationClip(name, seconds)
            .Turn(Officer.Hips, time => new(lean(time), 0, -0.5f * (sway?.Invoke(time) ?? 0)));
        foreach (var (arm, side) in new[] { (Officer.LeftArm, -1), (Officer.RightArm, 1) })
        {
            clip.Turn(arm, time => new(arms(time), 0, side * 12))
                .Scale(arm, time =>
                    new(1.15f, Maths.Lerp(1, 2, Maths.InverseLerp(ArmsAtKnees, ArmsOverhead, arms(time))), 1.15f));
        }
        return clip;
    }
}
