/*
 * Tests unattended play: a seeded soak has to repeat exactly, the watchdog has to stop a damaged
 * game, and the autopilot has to carry on after crashes. The last test makes sure that a vehicle
 * without a driver does crash, without which surviving would prove nothing about the autopilot.
 */
namespace LootLane.Tests;

public sealed class SoakTests
{
    [Fact]
    public void A_short_soak_is_clean_gets_past_the_tutorial_and_replays_frame_for_frame()
    {
        var (first, again) = (Soak.Play(seed: 1, minutes: 2), Soak.Play(seed: 1, minutes: 2));

        Assert.Null(first.Failure);
        Assert.Superset(
            new HashSet<string> { "tutorialsFinished", "policeKnockOuts", "pickUp.Coin" }, first.Seen.Keys.ToHashSet());
        Assert.Equal(first.Hash, again.Hash);
        // A different seed must change the hash, otherwise the equality above would hold even for
        // a constant.
        Assert.NotEqual(first.Hash, Soak.Play(seed: 2, minutes: 2).Hash);
    }

    [Theory]
    [InlineData("lost a floor")]
    [InlineData("NaN")]
    [InlineData("no longer advances")]
    public void The_watchdog_stops_a_broken_game(string fault)
    {
        using var game = TestGame.OnEmptyRoad();
        game.Stepped += new Watchdog().Check;
        game.Wait(1);

        if (fault == "lost a floor") PatternSystem.Instance.queneFloor.RemoveAt(3);
        else if (fault == "NaN") Scene.Add(new SceneObject("Stray") { LocalPosition = new Vector3(float.NaN) });
        else game.Attributes.pause = true;

        // The wait lasts just over a minute because a run that stands still is only recognised
        // after some time.
        Assert.Contains(fault, Assert.Throws<SoakException>(() => game.Wait(61)).Message);
    }

    [Fact]
    public void The_autopilot_presses_on_from_a_crash_into_the_next_run()
    {
        using var game = TestGame.InRun();
        var autopilot = new Autopilot(game);

        game.CrashToOffer();
        autopilot.Play(seconds: 3);
        // The first crash is answered with a continue, so the count is 1. After the second the
        // autopilot lets the run end and starts another, which brings the count back to 0.
        Assert.Equal((1, true), (game.Attributes.saveMeCount, Autopilot.IsDriving));

        game.CrashToOffer();
        autopilot.Play(seconds: 25);
        Assert.Equal((0, true), (game.Attributes.saveMeCount, Autopilot.IsDriving));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_vehicle_left_alone_crashes_within_a_minute(int seed)
    {
        using var game = TestGame.InRun(seed);

        game.WaitUntil(() => game.Attributes.life <= 0, seconds: 60);
    }
}
