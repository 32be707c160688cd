namespace LootLane.Tests;

public sealed class HitTests
{
    [Fact]
    public void Every_obstacle_but_ramps_and_litter_ends_the_run_from_the_front()
    {
        string[] names = ["car", "taxi", "van", "bus", "dumpster", "roadworks", "barricade", "container",
            "oncomingCar", "oncomingBus", "slowVan"];
        Assert.All(names, name =>
        {
            using var game = TestGame.OnEmptyRoad().AtSpeed(27);
            game.Attributes.RestoreSideHit();
            var obstacle = game.Place(name);

            game.WaitUntil(() => game.Attributes.life == 0, seconds: 1).Wait(1.9f);

            Assert.True(game.Player.Position.Z < obstacle.GetBoxMin().Z + 1, "The wreck bounces off");
        });
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_side_hit_costs_speed_and_a_point_and_the_last_point_ends_the_run(bool afterTheChase, float life)
    {
        using var game = TestGame.OnEmptyRoad();
        if (afterTheChase) game.AfterTheChase();
        game.AtSpeed(10).Place("bus", Lane.Left, ahead: -1);
        var swiped = Clock.Time;

        game.Swipe(Side.Left).Wait(0.5f);

        Assert.Equal(life, game.Attributes.life);
        if (!afterTheChase) return;
        Assert.Equal(10 - 2.7f, game.Attributes.speed, 0.01f);
        Assert.True(game.Run.enemyFollow!.running, "The chaser is back on the tail.");

        // The speed comes back after five seconds; the point, once the chaser has given up after twenty.
        Assert.Equal(10, game.Wait(5).Attributes.speed, 0.01f);
        game.Wait(10);
        Assert.Equal(1, game.Attributes.sideHit);
        game.WaitUntil(() => game.Attributes.sideHit == 2, seconds: 8);
        Assert.InRange(Clock.Time - swiped, 20, 22);
    }

    [Theory]
    [InlineData("front", "car", "obstacle", 0)]
    [InlineData("side", "bus", "car", -1)]
    [InlineData("side", "container", "obstacle", -1)]
    [InlineData("nitro", "car", "nitro", 0)]
    public void Each_kind_of_hit_shows_its_own_crash_on_the_side_it_came_from_and_shakes_the_camera(
        string hit, string name, string shown, int side)
    {
        using var game = TestGame.OnEmptyRoad().AfterTheChase().AtSpeed(10);
        var pool = CharacterParticlesPool.Instance;
        (string Name, SceneObject Effect)[] crashes =
            [("obstacle", pool.sidecrashObstacle), ("car", pool.sidecrashCar), ("nitro", pool.crashNitro)];
        if (hit == "nitro") game.Vehicle.Sprint(7, 5);
        game.Place(name, hit == "side" ? Lane.Left : Lane.Middle, ahead: hit == "side" ? -1 : 4);

        if (hit == "side") game.Swipe(Side.Left);
        game.WaitUntil(() => crashes.Any(crash => crash.Effect.ActiveSelf), seconds: 1);

        var (seen, effect) = Assert.Single(crashes, crash => crash.Effect.ActiveSelf);
        Assert.Equal((shown, side), (seen, MathF.Sign(MathF.Round(effect.Position.X - game.Player.Position.X, 1))));
        Assert.True(game.Run.cameraFol.shake, "the camera shakes with the crash");
    }

    [Fact]
    public void A_shield_takes_one_front_hit_and_the_obstacle_flies_off_as_a_copy()
    {
        using var game = TestGame.OnEmptyRoad();
        game.Run.raceShieldHits = 1;
        game.Vehicle.StartShield();
        var van = (ObstacleType)game.Place("van", ahead: 3);

        game.WaitUntil(() => van.clon is not null, seconds: 1);
        var (copy, start) = (van.clon!, van.clon!.Position);
        game.WaitFrames(5);

        Assert.Equal((1, 0, false), (game.Attributes.life, game.Run.raceShieldHits, game.Vehicle.isShield));
        Assert.Equal(Item.HidingPlace, van.Position);
        Assert.True(van.clon.Position.Z < start.Z - 2 && van.clon.Position.Y > start.Y,
            "It flies up towards the camera");
        Assert.NotEmpty(van.clon.GetAllInTree<MeshRenderer>());
        game.Wait(2);
        Assert.True(copy.IsDestroyed);
    }

    [Theory]
    [InlineData("car", true, 50, 0)]
    [InlineData("car", false, 50, 0)]
    [InlineData("oncomingBus", true, 50, 0)]
    [InlineData("barricade", true, 500, 10)]
    public void Nitro_smashes_through_for_a_reward(string name, bool hides, float points, int coins)
    {
        using var game = TestGame.OnEmptyRoad();
        game.Vehicle.Sprint(7, 5);
        var obstacle = (ObstacleType)game.Place(name, ahead: 4);
        obstacle.hitObstacleHide = hides;

        var biggestGain = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            var before = game.Attributes.distance;
            biggestGain = MathF.Max(biggestGain, game.WaitFrames(1).Attributes.distance - before);
        }

        Assert.Equal(points, biggestGain, 1f);
        Assert.Equal((1, coins, hides),
            (game.Attributes.life, game.Attributes.coin, obstacle.Position == Item.HidingPlace));
    }

    [Fact]
    public void A_cars_lamps_light_within_a_second_of_nightfall_and_go_out_by_day()
    {
        using var game = TestGame.OnEmptyRoad();
        var look = SettingMaterial.Instance;
        var car = (ObstacleType)game.Place("car", Lane.Left, ahead: 60);
        Assert.NotEmpty(car.lights);
        bool[] Lamps() => [.. car.lights.Select(lamp => lamp.ActiveSelf)];

        look.brightness = look.brightnessMin;
        Assert.All(Lamps(), Assert.False);
        game.Wait(1.1f);
        Assert.All(Lamps(), Assert.True);

        look.brightness = look.brightnessMin + 1;
        game.Wait(1.1f);
        Assert.All(Lamps(), Assert.False);
    }

    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 1)]
    public void The_near_end_of_a_tunnel_wall_kills_unless_a_shield_or_nitro_turns_it_into_a_bounce(bool shield,
        bool nitro, float life)
    {
        using var game = TestGame.OnEmptyRoad().AtSpeed(20).Swipe(Side.Left).Wait(0.5f);
        if (shield) game.Vehicle.StartTemporaryShield(9);
        if (nitro) game.Vehicle.Sprint(7, 5);
        var tunnel = (TunnelPiece)game.Place("tunnelEntrance2R", ahead: 20);

        game.Wait(1.5f);

        Assert.Equal((life, nitro), (game.Attributes.life, game.Vehicle.isShield));
        if (life > 0) Assert.Equal(0, game.Player.Position.X);
        Assert.Contains(tunnel.wall!.Owner, PatternSystem.Instance.item_Obstacle_Active);
        tunnel.Disable();
        Assert.Empty(PatternSystem.Instance.item_Obstacle_Active);
    }

    [Theory]
    [InlineData("", Item.TypeItem.TunnelEntrance)]
    [InlineData("2L", Item.TypeItem.TunnelEntrance2L)]
    [InlineData("2R", Item.TypeItem.TunnelEntrance2R)]
    public void A_tunnel_is_entered_and_left_unharmed_in_the_middle_lane_at_full_speed(string lanes, Item.TypeItem kind)
    {
        using var game = TestGame.OnEmptyRoad().AtSpeed(27);
        game.Place($"tunnelEntrance{lanes}", ahead: 20);
        game.Place($"tunnelCorridor{lanes}", ahead: 52);
        var exit = game.Place($"tunnelExit{lanes}", ahead: 84);

        game.WaitUntil(() => game.Vehicle.isTunnel, seconds: 1).WaitUntil(() => !game.Vehicle.isTunnel, seconds: 4);

        Assert.Equal((kind, 1), (game.Vehicle.tunnelType, game.Attributes.life));
        Assert.InRange(game.Player.Position.Z - exit.Position.Z, 13, 16);
    }

    // Their pavements lie within the tunnel's walls, and the tallest stand higher than its mouth.
    [Fact]
    public void A_tunnel_keeps_the_buildings_of_its_floor_out_of_sight_until_the_floor_is_filled_again()
    {
        using var game = TestGame.OnEmptyRoad();
        var (look, floor) = (SettingMaterial.Instance, PatternSystem.Instance.queneFloor[0]);
        var buildings = floor.getBuilding.ToList();
        Assert.NotEmpty(buildings);

        floor.floorObj.AddChild(RoadItems.Named("tunnelEntrance").Build()).Require<Item>().Enable();
        look.brightness = look.brightnessMin;
        game.Wait(1.1f);
        Assert.Equal(buildings, floor.getBuilding);
        Assert.All(buildings, building => Assert.True(building is { Owner.IsActive: true, buildingActive: true }));
        Assert.Contains(buildings, building => building.lights.Any(light => light.ActiveSelf));
        Assert.DoesNotContain(buildings, IsInSight);

        game.AtSpeed(27).WaitUntil(() => PatternSystem.Instance.queneFloor[^1] == floor);
        Assert.All(floor.getBuilding, building => Assert.True(IsInSight(building)));
    }

    [Fact]
    public void An_obstacle_cleared_while_it_grows_in_comes_back_at_full_size()
    {
        using var game = TestGame.InTutorial();
        var car = game.Place("car", Lane.Left, ahead: 20);
        game.WaitFrames(3);
        Assert.InRange(car.Owner.LocalScale.X, 0.1f, 0.6f);

        car.Disable();
        car.Enable();
        game.WaitFrames(11);

        Assert.Equal(Vector3.One, car.Owner.LocalScale);
    }

    private static bool IsInSight(Building building) =>
        building.Owner.GetAllInTree<Drawable>().Any(part => part.IsLive);
}
