/*
 * Plays the game with Ears in place of the audio device and checks what would be heard.
 * Ears.Expect demands that the named sounds are silent beforehand and heard during the action, so
 * each step must leave the earlier sounds time to end. The first test runs through a whole session
 * in helper methods that share one game and depend on their order. The others check the music,
 * pausing, the sound switch and the return from the background.
 */
namespace LootLane.Tests;

public sealed class HeardInPlayTests
{
    private static readonly string[] Tracks = [SoundManager.MainMusic, SoundManager.BossMusic];

    private readonly Ears _ears = new();

    [Fact]
    public void Every_sound_is_heard_at_its_moment()
    {
        // The block closes the tutorial game before the next one opens. Both report to the same
        // _ears, so Ever adds up over the two.
        using (var pupil = TestGame.InTutorial(adjust: _ears.Attach))
        {
            _ears.Expect("Go", () =>
            {
                pupil.FollowHints();
                pupil.WaitFrames(2);
            });
        }

        var save = TestGame.TutorialDone().With("Impulse", 5).With("Nitro_0", 2);
        using var game = TestGame.OnEmptyRoad(save: save, adjust: _ears.Attach);
        // Night stays off until Storm asks for it; rain that had already begun would make its
        // Expect fail.
        SettingMaterial.Instance.dayNight = false;
        Getaway(game);
        Loot(game);
        Hazards(game);
        Boss(game);
        EndOfTheRun(game);
        Storm(game);

        // A cue added to SoundBank fails here until some step above makes it heard.
        Assert.Empty(SoundBank.All.Select(cue => cue.Name).Except(_ears.Ever));
    }

    [Fact]
    public void One_track_plays_after_any_order_of_boss_pause_resume_continue_and_home()
    {
        using var game = TestGame.OnEmptyRoad(save: TestGame.TutorialDone().With("Bill", 1000), adjust: _ears.Attach);
        // The fixed seed gives the same moves and waits on each run.
        var dice = new RandomStream(1);
        Action[] moves =
        [
            () => game.Press("BttPause").Press("BttResume").WaitUntil(() => !game.Attributes.pause),
            () => game.Press("BttPause").Press("BttHome").Wait(1.2f),
            () => game.CrashToOffer().Press("BttSaveMe").UntilRunning(),
            () => game.LookAway(TimeSpan.FromSeconds(5)).WaitUntil(() => !game.Attributes.pause),
        ];

        for (var round = 0; round < 16; round++)
        {
            // Going home ends the run, so the next round may have to start a new one.
            if (!game.Run.gameplay) game.StartRun();
            game.Attributes.ageless = true;
            // Rounds 0 to 5 and 8 to 13 bring on the boss unless it is already there; 6, 7, 14 and
            // 15 leave things as they are, so that the main music gets its turn.
            if (round % 8 < 6 && !BossManager.Instance.BossHasAppeared)
            {
                game.MakeBossDue().WaitUntil(() => _ears.Now.ContainsKey(SoundManager.BossMusic), seconds: 90);
            }

            game.Wait(dice.Range(0, 0.5f));
            dice.Pick(moves)();
            // Waits for about two seconds in which the wanted track does not change. A change
            // during play, as when the boss comes or goes, starts the count again, so that a
            // crossfade is not judged halfway.
            for (var settled = 0; settled < 2 * Clock.FramesPerSecond; settled++)
            {
                var wanted = SoundManager.Instance.currentMusicName;
                if (game.WaitFrames(1).Run.gameplay && wanted != SoundManager.Instance.currentMusicName) settled = 0;
            }

            // Fails if both tracks are audible as well as if neither is.
            var track = Assert.Single(Tracks, _ears.Now.ContainsKey);
            Assert.Equal((SoundManager.Instance.currentMusicName, 1), (track, _ears.Now[track].Pitch));
            Assert.InRange(_ears.Now[track].Gain, 0.19f, 0.22f);
            Assert.True(track == SoundManager.MainMusic || BossManager.Instance.BossHasAppeared);
        }
    }

    [Fact]
    public void A_pause_dims_the_music_and_leaves_the_road_sounding_and_the_sound_off_silences_all()
    {
        using var game = TestGame.OnEmptyRoad(adjust: _ears.Attach);
        game.Run.raceTapTurbo = 1;
        game.DoubleTap().WaitFrames(5);
        var nitro = _ears.Now["Nitro"];
        Assert.Contains("PoliceSiren", _ears.Now.Keys);

        game.Press("BttPause").Wait(3);
        var music = _ears.Now[SoundManager.MainMusic];
        Assert.Equal((0.15f, 0.86f), (music.Gain, music.Pitch));
        // Take is compared along with Gain to show that the nitro sound went on and was not
        // started afresh.
        Assert.Equal((nitro.Take, nitro.Gain), (_ears.Now["Nitro"].Take, _ears.Now["Nitro"].Gain));
        Assert.Contains("PoliceSiren", _ears.Now.Keys);

        game.Press("BttHome").Wait(2);
        Assert.Equal([SoundManager.MainMusic], _ears.Now.Keys);

        GameData.SaveSound(false);
        game.Relaunch();
        // Ever still holds the sounds from before the switch. It is used instead of Now because it
        // also keeps a sound that lasted a single frame.
        _ears.Ever.Clear();
        game.UntilLoaded().StartRun().Press("BttPause").Press("BttResume").Wait(5)
            .LookAway(TimeSpan.FromSeconds(5)).Wait(5);
        Assert.Empty(_ears.Ever);
    }

    [Fact]
    public void Coming_back_from_the_background_lets_go_on_only_the_sounds_that_leaving_cut_off()
    {
        using var game = TestGame.OnEmptyRoad(adjust: _ears.Attach);
        game.Run.raceTapTurbo = 1;
        game.DoubleTap().Wait(1.5f);
        var nitro = _ears.Now["Nitro"];

        // A sound that the game paused itself, and one that has ended, stay silent.
        SoundManager.Instance.Play("SaveMe");
        // Paused by the game before leaving, so coming back must not wake it.
        SoundManager.Instance.Pause("SaveMe");
        game.LookAway(TimeSpan.FromMinutes(1));

        Assert.Equal(nitro.Take, _ears.Now["Nitro"].Take);
        Assert.Empty(new[] { "SaveMe", "NitroStart" }.Intersect(_ears.Now.Keys));
        game.WaitUntil(() => !game.Attributes.pause).Wait(1);
        Assert.True(game.Vehicle.IsSprintActive() && _ears.Now.ContainsKey("Nitro"));

        // The countdown starts over after a trip away from it, and so does its sound.
        game.Press("BttPause").Press("BttResume").Wait(2);
        // Two seconds into the countdown its sound is at about 2; after the trip it must be back
        // near 0.
        Assert.InRange(_ears.Now["CountDown"].Seconds, 1.9, 2.1);
        game.LookAway(TimeSpan.FromMinutes(1));
        Assert.InRange(_ears.Now["CountDown"].Seconds, 0, 0.1);
    }

    private void Getaway(TestGame game)
    {
        // The game opens in a run already under way, so it goes home first to hear how a run
        // starts.
        game.Press("BttPause").Press("BttHome").Wait(2);
        _ears.Expect("Bank", () => game.Press("BttPlay").Wait(0.5f));
        _ears.Expect("InitSkid InitSkidBang", () => game.UntilRunning());
        _ears.Expect("UseItem",
            () => game.Press(game.Gui.showConsumiblesBtt).Choose("BttUseNitro", "BttCloseConsumables"));
        game.WaitUntil(() => Autopilot.IsDriving).AfterTheChase().Wait(4);
        _ears.Expect("CountDown", () => game.Press("BttPause").Press("BttResume").Wait(4));
        _ears.Expect("Swap", () => game.Swipe(Side.Left).Wait(1).Swipe(Side.Right).Wait(1));
        _ears.Expect("Nitro NitroStart", () => game.DoubleTap().WaitFrames(5));
        // The sprint has to be over before the steps that follow, and its sound with it.
        game.WaitUntil(() => !game.Vehicle.IsSprintActive()).Wait(1).AtSpeed(12);
        Assert.DoesNotContain("Nitro", _ears.Now.Keys);
    }

    private void Loot(TestGame game)
    {
        var run = game.Run;
        (run.raceTime, run.billOdds, run.collectOdds) = (200, 101, 101);
        DriveInto(game, "coin", "GetCoin");
        DriveInto(game, "bill", "GetBill");
        DriveInto(game, "token", "GetItem ThemeCollectable");
        // At 50 ahead there is time for the bag to fall and land before the player reaches it, so
        // all three sounds fit into one drive.
        DriveInto(game, "coinBag", "CoinsFalling CoinsFallingCrash GetCoinBag", ahead: 50);

        game.Place("ramp", ahead: 5);
        // The coin goes in at the player's own height while he is in the air; one on the road
        // would be passed over. The same wait then covers the landing.
        game.WaitUntil(() => game.Player.Position.Y > 0.6f).Place("coin", ahead: 0, height: game.Player.Position.Y);
        _ears.Expect("GetCoinPitch FallRamp", () => game.Wait(3));
    }

    private void Hazards(TestGame game)
    {
        DriveInto(game, "cone", "HitThrowObj");
        // The safe lands in the lane beside the player, who only drives past and is not hit.
        DriveInto(game, "fallingSafe", "ObstacleFalling ObstacleFallingCrash", ahead: 50, Lane.Left);

        game.Place("bus", Lane.Right, ahead: 0);
        _ears.Expect("Hit", () => game.Swipe(Side.Right).Wait(1));
        game.AfterTheChase().Wait(3);

        var police = game.SendPolice(EnemyManager.Instance.randomEnemies[0], Controller.Position.Right, ahead: 0);
        // Makes the time since the last advice as long as can be, so that no pause between two of
        // them holds this one back.
        SoundManager.Instance.Require<PoliceStopSoundController>().timeSinceLastStopSound = float.MaxValue;
        _ears.Expect("PoliceStopAdvice", () => game.WaitFrames(2));
        // The police car is put level with the player again, so that the swipe runs into its side.
        police.Owner.Position = police.Owner.Position.WithZ(game.Player.Position.Z);
        _ears.Expect("EnemyHit", () => game.Swipe(Side.Right).Wait(2));
    }

    private void Boss(TestGame game)
    {
        // The player must outlast the fight. The flag is cleared at the end, because EndOfTheRun
        // needs a crash that kills.
        game.Attributes.ageless = true;
        BomberBossBehaviour boss = null!;
        _ears.Expect("BossMusic", () => boss = game.FightBoss());
        _ears.Expect("ExplossiveBarrelHitGround Explossion",
            () => game.WaitUntil(() => _ears.Now.ContainsKey("Explossion")));
        // MainMusic is expected here, so it must have been silent during the fight; the ten
        // seconds leave time for it to return.
        _ears.Expect("FleeFromPlayer MainMusic", () => game.WaitUntil(() => boss.bossDefeated, seconds: 90).Wait(10));
        game.Attributes.ageless = false;
    }

    private void EndOfTheRun(TestGame game)
    {
        // The fight can end in any lane, and the bus has to stand in the player's. Lane counts in
        // half widths: an X of one lane width gives 2.
        var lane = (Lane)MathF.Round(2 * game.Player.Position.X / Lanes.Width);
        _ears.Expect("Horn HitDead", () =>
        {
            game.Place("bus", lane, ahead: 30);
            game.WaitUntil(() => game.Attributes.life <= 0).WaitFrames(1);
        });
        _ears.Expect("SaveMe", () => game.WaitUntil(game.Gui.IsPanelSaveMe).Wait(1));
        _ears.Expect("BuyClick", () => game.Press("BttSaveMe").UntilRunning().Wait(1));

        // One box is needed for the reward panel that is waited for below.
        game.Run.magicBoxCount = 1;
        _ears.Expect("NewRecord", () => game.CrashToOffer().WaitUntil(game.Gui.IsPanelInfoRecord).Wait(3));
        game.Tap(Gestures.OpenRoad).WaitUntil(game.Gui.IsPanelReward).Wait(1);
        _ears.Expect("BoxOpen BoxReward", () => game.Press("Reward").Wait(1.5f));
        _ears.Expect("Score", () =>
        {
            // A varying number of panels may come before the score, so it taps on until that one
            // shows, at most 20 times.
            for (var taps = 0; taps < 20 && !game.Gui.IsPanelScore(); taps++) game.Tap(Gestures.OpenRoad).Wait(1);
        });
        game.Wait(3);
        Assert.DoesNotContain("Score", _ears.Now.Keys);
    }

    private void Storm(TestGame game)
    {
        game.Press("BttGoBack");
        // Setting nightTime to the present makes night due now rather than later in the run.
        var look = SettingMaterial.Instance;
        (look.dayNight, look.nightTime) = (true, Clock.Time);
        _ears.Expect("Rain Thunder", () => game.WaitUntil(look.IsNight).Wait(3));
    }

    private void DriveInto(TestGame game, string item, string sounds, float ahead = 5, Lane lane = Lane.Middle) =>
        _ears.Expect(sounds, () =>
        {
            // The place is read once, when the item is laid, so the goal stays fixed even if the
            // item moves or is taken. The two seconds after it catch sounds that come late.
            var place = game.Place(item, lane, ahead).Position.Z;
            game.WaitUntil(() => game.Player.Position.Z > place).Wait(2);
        });
}
