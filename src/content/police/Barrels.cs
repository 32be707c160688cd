/*
 * Builds the barrel that a boss lifts, throws or puts away. ThrownFrom assembles the object and
 * GraphFor its animations, which start on the triggers named by BombLauncher. The clips move the
 * bomb and its model below a root that they leave in place, and the Fly clip tells the Bomb
 * component when it reaches the road.
 */
using static LootLane.Content.EffectStyles;

namespace LootLane.Content;

/// <summary>
/// A boss's barrel. Its root stays where it was let go, and the bomb below it is animated down to the road.
/// </summary>
public static class Barrels
{
    /// <summary>
    /// Animation paths from the root. They must match the names given to the children in
    /// ThrownFrom, or the clips find nothing to move.
    /// </summary>
    private const string BombPath = "Bomb", ModelPath = "Bomb/Model";
    private const float FlightSeconds = 0.4f, BounceSeconds = 0.2f;
    private const float BlastForce = 70;

    /// <summary>How far it carries on down the road after the throw.</summary>
    private const float Carry = 3;

    /// <summary>Larger than life in the thrower's hands, where it announces the lane of the next throw.</summary>
    private static readonly Vector3 HeldScale = new(1.55f), LandedScale = new(1.1f);

    // Narrower than the gap between vehicles in neighbouring lanes, so that even on a line it closes only one lane.
    private static readonly Vector3 BoxSize = new(0.66f, BarrelModel.Height, 0.66f);
    /// <summary>
    /// The bomb's origin is the barrel's foot, so half a height down puts the barrel's middle on
    /// the root, which is where the hands are.
    /// </summary>
    private static readonly Vector3 Held = new(0, -BarrelModel.Height / 2, 0);
    /// <summary>
    /// Offsets added to Held: down behind the thrower's deck, and drawn back just before the throw.
    /// </summary>
    private static readonly Vector3 Lowered = new(0, -2.3f, -0.8f), DrawnBack = new(0, 0, 0.5f);

    private static readonly ParticleStyle Heat = Still(EffectSprites.Glow, 2.4f, 0.3f).Streaming(5) with
    {
        StartColor = Color.Hex(0xFF5A1F, 0.7f),
        SizeOverLife = Expand,
        ColorOverLife = FadeInAndOut,
    };

    /// <summary>
    /// The height is that of the root above the road and sets the depth of the fall, so a template
    /// suits one launch height. The graph is built once and shared by the barrels made from it.
    /// </summary>
    public static Template ThrownFrom(float height)
    {
        var graph = GraphFor(height);
        return new Template("Barrel", root =>
        {
            var bomb = root.AddChild(BombPath, Held);
            // The model undoes the bomb's offset, so it turns and swells about the barrel's
            // middle. The fuse hangs on the model and follows it, while shadow and explosions hang
            // on the bomb and stay level.
            var model = bomb.AddMesh("Model", BarrelModel.Mesh, -Held);
            model.AddChild(Effect.Build("Fuse", Sparkles(Gold, 0, 2, 0.25f).Streaming(30).At(0.15f, 0.62f, 0), Heat))
                .SetActive(true);
            bomb.With(
                new BoxCollider { IsTrigger = true, Center = -Held, Size = BoxSize },
                new Bomb
                {
                    decreaseLife = 1,
                    hitObstacleHide = false,
                    expansiveForce = BlastForce,
                    model = model,
                    shadow = bomb.AddChild(BlobShadow.Under(0.9f, 1).With(new ShadowActivate { bomb = bomb })),
                    explossionParticles = bomb.AddChild(Effect.Build("Blast",
                        Flash(Gold, 6).At(0, 0.7f, 0), Fireball(18, 1.9f, 8, 0.9f).At(0, 0.4f, 0),
                        Sparks(20, 11).At(0, 0.5f, 0),
                        Shards(Palette.DangerRed, 8, 8).At(0, 0.5f, 0))),
                    groundExplossion = bomb.AddChild(Effect.Build("Scorch", Scorch(3.4f, 8).At(0, 0.03f, 0))),
                    hitGroundParticle =
                        bomb.AddChild(Effect.Build("Thud", GroundDust(8, 0.5f, 4, 0.35f).At(0, 0.1f, 0))),
                });
            root.With(new Animator(graph), new PauseAnimator());
        });
    }

    private static AnimatorGraph GraphFor(float height)
    {
        const float move = BombLauncher.MoveSeconds;
        var onItsSide = new Vector3(0, 0, 90);
        // Rises from Lowered, reaches the hands when MoveSeconds is over, and is drawn back until
        // the wind-up ends. The keys must ascend, so MoveSeconds has to be shorter than
        // WindUpSeconds.
        var lift = new AnimationClip("Lift", ThrowerClips.WindUpSeconds)
            .Move(BombPath, Curve.Smooth((0, Held + Lowered), (move * 0.6f, Held + new Vector3(0, -0.6f, -1)),
                (move, Held), (ThrowerClips.WindUpSeconds, Held + DrawnBack)))
            .Scale(ModelPath, Curve.Smooth((0, new Vector3(0.3f)), (move * 0.6f, HeldScale)))
            .Turn(ModelPath, time => onItsSide + Vector3.UnitZ * ThrowerClips.Strain(time));
        var putAway = new AnimationClip("PutAway", move / 2)
            .Move(BombPath, Curve.Smooth((0, Held), (move / 2, Held + Lowered)))
            .Scale(ModelPath, Curve.Linear((0, HeldScale), (move / 2, Vector3.Zero)))
            .Turn(ModelPath, _ => onItsSide);
        // The barrel makes a full turn while it rights itself from its side, then squashes to 0.8
        // of its height just after landing and springs back. The landing call comes at
        // FlightSeconds, the moment at which Place reaches the road; keep the two together.
        var fly = new AnimationClip("Fly", FlightSeconds + BounceSeconds)
            .Move(BombPath, Place)
            .Turn(ModelPath, Curve.Linear((0, onItsSide), (FlightSeconds, new Vector3(-360, 0, 0))))
            .Scale(ModelPath, Curve.Smooth(
                (0, HeldScale), (FlightSeconds - 0.02f, LandedScale),
                (FlightSeconds + 0.04f, new(1.35f, 0.8f, 1.35f)), (FlightSeconds + BounceSeconds, LandedScale)))
            .At(0, root => root.Rotation = Quaternion.Identity)
            .At(FlightSeconds, root => root.GetInTree<Bomb>()!.OnBarrelHitGround());
        // The transitions name no source state, so a reset can interrupt a lift. They cut without
        // a fade, because each clip sets its own starting pose.
        return new AnimatorGraph()
            .State("Stowed", new AnimationClip("Stowed", 0))
            .State("Lift", lift)
            .State("Fly", fly)
            .State("PutAway", putAway)
            .When(animator => animator.TakeTrigger(BombLauncher.ResetTrigger), "PutAway", fadeSeconds: 0)
            .When(animator => animator.TakeTrigger(BombLauncher.ArmedTrigger), "Lift", fadeSeconds: 0)
            .When(animator => animator.TakeTrigger(BombLauncher.LaunchedTrigger), "Fly", fadeSeconds: 0);

        Vector3 Place(float time)
        {
            // The fall is quadratic and the way forward linear: after 0.2 of 0.4 seconds the
            // barrel has dropped a quarter of the way and gone 1.5 ahead. Clamping holds it on the
            // road during the bounce.
            var flown = Maths.Clamp01(time / FlightSeconds);
            return new Vector3(0, Maths.Lerp(Held.Y, -height, flown * flown), Carry * flown);
        }
    }
}
