/*
 * Tests how touches and keys become lane changes, and what overrules them: the kerb, a pause, a
 * side hit or a closed tunnel lane. Most checks compare the player's X with a lane centre after
 * waiting long enough for the change to finish. Side hits are provoked by a bus placed beside the
 * vehicle, or by setting the flag directly.
 */
namespace LootLane.Tests;

public sealed class SteeringTests
{
    private static readonly Vector2 Finger = Gestures.OpenRoad;

    /// <summary>
    /// The threshold applies per frame: 15 is refused and 15.1 accepted, while 300 pixels over 30
    /// frames is only 10 a frame and does nothing.
    /// </summary>
    [Theory]
    [InlineData(15f, 1, 0f)]
    [InlineData(15.1f, 1, 1.8f)]
    [InlineData(-15.1f, 1, -1.8f)]
    [InlineData(300f, 30, 0f)]
    public void A_swipe_is_more_than_15_pixels_in_one_frame(float pixels, int frames, float endX)
    {
        using var game = TestGame.OnEmptyRoad();

        game.Drag(Finger, Finger + new Vector2(pixels, 0), frames).Wait(0.5f);

        Assert.Equal(endX, game.Player.Position.X);
    }

    [Fact]
    public void One_touch_changes_one_lane_and_the_kerb_stops_the_next()
    {
        using var game = TestGame.OnEmptyRoad();
        game.Swipe(Side.Left).Wait(0.5f).Swipe(Side.Left).Wait(0.5f);
        Assert.Equal(Lanes.LeftX, game.Player.Position.X);

        // At 20 pixels a frame each of the 25 frames is over the threshold, yet the touch may move
        // the vehicle only from left to middle.
        game.Drag(Finger, Finger + new Vector2(500, 0), frames: 25).Wait(0.5f);

        Assert.Equal(Lanes.MiddleX, game.Player.Position.X);
    }

    [Fact]
    public void A_finger_put_down_during_the_resume_countdown_steers_only_once_it_moves()
    {
        using var game = TestGame.OnEmptyRoad().Wait(1);
        // Two seconds after the resume button the game is still paused, so the finger is already
        // down when play starts.
        game.Press("BttPause").Press("BttResume").Wait(2).Input.TouchDown(Finger);

        game.WaitUntil(() => !game.Attributes.pause).Wait(0.5f);
        Assert.Equal(Lanes.MiddleX, game.Player.Position.X);

        game.Input.TouchMove(Finger + new Vector2(40, 0));
        Assert.Equal(Lanes.RightX, game.Wait(0.5f).Player.Position.X);
    }

    [Fact]
    public void Only_the_key_that_went_down_steers()
    {
        using var game = TestGame.OnEmptyRoad();
        game.Input.KeyDown(Key.A);
        game.Wait(0.5f);
        Assert.Equal(Lanes.LeftX, game.Player.Position.X);

        // A is never released. D must move the vehicle one lane and Q none, so the held A must not
        // steer again when another key goes down.
        game.PressKey(Key.D).Wait(0.5f).PressKey(Key.Q).Wait(0.5f);

        Assert.Equal(Lanes.MiddleX, game.Player.Position.X);
    }

    /// <summary>
    /// The first case is near in both time and place. The second fails on time alone and the third
    /// on distance alone.
    /// </summary>
    [Theory]
    [InlineData(17, 49, true)]
    [InlineData(19, 0, false)]
    [InlineData(5, 50, false)]
    public void Two_taps_near_in_time_and_place_spend_a_nitro_charge(int framesApart, float pixelsApart, bool fires)
    {
        using var game = TestGame.OnEmptyRoad();
        game.Run.raceTapTurbo = 2;

        game.Tap(Finger).WaitFrames(framesApart - 2).Tap(Finger + new Vector2(0, pixelsApart));

        Assert.Equal(fires, game.Vehicle.IsSprintActive());
        Assert.Equal(fires ? 1 : 2, game.Run.raceTapTurbo);
    }

    [Fact]
    public void Side_hit_during_a_lane_change_sends_the_vehicle_back_and_brings_the_chaser()
    {
        using var game = TestGame.OnEmptyRoad().AfterTheChase();
        var speed = game.Attributes.speed;
        // One unit behind the vehicle's position, the long bus stands alongside, so the swipe runs
        // into its side and not its rear.
        game.Place("bus", Lane.Right, ahead: -1);

        game.Swipe(Side.Right).Wait(seconds: 1);

        Assert.Equal(0, game.Player.Position.X);
        Assert.Equal(1, game.Attributes.sideHit);
        // The hit costs 2.7 of speed, which is regained within the next 4.2 seconds.
        Assert.Equal(speed - 2.7f, game.Attributes.speed, 0.01f);
        Assert.Equal(speed, game.Wait(4.2f).Attributes.speed, 0.01f);
        Assert.True(game.Wait(14).Run.enemyFollow!.running);
        // The count dropped to 1 at the hit and is back at 2 some 22 seconds after the swipe.
        Assert.Equal(2, game.Wait(3).Attributes.sideHit);
    }

    [Theory]
    [InlineData(Key.A, Lanes.LeftX)]
    [InlineData(null, Lanes.MiddleX)]
    [InlineData(Key.D, Lanes.RightX)]
    public void A_side_hit_leaves_a_vehicle_that_has_settled_in_its_lane_where_it_is(Key? steer, float x)
    {
        using var game = TestGame.OnEmptyRoad().AfterTheChase();
        if (steer is { } key) game.PressKey(key);
        game.Wait(0.5f);

        // Raised without any obstacle once the lane change is over, so there is no lane to be sent
        // back to.
        game.Vehicle.sideHit = true;

        Assert.Equal(x, game.Wait(1).Player.Position.X);
    }

    [Theory]
    [InlineData("tunnelEntrance2R", Side.Left)]
    [InlineData("tunnelEntrance2L", Side.Right)]
    public void A_tunnels_closed_lane_is_refused(string entrance, Side closed)
    {
        using var game = TestGame.OnEmptyRoad();
        game.Place(entrance, ahead: 20);
        game.WaitUntil(() => game.Vehicle.isTunnel);

        game.Swipe(closed).Wait(0.5f);
        Assert.Equal(0, game.Player.Position.X);

        // Negating the value gives the opposite side, which needs Left and Right to be opposite
        // numbers. The same sign gives the expected X below.
        game.Swipe((Side)(-(int)closed)).Wait(0.5f);
        Assert.Equal(-(int)closed * Lanes.Width, game.Player.Position.X);
    }

    [Theory]
    [InlineData(false, Lanes.MiddleX)]
    [InlineData(true, Lanes.LeftX)]
    public void A_bounce_locks_the_steering_and_only_a_key_still_held_acts_after_it(bool held, float endX)
    {
        using var game = TestGame.OnEmptyRoad().AfterTheChase();
        game.Place("bus", Lane.Right, ahead: -1);
        game.Input.KeyDown(Key.D);
        game.WaitUntil(() => game.Vehicle.checkSideCollision);

        // Pressed while the bounce still locks the steering. A released key must be forgotten,
        // while a held one takes effect after the lock and leads to the left lane.
        game.Input.KeyDown(Key.A);
        if (!held) game.Input.KeyUp(Key.A);
        game.Step();
        Assert.Equal(Controller.Position.Middle, game.Vehicle.positionStand);

        Assert.Equal(endX, game.Wait(1).Player.Position.X);
    }

    [Fact]
    public void Reaching_the_lane_ends_a_bounce_lock_but_its_count_goes_on_until_its_limit()
    {
        using var game = TestGame.OnEmptyRoad();
        List<float> carried = [];
        // Repeats the bounce until the carried count falls. With 0.3 seconds a bounce the list
        // would be 0.3, 0.6, 0.9, 0.
        while (carried.Count < 2 || carried[^1] > carried[^2])
        {
            game.AfterTheChase().Place("bus", Lane.Right, ahead: -1);
            game.Swipe(Side.Right).WaitUntil(() => game.Vehicle.positionStand == Controller.Position.Middle);
            game.WaitUntil(() => game.Player.Position.X == Lanes.MiddleX);
            Assert.False(game.Vehicle.checkSideCollision);
            carried.Add(game.Vehicle.countDeleyInput);
            Assert.InRange(carried.Count, 1, 30);
        }

        // Each bounce adds its own time, until the one that takes the count to a second starts it over.
        Assert.InRange(carried[0], 0.05f, 0.5f);
        Assert.Equal(carried[0] * 2, carried[1], 0.02f);
        // The last count before the restart must be within one bounce of a second, or the restart
        // came too early.
        Assert.InRange(carried[^2], 1 - carried[0] - 0.01f, 1);
        Assert.Equal(0, carried[^1]);
    }

    [Fact]
    public void A_tunnel_steers_out_of_its_closed_lane_by_one_lane_only()
    {
        using var game = TestGame.OnEmptyRoad();
        game.Swipe(Side.Left).Wait(0.5f).Tap(Finger);

        (game.Vehicle.isTunnel, game.Vehicle.tunnelType) = (true, Item.TypeItem.TunnelEntrance2R);

        // A whole second is time enough for a second lane change, so ending in the middle shows
        // that the tunnel steers once.
        Assert.Equal(Lanes.MiddleX, game.Wait(1).Player.Position.X);
    }
}
