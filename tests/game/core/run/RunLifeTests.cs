/*
 * Follows a run across its breaks: the offer to continue after a crash, leaving for the menu,
 * changing vehicle and relaunching the game. The tests act through the same callbacks and menu
 * calls in sequence, because what matters is the state carried from one stage to the next. Where
 * saved data is in question, the game is relaunched first, so that values come from the save and
 * not from memory.
 */
using LootLane.Game.Purchases;

namespace LootLane.Tests;

public sealed class RunLifeTests
{
    [Fact]
    public void A_continue_keeps_the_score_and_the_earned_speed_and_starts_a_new_chase()
    {
        // The 20 s after the chase let the speed rise above its starting value, so that a reset at
        // the continue would show.
        using var game = TestGame.OnEmptyRoad().AfterTheChase().Wait(20);
        game.Swipe(Side.Left).Place("van", Lane.Left);
        game.WaitUntil(() => game.Gui.IsPanelSaveMe());
        var (score, speed) = (game.Attributes.distance, game.Attributes.speed);
        Assert.True(game.Vehicle.PhysicsEnabled());
        Assert.Equal(0, game.Run.GetSaveMeCost());

        GUICallbacks.Instance.OnClickGPSaveMe();

        Assert.Equal(new Vector3(0, 0.1f, 14), game.Player.Position);
        // The first continue costs 0, and using it raises the next price to 2.
        Assert.Equal((score, 1, 2), (game.Attributes.distance, game.Attributes.sideHit, game.Run.GetSaveMeCost()));
        Assert.Equal(speed, game.Attributes.speed, 0.01f);
        Assert.False(game.Wait(0.15f).Vehicle.renderers[0].Enabled);
        game.Wait(9);
        Assert.All(game.Vehicle.renderers, renderer => Assert.True(renderer.Enabled));
        Assert.True(game.Run.enemyFollow!.running);
        // The waits add up to 0.15 + 9 = 9.15 s from z = 14. The sum holds only if the earned
        // speed stays level throughout the new chase.
        Assert.Equal(14 + 9.15f * speed, game.Player.Position.Z, 0.5f);
    }

    [Fact]
    public void A_run_left_while_the_vehicle_flashes_starts_the_next_one_with_the_vehicle_shown()
    {
        using var game = TestGame.OnEmptyRoad();
        game.CrashToOffer();
        GUICallbacks.Instance.OnClickGPSaveMe();
        // This confirms that the renderer is off at the moment of leaving. Otherwise the final
        // check could pass without the flashing ever being interrupted.
        Assert.False(game.Wait(0.15f).Vehicle.renderers[0].Enabled);

        game.Gui.Pause();
        game.Gui.Home();
        var vehicle = game.Wait(1).StartRun().Vehicle;

        Assert.All(vehicle.renderers, renderer => Assert.True(renderer.Enabled));
    }

    [Fact]
    public void An_offer_left_alone_ends_the_run_and_saves_it_unless_its_countdown_is_frozen()
    {
        using var game = TestGame.OnEmptyRoad(save: TestGame.TutorialDone().With("Impulse", 3));
        game.Attributes.AddCoins(7);
        game.Run.raceTapTurbo = 2;
        game.CrashToOffer().Run.PauseSaveMeCountDown();
        Assert.True(game.Wait(10).Attributes.isPlaying);

        game.Run.ResumeSaveMeCountDown();
        // The ten frozen seconds do not count. After resuming, the offer lasts more than 3 s and
        // no more than 3.2 s.
        Assert.True(game.Wait(3).Attributes.isPlaying);
        Assert.False(game.Wait(0.2f).Attributes.isPlaying);

        game.Relaunch(killed: true);
        // The nitro charges that the run carried and did not spend go back to the stock.
        Assert.Equal((7, 1, 5), (GameData.LoadCoin(), Preferences.GetInt("Races"), GameData.LoadImpulses()));
    }

    [Fact]
    public void A_continue_granted_as_the_offer_runs_out_does_not_revive_the_finished_run()
    {
        using var game = TestGame.OnEmptyRoad().CrashToOffer();
        // The deadline is put one second into the past, and no frame runs before the video reports
        // completion, so the two meet in the order under test.
        game.Run.waitTimeSM = Clock.Time - 1;

        GUICallbacks.Instance.OnGPSaveMeVideoComplete();

        Assert.False(game.Wait(1).Attributes.isPlaying);
    }

    [Fact]
    public void Every_vehicle_can_be_changed_to_between_runs_and_gets_the_effects()
    {
        using var game = TestGame.OnEmptyRoad(police: true);
        var catalogue = PurchasesManager.Instance;
        for (var index = 1; index < catalogue.vehicles.Length; index++)
        {
            game.Gui.Pause();
            game.Gui.Home();
            catalogue.UnlockVehicle(index, false, true);
            ShopCharacter.Instance.SelectCar(index);
            // Selecting a car leaves the run without a player until StartRun supplies the new
            // vehicle.
            Assert.Null(game.Wait(1).Run.player);

            // The sprint has to outlast the four seconds of driving, because its nitro effect is
            // checked at the end.
            game.StartRun().Vehicle.Sprint(7, 5);
            game.Swipe(Side.Right).Wait(4);

            var vehicle = catalogue.vehicles[index];
            var camera = game.Run.cameraFol;
            Assert.Same(vehicle.Vehicle, game.Player);
            // The effects pool is shared between vehicles, so its nitro must now hang under the
            // current one and not under the one before.
            Assert.Same(game.Vehicle, CharacterParticlesPool.Instance.nitro.GetInParents<Controller>());
            Assert.True(game.Vehicle.particles!.IsNitroActive() && game.Vehicle.isGrounded);
            var distance = vehicle.cameraNearer ? camera.distanceSmall : camera.distanceDefault;
            Assert.Equal(distance, camera.Position.Z - game.Player.Position.Z, 0.01f);
        }
    }

    [Fact]
    public void Each_launch_before_the_first_play_is_finished_leaves_three_of_each_consumable()
    {
        using var game = TestGame.InTutorial();
        game.Run.GotImpulse(1);
        game.Run.GotShield(2);
        game.Run.GotFullMultiply(3);
        // Three different amounts on top of 3 give 4, 5 and 6, so a mix-up between the consumables
        // would show.
        Assert.Equal((4, 5, 6), Saved());

        game.Relaunch();
        game.UntilLoaded();

        // The relaunch sets the stock back to three and does not add three to what is left.
        Assert.Equal((3, 3, 3), Saved());

        static (int, int, int) Saved() =>
            (GameData.LoadImpulses(), GameData.LoadShields(), GameData.LoadFullMultiplys());
    }

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 2)]
    [InlineData(false, false, 2)]
    public void The_score_panel_restarts_the_interstitial_count_only_on_a_phone_with_ads(
        bool isPhone, bool noAds, int races)
    {
        using var game = TestGame.InMenu(adjust: platform => platform with { IsPhone = isPhone });
        game.Run.noAds = noAds;
        // This brings the count to 2, so a result of 1 means that the panel restarted it.
        AppEventHandler.UpdateAddRaces();

        // The panel's work is a routine that runs over frames, so its effect is read after a wait.
        game.Run.StartRoutine(game.Run.OnScorePanelOpened());
        game.Wait(0.6f);

        Assert.Equal(races, AppEventHandler.addRaces);
    }
}
