using LootLane.Game.Purchases;

namespace LootLane.Tests;

public sealed class RampTests
{
    public static TheoryData<string, float> Rides
    {
        get
        {
            TheoryData<string, float> rides = [];
            foreach (var course in (string[])["ramp", "busRamp", "containerRamp", "busRamp container containerLong",
                "containerRamp bus"])
            {
                foreach (var speed in (float[])[5, 12, 20, 27]) rides.Add(course, speed);
            }

            return rides;
        }
    }

    [Theory]
    [MemberData(nameof(Rides))]
    public void Every_ramp_and_roof_is_driven_on_its_surface_and_lands_cleanly(string course, float speed)
    {
        using var game = TestGame.OnEmptyRoad().AfterTheChase().AtSpeed(speed);

        // A frame covers up to 0.45, and where in it the ramp begins changes the climb.
        foreach (var offset in (float[])[0, 0.15f, 0.3f])
        {
            var end = Lay(game, course, Lane.Middle, 8 + offset);
            var (highest, deepest) = (0f, 0f);
            game.WaitUntil(() =>
            {
                highest = MathF.Max(highest, game.Player.Position.Y);
                deepest = MathF.Max(deepest, DepthBelowSurface(game.Player.Position));
                return game.Player.Position.Z > end + 1 && IsOnTheRoad(game);
            }, seconds: 20);

            Assert.InRange(highest, course == "ramp" ? 1 : ObstacleModels.RoofHeight, 4);
            Assert.InRange(deepest, 0, 0.2f);
            AssertUnharmedAndLevel(game);
        }
    }

    [Theory]
    [MemberData(nameof(GetawayTests.Vehicles), MemberType = typeof(GetawayTests))]
    public void Every_vehicle_takes_the_ramps_with_its_wheels_on_the_surface(int vehicle)
    {
        using var game = TestGame.OnEmptyRoad(save: TestGame.TutorialDone().Driving(vehicle, 0));
        game.AfterTheChase().AtSpeed(16);
        Assert.Same(PurchasesManager.Instance.vehicles[vehicle].Vehicle, game.Player);
        var tyres = game.Player.GetAllInTree<WheelRotation>()
            .Select(wheel => wheel.Owner.Require<MeshRenderer>()).ToList();

        foreach (var course in (string[])["ramp", "busRamp", "containerRamp containerLong"])
        {
            var (end, highest) = (Lay(game, course, Lane.Middle, 8), 0f);
            game.WaitUntil(() =>
            {
                highest = MathF.Max(highest, tyres.Min(Underside));
                return game.Player.Position.Z > end + 1 && IsOnTheRoad(game);
            }, seconds: 20).Wait(0.5f);

            Assert.InRange(highest, course == "ramp" ? 1 : ObstacleModels.RoofHeight - 0.05f, 4);
            Assert.All(tyres, tyre => Assert.Equal(0, Underside(tyre), 0.04f));
            AssertUnharmedAndLevel(game);
        }

        static float Underside(MeshRenderer tyre) => tyre.Position.Y + tyre.Mesh.Geometry.Bounds.Min.Y;
    }

    [Theory]
    [InlineData("container", 5)]
    [InlineData("containerLong", 20)]
    [InlineData("bus", 27)]
    public void A_neighbouring_roof_can_be_steered_onto_and_is_left_with_a_fall(string platform, float speed)
    {
        using var game = TestGame.OnEmptyRoad().AfterTheChase().AtSpeed(speed);
        Lay(game, "containerRamp containerLong containerLong", Lane.Middle, 8);
        var end = Lay(game, $"containerLong containerLong containerLong {platform}", Lane.Left, 13);

        game.WaitUntil(() => game.Vehicle.rampPlatformOut).Swipe(Side.Left)
            .WaitUntil(() => game.Player.Position.Z > end - 1);
        Assert.Equal(ObstacleModels.RoofHeight, game.Player.Position.Y, 0.21f);

        game.WaitUntil(() => game.Vehicle.obstacleFall && !game.Vehicle.isGrounded, seconds: 1)
            .WaitUntil(() => IsOnTheRoad(game), seconds: 2);
        AssertUnharmedAndLevel(game);
    }

    [Theory]
    [InlineData("containerRamp", 5)]
    [InlineData("containerRamp", 20)]
    [InlineData("busRamp containerLong containerLong", 5)]
    [InlineData("busRamp containerLong containerLong", 27)]
    public void Steering_off_the_side_of_a_roof_is_no_hit(string course, float speed)
    {
        using var game = TestGame.OnEmptyRoad().AfterTheChase().AtSpeed(speed);
        var end = Lay(game, course, Lane.Middle, 8);

        game.WaitUntil(() => game.Vehicle is { isGrounded: true, groundHeight: > 1.6f } &&
            game.Player.Position.Z > end - 8).Swipe(Side.Right);
        game.WaitUntil(() => IsOnTheRoad(game), seconds: 2).Wait(0.5f);

        Assert.Equal(Lanes.Width, game.Player.Position.X);
        AssertUnharmedAndLevel(game);
    }

    [Fact]
    public void A_ramp_met_from_the_side_is_a_side_hit()
    {
        using var game = TestGame.OnEmptyRoad().AfterTheChase();
        game.Place("busRamp", Lane.Right, ahead: -2);

        game.Swipe(Side.Right).Wait(1);

        Assert.Equal((0, 1, 1), (game.Player.Position.X, game.Attributes.sideHit, game.Attributes.life));
    }

    [Fact]
    public void A_ramp_that_lost_its_ground_in_a_crash_has_it_again_when_next_placed()
    {
        using var game = TestGame.OnEmptyRoad();
        var ramp = (Obstacle)game.Place("ramp", Lane.Left);
        var ground = ramp.ramp!.GetRamp().Require<Collider>();
        ramp.SetDeathParameters();
        Assert.False(ground.Enabled);

        ramp.Disable();
        ramp.Enable();

        Assert.True(ground.Enabled);
    }

    /// <summary>Lays the items end to end and returns the world z of the far end.</summary>
    private static float Lay(TestGame game, string course, Lane lane, float ahead)
    {
        var end = game.Player.Position.Z + ahead;
        foreach (var name in course.Split(' '))
        {
            end = game.Place(name, lane, end - game.Player.Position.Z).GetBoxMax().Z;
        }

        return end;
    }

    private static float DepthBelowSurface(Vector3 place) =>
        Physics.Raycast(place.WithY(9), -Vector3.UnitY, 10, LayerMask.Of(Layers.Ground), out var hit)
            ? hit.Point.Y - place.Y
            : 0;

    private static bool IsOnTheRoad(TestGame game) =>
        game.Vehicle is { isGrounded: true, groundHeight: < 0.01f, obstacleFall: false } && !game.Vehicle.IsRamp();

    private static void AssertUnharmedAndLevel(TestGame game)
    {
        Assert.Equal((1, 2), (game.Attributes.life, game.Attributes.sideHit));
        Assert.Equal(0, game.Player.Position.Y, 0.01f);
        Assert.Equal(0, Rotations.Angle(game.Player.Rotation, Quaternion.Identity), 1f);
    }
}
