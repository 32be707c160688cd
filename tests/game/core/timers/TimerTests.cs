/*
 * Checks the countdown timers in two ways: through the shared TimerManager while a TestGame steps,
 * and on a single Timer updated by hand. In the manager tests timers are added under an owner, the
 * run or the vehicle, and their callbacks bump counters or extend a string. That string records
 * the firing order as well as which callbacks ran.
 */
using LootLane.Game.Quenmar.Timer;
using Timer = LootLane.Game.Quenmar.Timer.Timer;

namespace LootLane.Tests;

public sealed class TimerTests
{
    [Fact]
    public void Timers_count_running_time_only_and_a_one_shot_is_dropped()
    {
        using var game = TestGame.OnEmptyRoad();
        var (timers, once, repeats) = (TimerManager.Instance, 0, 0);
        // Pausing before the timers are added makes the 5 seconds waited below count for nothing.
        game.Attributes.Pause();
        timers.AddTimer(2, () => once++, game.Run, periodic: false);
        timers.AddTimer(0.5f, () => repeats++, game.Vehicle, periodic: true);

        game.Wait(5).Attributes.Resume();
        game.Wait(1.9f);
        // After 1.9 running seconds the half-second timer has fired at 0.5, 1.0 and 1.5; at 4.1
        // seconds it has fired 8 times.
        Assert.Equal((0, 3), (once, repeats));
        game.Wait(2.2f);

        Assert.Equal((1, 8), (once, repeats));
        Assert.Same(game.Vehicle, Assert.Single(timers.timers).Owner);
    }

    [Fact]
    public void A_callback_may_remove_and_add_timers_without_the_walk_missing_one()
    {
        using var game = TestGame.OnEmptyRoad();
        var (timers, fired) = (TimerManager.Instance, "");
        timers.AddTimer(0.01f, () =>
        {
            // Removes the running timer and the later "removed" one during the walk, yet the timer
            // added next still fires in the same step.
            timers.RemoveAllTimersFrom(game.Run);
            timers.AddTimer(0.01f, () => fired += "added", game.Run);
        }, game.Run);
        timers.AddTimer(0.01f, () => fired += "next ", game.Vehicle);
        timers.AddTimer(0.01f, () => fired += "removed ", game.Run);

        game.Step();

        Assert.Equal("next added", fired);
    }

    [Fact]
    public void A_callback_may_remove_timers_further_on_without_the_walk_coming_back_to_one()
    {
        using var game = TestGame.OnEmptyRoad();
        var (timers, fired) = (TimerManager.Instance, "");
        timers.AddTimer(0.01f, () =>
        {
            fired += "periodic ";
            timers.RemoveAllTimersFrom(game.Vehicle);
        }, game.Run, periodic: true);
        timers.AddTimer(0.01f, () => fired += "removed ", game.Vehicle);
        timers.AddTimer(0.01f, () => fired += "next", game.Run);
        timers.AddTimer(0.01f, () => fired += " removed too", game.Vehicle);

        game.Step();

        Assert.Equal("periodic next", fired);
    }

    [Fact]
    public void A_step_longer_than_two_periods_fires_once_and_ends_a_periodic_timer()
    {
        var fired = 0;
        var timer = new Timer(0.5f, () => fired++, isPeriodic: true);

        timer.UpdateTimer(1.2f);
        timer.UpdateTimer(1.2f);

        // 1.2 exceeds two periods of 0.5, so the first update fires once and the second adds
        // nothing.
        Assert.Equal((1, true), (fired, timer.TimerOutOfDate));
    }
}
