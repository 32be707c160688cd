namespace LootLane.Tests;

public sealed class EnemyTests
{
    public enum Police { Running, CrashedByItself, StoppedByPlayer }

    [Theory]
    [InlineData(Police.Running, 1)]
    [InlineData(Police.StoppedByPlayer, 1)]
    [InlineData(Police.CrashedByItself, 0)]
    public void Only_a_police_car_that_crashed_by_itself_kills_from_the_front(Police state, float life)
    {
        using var game = TestGame.OnEmptyRoad();
        var car = game.SendPolice(EnemyManager.Instance.randomEnemies[0], Controller.Position.Middle, ahead: 1.8f);
        (car.running, car.stopByPlayer) = (state == Police.Running, state == Police.StoppedByPlayer);

        car.Require<Enemy>().ItemGet(game.Vehicle);

        Assert.Equal((life, life > 0), (game.Attributes.life, game.Vehicle.sideHit));
    }

    [Fact]
    public void Landing_on_a_wreck_pays_the_police_reward_instead()
    {
        using var game = TestGame.OnEmptyRoad();
        var car = game.SendPolice(EnemyManager.Instance.randomEnemies[0], Controller.Position.Middle, ahead: 1.8f);
        car.running = game.Vehicle.isGrounded = false;
        game.Player.Position += Vector3.UnitY * 2;

        car.Require<Enemy>().ItemGet(game.Vehicle);

        Assert.Equal((1, game.Run.coinsAddEnemy), (game.Attributes.life, game.Attributes.coin));
    }

    [Theory]
    [InlineData("van", 39.9f, false)]
    [InlineData("van", 40.1f, true)]
    [InlineData("ramp", 20, true)]
    public void A_police_car_crashes_into_obstacles_only_near_the_player_and_climbs_ramps(string name, float ahead,
        bool drivesOn)
    {
        using var game = TestGame.OnEmptyRoad();
        var car = game.SendPolice(EnemyManager.Instance.randomEnemies[0], Controller.Position.Left, ahead);

        game.Place(name, Lane.Left, ahead + 1).ItemGet(car);

        Assert.Equal((drivesOn, name == "ramp"), (car.running, car.rampIn));
    }
}
