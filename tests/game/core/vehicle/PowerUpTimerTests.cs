/*
 * Covers the effects that run on a clock or on charges: nitro, magnet, shields and score or coin
 * multipliers. Charges are set on the run, effects are started on the vehicle by key or by method,
 * and the game is advanced to just before or after the expected end. Other tests crash, continue
 * or leave a run while effects are active, to see what is carried over.
 */
namespace LootLane.Tests;

public sealed class PowerUpTimerTests
{
    [Fact]
    public void Nitro_during_nitro_adds_time_but_no_speed_and_then_winds_down()
    {
        using var game = TestGame.OnEmptyRoad();
        game.Run.raceTapTurbo = 2;

        game.PressKey(Key.Q).Wait(1).PressKey(Key.Q);

        Assert.Equal(12, game.Attributes.speed, 0.01f);
        // One second has gone by, so 9 left means the second charge added its time to the first
        // instead of restarting it.
        Assert.Equal(9, game.Vehicle.sprintTime, 0.1f);
        Assert.Equal(70, Camera.Main!.FieldOfView);
        game.Wait(11);
        Assert.Equal(60, Camera.Main.FieldOfView, 0.11f);
        Assert.InRange(game.Attributes.GetSpeedWithoutEffects() - game.Attributes.speed, -0.01f, 1.01f);
        // Both charges are spent by now, so a third press must start nothing.
        Assert.False(game.PressKey(Key.Q).Vehicle.IsSprintActive());
    }

    [Fact]
    public void A_second_magnet_restarts_the_countdown_and_a_pause_holds_it()
    {
        using var game = TestGame.OnEmptyRoad();
        game.Vehicle.Magnet(10);
        game.Wait(2).Vehicle.Magnet(10);
        game.Attributes.Pause();
        game.Wait(20).Attributes.Resume();

        // The second magnet restarts at 10 seconds and the paused 20 do not count: still active at
        // 9.8, over at 10.2. Had the times been added, 18 would remain.
        Assert.True(game.Wait(9.8f).Vehicle.magnet!.IsActive);
        Assert.False(game.Wait(0.4f).Vehicle.magnet!.IsActive);
    }

    /// <summary>
    /// With one charge and a timed shield the charge survives the hit. Without the timed shield,
    /// two charges become one and one becomes none, which also ends the shield.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0, false)]
    [InlineData(true, 1, 1, true)]
    [InlineData(false, 2, 1, true)]
    [InlineData(false, 1, 0, false)]
    public void A_timed_shield_takes_the_hit_before_any_charge(bool timed, int charges, int left, bool stillShielded)
    {
        using var game = TestGame.OnEmptyRoad();
        game.Run.raceShieldHits = charges;
        if (timed) game.Vehicle.StartTemporaryShield(10);
        else game.Vehicle.StartShield();

        game.Place("car", ahead: 3);
        game.Wait(1);

        Assert.Equal((1, left, stillShielded), (game.Attributes.life, game.Run.raceShieldHits, game.Vehicle.isShield));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void A_timed_shield_runs_out_on_time_and_leaves_only_the_charges_to_take_a_hit(int charges, float life)
    {
        using var game = TestGame.OnEmptyRoad();
        game.Run.raceShieldHits = charges;
        game.Vehicle.StartTemporaryShield(10);

        Assert.True(game.Wait(9.9f).Vehicle.IsTemporaryShieldActive());
        // Once the time is up, isShield stays true only if a charge is there to back it.
        Assert.Equal((false, charges > 0), (game.Wait(0.2f).Vehicle.IsTemporaryShieldActive(), game.Vehicle.isShield));

        game.Place("car", ahead: 3);
        // With one charge the car costs the charge and the life is kept; with none it costs the
        // life.
        Assert.Equal((life, 0), (game.Wait(1).Attributes.life, game.Run.raceShieldHits));
    }

    [Fact]
    public void Nothing_of_a_run_that_was_left_reaches_the_next()
    {
        using var game = TestGame.OnEmptyRoad();
        game.Run.coinMultiplyValue = 5;
        game.Vehicle.CoinMultiply(60);
        game.Vehicle.StartTemporaryShield(60);
        game.Vehicle.Sprint(7, 60);
        // The swipe leaves the vehicle in the left lane, so that the X of 0 checked at the end
        // shows the position was reset too.
        game.Swipe(Side.Left).Wait(1).Gui.Pause();
        game.Gui.Home();

        var vehicle = game.Wait(1).StartRun().Vehicle;

        Assert.Equal((0, 0, 0), (vehicle.shieldTime, vehicle.coinMultiplyTime, vehicle.sprintTime));
        Assert.Equal(0, vehicle.boosterTime);
        Assert.Equal((1, 5, 60), (game.Run.coinMultiplyValue, game.Attributes.speed, Camera.Main!.FieldOfView));
        Assert.Equal(0, game.Player.Position.X);
    }

    [Fact]
    public void A_continue_takes_up_the_road_without_the_score_boost_or_the_shields_of_the_crash()
    {
        using var game = TestGame.OnEmptyRoad();
        (game.Run.raceMultiplyValue, game.Run.raceShieldHits) = (3, 2);
        game.Vehicle.FullMultiply();
        game.Vehicle.StartShield();

        game.CrashToOffer();
        GUICallbacks.Instance.OnClickGPSaveMe();

        Assert.Equal((1, 0, false), (game.Run.DistanceMultiplier, game.Run.raceShieldHits, game.Vehicle.isShield));
        var score = game.Attributes.distance;
        // A second at plain score adds 5; had the multiplier of 3 survived the continue, it would
        // have added 15.
        Assert.Equal(score + 5, game.Wait(1).Attributes.distance, 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_crash_under_nitro_puts_the_flames_out_and_the_nitros_end_sets_the_wheels_turning(bool underNitro)
    {
        using var game = TestGame.OnEmptyRoad();
        if (underNitro) game.Vehicle.Sprint(7, 60);
        var wheel = game.Wait(1).Player.GetInTree<WheelRotation>()!;

        game.CrashToOffer();
        var turn = wheel.Owner.LocalEuler.X;

        Assert.False(game.Vehicle.particles!.IsNitroActive());
        // Both conditions must hold after nitro, and the expected value is false without it, so
        // wheels that turn again after a plain crash would fail here.
        Assert.Equal(underNitro, game.Wait(0.5f).Vehicle.animationSpeed == 1 && wheel.Owner.LocalEuler.X != turn);
    }

    [Fact]
    public void The_head_lights_blink_under_nitro_and_go_out_again_by_day()
    {
        using var game = TestGame.OnEmptyRoad().Wait(2);
        var lamp = game.Vehicle.headLights[0];
        var (wasOn, switches) = (lamp.IsActive, 0);
        game.Stepped += () =>
        {
            // Compares with the state after the previous step, so each change counts once, whether
            // the lamp goes on or off.
            if (lamp.IsActive != wasOn) switches++;
            wasOn = lamp.IsActive;
        };

        game.Vehicle.Sprint(7, 2);
        game.Wait(1);

        Assert.InRange(switches, 8, 10);
        // This is 3.1 seconds after the start of a 2 second sprint, so the blinking must have
        // ended with the lamp off.
        Assert.False(game.Wait(2.1f).Vehicle.headLights[0].IsActive);
    }
}
