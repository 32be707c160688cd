/*
 * Drives the vehicle over ramps, off a roof and out of the world, and checks height, rotation,
 * speed and score. A test places an item on an empty road, waits on a condition such as a height
 * or a flag, and then measures. The landing bonus is read by PointsOfTheLanding, which compares
 * the score on either side of the step that ends the flight.
 */
namespace LootLane.Tests;

public sealed class JumpTests
{
    [Theory]
    [InlineData("ramp", false, 50)]
    [InlineData("containerRamp", false, 100)]
    [InlineData("containerRamp", true, 50)]
    public void A_jump_pays_on_landing_and_a_swerve_on_the_slope_makes_it_plain(string ramp, bool swerves, float bonus)
    {
        using var game = TestGame.OnEmptyRoad().AfterTheChase().AtSpeed(12);
        game.Place(ramp);
        // The swerve has to come while the vehicle is still on the slope, so the test waits for a
        // height rather than a time.
        game.WaitUntil(() => game.Player.Position.Y > 0.8f);
        if (swerves) game.Swipe(Side.Left);

        Assert.Equal(bonus, PointsOfTheLanding(game, inFlight: game.Vehicle.IsRamp), 1f);
        game.Wait(1);
        Assert.Equal(1, game.Attributes.life);
        Assert.Equal(0, game.Vehicle.model!.Position.Y, 0.001f);
        Assert.Equal(0, Rotations.Angle(game.Player.Rotation, Quaternion.Identity), 0.1f);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(20)]
    [InlineData(27)]
    public void The_wheels_follow_a_slope_at_any_speed(float speed)
    {
        using var game = TestGame.OnEmptyRoad().AfterTheChase().AtSpeed(speed);
        var foot = game.Place("containerRamp").Position.Z;

        game.WaitUntil(() => game.Player.Position.Z > foot + 3);

        var wheels = game.Vehicle.model!.Position;
        // The slope rises 1.7 over a length of 5, so wheels 3 past the foot should be at about
        // 1.02.
        Assert.Equal((wheels.Z - foot) * 1.7f / 5, wheels.Y, 0.12f);
    }

    [Fact]
    public void Nitro_lasts_until_the_vehicle_has_landed()
    {
        using var game = TestGame.OnEmptyRoad().AfterTheChase();
        game.Place("ramp");
        game.WaitUntil(() => game.Vehicle.jumpedOffRamp).Vehicle.Sprint(7, 0.1f);

        game.WaitUntil(() => game.Vehicle.isGrounded);

        // The sprint lasted 0.1 seconds, so a value below -0.2 shows its countdown passed zero in
        // the air while the speed stayed up.
        Assert.True(game.Vehicle.sprintTime < -0.2f);
        Assert.True(game.Attributes.speed >= 11);
    }

    [Fact]
    public void Falling_off_the_world_ends_the_run_and_its_score()
    {
        using var game = TestGame.OnEmptyRoad();
        game.Player.Position = game.Player.Position.WithY(-5);
        var score = game.WaitFrames(2).Attributes.distance;

        game.WaitUntil(() => game.Gui.IsPanelSaveMe());

        Assert.Equal(score, game.Attributes.distance);
    }

    [Fact]
    public void Driving_off_the_end_of_a_roof_pays_the_fall()
    {
        using var game = TestGame.OnEmptyRoad().AfterTheChase();
        var roof = game.Place("containerLong", Lane.Left, ahead: -3);
        // The lane and the position are set together; otherwise the vehicle would steer from the
        // roof towards the lane it still counted as its own.
        game.Vehicle.positionStand = Controller.Position.Left;
        game.Player.Position = game.Player.Position with { X = Lanes.LeftX, Y = roof.GetBoxMax().Y + 0.3f };
        game.WaitUntil(() => game.Vehicle.obstacleFall && !game.Vehicle.isGrounded);

        var bonus = PointsOfTheLanding(game, inFlight: () => game.Vehicle.obstacleFall);

        Assert.Equal(game.Run.scoreAddFall, bonus, 1f);
        Assert.Equal(0, game.Player.Position.Y, 0.001f);
    }

    private static float PointsOfTheLanding(TestGame game, Func<bool> inFlight)
    {
        var before = 0f;
        // Overwritten at every step, so it ends as the score just before the landing step. The
        // difference still holds that step's own distance, hence the tolerance of 1 in the
        // callers.
        game.Stepping += () => before = game.Attributes.distance;
        return game.WaitUntil(() => !inFlight()).Attributes.distance - before;
    }
}
