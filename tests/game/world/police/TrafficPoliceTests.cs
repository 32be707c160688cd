using static LootLane.Game.Controller;

namespace LootLane.Tests;

public sealed class TrafficPoliceTests
{
    private static EnemyManager Fleet => EnemyManager.Instance;

    private static ControllerEnemyRandom Car => Fleet.randomEnemies[0];

    [Fact]
    public void Three_traffic_cars_the_XL_car_and_the_chaser_wait_off_the_road_until_they_are_sent()
    {
        using var game = TestGame.InMenu();

        Assert.Equal(3, Fleet.randomEnemies.Distinct().Count());
        PoliceController[] fleet = [.. Fleet.randomEnemies, Fleet.specialEnemy, Fleet.followerEnemy];
        Assert.All(fleet, car =>
        {
            Assert.False(car.Owner.ActiveSelf);
            Assert.False(car.running);
        });
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 100)]
    public void A_rammed_car_tumbles_pays_once_and_returns_with_its_coins(bool isXL, int coins)
    {
        using var game = TestGame.OnEmptyRoad().AfterTheChase().AtSpeed(10);
        var car = game.SendPolice(isXL ? Fleet.specialEnemy : Car, Position.Left, ahead: 8);

        game.WaitUntil(() => !car.reachingPlayer).Swipe(Side.Left).WaitUntil(() => !car.running, seconds: 1);
        Assert.True(car.stopByPlayer && car.PhysicsEnabled());

        game.Wait(3);
        Assert.Equal(coins, game.Attributes.coin);
        Assert.Equal(1, game.Attributes.life);
        Assert.All(car.giveCoin, coin => Assert.False(coin.ActiveSelf));
        Assert.False(car.policeLights!.Owner.ActiveSelf);

        Assert.True(car.Run());
        Assert.True(car.policeLights.Owner.ActiveSelf);
        Assert.Equal(55, car.Owner.Position.Z - game.Player.Position.Z, tolerance: 0.01f);
        Assert.Equal(car.coinPosIni, car.giveCoin.Where(coin => coin.IsActive).Select(coin => coin.LocalPosition));
    }

    [Fact]
    public void Under_nitro_a_car_pays_twice_and_can_still_show_a_crash_later()
    {
        using var game = TestGame.OnEmptyRoad().AfterTheChase().AtSpeed(10);
        game.SendPolice(Car, Position.Middle, ahead: 4);

        game.Vehicle.Sprint(7, 5);
        game.WaitUntil(() => !Car.running, seconds: 2).Wait(1);

        Assert.Equal(20, game.Attributes.coin);
        Assert.True(Car.isAvailable());
        Assert.All(Car.enemyParticles!.crash.Children, layer => Assert.True(layer.ActiveSelf));
    }

    [Fact]
    public void The_coins_of_a_rammed_car_leave_it_one_after_another_and_end_inside_the_vehicle()
    {
        using var game = TestGame.OnEmptyRoad().AfterTheChase().AtSpeed(10);
        var car = game.SendPolice(Car, Position.Left, ahead: 8);
        var (left, inside) = (new int?[car.giveCoin.Length], new bool?[car.giveCoin.Length]);
        game.WaitUntil(() => !car.reachingPlayer).Swipe(Side.Left).WaitUntil(() => !car.running, seconds: 1);

        for (var frame = 0; frame < 3 * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            for (var i = 0; i < car.giveCoin.Length; i++)
            {
                var coin = car.giveCoin[i];
                if (!coin.ActiveSelf) inside[i] ??= game.Vehicle.InsideBounds(coin.Position);
                else if (left[i] is null && coin.LocalPosition != car.coinPosIni[i]) left[i] = frame;
            }
        }

        Assert.True(car.giveCoin.Length > 1);
        var gaps = left.Skip(1).Select((start, i) => (start - left[i]) * Clock.FrameSeconds).ToList();
        Assert.All(gaps, gap => Assert.Equal(0.08f, gap!.Value, 1.01f * Clock.FrameSeconds));
        Assert.All(inside, Assert.True);
    }

    [Theory]
    [InlineData(Position.Middle, new[] { Lane.Middle }, Position.Left)]
    [InlineData(Position.Middle, new[] { Lane.Middle, Lane.Left }, Position.Right)]
    [InlineData(Position.Left, new[] { Lane.Left }, Position.Middle)]
    [InlineData(Position.Right, new[] { Lane.Right, Lane.Middle }, Position.Left)]
    [InlineData(Position.Middle, new[] { Lane.SubLeft }, Position.Right)]
    [InlineData(Position.Middle, new[] { Lane.SubRight }, Position.Left)]
    public void Steers_for_a_free_lane(Position from, Lane[] blocked, Position to)
    {
        using var game = TestGame.OnEmptyRoad().AtSpeed(10);
        game.Attributes.ageless = true;
        game.SendPolice(Car, from, ahead: 30);
        var obstacle = blocked.Select(lane => game.Place("dumpster", lane, ahead: 40)).ToList()[0];

        game.WaitUntil(() => !Car.running || Car.Owner.Position.Z > obstacle.Position.Z + 2);

        Assert.True(Car.running);
        Assert.Equal(to, Car.positionStand);
    }

    [Fact]
    public void Does_not_steer_into_a_car_beside_it()
    {
        using var game = TestGame.OnEmptyRoad().AtSpeed(10);
        game.SendPolice(Car, Position.Middle, ahead: 30);
        var neighbour = game.SendPolice(Fleet.randomEnemies[1], Position.Left, ahead: 30);
        game.Place("dumpster", Lane.Middle, ahead: 36);

        game.WaitUntil(() => Car.positionStand != Position.Middle, seconds: 2);

        Assert.Equal((Position.Right, true), (Car.positionStand, neighbour.running));
    }

    [Fact]
    public void Crashes_when_every_lane_is_blocked()
    {
        using var game = TestGame.OnEmptyRoad().AtSpeed(10);
        game.SendPolice(Car, Position.Left, ahead: 30);
        foreach (var lane in new[] { Lane.Left, Lane.Middle, Lane.Right }) game.Place("dumpster", lane, ahead: 40);

        game.WaitUntil(() => !Car.running, seconds: 3);

        Assert.True(Car.PhysicsEnabled());
        Assert.False(Car.stopByPlayer);
    }

    [Fact]
    public void Is_not_placed_near_an_obstacle_or_another_car()
    {
        using var game = TestGame.OnEmptyRoad();
        var obstacle = game.Place("dumpster", Lane.Middle, ahead: 60);
        var other = game.SendPolice(Fleet.specialEnemy, Position.Left, ahead: 60);
        var length = Car.GetBoxSize().Z;
        var (before, after) = (obstacle.GetBoxMin().Z - 10 * length, obstacle.GetBoxMax().Z + 5 * length);

        bool IsFree(Position lane, float z) => Car.ValidatePos(new Vector3(Lanes.X(lane), 0, z));
        Assert.Equal([true, false, false, true], new[] { before - 0.1f, before + 0.1f, after - 0.1f, after + 0.1f }
            .Select(z => IsFree(Position.Middle, z)));
        Assert.True(IsFree(Position.Right, obstacle.Position.Z));
        Assert.False(IsFree(Position.Left, other.GetBoxMax().Z + length - 0.1f));
        Assert.True(IsFree(Position.Left, other.GetBoxMax().Z + length + 0.1f));
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(70, true)]
    public void Stays_beside_the_player_only_later_in_a_run(float raceTime, bool stays)
    {
        using var game = TestGame.OnEmptyRoad().AfterTheChase().AtSpeed(10);
        game.Run.raceTime = raceTime;
        game.SendPolice(Car, Position.Right, ahead: 8);

        float Gap() => Car.Owner.Position.Z - game.Player.Position.Z;

        // Once it has got up to speed, it keeps level for its stay at least.
        game.WaitUntil(() => !Car.reachingPlayer).Wait(0.2f);
        var gap = Gap();
        game.Wait(0.7f);
        Assert.Equal(gap, Gap(), 0.01f);
        game.Wait(7.1f);

        Assert.Equal(stays, Car.running);
        Assert.Equal(!stays, Car.isAvailable());
        if (stays) Assert.Equal(gap, Gap(), 0.01f);
    }

    [Fact]
    public void A_car_ahead_dawdles_at_half_the_players_speed_until_the_player_comes_level()
    {
        using var game = TestGame.OnEmptyRoad().AtSpeed(10);
        game.SendPolice(Car, Position.Right, ahead: 30);

        game.Wait(0.5f);
        var start = Car.Owner.Position.Z;
        game.Wait(1);

        Assert.True(Car.reachingPlayer);
        Assert.Equal(5, Car.Owner.Position.Z - start, 0.02f);
    }

    [Theory]
    [InlineData(Position.Right, -1)]
    [InlineData(Position.Left, 1)]
    public void Skids_away_from_the_kerb_and_tumbles_when_the_player_dies(Position lane, int away)
    {
        using var game = TestGame.OnEmptyRoad().AtSpeed(20);
        game.SendPolice(Car, lane, ahead: 20);

        game.Wait(0.2f).Attributes.life = 0;
        game.WaitUntil(() => !Car.running, seconds: 1.5f);

        // Keeping its lane straightens it a little against the skid.
        Assert.InRange(away * Maths.DeltaAngle(0, Car.Owner.Euler.Y), 12, 60);
        Assert.True(Car.PhysicsEnabled());
    }
}
