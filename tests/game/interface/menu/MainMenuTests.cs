/*
 * Checks the main menu from the player's side: the free box timer, the news, the options, the
 * moving camera, the head lights and a change of vehicle. Apart from the plain test of the time
 * format, each test starts a game, mostly in the menu, presses buttons by name and reads the
 * active panel or the scene. Two clocks matter: Wait and Record run the game frame by frame, while
 * WallClock.Advance jumps the time that the free boxes count by. After such a jump a short Wait
 * lets the menu catch up.
 */
using LootLane.Game.Purchases;

namespace LootLane.Tests;

public sealed class MainMenuTests
{
    /// <summary>
    /// 3725 s is 1 * 3600 + 2 * 60 + 5, so 01:02:05. 3599 s is one second short of an hour and
    /// still has two parts.
    /// </summary>
    [Theory]
    [InlineData(45, "00:45")]
    [InlineData(3599, "59:59")]
    [InlineData(3725, "01:02:05")]
    [InlineData(36000, "10:00:00")]
    public void The_countdown_shows_hours_only_when_there_are_any(int seconds, string text) =>
        Assert.Equal(text, BoxTimer.Format(seconds));

    [Fact]
    public void Free_boxes_count_down_to_the_next_and_then_to_the_next_period()
    {
        using var game = TestGame.InMenu().Wait(1);
        var (gui, shop) = (game.Gui, ShopCharacter.Instance);
        // Shown reads three labels in order: the one for the period's first free box, the one for
        // a later free box, and the countdown. Just one of them should be on at a time.
        var timer = gui.freeBoxButton.Owner.GetInTree<BoxTimer>()!.timerLabel;
        (bool, bool, bool) Shown() => (gui.freeBoxFirstText.Enabled, gui.freeBoxText.Enabled, timer.Enabled);
        Assert.Equal((true, false, false), Shown());

        game.Choose("MisterySafe").OpenTheBox();
        Assert.Equal((false, false, true), Shown());
        // The wait has only just begun, so the countdown is some seconds short of the full period:
        // one minute less, with the seconds in the fifties.
        Assert.StartsWith($"{shop.freeBoxWaitPeriod - 1}:5", timer.Text);
        // In 3.5 s the text changes about every second, and the readings cut off by the start and
        // end do not count, which leaves two or three whole ones.
        var ticks = game.Record(seconds: 3.5f, () => timer.Text).WholeSpans();
        Assert.InRange(ticks.Count, 2, 3);
        Assert.All(ticks, tick => Assert.Equal(Clock.FramesPerSecond, tick.Frames));
        // While the countdown runs, the same button leads to the shop instead of a free box.
        Assert.Equal("ShopBox", game.Choose("MisterySafe").Gui.GetActivePanelName());

        game.Choose("BttGoBack").WallClock.Advance(TimeSpan.FromMinutes(shop.freeBoxWaitPeriod));
        game.Wait(0.1f);
        Assert.Equal((false, true, false), Shown());

        // With the period's boxes all used, the countdown turns from the wait between boxes, in
        // minutes, to the reset of the period, in hours.
        GameData.SaveFreeBoxCount(shop.maxFreeBoxes);
        game.Wait(0.1f);
        Assert.StartsWith($"{shop.freeBoxResetPeriod - 1}:", timer.Text);

        // The period turns while the menu stays open.
        game.WallClock.Advance(TimeSpan.FromHours(shop.freeBoxResetPeriod));
        game.Wait(0.1f);
        Assert.Equal((true, false, false), Shown());
    }

    [Fact]
    public void After_an_update_the_news_comes_before_the_first_run_and_only_once()
    {
        // The saved version differs from the running one, which the game takes for an update.
        using var game = TestGame.InMenu(save: TestGame.TutorialDone().With("BundleVersion", "0.0.1"));

        Assert.Equal("News", game.Choose("BttPlay").Gui.GetActivePanelName());
        // Closing the news leads back to the home screen and does not start the run that was asked
        // for; the four seconds show that it stays there. Play has to be pressed again.
        Assert.Equal("HomeScreen", game.Choose("BttCloseNews").Wait(4).Gui.GetActivePanelName());
        Assert.True(game.Press("BttPlay").UntilRunning().Run.gameplay);
    }

    [Fact]
    public void The_news_waits_until_a_box_has_been_opened()
    {
        using var game = TestGame.InMenu(save: TestGame.TutorialDone().With("BundleVersion", "0.0.1"));

        // The reward panel is still up after four seconds, so the news is held back until the box
        // is opened and not merely late.
        Assert.Equal("Reward", game.Choose("MisterySafe").Wait(4).Gui.GetActivePanelName());
        Assert.Equal("News", game.OpenTheBox().Wait(0.1f).Gui.GetActivePanelName());
    }

    [Fact]
    public void The_options_survive_the_tap_that_opened_them_and_switch_the_sound_everywhere()
    {
        using var game = TestGame.InMenu();
        // BttGoBack is pressed directly after BttOptions, and that early press must not close the
        // panel again.
        game.Wait(1).Press("BttOptions").Press("BttGoBack");
        Assert.True(game.Gui.IsPanelOptions());

        game.Choose("BttSound");
        Assert.All([game.Gui.soundBttMM, game.Gui.soundBttGP],
            button => Assert.Equal((false, true), (button.Find("ON")!.ActiveSelf, button.Find("OFF")!.ActiveSelf)));
        // Relaunching as if the game had been killed shows that the choice is stored when it is
        // made, without an orderly exit.
        game.Relaunch(killed: true);
        Assert.False(GameData.LoadSound());
    }

    [Fact]
    public void The_mail_button_has_nothing_behind_it_and_never_shows()
    {
        using var game = TestGame.InMenu().Wait(4);
        Assert.Null(ButtonGestures.FindButton("BttMail"));

        game.Choose("BttOptions", "BttGoBack").Wait(2);
        Assert.Null(ButtonGestures.FindButton("BttMail"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_camera_swings_out_and_in_and_rests_two_seconds_at_each_end(bool afterARun)
    {
        using var game = afterARun ? TestGame.OnEmptyRoad().Press("BttPause").Press("BttHome") : TestGame.InMenu();
        var scene = MainMenuSceneController.Instance;
        var start = Camera.Main!.Position;

        // The extra frame lets the camera take its place at the far end before its position is
        // kept for comparison.
        game.WaitUntil(() => scene.cameraCurrentDistanceToVehicle >= scene.cameraMaxDistanceToVehicles, seconds: 120)
            .WaitFrames(1);
        var far = Camera.Main.Position;
        Assert.Equal(scene.cameraMaxDistanceToVehicles - scene.cameraInitialDistanceToVehicles,
            Vector3.Distance(start, far), 0.01);

        // After 1.9 s the camera must still be at rest; a second later, at 2.9 s, the two seconds
        // are over and it must be on its way back.
        game.Wait(1.9f);
        Assert.Equal(far, Camera.Main.Position);
        game.Wait(1);
        Assert.True(Vector3.Distance(start, Camera.Main.Position) < Vector3.Distance(start, far));

        // In to where it started, where it rests as long, and out again.
        var outwards = game.Record(seconds: 16,
            () => Vector3.Dot(Camera.Main.Position - start, Vector3.Normalize(far - start)));
        // Each recorded value is the camera's distance from the start along the line to the far
        // end. The sign of its change gives -1 for inwards, 0 for rest and 1 for outwards, so the
        // 16 s must hold exactly one of each, in that order.
        var moves = outwards.Zip(outwards.Skip(1), (before, after) => MathF.Sign(after - before)).Spans();
        Assert.Equal([-1, 0, 1], moves.Select(move => move.Look));
        Assert.Equal(2, moves[1].Frames / (float)Clock.FramesPerSecond, tolerance: 0.05);
        // A smallest value of zero means that the camera gets all the way back and does not go
        // past its start.
        Assert.Equal(0, outwards.Min(), tolerance: 0.01);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_head_lights_blink_off_and_on_at_the_vehicles_pace_for_as_long_as_the_menu_shows(bool afterARun)
    {
        using var game = afterARun ? TestGame.OnEmptyRoad().Choose("BttPause", "BttHome") : TestGame.InMenu();
        var vehicle = PurchasesManager.Instance.vehicles[ShopCharacter.Instance.carIndex].Vehicle.Require<Controller>();
        var lamp = vehicle.headLights[0];

        var blinks = game.Record(seconds: 12, () => lamp.ActiveSelf).WholeSpans();

        Assert.True(blinks.Count >= 6, $"{blinks.Count} whole blinks in 12 s");
        // Lit and dark spans have their own lengths, taken from the vehicle. A length need not be
        // a whole number of frames, so a span may be off by up to one and a half.
        Assert.All(blinks, blink => Assert.Equal(blink.Look ? vehicle.headLightsOn : vehicle.headLightsOff,
            blink.Frames / (float)Clock.FramesPerSecond, tolerance: 1.5 / Clock.FramesPerSecond));
    }

    [Fact]
    public void Another_vehicle_takes_over_between_two_runs_with_its_effects()
    {
        // The coins pay for the second vehicle, which is bought further down.
        using var game = TestGame.OnEmptyRoad(save: TestGame.TutorialDone().With("Coin", 5000)).Wait(1);
        var first = game.Player;

        game.Choose("BttPause", "BttHome", "BttPlayer").SlideCarousel(1).Choose("BttBuy", "BttGoBack");
        var second = PurchasesManager.Instance.vehicles[1].Vehicle;
        Assert.True(first.IsDestroyed);
        Assert.Equal(MainMenuSceneController.Instance.playerInitialPosition, second.Position);

        game.Press("BttPlay").UntilRunning().Wait(1);
        int Particles() => second.GetAllInTree<ParticleEmitter>().Sum(emitter => emitter.ParticleCount);
        // The count while cruising is the baseline, since the vehicle may give off particles
        // without nitro too.
        var cruising = Particles();
        game.Run.raceTapTurbo = 1;
        game.DoubleTap().Wait(1);

        Assert.Same(second, game.Player);
        Assert.True(Particles() > cruising + 5, $"{cruising} particles before the nitro and {Particles()} with it");
        // The camera must be behind the new vehicle at following distance, which fails if it still
        // keeps to the old one.
        Assert.InRange(second.Position.Z - Camera.Main!.Position.Z, 2, 12);
    }
}
