/*
 * Assembles the two bosses from a model design and the numbers in PoliceTable. Bomber builds both:
 * a scaled model with hull, sirens and thrower, and beside it on the unscaled root the launch
 * point and the components that steer, keep distance and fight. The launch point's height also
 * sets how far the barrels fall.
 */
using static LootLane.Content.EffectStyles;

namespace LootLane.Content;

/// <summary>Turns the boss models into bombers.</summary>
public static class Bosses
{
    /// <summary>
    /// Multiplied by the design's own scale, as the thrower stands inside the scaled model.
    /// </summary>
    private const float ThrowerScale = 1.6f;
    private const int BarrelsInPool = 4;

    /// <summary>From the thrower's feet to the middle of the barrel he holds over his head.</summary>
    private static readonly Vector3 Overhead = new(0, 2.5f, -0.1f);

    /// <summary>
    /// Static members are set from top to bottom, so Overhead has to stay above the templates that
    /// use it.
    /// </summary>
    public static Template RiotTruck { get; } = Bomber("RiotTruck", BossModels.RiotTruck, bosses => bosses.RiotTruck);

    public static Template Hoverhawk { get; } = Bomber("Hoverhawk", BossModels.Hoverhawk, bosses => bosses.Hoverhawk);

    private static Template Bomber(
        string name, BossModel design, Func<PoliceTable.BossValues, PoliceTable.Bomber> pick) => new(name, root =>
    {
        var shared = PoliceTable.Current.Bosses;
        var own = pick(shared);
        // The shadow hangs on the unscaled root, so its size is multiplied by hand. Adding to the
        // position keeps the offset it was built with.
        root.AddChild(BlobShadow.Under(2.2f * design.Scale, 3.6f * design.Scale)).LocalPosition +=
            new Vector3(0, 0, 0.3f);

        var model = root.AddChild("Model");
        model.LocalScale = new(design.Scale);
        var hull = model.AddMesh("Hull", design.Body);
        model.With(new ClipPlayer(design.AddMovingParts(model)) { PlaysAutomatically = true }, new PauseAnimation());
        Sirens.AddTo(hull, design.BlueLamp, flareSize: 3.2f, wails: false);

        var thrower = hull.AddChild(design.Thrower.Build("Thrower"));
        (thrower.LocalPosition, thrower.LocalEuler, thrower.LocalScale) =
            (design.Deck, new(0, 180, 0), new(ThrowerScale));
        // The Animator must be attached before BombLauncher is made below, which looks it up with
        // Require.
        thrower.With(new Animator(ThrowerClips.Graph), new PauseAnimator());

        // Deck is in the model's units but this child is on the root, hence the scale: with a
        // scale of 2, a deck at 1 puts the hands at (1 + 2.5) * 2 = 7. The barrels take this as
        // their height above the road, so the root has to be at road level.
        var hands = root.AddChild("LaunchPosition", (design.Deck + Overhead) * design.Scale);
        root.With(
            new MovementController(),
            new RandomMovementBehaviour
            {
                minimunTimeBetweenLaneChanges = own.LaneChangeSeconds[0],
                maximunTimeBetweenLaneChanges = own.LaneChangeSeconds[1],
                changeLaneProbabilityOnPlayersLane = own.LeavesPlayersLane,
            },
            new EnemyPerception
            {
                minimunDistanceToPlayer = shared.FightAhead,
                maximunDistanceToPlayer = shared.LeaveAhead,
            },
            new Pull { template = Barrels.ThrownFrom(hands.LocalPosition.Y), pullInitialSize = BarrelsInPool },
            new BombLauncher { launchPosition = hands, bombAnimations = [thrower.Require<Animator>()] },
            new BomberBossBehaviour
            {
                initialDistanceToPlayer = shared.StartAhead,
                bossDurationOverDifficultyLevel = ByLevel(own.FightSeconds),
                timeBetweenBombLaunchesOverDifficultyLevel = ByLevel(own.SecondsBetweenBarrels),
                rewardOverDifficultyLevel = ByLevel(own.Coins),
                rewardPrefab = FallingThings.BossReward,
                fleeFromPlayerParticles =
                    [AddFlame(hull, design.Booster), AddFlame(hull, design.Booster.WithX(-design.Booster.X))],
            });
    });

    /// <summary>
    /// Turns a list into a curve whose first value belongs to level 1. For 10 and 20, level 1.5
    /// gives 15.
    /// </summary>
    private static Func<float, float> ByLevel(float[] values) =>
        Curve.Linear([.. values.Select((value, i) => (i + 1f, value))]);

    private static SceneObject AddFlame(SceneObject hull, Vector3 mouth)
    {
        // The smoke is left behind as the boss moves on. The caller mirrors the mouth's x to get
        // the second flame.
        var fire = Fireball(0, 1.1f, 12, 0.3f) with { Direction = -Vector3.UnitZ, ConeDegrees = 9 };
        var smoke = Puffs(Dust, 0, 1.1f, 1.5f) with { MovesWithEmitter = false };
        var flame = hull.AddChild(Effect.Build("Flame", smoke.Streaming(16), fire.Streaming(60)));
        flame.LocalPosition = mouth;
        return flame;
    }
}
