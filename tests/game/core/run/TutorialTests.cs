/*
 * Plays the tutorial to its end under willing, random, idle and crashing players, and looks
 * closely at its hints. FollowHints does the driving: it obeys the hints until the tutorial is
 * over, or until a given condition holds, and returns the seconds it took. Most tests use it first
 * to reach a step, then disturb the game, and then call it again to show that the player can still
 * get out. Progress is read from tutorialStep, which counts from 0 and equals the number of steps
 * while the ending plays.
 */
namespace LootLane.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// Steps count from 0, so this is the third, after the left and right lane changes.
    /// </summary>
    private const int PoliceStep = 2;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 24)];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_willing_player_is_through_in_under_a_minute_and_drives_on_into_a_real_run(bool byKeys)
    {
        using var game = TestGame.InTutorial();

        // The lower bound matters too: finishing in under 20 s would mean that steps were skipped.
        Assert.InRange(game.FollowHints(byKeys), 20, 60);

        // The score is still near zero as the tutorial ends, so driving in it has not counted
        // towards the real run.
        Assert.InRange(game.Attributes.distance, 0, 1);
        Assert.True(game.Wait(2).Attributes.distance > 5);
        // After a kill, only what was already saved can tell the game that the tutorial is done.
        game.Relaunch(killed: true);
        Assert.False(game.UntilLoaded().Run.tutorial);
        Assert.Equal(3, ShopCharacter.Instance.impulsesOwned);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_hints_lead_out_after_a_minute_of_random_input(int seed)
    {
        using var game = TestGame.InTutorial(seed);
        // The seed drives both the game and the player's whims, so a failing case can be repeated.
        var whim = new RandomStream(seed);
        // The remainder is taken first: seed 8 gives 2, and so pauses of up to 0.1 + 2 * 0.6 = 1.3
        // s. The 24 seeds cover six paces, from 0.1 to 3.1 s, four times each.
        var longestPause = 0.1f + seed % 6 * 0.6f;
        while (game.Run.tutorial && game.Run.raceTime < 60)
        {
            _ = whim.Range(0, 5) switch
            {
                0 => game.Swipe(Side.Left),
                1 => game.Swipe(Side.Right),
                2 => game.PressKey(Key.A),
                3 => game.PressKey(Key.D),
                _ => game.DoubleTap(),
            };
            game.Wait(whim.Range(0, longestPause));
        }

        // Random input may have finished some or all of the steps, so the time is not checked,
        // just that the hints still lead out.
        game.FollowHints();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_hints_lead_out_after_a_minute_of_doing_nothing_at_any_step(int step)
    {
        using var game = TestGame.InTutorial();
        game.FollowHints(until: () => game.Run.tutorialStep == step);

        game.Wait(60);

        Assert.InRange(game.FollowHints(), 0, 60);
    }

    [Fact]
    public void The_shield_banner_is_up_to_be_read_and_gone_before_it_would_rise_into_the_counters()
    {
        using var game = TestGame.InTutorial();
        game.FollowHints(until: () => game.Run.tutorialStep > PoliceStep);
        var shieldStep = game.Run.GetTutorialStepInd(GameController.TutorialStep.Shield);
        // An item's ID is the index of its template plus one.
        var banner = 1 + PatternSystem.Instance.item_Pref.FindIndex(template => template.Name == "shieldBanner");
        SceneObject? NextBoard() => PatternSystem.Instance.item_Obj
            .Where(item => item.IsActive && item.Require<Item>().itemID == banner).Select(item => item.Find("Model")!)
            .Where(board => board.Position.Z > game.Player.Position.Z).MinBy(board => board.Position.Z);
        // With no board ahead the distance becomes huge, so the waits below go on until one
        // appears.
        float Ahead() => (NextBoard()?.Position.Z ?? float.MaxValue) - game.Player.Position.Z;

        game.WaitUntil(() => Ahead() < 25, seconds: 30);
        Assert.Equal(1, NextBoard()!.LocalScale.X);

        game.WaitUntil(() => Ahead() < 10);
        // The step is still waiting for its shield, so the board is gone because it came near and
        // not because the step was done.
        Assert.Equal(shieldStep, game.Run.tutorialStep);
        Assert.True(NextBoard()!.LocalScale.X < 0.01f);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void A_crash_after_the_police_step_starts_it_all_over_with_a_new_car(int step)
    {
        using var game = TestGame.InTutorial();
        game.FollowHints(until: () => game.Run.tutorialStep == step);

        game.Attributes.life = 0;
        game.Wait(7);

        Assert.Equal((true, 0), (game.Run.tutorial, game.Run.tutorialStep));
        // Taking at least 20 s again shows that the whole tutorial is replayed, not just the step
        // that was interrupted.
        Assert.InRange(game.FollowHints(), 20, 60);
    }

    [Fact]
    public void A_police_car_that_is_lost_is_replaced()
    {
        using var game = TestGame.InTutorial();
        // The list pattern also copes with an empty list, which simply does not match yet.
        game.FollowHints(until: () => game.Run.enemyRandom is [{ running: true }, ..]);
        var car = game.Run.enemyRandom[0];

        car.Owner.Position = car.Owner.Position.WithZ(0);
        // The car is running when it gets lost, so the wait for it to stop must come first.
        // Without it, the second wait would succeed at once and prove nothing.
        game.WaitUntil(() => !car.running).WaitUntil(() => car.running, seconds: 5);

        Assert.Equal(PoliceStep, game.Run.tutorialStep);
        Assert.InRange(game.FollowHints(), 0, 60);
    }

    [Fact]
    public void A_crash_while_the_input_is_blocked_gives_it_back()
    {
        using var game = TestGame.InTutorial();
        game.FollowHints(until: () => !game.Vehicle.touchInput);

        game.Attributes.life = 0;
        game.WaitUntil(() => game.Run.tutorialStep == 0);

        // If the block outlived the crash, the vehicle could not obey the hints and this would not
        // finish.
        Assert.InRange(game.FollowHints(), 20, 60);
    }

    [Fact]
    public void The_first_hint_slides_left_and_goes_as_soon_as_the_vehicle_is_in_that_lane()
    {
        using var game = TestGame.InTutorial();
        var hint = game.Run.tutorialSteps[0].gui!.Require<Widget>();
        var start = game.WaitUntil(() => hint.Owner.IsActive).Run.tutorialGUIoffset - hint.Width;

        game.WaitFrames(9);
        // 50 is ten moves of 5 to the left, one more than the nine frames waited.
        Assert.Equal(start - 50, hint.LeftAnchor.Absolute);
        game.Swipe(Side.Left);

        // The step is still 0: the hint goes when the lane is reached, before the step counts as
        // done.
        Assert.Equal((false, false, 0), (hint.Owner.IsActive, game.Gui.tutorialText.Enabled, game.Run.tutorialStep));
    }

    [Theory]
    [InlineData(GameController.TutorialStep.Left, Side.Left)]
    [InlineData(GameController.TutorialStep.Right, Side.Right)]
    [InlineData(GameController.TutorialStep.Enemy, Side.Right)]
    public void A_sliding_hint_sweeps_across_and_starts_over_for_as_long_as_it_waits(string id, Side side)
    {
        using var game = TestGame.InTutorial();
        var step = game.Run.GetTutorialStepInd(id);
        var hint = game.Run.tutorialSteps[step].gui!.Require<Widget>();
        game.FollowHints(until: () => game.Run.tutorialStep == step);
        game.WaitUntil(() => hint.Owner.ActiveSelf);

        // Hidden frames are recorded as null, so a hint that vanishes in mid-sweep cannot match
        // the expected positions.
        var lefts = game.Record(seconds: 4, () => hint.Owner.ActiveSelf ? hint.LeftAnchor.Absolute : (int?)null);

        // A sweep runs 5 at a time from its start until its left edge is past the far end.
        var offset = game.Run.tutorialGUIoffset;
        var (start, end) = side == Side.Left ? (offset - hint.Width, -offset) : (-offset, offset - hint.Width);
        // The last position lies just past the end. With an offset of 100 and a width of 40, a
        // left sweep runs 60, 55 and so on to -100, and then -105.
        List<int?> sweep = [start];
        while (side == Side.Left ? sweep[^1] >= end : sweep[^1] <= end) sweep.Add(sweep[^1] + (int)side * 5);
        var starts = Enumerable.Range(0, lefts.Count).Where(frame => lefts[frame] == start).ToList();
        // Cutting from one start to the next drops the incomplete pieces at both ends of the
        // recording.
        var sweeps = starts.Zip(starts.Skip(1), (from, to) => lefts[from..to]).ToList();
        Assert.True(sweeps.Count >= 2, $"{sweeps.Count} whole sweeps in 4 s");
        Assert.All(sweeps, seen => Assert.Equal(sweep, seen));
    }

    [Fact]
    public void The_nitro_hint_blinks_for_as_long_as_it_waits()
    {
        using var game = TestGame.InTutorial();
        var step = game.Run.GetTutorialStepInd(GameController.TutorialStep.Nitro);
        var hint = game.Run.tutorialSteps[step].gui!;
        game.FollowHints(until: () => game.Run.tutorialStep == step);
        game.WaitUntil(() => hint.ActiveSelf);

        var blinks = game.Record(seconds: 4, () => hint.ActiveSelf).WholeSpans();

        // It fills by 0.08 a frame while shown and empties by 0.2 while hidden.
        Assert.True(blinks.Count >= 16, $"{blinks.Count} whole blinks in 4 s");
        // Filling to 1 takes 12.5 steps of 0.08, so at least 13 frames, and emptying takes 5 steps
        // of 0.2. The upper bounds leave a frame or two for the switch.
        Assert.All(blinks, blink => Assert.InRange(blink.Frames, blink.Look ? 13 : 5, blink.Look ? 15 : 6));
    }

    [Fact]
    public void A_shield_taken_under_a_shield_still_does_the_shield_step()
    {
        using var game = TestGame.InTutorial();
        var shieldStep = game.Run.GetTutorialStepInd(GameController.TutorialStep.Shield);
        game.FollowHints(until: () => game.Run.tutorialStep == shieldStep);
        game.Vehicle.StartShield();

        game.Vehicle.StartTemporaryShield(5);

        // No frame runs after the shields start, so the step moves on within the calls themselves,
        // and by one for the two together.
        Assert.Equal(shieldStep + 1, game.Run.tutorialStep);
    }

    [Fact]
    public void The_ending_waits_out_a_pause()
    {
        using var game = TestGame.InTutorial();
        // All steps are done here, but the tutorial flag stays up until the ending has played.
        game.FollowHints(until: () => game.Run.tutorialStep == game.Run.tutorialSteps.Length);

        game.Attributes.Pause();
        Assert.True(game.Wait(10).Run.tutorial);
        game.Attributes.Resume();

        // One frame is enough after resuming: the ending's time ran out during the pause, and just
        // its completion was held back.
        Assert.False(game.WaitFrames(1).Run.tutorial);
    }
}
