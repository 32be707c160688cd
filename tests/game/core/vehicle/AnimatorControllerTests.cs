/*
 * Follows the rider's animator flags through a lane change each way, a crash and a continue,
 * checking them after each step.
 */
namespace LootLane.Tests;

public sealed class AnimatorControllerTests
{
    private static readonly string[] States = ["idle", "run", "dead", "swapLeft", "swapRight", "hit", "fall"];

    [Fact]
    public void The_rider_is_in_one_state_at_a_time_through_a_lane_change_a_crash_and_a_continue()
    {
        using var game = TestGame.OnEmptyRoad();
        var rider = game.Vehicle.animatorController!.characterAnimator!;
        List<string> seen = [];
        game.Stepped += () =>
        {
            // Assert.Single fails both when no flag is set and when two are, which is what makes
            // the states exclusive.
            var state = Assert.Single(States, rider.GetBool);
            // Only changes are kept, so a state held for many frames appears once.
            if (seen.LastOrDefault() != state) seen.Add(state);
        };

        game.Swipe(Side.Left).Wait(0.5f).Swipe(Side.Right).Wait(0.5f).CrashToOffer();
        GUICallbacks.Instance.OnClickGPSaveMe();
        game.Step();

        Assert.Equal(["run", "swapLeft", "run", "swapRight", "run", "dead", "run"], seen);
        Assert.Equal(game.Attributes.speed, rider.GetFloat("speed"));
    }
}
