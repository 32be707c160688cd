/*
 * Checks the life of objects in a scene: the order of callbacks, destruction, scene changes,
 * parenting and routines. Most tests hang a Spy on an object, step the engine a set number of
 * frames and compare the shared Seen list. A Spy given an empty list of its own stays silent and
 * serves to run code inside a callback or to own a routine. Several changes take effect during a
 * step, so when each check is made matters as much as what it checks.
 */
using static LootLane.Tests.Points;

namespace LootLane.Tests;

public sealed class SceneTests : EngineTest
{
    [Fact]
    public void Callbacks_come_in_order_and_a_disabled_component_is_only_created()
    {
        var root = new SceneObject("a").With(new Spy(Seen));
        root.AddChild("b").Add(new Spy(Seen) { Enabled = false });
        Assert.Empty(Seen);

        // Nothing is called before the tree joins the scene; then the whole tree is created,
        // parent first, before anything is enabled.
        Scene.Add(root);
        Assert.Equal("a create, b create, a enable", TakeSeen());
        Step();
        Assert.Equal("a first, a step, a frame, a after", TakeSeen());

        // Destroy takes effect at the end of the next step, so the object still gets a full frame.
        // The disabled spy hears destroy but no disable, as it was not enabled.
        root.Destroy();
        Assert.True(root.Exists());
        Step();
        Assert.Equal("a step, a frame, a after, a disable, a destroy, b destroy", TakeSeen());
        Assert.False(root.Exists());
        Assert.Empty(Scene.Objects);
    }

    [Fact]
    public void A_callback_may_switch_objects_without_any_running_twice_or_while_off()
    {
        var other = new SceneObject("b").With(new Spy(Seen));
        // The toggler joins the scene first, so its frame callback runs before b's in the same
        // frame.
        var toggler = Scene.Add(new SceneObject("a")).Add(new Spy([]));
        Scene.Add(other);
        Step();
        Seen.Clear();

        toggler.InFrame = () =>
        {
            other.SetActive(false);
            other.SetActive(true);
        };
        Step();
        // Switched off and on before its turn, b still gets exactly one frame call and no second
        // first call.
        Assert.Equal("b step, b disable, b enable, b frame, b after", TakeSeen());

        toggler.InFrame = () => other.SetActive(false);
        Step();
        Assert.Equal("b step, b disable", TakeSeen());
    }

    /// <summary>
    /// Load is followed by a step before the scene is inspected. The singleton left with its
    /// object, so its static field must be cleared or it would point at a dead component.
    /// </summary>
    [Fact]
    public void A_change_of_scene_keeps_only_the_survivors_and_their_singletons()
    {
        var survivor = Scene.Add(new SceneObject("kept") { SurvivesSceneChange = true });
        Scene.Add(new SceneObject("left")).Add(new Lonely());
        Scene.Register("next", () => [new SceneObject("new")]);

        Scene.Load("next");
        Step();

        Assert.Equal([survivor.Name, "new"], Scene.Objects.Select(found => found.Name));
        Assert.Null(Lonely.instance);
    }

    [Fact]
    public void Space_is_left_handed_and_a_child_keeps_its_place_when_it_moves_house()
    {
        Assert.True(Rotations.Euler(30, 0, 0).Turn(Vector3.UnitZ).Y < 0);
        Assert.True(Rotations.Euler(0, 30, 0).Turn(Vector3.UnitZ).X > 0);
        AssertNear(new(20, 330, 45), Rotations.Euler(20, -30, 45).ToEuler());

        var parent =
            new SceneObject("parent") { LocalPosition = new(1, 0, 0), LocalEuler = new(0, 90, 0), LocalScale = new(2) };
        var child = parent.AddChild("child", new(0, 0, 1));
        child.LocalEuler = new(0, 90, 0);
        // The parent's scale doubles the child's offset to 2, its quarter turn swings that onto X,
        // and its own place adds 1, making 3. The two quarter turns add up to a half turn, so the
        // child faces back.
        AssertNear(new(3, 0, 0), child.Position);
        AssertNear(-Vector3.UnitZ, child.Forward);
        parent.LocalPosition = new(1, 5, 0);
        child.SetParent(null);
        AssertNear(new(3, 5, 0), child.Position);
        AssertNear(-Vector3.UnitZ, child.Forward);
        // Once free, the child takes over the parent's scale of 2 as its own, so that it looks
        // unchanged.
        AssertNear(new(2), child.LocalScale);

        var camera = Scene.Add(new SceneObject("camera")).Add(new Camera());
        var leftLane = camera.WorldToScreen(new(-1.8f, 0, 10));
        Assert.True(leftLane.X < Screen.Width / 2f);
        // The screen point keeps its depth, without which it could not be turned back into one
        // place in the world.
        AssertNear(new(-1.8f, 0, 10), camera.ScreenToWorld(leftLane));
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_survives_disabling_and_ends_with_its_object()
    {
        var owner = Scene.Add(new SceneObject("a")).Add(new Spy([]));
        owner.StartRoutine(Count());
        Assert.Single(Seen);

        owner.Enabled = false;
        Step(2);
        owner.Owner.SetActive(false);
        owner.Owner.SetActive(true);
        Step(2);

        // One tick at the start and two while the component is disabled. Deactivating the object
        // ends the routine, and activating it again does not revive it.
        Assert.Equal(3, Seen.Count);
    }

    [Fact]
    public void A_routine_can_stop_itself_by_name_and_leaves_the_others()
    {
        var owner = Scene.Add(new SceneObject("a")).Add(new Spy([]));
        var bystander = owner.StartRoutine(Count(), "other");
        var quitter = owner.StartRoutine(Quit(), "quitter");
        Step(3);

        Assert.False(quitter.IsRunning);
        Assert.True(bystander.IsRunning);
        Assert.DoesNotContain("too far", Seen);

        IEnumerator<Wait> Quit()
        {
            yield return Wait.Frame;
            // The routine is still executing here, so it runs on to its next wait and is then not
            // resumed.
            owner.StopRoutine("quitter");
            yield return Wait.Frame;
            Seen.Add("too far");
        }
    }

    [Fact]
    public void A_wait_for_the_end_of_the_frame_ends_within_it_and_a_wait_for_a_frame_goes_to_the_next()
    {
        var owner = Scene.Add(new SceneObject("a")).Add(new Spy([]));
        var start = Clock.Frame;
        owner.StartRoutine(Steps());
        Step(4);

        // The first entry comes at the start, before any step. Waiting for the end of the frame
        // resumes in the same frame, hence the second 2; each wait for a frame adds one.
        Assert.Equal("0, 1, 2, 2, 3", TakeSeen());

        IEnumerator<Wait> Steps()
        {
            foreach (var wait in (Wait[])[Wait.EndOfFrame, Wait.Frame, Wait.EndOfFrame, Wait.Frame])
            {
                Seen.Add($"{Clock.Frame - start}");
                yield return wait;
            }

            Seen.Add($"{Clock.Frame - start}");
        }
    }

    [Fact]
    public void At_time_scale_zero_frames_go_on_and_seconds_stand_still()
    {
        var owner = Scene.Add(new SceneObject("a")).Add(new Spy([]));
        owner.StartRoutine(Count());
        var timed = owner.StartRoutine(new List<Wait> { Wait.Seconds(0.5f) }.GetEnumerator());

        Clock.TimeScale = 0;
        Step(100);
        Clock.TimeScale = 1;
        Step(29);
        // One tick at the start, 100 at time scale zero and 29 after make 130. A step is a
        // sixtieth of a second, so half a second needs 30 scaled steps and one is still missing.
        Assert.Equal(130, Seen.Count);
        Assert.True(timed.IsRunning);

        Step();
        Assert.False(timed.IsRunning);
    }

    [Fact]
    public void What_a_leaving_object_lets_go_of_or_spawns_leaves_with_the_scene()
    {
        Scene.Register("next", () => []);
        var owner = Scene.Add(new SceneObject("a"));
        var child = owner.AddChild("b");
        // Both escapes happen while the old scene is being torn down: the child becomes a root of
        // its own, and c is added late. Neither may be left over in the new, empty scene.
        owner.Add(new Spy([])).InDisable = () =>
        {
            child.SetParent(null);
            Scene.Add(new SceneObject("c"));
        };

        Scene.Load("next");
        Step();

        Assert.Empty(Scene.Objects);
    }

    [Fact]
    public void An_object_destroyed_after_a_delay_stays_until_the_delay_is_over()
    {
        var spark = Scene.Add(new SceneObject("spark"));

        spark.Destroy(afterSeconds: 0.5f);
        // The checks at 0.45 and 0.55 seconds straddle the delay, so a frame of rounding does not
        // matter.
        Run(0.45f);
        Assert.False(spark.IsDestroyed);
        Run(0.1f);

        Assert.True(spark.IsDestroyed);
    }

    [Fact]
    public void A_destroyed_object_neither_comes_back_nor_adopts()
    {
        var owner = Scene.Add(new SceneObject("a"));
        // Tries to switch the object back on from within its own teardown, which must have no
        // effect.
        var spy = owner.Add(new Spy([]) { InDisable = () => owner.SetActive(true) });
        var other = Scene.Add(new SceneObject("b"));

        owner.Destroy();
        Step();
        other.SetParent(owner);

        Assert.False(spy.IsLive);
        Assert.Null(other.Parent);
    }

    /// <summary>
    /// Endless, adding one entry per frame, so the length of Seen tells how long the routine was
    /// kept running.
    /// </summary>
    private IEnumerator<Wait> Count()
    {
        while (true)
        {
            Seen.Add("tick");
            yield return Wait.Frame;
        }
    }

    private sealed class Lonely : Singleton<Lonely>;

    /// <summary>
    /// Writes its owner's name and each callback to the given list. The two hooks run after the
    /// note, so a spy's own entry comes before anything its hook sets off.
    /// </summary>
    private sealed class Spy(List<string> seen) : Component
    {
        public Action? InFrame, InDisable;

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnPhysicsStep() => Note("step");

        protected override void OnFrame()
        {
            Note("frame");
            InFrame?.Invoke();
        }

        protected override void OnAfterFrame() => Note("after");

        protected override void OnDisable()
        {
            Note("disable");
            InDisable?.Invoke();
        }

        protected override void OnDestroy() => Note("destroy");

        private void Note(string callback) => seen.Add($"{Owner.Name} {callback}");
    }
}
