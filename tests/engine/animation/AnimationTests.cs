/*
 * Steps clips, animators and particle emitters on an empty stage and compares the outcome with
 * what their timing prescribes. A frame is a sixtieth of a second, so frame counts convert to clip
 * time. Clip events add to the Seen list, which TakeSeen joins and empties.
 */
namespace LootLane.Tests;

public sealed class AnimationTests : EngineTest
{
    [Fact]
    public void A_clip_ends_on_its_last_pose_and_raises_its_event_once()
    {
        var clip = new AnimationClip("Rise", 0.5f)
            .Move("Arm", time => new(0, time * 2, 0)).At(0.25f, _ => Seen.Add("half"));
        var root = Scene.Add(new SceneObject("root"));
        var arm = root.AddChild("Arm");
        var player = root.Add(new ClipPlayer(clip));

        player.Play();
        // Twice the clip's half second: a clip that looped would not rest at 0.5 * 2 = 1, and
        // would raise its event again.
        Step(60);

        Assert.Equal((1, false, "half"), (arm.LocalPosition.Y, player.IsPlaying, TakeSeen()));
    }

    [Fact]
    public void A_looping_clip_starts_over_at_its_end_and_raises_its_event_on_every_round()
    {
        var clip = new AnimationClip("Swing", 0.5f, loops: true)
            .Move("Arm", time => new(0, time * 2, 0)).At(0.25f, _ => Seen.Add("half"));
        var root = Scene.Add(new SceneObject("root"));
        var arm = root.AddChild("Arm");
        var player = root.Add(new ClipPlayer(clip));

        player.Play();
        var heights = Watching.Record(() => Step(), seconds: 2.1f, () => arm.LocalPosition.Y);

        // In 2.1 seconds the arm drops back at 0.5, 1, 1.5 and 2, with three whole rounds of about
        // 30 frames between the drops. The event falls at 0.25, 0.75, 1.25 and 1.75, hence four.
        var rounds = heights.Periods();
        Assert.Equal(3, rounds.Count);
        Assert.All(rounds, frames => Assert.InRange(frames, 29, 31));
        Assert.Equal((true, "half, half, half, half"), (player.IsPlaying, TakeSeen()));
    }

    [Fact]
    public void An_animator_uses_up_a_trigger_and_puts_back_what_the_next_state_does_not_move()
    {
        var graph = new AnimatorGraph()
            .State("Idle", new AnimationClip("Idle", 1, loops: true))
            .State("Hit", new AnimationClip("Hit", 0.5f).Move("", _ => new(0, 9, 0)))
            .When(animator => animator.TakeTrigger("hit"), to: "Hit")
            .After("Hit", to: "Idle");
        var animator = Scene.Add(new SceneObject("root") { LocalPosition = new(0, 1, 0) }).Add(new Animator(graph));

        animator.SetTrigger("hit");
        // A third of a second, still inside Hit. The next 60 frames run past its end: Idle moves
        // nothing, so the height must return to the object's own 1, and a trigger left standing
        // would start Hit again.
        Step(20);
        Assert.Equal(9, animator.Position.Y);

        Step(60);
        Assert.Equal(("Idle", 1), (animator.StateName, animator.Position.Y));
    }

    [Theory]
    [InlineData(1, 1, 2)]
    [InlineData(2, 1, 4)]
    [InlineData(2, 0.5f, 2)]
    public void A_state_plays_at_the_animators_speed_times_its_own(float speed, float stateSpeed, float moved)
    {
        var graph = new AnimatorGraph()
            .State("Walk", new AnimationClip("Walk", 10).Move("", time => new(time, 0, 0)), _ => stateSpeed);
        var animator = Scene.Add(new SceneObject("root")).Add(new Animator(graph) { Speed = speed });

        // Two seconds at speed 2 and state speed 0.5 are two seconds of clip, at one unit a
        // second. The clip lasts ten, so no case reaches its end.
        Run(2);

        Assert.Equal(moved, animator.Position.X, tolerance: 0.05);
    }

    [Fact]
    public void Particles_hold_still_in_a_pause_play_out_after_their_duration_and_leave_the_dice_alone()
    {
        Dice.Seed(7);
        var style = new ParticleStyle { Duration = 1, Burst = 5, PerSecond = 10, Lifetime = 2 };
        var emitter = Scene.Add(new SceneObject("smoke")).Add(new ParticleEmitter(style));
        // The burst gives 5 particles, and 0.55 seconds at 10 a second give another 5.
        Step(33);
        emitter.Pause();
        Step(600);
        Assert.Equal(10, emitter.ParticleCount);

        emitter.Play();
        // Emission has 0.45 seconds left and its last particle lives 2 more, 2.45 in all; 160
        // frames are 2.67.
        Step(160);
        Assert.Equal((0, false), (emitter.ParticleCount, emitter.IsPlaying));
        // The first draw after seeding is still the first of the stream, so the emitter took none
        // from the shared dice.
        Assert.Equal(new RandomStream(7).Value, Dice.Value);
    }
}
