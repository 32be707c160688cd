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

        Assert.False(camera.shake);
    }
}
