/*
 * Places falling obstacles and coin bags ahead of a simulated player and checks when they may
 * fall, how they come down and what they do on landing. Tests set the race time before placing
 * anything, because the placement itself decides whether the thing becomes active. The fall starts
 * once the player is close enough, so a test places the thing, lets the run go on and watches its
 * height and its distance.
 */
namespace LootLane.Tests;

public sealed class FallingTests
{
    private const float ReactionSeconds = 0.5f;

    /// <summary>The height of the screen below the in-run display, which keeps to the top fifth.</summary>
    private const float BelowTheDisplay = 0.8f * Screen.Height;

    [Fact]
    public void Things_fall_only_when_the_race_clock_allows()
    {
        // One game serves the whole table, so the rows build on each other and their order
        // matters. The piano is refused at 75, 15 after the safe fell at 60, and falls at 75.1. A
        // bag is refused at 130, 60 after the one at 70. A refusal does not start the wait again.
        using var game = TestGame.OnEmptyRoad();
        (string Name, float RaceTime, bool Falls)[] placements =
        [
            ("fallingSafe", 59.9f, false), ("fallingSafe", 60, true), ("fallingPiano", 75, false),
            ("fallingPiano", 75.1f, true), ("fallingSafe", 180.1f, true), ("fallingSafe", 180.1f, false),
            ("fallingSafe", 180.2f, true),
            ("coinBag", 69.9f, false), ("coinBag", 70, true), ("coinBag", 130, false), ("coinBag", 130.1f, true),
        ];

        // The race time is set by hand for each row, and the bags go back to 69.9 after the safes
        // have reached 180.2, so the bags' wait does not depend on the obstacles'.
        Assert.All(placements, placement =>
        {
            game.Run.raceTime = placement.RaceTime;
            Assert.Equal(placement.Falls, game.Place(placement.Name, ahead: 100).Owner.IsActive);
        });
    }

    [Theory]
    [InlineData(8)]
    [InlineData(20)]
    public void An_obstacle_hangs_until_the_player_is_near_and_lands_well_ahead_of_them(float speed)
    {
        using var game = TestGame.OnEmptyRoad().AtSpeed(speed);
        game.Run.raceTime = 100;
        var safe = (VerticalObstacle)game.Place("fallingSafe", ahead: 70);

        game.WaitUntil(() => safe.Position.Z - game.Player.Position.Z < 46);
        // With 46 still the limit just passed, the safe has to hang at its full height, as it
        // drops only from 45 ahead.
        Assert.Equal(50, safe.Position.Y);

        // A trail follows it down until the last few metres, and the impact shows only at the road.
        var trail = safe.fallingParticles!;
        Assert.NotEmpty(trail);
        // Ten units of fall make sure it is under way before the trail is looked at.
        game.WaitUntil(() => safe.Position.Y < 40);
        Assert.True(safe.particlesVerticalFalling!.ActiveSelf && !safe.particlesVerticalCrashing!.ActiveSelf);
        Assert.All(trail, emitter => Assert.True(emitter.Emitting));

        game.WaitUntil(() => !safe.verticalMovingItem);
        Assert.Equal(0, safe.Position.Y);
        Assert.All(trail, emitter => Assert.False(emitter.Emitting));

        // It drops at its own speed and the player's from 45 ahead, so the faster the player, the nearer it lands.
        var fallSeconds = FallingObject.DropHeight / (safe.speedMove + speed);
        // The player covers speed times fallSeconds while it falls. With a drop of 50 and a
        // speedMove of, say, 30, speed 20 gives 1 s and a landing 25 ahead, and speed 8 about 1.3
        // s and 34.5 ahead.
        Assert.Equal(45 - speed * fallSeconds, safe.Position.Z - game.Player.Position.Z, 0.5f);
        Assert.True(safe.textureVerticalCrashing!.IsActive && safe.particlesVerticalCrashing!.IsActive);

        // The player never steers, so the landed safe must still be in the way and end the run.
        game.WaitUntil(() => game.Attributes.life <= 0, seconds: 4);
    }

    // Nothing on the road tells where it will land: the player has only the sight of it falling.
    [Fact]
    public void At_top_speed_a_falling_obstacle_comes_into_view_in_time_to_be_dodged()
    {
        using var game = TestGame.OnEmptyRoad().AfterTheChase();
        game.AtSpeed(game.Run.speedMax).Run.raceTime = 100;
        var safe = game.Place("fallingSafe", ahead: 70);

        // Takes the upper edge of the side facing the player, so the reaction time starts when
        // that corner comes into view below the display.
        game.WaitUntil(() => IsInView(safe.GetBoxMin() with { Y = safe.GetBoxMax().Y }));
        game.Wait(ReactionSeconds).Swipe(Side.Left).WaitUntil(() => safe.Position.Z < game.Player.Position.Z - 2);

        // Shows that the safe really came down, so the player got away by dodging it and not
        // because it was still in the air.
        Assert.Equal(0, safe.Position.Y);
        Assert.Equal((1, 2), (game.Attributes.life, game.Attributes.sideHit));
    }

    [Fact]
    public void A_pause_holds_it_in_the_air()
    {
        using var game = TestGame.OnEmptyRoad();
        game.Run.raceTime = 100;
        var safe = game.Place("fallingSafe", ahead: 40);
        // At 40 ahead the fall starts straight away, so half a second later the safe is in
        // mid-air.
        game.Wait(0.5f);
        var height = safe.Position.Y;

        game.Attributes.Pause();
        game.Wait(3);

        Assert.Equal(height, safe.Position.Y);
    }

    [Fact]
    public void A_bag_lands_in_time_at_top_speed_and_pays_only_the_player()
    {
        using var game = TestGame.OnEmptyRoad().AtSpeed(20);
        (game.Run.raceTime, game.Run.coinMultiplyValue, game.Run.coinsx2) = (100, 2, true);
        var bag = (VerticalCoins)game.Place("coinBag", ahead: 60);
        bag.Value = 10;

        game.WaitUntil(() => !bag.verticalMovingItem);
        // The chaser touches the bag first and earns nothing, and the bag must remain for the
        // player to collect afterwards.
        bag.ItemGet(game.Run.enemyFollow!);
        Assert.Equal(0, game.Attributes.coin);

        game.WaitUntil(() => game.Attributes.coin > 0, seconds: 2);
        // The value of 10 is doubled by coinMultiplyValue and again by coinsx2, which makes 40.
        Assert.Equal((40, "COINS\n+40", Item.HidingPlace), (game.Attributes.coin, game.Gui.textAdd.Text, bag.Position));
        game.Wait(2);
        // Two seconds later the sum is unchanged, so the bag paid once, and landing in the
        // player's way cost no life.
        Assert.Equal((40, 1), (game.Attributes.coin, game.Attributes.life));
    }

    /// <summary>
    /// Z must be positive because a point behind the camera can also project onto the screen. Y
    /// counts up from the bottom, so the upper limit cuts off the display's fifth.
    /// </summary>
    private static bool IsInView(Vector3 point) =>
        Camera.Main!.WorldToScreen(point) is { Z: > 0, X: >= 0 and <= Screen.Width, Y: >= 0 and <= BelowTheDisplay };
}
