/*
 * Checks how a pool hands out objects and when it takes them back: behind the player, out of view
 * for long enough, at a continue and at the end of a run. The pool starts with one object, so a
 * second one taken while the first is active forces it to grow.
 */
namespace LootLane.Tests;

public sealed class PullTests
{
    [Fact]
    public void The_pool_grows_on_demand_and_takes_back_what_is_left_behind_or_out_at_a_continue_or_the_end()
    {
        using var game = TestGame.OnEmptyRoad();
        var pool = Pool();
        var (behind, ahead) = (Take(pool, game, ahead: -5.1f), Take(pool, game, ahead: 30));
        Assert.Equal(2, pool.pull.Count);

        game.Step();
        // Getting the same object back proves it was released. It stays inactive here, since
        // activating it is up to the caller.
        Assert.Same(behind, pool.GetAvailableObject());
        Assert.True(ahead.IsActive);

        game.CrashToOffer();
        GUICallbacks.Instance.OnClickGPSaveMe();
        Assert.False(ahead.IsActive);

        ahead = Take(pool, game, ahead: 30);
        game.Run.EndPlaying();
        Assert.False(ahead.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_object_out_of_view_is_taken_back_after_two_seconds_unless_it_has_been_reused(bool reused)
    {
        using var game = TestGame.OnEmptyRoad();
        var pool = Pool();
        var bomb = Take(pool, game, ahead: 40);
        game.WaitFrames(2);
        bomb.Position = bomb.Position.WithX(500);
        game.Wait(1);
        Assert.True(bomb.IsActive);

        if (reused)
        {
            pool.disabllePullObjects();
            Assert.Same(bomb, Take(pool, game, ahead: 40));
        }

        game.Wait(1.1f);
        // By now 2.1 s have passed since the bomb left the view. After a reuse, the wait begun for
        // its earlier use must not take it back.
        Assert.Equal(reused, bomb.IsActive);
    }

    private static Pull Pool() => Scene.Add(new SceneObject("Pool"))
        .Add(new Pull { template = new Template("Bomb", _ => { }), pullInitialSize = 1 });

    private static SceneObject Take(Pull pool, TestGame game, float ahead)
    {
        var taken = pool.GetAvailableObject();
        taken.Position = game.Player.Position + Vector3.UnitZ * ahead;
        taken.SetActive(true);
        return taken;
    }
}
