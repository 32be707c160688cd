using LootLane.Game.Purchases;

namespace LootLane.Tests;

public sealed class RunLifeTests
{
    [Fact]
    public void A_continue_keeps_the_score_and_the_earned_speed_and_starts_a_new_chase()
    {
        using var game = TestGame.OnEmptyRoad().AfterTheChase().Wait(20);
        game.Swipe(Side.Left).Place("van", Lane.Left);
        game.WaitUntil(() => game.Gui.IsPanelSaveMe());
        var (score, speed) = (game.Attributes.distance, game.Attributes.speed);
        Assert.True(game.Vehicle.PhysicsEnabled());
        Assert.Equal(0, game.Run.GetSaveMeCost());

        GUICallbacks.Instance.OnClickGPSaveMe();

        Assert.Equal(new Vector3(0, 0.1f, 14), game.Player.Position);
        Assert.Equal((score, 1, 2), (game.Attributes.distance, game.Attributes.sideHit, game.Run.GetSaveMeCost()));
        Assert.Equal(speed, game.Attributes.speed, 0.01f);
        Assert.False(game.Wait(0.15f).Vehicle.renderers[0].Enabled);
        game.Wait(9);
        Assert.All(game.Vehicle.renderers, renderer => Assert.True(renderer.Enabled));
        Assert.True(game.Run.enemyFollow!.running);
        Assert.Equal(14 + 9.15f * speed, game.Player.Position.Z, 0.5f);
    }

    [Fact]
    public void An_offer_left_alone_ends_the_run_and_saves_it_unless_its_countdown_is_frozen()
    {
        using var game = TestGame.OnEmptyRoad();
        game.Attributes.AddCoins(7);
        game.CrashToOffer().Run.PauseSaveMeCountDown();
        Assert.True(game.Wait(10).Attributes.isPlaying);

        game.Run.ResumeSaveMeCountDown();
        Assert.True(game.Wait(3).Attributes.isPlaying);
        Assert.False(game.Wait(0.2f).Attributes.isPlaying);

        game.Relaunch(killed: true);
        Assert.Equal((7, 1), (GameData.LoadCoin(), Preferences.GetInt("Races")));
    }

    [Fact]
    public void A_continue_granted_as_the_offer_runs_out_does_not_revive_the_finished_run()
    {
        using var game = TestGame.OnEmptyRoad().CrashToOffer();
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
            Assert.Null(game.Wait(1).Run.player);

            game.StartRun().Vehicle.Sprint(7, 5);
            game.Swipe(Side.Right).Wait(4);

            var vehicle = catalogue.vehicles[index];
            var camera = game.Run.cameraFol;
            Assert.Same(vehicle.Vehicle, game.Player);
            Assert.Same(game.Vehicle, CharacterParticlesPool.Instance.nitro.GetInParents<Controller>());
            Assert.True(game.Vehicle.particles!.IsNitroActive() && game.Vehicle.isGrounded);
            var distance = vehicle.cameraNearer ? camera.distanceSmall : camera.distanceDefault;
            Assert.Equal(distance, camera.Position.Z - game.Player.Position.Z, 0.01f);
        }
    }

    [Fact]
    public void The_camera_goes_from_the_menu_to_the_chase_without_a_cut_and_the_wheels_stay_on_the_road()
    {
        using var game = TestGame.InMenu().Wait(7);
        var camera = game.Run.cameraFol.Owner;
        var model = ShopCharacter.Instance.GetPlayer().Require<Controller>().model!;
        var (place, heading, velocity) = (camera.Position, camera.Rotation, Vector3.Zero);
        game.Stepped += () =>
        {
            Assert.InRange(Vector3.Distance(camera.Position - place, velocity), 0, 0.12f);
            Assert.InRange(Rotations.Angle(camera.Rotation, heading), 0, 2.5f);
            Assert.Equal(0, model.Position.Y, 0.001f);
            (velocity, place, heading) = (camera.Position - place, camera.Position, camera.Rotation);
        };

        game.StartRun().Wait(2);

        Assert.False(game.Run.cameraFol.start);
    }
}
