namespace LootLane.Tests;

public sealed class TrafficTests
{
    [Fact]
    public void A_moving_car_waits_out_a_pause_passes_pick_ups_knocks_litter_away_and_stops_at_an_obstacle()
    {
        using var game = TestGame.OnEmptyRoad();
        var car = (MovingObstacle)game.Place("oncomingCar", Lane.Left, ahead: 30);
        game.Place("coin", Lane.Left, ahead: 29);
        var bin = (Throw)game.Place("bin", Lane.Left, ahead: 27.5f);
        var block = game.Place("roadworks", Lane.Left, ahead: 24);

        game.WaitFrames(5).Attributes.Pause();
        var held = car.Position;
        game.Wait(1).Attributes.Resume();
        Assert.Equal(held, car.Position);
        game.WaitFrames(2);
        Assert.True(car.anim!.IsPlaying);
        game.WaitUntil(() => !car.movingItem, seconds: 5);

        Assert.InRange(car.randSpeed, car.speedMove, -1.5f);
        Assert.Equal(block.GetBoxMax().Z, car.GetBoxMin().Z, 0.1f);
        game.Wait(5);
        Assert.InRange(bin.clon!.Position.Y, -0.1f, 2);
        Assert.False(bin.clon.Require<Collider>().IsTrigger);
    }

    [Theory]
    [InlineData("oncomingCar")]
    [InlineData("oncomingBus")]
    [InlineData("slowVan")]
    public void A_moving_car_drives_its_own_way_at_a_speed_drawn_for_it(string name)
    {
        using var game = TestGame.OnEmptyRoad();
        var car = (MovingObstacle)game.Place(name, Lane.Left, ahead: 60);
        game.WaitFrames(2);
        var start = car.Position.Z;

        game.Wait(1);

        Assert.InRange(MathF.Sign(car.speedMove) * car.randSpeed, MovingObstacle.SlowestSpeed,
            MathF.Abs(car.speedMove));
        Assert.Equal(car.randSpeed, car.Position.Z - start, 0.01f);
    }

    [Fact]
    public void Litter_is_tossed_ahead_of_the_player_without_harm_and_is_gone_after_five_seconds()
    {
        using var game = TestGame.OnEmptyRoad();
        var cone = (Throw)game.Place("cone", ahead: 3);

        game.WaitUntil(() => cone.clon is not null, seconds: 1).Wait(0.3f);

        Assert.True(cone.clon!.Position is { X: not 0, Y: > 1 });
        var copy = cone.clon;
        Assert.Null(copy.Get<Body>());
        Assert.Equal(1, game.Wait(5).Attributes.life);
        Assert.True(copy.IsDestroyed);
        Assert.Null(cone.clon);
    }

    [Fact]
    public void A_bus_honks_once_per_appearance_and_only_at_a_vehicle_in_its_lane()
    {
        using var game = TestGame.OnEmptyRoad();
        var bus = game.Place("bus", Lane.Left, ahead: 16);
        var horn = bus.Owner.GetInTree<BusHorn>()!;
        game.Wait(0.5f);
        Assert.Equal(0, horn.numFlashes);

        game.Swipe(Side.Left).Wait(0.3f);
        Assert.True(horn.claxon!.IsPlaying);
        game.Swipe(Side.Right).Wait(0.5f).Swipe(Side.Left).Wait(0.3f);
        Assert.False(horn.claxon.IsPlaying);

        bus.Disable();
        bus.Enable();
        game.WaitFrames(2);
        Assert.True(horn.claxon.IsPlaying);
    }

    [Theory]
    [InlineData(90, 1.5f, 0, true)]
    [InlineData(90, 2.4f, 0, false)]
    [InlineData(-90, 1.5f, 0, false)]
    [InlineData(0, 1.5f, 0, false)]
    [InlineData(90, 1.5f, 2, false)]
    public void A_crossing_car_flashes_at_a_vehicle_close_beside_it(float heading, float nearSideX, float ahead,
        bool flashes)
    {
        using var game = TestGame.OnEmptyRoad();
        var flash = new SceneObject("Horn") { LocalEuler = new(0, heading, 0) }.Add(new CrossCarFlash());
        var min = new Vector3(nearSideX, 0, game.Player.Position.Z + ahead);

        Assert.Equal(flashes, flash.CharacterAtFrontCondition(game.Vehicle, min + new Vector3(2.4f, 1, 1.3f), min));
    }
}
