/*
 * Covers the way from the boot scene to the play scene, and the debug tools that watch a running
 * game. Tests record what they need through the Stepped and Logged events, which must be
 * subscribed before the frames of interest run. Components are looked up in the live scene, so
 * they are found only once their scene is loaded.
 */
namespace LootLane.Tests;

public sealed class BootTests
{
    /// <summary>
    /// Single makes the lookup an assertion as well: it throws when the scene holds no such
    /// component or more than one.
    /// </summary>
    private static T Find<T>() where T : class => Scene.Objects.Select(found => found.Get<T>()).OfType<T>().Single();

    private static TestGame InDebugMenu() => TestGame.InMenu(adjust: platform => platform with { Debug = true });

    [Fact]
    public void The_bar_fills_by_halves_and_the_play_scene_follows_without_debug_overlays()
    {
        using var game = new GameDriver().WaitUntil(() => Scene.Name == BootScene.Name);
        var bar = Find<GameLoader>().loadBar;
        List<(float Fill, bool PoolsReady)> frames = [];
        game.Stepped += () => frames.Add((bar.Value, PatternSystem.Instance.loadingComplete));

        game.WaitUntil(() => Scene.Name == PlayScene.Name);

        // Tuples sort by fill and then by readiness, false before true, so this fails if the bar
        // ever drops back.
        Assert.Equal(frames.Order(), frames);
        Assert.All(frames, frame => Assert.True(frame.PoolsReady ? frame.Fill >= 0.5f : frame.Fill <= 0.5f));
        Assert.True(frames[^1].Fill > 0.9f);
        Assert.Contains(frames, frame => frame is { PoolsReady: true, Fill: > 0.5f and < 0.65f });
        Assert.DoesNotContain(Scene.Objects, found => found is { IsActive: true, Name: "Debug" });
    }

    [Fact]
    public void The_debug_panel_changes_language_and_reloads_from_nothing_with_one_road()
    {
        using var game = InDebugMenu();
        var panel = Find<DebugController>();

        panel.ChangeLanguage();
        Assert.Equal(Localization.Chinese, panel.currentLanguageLabel.Text);
        panel.ChangeLanguage();
        Assert.Equal(Localization.English, Localization.Source.CurrentLanguage);

        panel.ConsumeBuys();
        game.WaitFrames(1).UntilLoaded().UntilRunning();
        Assert.True(game.Run.tutorial);
        // Find throws on a duplicate, so this also shows that the reload left a single
        // PatternSystem and that Instance points to it.
        Assert.Same(PatternSystem.Instance, Find<PatternSystem>());
    }

    [Fact]
    public void The_pattern_overlay_shows_the_oldest_two_of_the_last_four()
    {
        using var game = InDebugMenu();

        // Repeats count once, leaving 5, 6, 7, 8, 9. The last four are 6 to 9, and the oldest two
        // of those are 6 and 7.
        foreach (var pattern in (int[])[5, 5, 6, 7, 7, 8, 9])
        {
            PatternSystem.Instance.randomItem = pattern;
            game.Step();
        }

        Assert.Equal("Current Pattern: 6\nNextPattern: 7", Find<ItemPatternDisplay>().label.Text);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, false)]
    public void The_meter_counts_shown_frames_and_a_slow_machine_loses_decoration(int framesPerDrawing, bool isSmooth)
    {
        using var game = InDebugMenu();
        // With 3, two frames of three are marked as catching up, which leaves 60 / 3 = 20 shown a
        // second. With 1 the remainder is always 0, so none is marked.
        game.Stepped += () => Clock.IsCatchingUp = Clock.Frame % framesPerDrawing != 0;
        var decoration = Scene.Add(new SceneObject("Decoration"));

        // The switch is added after the meter has had time to count, and no frame runs before its
        // effect is checked.
        game.Wait(1.2f);
        Scene.Add(new SceneObject("Switch")
            .With(new DisableWhenUnderTargetFps { gameObjectsThatWillBeDisabled = [decoration] }));

        Assert.Equal(60f / framesPerDrawing, FrameRateController.Instance.CurrentFrameRate, tolerance: 2);
        Assert.Equal(isSmooth ? Color.Green : Color.Red, Find<FPSDisplay>().label.Color);
        Assert.Equal(isSmooth, decoration.IsActive);
    }

    [Fact]
    public void Marked_objects_switch_themselves_off_and_the_sprite_audit_lists_its_atlases()
    {
        using var game = TestGame.InMenu();
        List<string> log = [];
        game.Logged += (_, line) => log.Add(line);
        var root = Scene.Add(new SceneObject("Root").With(new DebugUIRoot()));
        SceneObject[] marked =
        [
            root.AddChild("Desktop only").With(new Sprite("Botones1/play"), new DisableOnAndroid()),
            root.AddChild("Testers only").With(new Sprite("icons/coin"), new HideOnProductionBuild()),
        ];

        game.Step();

        Assert.DoesNotContain(marked, hidden => hidden.IsActive);
        // The path is split at its slash into atlas and sprite, and the sprite under icons is not
        // listed.
        Assert.Equal([new string('+', 62), "Botones1 play", new string('+', 62)], log);
    }
}
