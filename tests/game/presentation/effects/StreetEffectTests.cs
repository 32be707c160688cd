/*
 * Places a component into a game, sets the distance, odds or light it depends on, and checks its
 * reaction after some frames. Most positions are counted from the player's Z, because the player
 * is already moving along the road. Scene objects are added only once a game exists, since the
 * game provides the scene and the clock that drive them.
 */
using LootLane.Game.Audio;

namespace LootLane.Tests;

/// <summary>The small components that need a run around them.</summary>
public sealed class StreetEffectTests
{
    [Theory]
    [InlineData(20, 1, true)]
    [InlineData(20, 0, false)]
    [InlineData(-1, 1, false)]
    [InlineData(200, 1, false)]
    public void A_firework_goes_off_only_close_ahead_and_by_its_odds(float ahead, float odds, bool bursts)
    {
        using var game = TestGame.OnEmptyRoad();
        var firework = Scene.Add(StreetEffects.Firework()).Require<FireWork>();
        (firework.Position, firework.launchingOdds) = (new Vector3(4, 0, game.Player.Position.Z + ahead), odds);
        // In this one frame the firework meets the odds of its row. They are then raised to 1, so
        // the row with odds 0 stays dark only if the draw is made once and not repeated.
        game.WaitFrames(1);

        firework.launchingOdds = 1;
        game.Wait(2.2f);

        Assert.Equal(bursts, firework.explossion.ParticleCount > 0);
    }

    [Theory]
    [InlineData(0, 10, true)]
    [InlineData(0, 40, false)]
    [InlineData(-5.8f, 10, false)]
    public void A_wheel_turns_only_near_the_player(float x, float ahead, bool turns)
    {
        using var game = TestGame.OnEmptyRoad();
        var wheel = Scene.Add(new SceneObject("Wheel")).Add(new WheelRotation());
        wheel.Position = new Vector3(x, 0, game.Player.Position.Z + ahead);

        wheel.EnableRotation(1);
        game.WaitFrames(4);

        // Four frames bring two steps of 0.07 of a turn: 2 × 0.07 × 360 = 50.4 degrees.
        Assert.Equal(turns ? 2 * 0.07 * 360 : 0, wheel.Owner.LocalEuler.X, 0.1);
    }

    [Fact]
    public void A_props_animations_stand_still_in_a_pause_even_if_it_was_made_before_the_run()
    {
        using var game = new GameDriver(adjust: platform => platform with { Storage = TestGame.TutorialDone() });
        var clip = new AnimationClip("Idle", 1, loops: true);
        // The prop is made before the play scene loads and would be lost in the change without
        // this flag.
        var prop = new SceneObject("Prop") { SurvivesSceneChange = true };
        var animator = prop.Add(new Animator(new AnimatorGraph().State("Idle", clip)));
        var clips = prop.Add(new ClipPlayer(clip) { PlaysAutomatically = true });
        Scene.Add(prop.With(new PauseAnimator(), new PauseAnimation()));
        game.WaitUntil(() => Scene.Name == PlayScene.Name, seconds: 60).WaitFrames(2);
        GUIController.Instance.Play();
        game.WaitUntil(() => GameController.Instance.PlayerIsRunning());

        GameAttribute.Instance.Pause();
        // The two kinds of animation are held differently: the animator gets speed 0, the clip
        // player stops playing.
        Assert.Equal((0, false), (animator.Speed, clips.IsPlaying));

        GameAttribute.Instance.Resume();
        Assert.Equal((1, true), (animator.Speed, clips.IsPlaying));
    }

    [Fact]
    public void A_props_own_pace_doubles_in_a_run_and_again_at_night()
    {
        using var game = TestGame.InMenu();
        var prop = Scene.Add(new SceneObject("Prop"));
        var animator = prop.Add(new Animator(new AnimatorGraph().State("Idle", new AnimationClip("Idle", 1))));
        var pace = prop.Add(new RandomSpeedAnimator());

        var inMenu = Factor();
        game.StartRun();
        var inRun = Factor();
        // The lowest brightness makes it night at once, without waiting for the day to pass.
        SettingMaterial.Instance.brightness = SettingMaterial.Instance.brightnessMin;

        Assert.Equal((0.5f, 1, 2), (inMenu, inRun, Factor()));

        // The prop's own speed is divided out, so only the factor for menu, run or night is left.
        // Two frames pass first, to let the component react to the new state.
        float Factor()
        {
            game.WaitFrames(2);
            return animator.Speed / pace.speed;
        }
    }

    [Fact]
    public void The_police_call_out_as_soon_as_one_comes_near_after_the_quiet_time()
    {
        using var game = TestGame.OnEmptyRoad(police: true);
        var source = Scene.Add(new SceneObject("Call")).Add(new AudioSource(new AudioClip(1, () => [])));
        var call = new Audio(Game.Audio.Type.Gameplay, source) { name = "PoliceStopAdvice" };
        // The library holds nothing but this call, so the police can be heard through this source
        // alone.
        SoundManager.Instance.audioLibrary = new AudioLibrary(call);
        var warning = SoundManager.Instance.Require<PoliceStopSoundController>();
        warning.minimunTimeBetweenStopSounds = 1;

        game.WaitUntil(() => source.IsPlaying, seconds: 60);

        // The extra unit allows for movement between the choice of the car and this check.
        var farthestZ = game.Player.Position.Z + warning.maximunDistanceToPlayer + 1;
        Assert.Contains(game.Run.GetActiveEnemies(), car => car.Owner.Position.Z <= farthestZ);
        // Exactly zero, because the wait ends in the very frame in which the call starts and the
        // timer is reset.
        Assert.Equal(0, warning.timeSinceLastStopSound);
    }
}
