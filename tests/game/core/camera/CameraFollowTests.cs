/*
 * Checks the camera's path into the chase, its lag in a lane change and its shake when hit. The
 * tests run a whole game and look at the camera in each frame, through Stepped or Record, since a
 * cut or jolt may last only one frame.
 */
namespace LootLane.Tests;

public sealed class CameraFollowTests
{
    [Fact]
    public void The_camera_goes_from_the_menu_to_the_chase_without_a_cut_and_the_wheels_stay_on_the_road()
    {
        using var game = TestGame.InMenu().Wait(7);
        var camera = game.Run.cameraFol.Owner;
        var model = ShopCharacter.Instance.GetPlayer().Require<Controller>().model!;
        var (place, heading, velocity) = (camera.Position, camera.Rotation, Vector3.Zero);
        game.Stepped += () =>
        {
            // The velocity is the movement of the frame before, so this limits the change of speed
            // from frame to frame; a cut would show as a leap. It starts at zero, so the camera
            // must be at rest after the seven seconds.
            Assert.InRange(Vector3.Distance(camera.Position - place, velocity), 0, 0.12f);
            Assert.InRange(Rotations.Angle(camera.Rotation, heading), 0, 2.5f);
            Assert.Equal(0, model.Position.Y, 0.001f);
            (velocity, place, heading) = (camera.Position - place, camera.Position, camera.Rotation);
        };

        game.StartRun().Wait(2);

        Assert.False(game.Run.cameraFol.start);
    }

    [Fact]
    public void A_second_hit_does_not_prolong_a_shake()
    {
        using var game = TestGame.OnEmptyRoad().Wait(5);
        var camera = game.Run.cameraFol;

        camera.ActiveShake();
        game.Wait(0.15f);
        Assert.InRange(MathF.Abs(camera.Position.X), 0.001f, 0.45f);
        camera.ActiveShake();
        game.Wait(0.1f);

        // This is 0.25 s after the first hit but only 0.1 s after the second. The shake was still
        // on at 0.15 s, so a restarted one would not be over yet.
        Assert.False(camera.shake);
    }

    [Fact]
    public void The_camera_holds_still_on_a_straight_eases_after_a_lane_change_and_shakes_only_when_hit()
    {
        using var game = TestGame.OnEmptyRoad().Wait(5);
        var camera = game.Run.cameraFol.Owner;
        float Behind() => camera.Position.X - game.Player.Position.X;

        var still = game.Record(seconds: 0.5f, Behind);
        game.Swipe(Side.Right);
        var easing = game.Record(seconds: 1.5f, Behind);
        game.Run.cameraFol.ActiveShake();
        var shaken = game.Record(seconds: 0.2f, () => camera.Position.X);

        Assert.All(still, away => Assert.Equal(0, away, tolerance: 1e-3));
        // The vehicle moves to the right first, so a camera that lags behind gives a negative
        // difference.
        Assert.True(easing.Min() < -0.5f, $"the camera keeps within {easing.Min()} of the vehicle as it changes lane");
        Assert.Equal(0, easing[^1], tolerance: 0.05);
        Assert.True(shaken.Zip(shaken.Skip(1), (a, b) => MathF.Abs(b - a)).Count(jump => jump > 0.005f) > 3,
            "a hit shakes the camera from side to side");
    }
}
