namespace LootLane.Tests;

public sealed class ChaserTests
{
    private static ControllerEnemyFollow Chaser => GameController.Instance.enemyFollow!;

    [Fact]
    public void Changes_lane_where_the_player_did()
    {
        using var game = TestGame.OnEmptyRoad().WaitUntil(() => !Chaser.reachingPlayer);

        // It overshoots its gap by the few frames that it takes to brake to the player's speed.
        Assert.Equal(game.Run.enemyFollowDistance - 0.18f, game.Player.Position.Z - Chaser.Owner.Position.Z, 0.03f);

        foreach (var side in new[] { Side.Left, Side.Right })
        {
            var z = game.Swipe(side).Player.Position.Z;
            game.WaitUntil(() => Chaser.positionStand == game.Vehicle.positionStand);
            Assert.Equal(z, Chaser.Owner.Position.Z, tolerance: 0.3f);
            game.Wait(1);
            Assert.Equal(game.Player.Position.X, Chaser.Owner.Position.X);
        }
    }

    [Fact]
    public void Comes_back_after_a_side_hit_without_copying_the_change_that_bounced()
    {
        using var game = TestGame.OnEmptyRoad().AfterTheChase().Wait(2);
        game.Place("bus", Lane.Right, ahead: -2);

        game.Swipe(Side.Right).Wait(4);

        Assert.True(Chaser.running);
        Assert.Equal(0, Chaser.Owner.Position.X);
        Assert.InRange(game.Player.Position.Z - Chaser.Owner.Position.Z, 2, game.Run.enemyFollowDistance);
    }

    [Fact]
    public void Nitro_shakes_it_off_and_only_then_is_the_side_hit_point_back()
    {
        using var game = TestGame.OnEmptyRoad().WaitUntil(() => !Chaser.reachingPlayer);

        game.Vehicle.Sprint(7, 5);
        game.WaitFrames(2);
        Assert.Equal(1, game.Attributes.sideHit);

        game.WaitUntil(() => !Chaser.running, seconds: 2);
        Assert.Equal(2, game.Attributes.sideHit);
    }

    [Fact]
    public void Tumbles_when_the_player_dies_and_chases_again_after_a_continue()
    {
        using var game = TestGame.OnEmptyRoad().Wait(3).CrashToOffer();
        Assert.True(Chaser.PhysicsEnabled());

        game.Run.SaveMe();
        game.Wait(4);

        Assert.False(Chaser.PhysicsEnabled());
        Assert.InRange(game.Player.Position.Z - Chaser.Owner.Position.Z, 2, game.Run.enemyFollowDistance);
        Assert.Equal(0, Chaser.Owner.Position.Y, tolerance: 0.01f);
    }
}
