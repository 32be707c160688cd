/*
 * Checks that input queued between frames is spread over the following frames, so that no press or
 * release is lost. Tests push raw events into the platform's queue, and Watch then steps frame by
 * frame and notes what game code would see.
 */
namespace LootLane.Tests;

public sealed class InputTests : EngineTest
{
    private static InputQueue Queue => App.Platform.Input;

    [Fact]
    public void A_click_and_a_flick_between_two_frames_are_both_seen_whole()
    {
        Queue.TouchDown(new(10, 10));
        Queue.TouchUp();
        Queue.TouchDown(new(10, 10));
        Queue.TouchMove(new(40, 10));
        Queue.TouchMove(new(90, 10));
        Queue.TouchUp();

        // The moves of 30 and 50 merge into one frame's 80, while each begin and end gets its own
        // frame. With no touch left, both nulls print as nothing around the space.
        Assert.Equal(["Began 0", "Ended 0", "Began 0", "Moved 80", "Ended 0", " "],
            Watch(6, () => $"{Input.FirstTouch?.Phase} {Input.FirstTouch?.Delta.X}"));
    }

    [Fact]
    public void Two_short_presses_of_a_key_are_each_down_and_held_in_one_frame_and_up_in_the_next()
    {
        for (var press = 0; press < 2; press++)
        {
            Queue.KeyDown(Key.A);
            Queue.KeyUp(Key.A);
        }

        Assert.Equal(["down held", "up", "down held", "up", ""], Watch(5, () =>
            (Input.WentDown(Key.A) ? "down" : Input.WentUp(Key.A) ? "up" : "") +
            (Input.IsHeld(Key.A) ? " held" : "") + (Input.IsHeld(Key.D) ? " and D" : "")));
    }

    [Fact]
    public void In_the_background_no_frame_runs_and_what_was_held_is_let_go()
    {
        Queue.TouchDown(default);
        Queue.KeyDown(Key.D);
        Step();

        Game.SetBackground(true);
        Step(10);
        Assert.Equal(1, Clock.Frame);

        Game.SetBackground(false);
        Step();
        Assert.Equal(TouchPhase.Cancelled, Input.FirstTouch?.Phase);
        Assert.False(Input.IsHeld(Key.D));
    }

    /// <summary>
    /// Looks once after each step and returns the shared Seen list, so earlier entries would show
    /// up too.
    /// </summary>
    private IEnumerable<string> Watch(int frames, Func<string> look)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Step();
            Seen.Add(look());
        }

        return Seen;
    }
}
