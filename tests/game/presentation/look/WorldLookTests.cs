/*
 * Follows the sky, fog, light, storm and bend of the road through the day, tunnels, pauses and
 * changes of screen. SettingMaterial runs the cycle and its result is read from
 * Atmosphere.Current, so most tests change the first and check the second. UntilNight shortens the
 * way to the night, Listen swaps in a sound whose playing can be watched, and AssertFog compares
 * the fog with a theme's sky colour. These instances belong to the running game, which must
 * therefore be built before they are used.
 */
using LootLane.Game.Audio;

namespace LootLane.Tests;

public sealed class WorldLookTests
{
    /// <summary>
    /// 129 × 0.004 = 0.516, the amount taken from each channel of the fog colour in full night. The
    /// sky's blend reaches the same figure.
    /// </summary>
    private const float NightDarkening = 129 * 0.004f;

    private static SettingMaterial Look => SettingMaterial.Instance;

    private static Atmosphere Air => Atmosphere.Current;

    private static SkySelectorByTheme.SkySettings SkyOf(int theme) =>
        Look.Require<SkySelectorByTheme>().getSkySettingsForTheme(theme);

    [Fact]
    public void The_first_themes_sky_shows_although_the_road_loaded_before_the_scene()
    {
        using var game = TestGame.InMenu();

        Assert.All(Skybox.Faces, face => Assert.Same(SkyOf(0).skyboxTexture, Air.Skybox.GetTexture(face)));
        // There is no theme 99, so the default settings have to come back, not null.
        Assert.Same(Look.Require<SkySelectorByTheme>().defaultSkySettings, SkyOf(99));
    }

    [Fact]
    public void A_day_passes_through_dusk_a_stormy_night_and_dawn()
    {
        using var game = TestGame.InMenu();
        // The clip is longer than the night, so the rain can only fall silent by being stopped.
        var rain = Listen("Rain", seconds: 100);

        game.Wait(59.5f);
        Assert.Equal(2.78f, Air.Brightness);

        // The waits add up to 73.5 seconds here, in the night, to 101.5 at the next check, still
        // night, and to 116.5 at the last, when it is day again.
        game.Wait(14);
        Assert.Equal((true, true, true), (Look.IsNight(), game.Run.lightningParticles!.IsActive, rain.IsPlaying));
        Assert.Equal(0.516, Air.Skybox.Blend, 0.005);
        AssertFog(theme: 0, NightDarkening);

        game.Wait(28);
        Assert.True(Look.IsNight());

        game.Wait(15);
        Assert.Equal((false, false, false), (Look.IsNight(), game.Run.lightningParticles.IsActive, rain.IsPlaying));
        Assert.Equal(2.78, Air.Brightness, 0.011);
        AssertFog(theme: 0, darkening: 0);
    }

    [Fact]
    public void Thunder_and_lightning_come_together_at_their_seconds_of_the_storm()
    {
        using var game = TestGame.InMenu();
        var thunder = Listen("Thunder", seconds: 0.01f);
        // Keeps the 35 seconds watched below within a single night.
        Look.nightDuration = 100;
        UntilNight(game);

        List<int> flashes = [];
        var start = Clock.Time;
        for (var frame = 0; frame < 35 * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            // Only frames at full flash count, rounded to the second. A flash that stayed full for
            // two frames would put its second into the list twice.
            if (Air.Flash == 1) flashes.Add((int)MathF.Round(Clock.Time - start));
        }

        Assert.Equal([1, 11, 20, 22, 31], flashes);

        // With a long clip the thunder is still playing when the wait looks, so the flash can be
        // checked in the frame in which both begin.
        thunder.source.Clip = new AudioClip(100, () => []);
        game.WaitUntil(() => thunder.IsPlaying);
        Assert.Equal(1, Air.Flash);
    }

    // A strike lifts the light part of the way back towards the day's, and the fog, by night and at dusk alike.
    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void A_flash_of_lightning_lifts_the_light_towards_the_days(float darkness)
    {
        using var game = TestGame.InMenu();
        // Sets the light directly: 1 is full night, 0.5 halfway between day and night.
        Air.Brightness = Maths.Lerp(Air.DayBrightness, Air.NightBrightness, darkness);
        var (dark, darkFog) = (Air.Lighting, Air.VisibleFog);

        Air.Flash = 1;
        var (lit, litFog) = (Air.Lighting, Air.VisibleFog);
        Assert.InRange(litFog.R, darkFog.R + 0.01f, 1);

        // The fog goes a third of the way and a little more towards white.
        Assert.Equal(Color.Lerp(darkFog, Color.White, 0.35f), litFog);

        var day = Air.Day;
        foreach (var (from, to, most) in
                 new[] { (dark.Sunlit, lit.Sunlit, day.Sunlit), (dark.Shade, lit.Shade, day.Shade) })
        {
            // The flash has to be visible, at least 0.01 brighter, but must not go beyond the
            // light of day.
            Assert.InRange(to.R, from.R + 0.01f, most.R);
            Assert.InRange(to.G, from.G + 0.01f, most.G);
        }
    }

    [Fact]
    public void At_night_a_tunnel_changes_the_sky_and_the_fog_stays_as_dark_as_the_night()
    {
        using var game = TestGame.OnEmptyRoad();
        UntilNight(game);

        // Set before the entrance is placed, so that entering the tunnel takes up the sky of theme
        // 2.
        PatternSystem.Instance.theme = 2;
        game.Place("tunnelEntrance", ahead: 20);
        game.WaitUntil(() => game.Vehicle.isTunnel).Wait(2);
        Assert.Same(SkyOf(2).skyboxTexture, Air.Skybox.GetTexture(Skybox.Front));
        AssertFog(theme: 2, NightDarkening);

        game.CrashToOffer().WaitUntil(() => !game.Attributes.isPlaying);
        AssertFog(theme: 0, NightDarkening);

        // A time for the next nightfall is set again once the day is back, so this waits for the
        // end of the night.
        game.WaitUntil(() => Look.nightTime > 0, seconds: 60);
        AssertFog(theme: 0, darkening: 0);
    }

    [Fact]
    public void The_storm_waits_until_the_player_has_left_the_tunnel()
    {
        using var game = TestGame.OnEmptyRoad();
        var storm = game.Run.lightningParticles!;
        // Night falls while the player is in the tunnel, then the player leaves it and enters
        // another. UntilNight is needed in the first round only, as the night lasts through the
        // others.
        foreach (var inTunnel in new[] { true, false, true })
        {
            game.Vehicle.isTunnel = inTunnel;
            if (!Look.IsNight()) UntilNight(game);
            game.Wait(0.3f);
            Assert.Equal(!inTunnel, storm.IsActive);
        }
    }

    [Fact]
    public void A_pause_holds_the_bend_and_the_dusk_and_going_home_straightens_the_road()
    {
        using var game = TestGame.OnEmptyRoad();
        (Look.dir, Look.nightTime) = (2, Clock.Time);
        game.Wait(2);
        Assert.InRange(Air.Bend.X, 9, 11.5f);

        game.Attributes.Pause();
        // Bend and dusk are both under way here, so a pause that failed to hold either would
        // change the pair.
        var held = (Air.Bend, Air.Brightness);
        game.Wait(2);
        Assert.Equal(held, (Air.Bend, Air.Brightness));

        game.Gui.Home();
        game.Wait(2);
        // Only the sideways part of the bend goes back to zero; the rest stays as it was.
        Assert.Equal(held.Bend.WithX(0), Air.Bend);
    }

    // A step of the walk is 0.1 s, so a step after a write exactly 0.1 s has passed, which is not more.
    [Fact]
    public void The_bend_is_written_on_every_second_step_of_its_walk()
    {
        // In frames: two steps of 0.1 s at 60 frames per second.
        const int twoSteps = 12;
        using var game = TestGame.OnEmptyRoad();
        (Look.dir, Look.changeOffsetXOdds) = (2, 0);

        List<long> writes = [];
        for (var frame = 0; frame < 6 * Clock.FramesPerSecond; frame++)
        {
            // A changed updateTime is the sign that the bend was written in this step.
            var before = Look.updateTime;
            game.Step();
            if (Look.updateTime != before) writes.Add(Clock.Frame);
        }

        // 6 s with a write every 0.2 s makes 30, give or take one at the ends.
        Assert.InRange(writes.Count, 29, 31);
        Assert.All(writes.Zip(writes.Skip(1), (last, next) => next - last), gap => Assert.Equal(twoSteps, gap));
        Assert.Equal(Look.offset.X, Air.Bend.X, 0.5f);
    }

    [Fact]
    public void Screens_other_than_the_menu_and_the_run_see_daylight_at_night()
    {
        using var game = TestGame.InMenu();
        var rain = Listen("Rain", seconds: 100);
        UntilNight(game);
        Assert.Equal(1, Air.Darkness);

        game.Gui.OpenPanelPlayer();
        game.Wait(0.2f);

        Assert.Equal((0, false), (Air.Darkness, rain.IsPlaying));
    }

    [Fact]
    public void A_run_is_dark_again_after_a_screen_that_saw_daylight()
    {
        using var game = TestGame.OnEmptyRoad();
        UntilNight(game);

        // First way back into a run: the offer is accepted and the same run goes on.
        game.CrashToOffer().Wait(0.5f).Press("BttSaveMe").UntilRunning().Wait(0.3f);
        Assert.Equal(1, Air.Darkness);

        // Second way: the run ends, record and score are passed, and a new run starts from the
        // score panel, all in the same night.
        game.CrashToOffer().WaitUntil(game.Gui.IsPanelInfoRecord).Wait(1).Tap(Gestures.OpenRoad);
        game.WaitUntil(game.Gui.IsPanelScore).Wait(1).Press("BttPlay").Wait(0.5f);
        Assert.Equal((true, 1), (Look.IsNight(), Air.Darkness));
    }

    [Fact]
    public void A_vehicles_material_is_loaded_once_and_dropped_with_the_next_choice()
    {
        using var game = TestGame.InMenu();
        Resources.Register("Chrome", () => Material.Solid);

        Look.LoadTemporalMaterial("Chrome");
        // The second request for the same name must find the loaded material and add no other
        // entry.
        Look.LoadTemporalMaterial("Chrome");
        Assert.Single(Look.temporalMaterials);

        ShopCharacter.Instance.SelectCar(0);
        Assert.Empty(Look.temporalMaterials);
    }

    /// <summary>
    /// Each row replaces one text in a scratch copy of the table. The first two make a number
    /// negative and the refusal names the table; the third points to a picture that does not exist,
    /// and the refusal names that picture.
    /// </summary>
    [Theory]
    [InlineData("bendDistance: ", "bendDistance: -", "look.yaml")]
    [InlineData("fog: 0xFFD49A", "fog: -1", "look.yaml")]
    [InlineData("sky/night", "sky/missing", "sky/missing.svg")]
    public void A_wrong_look_table_is_refused_by_name(string good, string bad, string named)
    {
        using var data = new ScratchData().Edit("look.yaml", good, bad);

        Assert.Contains(named, data.RefusalOf(LookTable.Register));
    }

    private static void UntilNight(TestGame game)
    {
        // Nightfall is moved to the present moment. A dayTime above zero means that the return of
        // the day has been scheduled, which happens once it is night.
        Look.nightTime = Clock.Time;
        game.WaitUntil(() => Look.dayTime > 0);
    }

    /// <summary>
    /// Replaces the whole library, so only the sound asked for last can be heard; a second call in
    /// a test would silence the first.
    /// </summary>
    private static Audio Listen(string name, float seconds)
    {
        var source = Scene.Add(new SceneObject(name)).Add(new AudioSource(new AudioClip(seconds, () => [])));
        var entry = new Audio(Game.Audio.Type.Gameplay, source) { name = name };
        SoundManager.Instance.audioLibrary = new AudioLibrary(entry);
        return entry;
    }

    /// <summary>
    /// Takes the darkening off the theme's sky colour and allows a distance of 0.01 over the three
    /// channels together.
    /// </summary>
    private static void AssertFog(int theme, float darkening)
    {
        var (expected, fog) = (SkyOf(theme).skyColor.Shifted(-darkening), Air.FogColor);
        Assert.Equal(0, Vector3.Distance(new(expected.R, expected.G, expected.B), new(fog.R, fog.G, fog.B)), 0.01);
    }
}
