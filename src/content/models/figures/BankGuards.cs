namespace LootLane.Content;

/// <summary>
/// The guards who burst out of the bank's doors in the intro, and shake their fists after the robber.
/// </summary>
public static class BankGuards
{
    private const float ClipSeconds = 4, RunSeconds = 0.9f, StridesPerSecond = 3.2f;
    private const float PavementHeight = 0.15f;

    // They wait inside, where the closed doors hide them, and face the road.
    private static readonly Vector3 Inside = new(5.7f, PavementHeight, 0);
    private const float FacingRoad = -90, FacingGetaway = -35;

    private static readonly AnimationClip[] Clips =
    [
        RunOut(start: 0.25f, to: new(3.3f, PavementHeight, 0.95f)),
        RunOut(start: 0.55f, to: new(3.3f, PavementHeight, -0.9f)),
        RunOut(start: 0.85f, to: new(3.75f, PavementHeight, 0)),
    ];

    /// <summary>Adds the guards to an object at the world's origin. Returns each one's part in the intro.</summary>
    public static ClipPlayer[] Build(SceneObject parent, float doorZ) => [.. Clips.Select(clip =>
    {
        var guard = parent.AddChild("BankGuard", new(0, 0, doorZ));
        var figure = guard.AddChild(Officer.Guard.Build("Figure"));
        figure.AddChild(BlobShadow.Under(0.45f, 0.45f));
        figure.LocalPosition = Inside;
        figure.SetActive(false);
        return guard.Add(new ClipPlayer(clip));
    })];

    private static AnimationClip RunOut(float start, Vector3 to)
    {
        var doorway = Inside.WithX(4.6f);
        var arrival = start + RunSeconds;
        var path = Curve.Linear((start, Inside), (start + RunSeconds * 0.45f, doorway), (arrival, to));
        var arrived = Curve.Smooth((arrival - 0.15f, 0f), (arrival + 0.1f, 1f));
        return new AnimationClip("RunOut", ClipSeconds)
            .Show("Figure", time => time >= start)
            .Move("Figure", time => path(time) + Vector3.UnitY * Hop(time))
            .Turn("Figure", time => new(0, Maths.Lerp(FacingRoad, FacingGetaway, arrived(time)), 0))
            .Turn($"Figure/{Officer.Hips}", time => new(Maths.Lerp(16, -4, arrived(time)), 0, 0))
            .Turn($"Figure/{Officer.LeftLeg}", time => new(55 * Stride(time), 0, 0))
            .Turn($"Figure/{Officer.RightLeg}", time => new(-55 * Stride(time), 0, 0))
            .Turn($"Figure/{Officer.LeftArm}", time => new(-70 * Stride(time), 0, -20))
            .Turn($"Figure/{Officer.RightArm}", time =>
                new(70 * Stride(time) + arrived(time) * (22 * Swing(time) - 150), 0, 25));

        float Swing(float time) => MathF.Sin((time - start) * StridesPerSecond * MathF.Tau);
        float Stride(float time) => Swing(time) * (1 - arrived(time));

        // Bouncing with each stride, and then with rage.
        float Hop(float time) =>
            time < ClipSeconds ? 0.09f * MathF.Abs(MathF.Sin((time - start) * StridesPerSecond * MathF.PI)) : 0;
    }
}
