/*
 * Exercises the sound manager on an empty stage, with two music tracks, a gameplay effect and a
 * menu effect whose sources hold silence. Tests give an order, let stage time run, and then read
 * either the entries' own state or Heard, which shows what reaches the listener. The last tests
 * use the same stage for a siren's alternating lights and for the music switch. Nearly all call
 * Run before acting, since the first frames start the main music without a Play call.
 */
using LootLane.Game.Audio;
using Kind = LootLane.Game.Audio.Type;

namespace LootLane.Tests;

public sealed class SoundManagerTests : EmptyStage
{
    private readonly SoundManager _sounds;
    private readonly Audio _main, _boss, _nitro, _click;

    public SoundManagerTests()
    {
        // The volumes all differ, so a measured level also tells which entry is sounding.
        _main = Entry("MainMusic", Kind.Music, 0.2f);
        _boss = Entry("BossMusic", Kind.Music, 0.3f);
        _nitro = Entry("Nitro", Kind.Gameplay, 0.8f);
        _click = Entry("BuyClick", Kind.Menu, 1);
        _sounds = Put(new SoundManager { audioLibrary = new AudioLibrary(_main, _boss, _nitro, _click) });
    }

    [Fact]
    public void An_effect_carries_on_unless_forced_while_music_starts_again()
    {
        _sounds.Play("Nitro");
        _sounds.Play("BuyClick");
        Run(1);

        _sounds.Play("Nitro");
        _sounds.ForcePlay("BuyClick");
        _sounds.Play("MainMusic");
        _sounds.Play("No such sound");

        // The nitro was already sounding and keeps its 1 second; the forced click and the music
        // are back at 0. The unknown name must pass without an exception.
        Assert.Equal([1, 0, 0], new[] { _nitro, _click, _main }.Select(entry => MathF.Round(entry.source.Seconds, 2)));
    }

    [Fact]
    public void A_change_of_music_cross_fades()
    {
        Run();
        _sounds.ChangeMusicTo("BossMusic", 1);

        Run(0.5f);
        // Halfway through the one-second fade each track is at half its own volume: 0.2 falls to
        // 0.1 while 0.3 has risen to 0.15.
        Assert.Equal(0.1, _main.Volume, 0.01);
        Assert.Equal(0.15, _boss.Volume, 0.01);

        Run(0.6f);
        // The old track gets its 0.2 back once it has stopped, so a later start is not silent.
        Assert.Equal((false, 0.2f, 0.3f), (_main.IsPlaying, _main.Volume, _boss.Volume));
    }

    [Fact]
    public void A_nitro_fired_during_the_last_ones_fade_is_not_cut_off()
    {
        Run();
        _sounds.Play("Nitro");
        _sounds.FadeOut("Nitro", 0.5f);
        Run(0.3f);

        // The fade still has 0.2 seconds to go. Unless this Play cancels it, the effect would be
        // stopped within the next second.
        _sounds.Play("Nitro");
        Run(1);

        Assert.Equal((true, 0.8f), (_nitro.IsPlaying, _nitro.Volume));
    }

    [Fact]
    public void Whatever_interrupts_a_change_of_music_one_track_is_left_playing()
    {
        Run();
        // The fixed seed repeats the same sequence of orders, so a failing round can be
        // reproduced.
        var random = new RandomStream(7);
        var paused = false;
        for (var round = 0; round < 300; round++)
        {
            for (var step = 0; step < 4; step++)
            {
                // A draw of 0 goes home in either state. While paused, other draws resume;
                // otherwise 1 pauses and the rest change the music.
                switch (random.Range(0, 3), paused)
                {
                    case (0, _): _sounds.BackToHome(); paused = false; break;
                    case (_, true): _sounds.StopPauseMusic(); paused = false; break;
                    case (1, _): _sounds.PlayPauseMusic(); paused = true; break;
                    default: _sounds.ChangeMusicTo(random.Pick(["MainMusic", "BossMusic"]), 1); break;
                }

                Run(random.Pick([0, 0.1f, 0.5f]));
            }

            // This outlasts the one-second fade, so a second voice still heard here is a leftover
            // and not a fade in progress.
            Run(1.1f);
            var track = paused ? _main : _sounds.GetAudioWithName(_sounds.currentMusicName)!;
            var voice = Assert.Single(Heard);
            Assert.Same(track.source.Clip, voice.Clip);
            // Pause music is the main track slowed to pitch 0.86 at gain 0.15; otherwise the
            // current track plays at its full volume.
            Assert.Equal(paused ? (0.86f, 0.15f) : (1, track.MaxVolume), (voice.Pitch, voice.Gain));
        }
    }

    [Fact]
    public void With_the_sound_off_nothing_is_heard_even_after_the_background()
    {
        GameData.SaveSound(false);
        Run();
        _sounds.PauseAllSounds();
        _sounds.ResumeAllSounds();
        Run();
        Assert.Empty(Heard);

        _sounds.UnMute();
        Run();
        Assert.Equal(0.2f, Assert.Single(Heard).Gain);
    }

    [Fact]
    public void Suspending_a_run_pauses_only_its_own_sounds()
    {
        Run();
        _sounds.Play("Nitro");
        _sounds.Play("BuyClick");

        _sounds.PauseGameplaySounds();

        Assert.Equal((false, true, true), (_nitro.IsPlaying, _click.IsPlaying, _main.IsPlaying));
    }

    [Fact]
    public void A_siren_put_away_during_its_wait_still_flashes_blue_and_red_in_turn()
    {
        var prop = new SceneObject("Prop");
        var siren = prop.Add(new PoliceSiren
        {
            blueLight = Effect.AddFlare(prop, default, 0, 1),
            redLight = Effect.AddFlare(prop, default, 0, 1),
        });
        Scene.Add(prop);
        Run();
        prop.SetActive(false);
        prop.SetActive(true);

        var lit = "";
        for (var frame = 0; frame < 120; frame++)
        {
            Run();
            var now = (siren.blueFlare.Brightness > 0.5f ? "B" : "") + (siren.redFlare.Brightness > 0.5f ? "R" : "");
            // Repeated frames collapse and dark ones add nothing, because any string ends with an
            // empty one: blue, blue, dark, red, blue gives "BRB".
            if (!lit.EndsWith(now)) lit += now;
        }

        Assert.StartsWith("BRB", lit);
    }

    [Fact]
    public void The_music_switch_starts_on_and_follows_its_preference()
    {
        var music = Put(new MusicManager { music_on = new SceneObject("On"), music_off = new SceneObject("Off") });
        Run();
        Assert.Equal((1, true, false), (AudioListener.Volume, music.music_on.ActiveSelf, music.music_off.ActiveSelf));

        music.setMusic(0);
        Run();
        Assert.Equal((0, false, true), (AudioListener.Volume, music.music_on.ActiveSelf, music.music_off.ActiveSelf));
    }

    private static Audio Entry(string name, Kind kind, float volume) =>
        new(kind, Put(new AudioSource(Silence(4)) { Volume = volume, Loops = kind == Kind.Music })) { name = name };
}
