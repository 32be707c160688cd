/*
 * Steers at random among ramps and roofs in all three lanes, and checks bounds on position and
 * speed after each step. One seed feeds both the game and the random choices, so a failing case
 * can be run again. Each round places items, swerves past them, clears the road, continues after a
 * crash and then requires the vehicle to be level and settled in a lane.
 */
namespace LootLane.Tests;

public sealed class RecklessDrivingTests
{
    private static readonly Lane[] DrivingLanes = [Lane.Left, Lane.Middle, Lane.Right];
    private static readonly string[] Things = ["ramp", "busRamp", "containerRamp", "containerLong"];

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 8)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Swerving_at_random_among_ramps_and_roofs_never_takes_the_vehicle_off_or_into_the_road(int seed)
    {
        // The remainder is taken before the product, so the seeds give speeds of 5, 12.3, 19.6 and
        // 26.9.
        using var game = TestGame.OnEmptyRoad(seed).AfterTheChase().AtSpeed(5 + seed % 4 * 7.3f);
        var whim = new RandomStream(seed);
        game.Stepped += () =>
        {
            if (game.Attributes.life <= 0) return;
            Assert.InRange(game.Player.Position.X, -2.3f, 2.3f);
            Assert.InRange(game.Attributes.speed, 1, 27.001f);
            Assert.InRange(game.Player.Position.Y, -0.45f, 7);
        };

        for (var round = 0; round < 25; round++)
        {
            Item[] items = [.. DrivingLanes.Select(lane => game.Place(whim.Pick(Things), lane, whim.Range(6f, 12f)))];
            var end = game.Player.Position.Z + 32;
            for (var swerves = 0; game.Attributes.life > 0 && game.Player.Position.Z < end; swerves++)
            {
                // Without this limit a vehicle that no longer moved forward would keep the loop
                // running for ever.
                Assert.True(swerves < 200, $"Stuck at {game.Player.Position} at speed {game.Attributes.speed}.");
                game.PressKey(whim.Pick([Key.A, Key.D])).Wait(whim.Range(0, 14 / game.Run.speedMax));
            }

            // The items go before the wait, so that a continued or landing vehicle comes to rest
            // on an empty road.
            foreach (var item in items) item.Disable();
            if (game.Wait(2.1f).Attributes.life <= 0) GUICallbacks.Instance.OnGPSaveMeVideoComplete();
            game.Wait(1).Attributes.RestoreSideHit();

            Assert.False(game.Vehicle.IsRamp() || game.Vehicle.obstacleFall || game.Vehicle.checkSideCollision);
            Assert.Equal(game.Vehicle.GetCurrentLaneX(), game.Player.Position.X);
            Assert.Equal(0, game.Vehicle.model!.Position.Y, 0.001f);
            Assert.Equal(0, Rotations.Angle(game.Player.Rotation, Quaternion.Identity), 0.1f);
        }
    }
}
