namespace LootLane.Content;

/// <summary>How a boss's thrower waits, heaves a barrel over his head, and hurls it.</summary>
public static class ThrowerClips
{
    private const float Move = BombLauncher.MoveSeconds;

    // Arm pitches: 0 hangs down, -90 points ahead, -180 straight up.
    private const float ArmsAtRest = -10, ArmsAtKnees = -50, ArmsOverhead = -176;

    public static AnimatorGraph Graph { get; } = new AnimatorGraph()
        .State("Taunt", new AnimationClip("Taunt", 0.5f, loops: true)
            .Turn(Officer.RightArm, time => new(-140 + 22 * MathF.Sin(time * 2 * MathF.Tau), 0, 30))
            .Turn(Officer.HeadPart, time => new(0, 0, 5 * MathF.Sin(time * 2 * MathF.Tau))))
        .State("Lift", Heave("Lift",
            lean: Curve.Smooth((0, 32f), (Move, -6f)),
            arms: Curve.Smooth((0, ArmsAtKnees), (Move, ArmsOverhead))))
        .State("Throw", Heave("Throw",
            lean: Curve.Smooth((0, -6f), (Move * 0.35f, 36f), (Move, 32f)),
            arms: Curve.Smooth((0, ArmsOverhead), (Move * 0.35f, -95f), (Move, ArmsAtKnees))))
        .State("Recover", Heave("Recover",
            lean: Curve.Smooth((0, 32f), (Move, 0f)),
            arms: Curve.Smooth((0, ArmsAtKnees), (Move, ArmsAtRest))))
        .When(animator => animator.TakeTrigger(BombLauncher.ResetTrigger), "Taunt")
        .When(animator => animator.TakeTrigger(BombLauncher.ArmedTrigger), "Lift", fadeSeconds: 0.06f)
        .When(animator => animator.TakeTrigger(BombLauncher.LaunchedTrigger), "Throw", from: "Lift", fadeSeconds: 0)
        .After("Throw", "Recover")
        .After("Recover", "Taunt");

    // The arms stretch as they rise, or they would never reach past so big a head.
    private static AnimationClip Heave(string name, Func<float, float> lean, Func<float, float> arms)
    {
        var clip = new AnimationClip(name, Move).Turn(Officer.Hips, time => new(lean(time), 0, 0));
        foreach (var (arm, side) in new[] { (Officer.LeftArm, -1), (Officer.RightArm, 1) })
        {
            clip.Turn(arm, time => new(arms(time), 0, side * 12))
                .Scale(arm, time =>
                    new(1.15f, Maths.Lerp(1, 2, Maths.InverseLerp(ArmsAtKnees, ArmsOverhead, arms(time))), 1.15f));
        }
        return clip;
    }
}
