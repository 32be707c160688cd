/*
 * Checks the order in which patterns, tunnels, themes and tutorial steps are chosen, without
 * driving along a road. Next advances the race clock, asks for a building pattern and then for an
 * item pattern, and records the answers as a Floor; Drive repeats this for a span of race time.
 * Long spans let rules about spacing and order be checked on a whole sequence, mostly by comparing
 * neighbouring floors or by writing the floors as a string. The generator keeps its state between
 * calls, so each request depends on those before it.
 */
namespace LootLane.Tests;

/// <summary>Asks the shipped generator for floor after floor, on a race clock that the test moves.</summary>
public sealed class PatternChoiceTests : IDisposable
{
    private readonly TestGame _game = TestGame.InMenu();

    /// <summary>
    /// Counts the empty opening patterns as already given, so that Next gets past them from its
    /// first call.
    /// </summary>
    public PatternChoiceTests()
    {
        Track.ResetCounters();
        Track.nItemPatterns = Track.nEmptyPatterns;
        (Track.buildingPatternTheme, Track.numThemes) = ([], 3);
    }

    private static PatternSystem Track => PatternSystem.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_difficulty_follows_its_windows_and_easy_patterns_leave_and_return()
    {
        var floors = Drive(seconds: 400, secondsPerFloor: 0.5f);

        for (var window = 0; window < Track.difficultyTimeMin.Length; window++)
        {
            // The difficulty has to rise above `window` between that window's two times. The half
            // second added is the gap between floors in this drive.
            var reached = floors.First(floor => floor.Difficulty > window).Time;
            // Once a window has closed, the step comes with the next floor.
            Assert.InRange(reached, Track.difficultyTimeMin[window], Track.difficultyTimeMax[window] + 0.5f);
        }

        // Floors without items have a negative index and cannot be looked up in the difficulty
        // table. Tunnel floors are left out because their patterns are not drawn by difficulty.
        var drawn = floors.Where(floor => floor.Items >= 0 && floor.Tunnel is null).ToList();
        Assert.All(drawn, floor => Assert.True(Track.itemPatternDifficulty[floor.Items] <= floor.Difficulty));
        var easyTimes =
            drawn.Where(floor => Track.itemPatternDifficulty[floor.Items] == 0).Select(floor => floor.Time).ToList();
        Assert.DoesNotContain(easyTimes, time => time is > 45 and < 110);
        Assert.Contains(easyTimes, time => time > 120);
        Assert.Empty(drawn.Select(floor => floor.Items)
            .Intersect(Track.tutorialPattern.Select(step => step.itemPattern)));
    }

    [Fact]
    public void Tunnels_are_whole_and_every_change_of_theme_hides_in_one()
    {
        List<float> changes = [];
        Track.OnThemeChanged += () => changes.Add(_game.Run.raceTime);

        var floors = Drive(seconds: 3000);

        // Writes each floor as one character, indexed by the kind of tunnel piece: '<' for an
        // entrance, '=' for a middle, '>' for an exit and '.' for open road.
        var pieces =
            string.Concat(floors.Select(floor => floor.Tunnel is { } kind ? "<=>"[(int)kind.TypeOfBuilding] : '.'));
        // Each entrance must lead through middles to an exit. Only the last tunnel may be
        // unfinished, since the drive can stop inside it: "..<==>.<=" passes and "..<=." fails.
        Assert.Matches("^([.]|<=*>)+(<=*)?$", pieces);
        Assert.Equal(9, floors.Select(floor => floor.Tunnel).OfType<TunnelType>().Distinct().Count());
        var entered = 0f;
        foreach (var floor in floors)
        {
            if (floor.Tunnel?.TypeOfBuilding == TunnelType.BuildingType.Entrance) entered = floor.Time;
            if (floor.Tunnel?.TypeOfBuilding != TunnelType.BuildingType.Exit) continue;
            // Floors come 2 seconds apart, so an exit can fall due just after one floor and appear
            // only with the next.
            Assert.InRange(floor.Time - entered, Track.tunnelTimeMin, Track.tunnelTimeMax + 2);
        }
        Assert.All(changes.Zip(changes.Skip(1)), pair => Assert.True(pair.Second - pair.First > Track.themeMinTime));
        foreach (var (before, floor) in floors.Zip(floors.Skip(1)))
        {
            if (floor.Theme != before.Theme)
            {
                Assert.Equal((TunnelType.BuildingType.Entrance, -1), (floor.Tunnel?.TypeOfBuilding, floor.Buildings));
            }
            // From an entrance or a middle piece, the next floor must keep the same lane type and
            // have no buildings.
            if (before.Tunnel is null or { TypeOfBuilding: TunnelType.BuildingType.Exit }) continue;
            Assert.Equal((before.Tunnel.TypeOfLane, -1), (floor.Tunnel?.TypeOfLane, floor.Buildings));
        }
    }

    [Fact]
    public void Crossroads_are_empty_and_spaced_and_multi_step_patterns_run_in_order()
    {
        var floors = Drive(seconds: 3000);

        var crossroads = floors.FindAll(floor => Track.patternCrossIndex.Contains(floor.Buildings));
        Assert.True(crossroads[0].Time > 15);
        Assert.All(crossroads, floor => Assert.Equal(-1, floor.Items));
        Assert.All(crossroads.Zip(crossroads.Skip(1)), pair => Assert.True(pair.Second.Time - pair.First.Time >= 5));
        foreach (var steps in Track.multiplePatterns.Select(multiple => multiple.patterns))
        {
            // Gives the steps of one pattern the digits 1 and up, and 0 to floors that are not
            // part of it, because IndexOf returns -1 for those.
            var order = string.Concat(floors.Select(floor => Array.IndexOf(steps, floor.Items) + 1));
            var whole = string.Concat(Enumerable.Range(1, steps.Length));
            Assert.Contains(whole, order);
            // With the complete runs removed, only zeros and a run cut short by the end of the
            // drive may remain. "0012301" leaves "0001" and passes; a skipped step, as in "0130",
            // fails.
            Assert.Matches("^0*(12?)?$", order.Replace(whole, ""));
        }
    }

    [Fact]
    public void A_continue_inside_a_tunnel_returns_to_the_old_theme()
    {
        while (Track.theme == 0) Next(1);

        // The theme changes at a tunnel's entrance, so the loop above stops inside the tunnel. A
        // continue there has to undo the change and drop the unfinished tunnel.
        Track.ResetCountersSaveMe();

        Assert.Equal((0, false), (Track.theme, Track.IsMakingComplexPattern));
    }

    [Fact]
    public void Tunnel_themes_never_follow_each_other_and_a_continue_leaves_them()
    {
        (Track.tunnelWithTheme, Track.tunnelTheme) = (true, [1, 2]);
        // Themes 1 and 2 are both tunnel themes, so each change must have theme 0 on one side.
        Track.OnThemeChanged += () => Assert.True(Track.theme == 0 || Track.lastTheme == 0);
        Drive(seconds: 600);
        while (Track.theme == 0 || Track.makeTunnel) Next(1);

        // The loop above also waits for makeTunnel to clear, so here the continue comes after the
        // tunnel has been built, with its theme still in force.
        Track.ResetCountersSaveMe();

        Assert.Equal(0, Track.theme);
    }

    [Fact]
    public void The_theme_clock_waits_while_the_player_is_not_running()
    {
        _game.Wait(2);

        // The game is in the menu, and themeTime takes up exactly the two seconds waited.
        Assert.Equal(2, Track.themeTime, tolerance: 0.01);
    }

    [Fact]
    public void Without_items_or_without_an_allowed_pattern_the_answers_are_fixed()
    {
        Track.itemPatternDifficulty = [];
        // An empty difficulty table leaves no pattern to choose from, and 11 is the fixed answer.
        // With items switched off it is 152, and the theme stays at 0.
        Assert.Equal(11, Next(1).Items);

        Track.shouldInstantiateItems = false;
        Assert.All(Drive(seconds: 200), floor => Assert.Equal((152, 0), (floor.Items, floor.Theme)));
    }

    [Fact]
    public void The_tutorial_holds_a_step_until_its_lesson_is_learned_and_then_delays_the_difficulty()
    {
        _game.Run.tutorial = true;

        // The calls build on one another. Lesson 2 allows the steps up to "police", which is then
        // repeated; the next call goes on to "shield" because the lesson has moved to 3.
        Assert.Equal("left right police police", Lay(4, lesson: 2));
        Assert.Equal("shield! shield shield", Lay(3, lesson: 3));
        Assert.Equal("smash! nitro nitro", Lay(3, lesson: 4));
        Assert.Equal("coins!", Lay(1, lesson: 5));

        int[] Schedule() =>
        [
            .. Track.difficultyTimeMin, .. Track.difficultyTimeMax, Track.difficultyIniDuration,
            Track.difficultyIniReappear,
        ];
        // Copied into an array now, so that TutorialDone cannot change the values compared later.
        var before = Schedule();
        _game.Run.raceTime = 60.9f;
        Track.TutorialDone();
        Assert.Equal(0, Track.difficulty);
        // The clock stands at 60.9 but the schedule moves by 60, so only whole seconds are added.
        Assert.Equal(before.Select(time => time + 60), Schedule());

        // Lays floors with the lesson held fixed and clears showItemPatternFaster before each one,
        // so a "!" marks a step for which the generator itself asked for hurry.
        string Lay(int floors, int lesson) => string.Join(' ', Enumerable.Range(0, floors).Select(_ =>
        {
            (_game.Run.tutorialStep, Track.showItemPatternFaster) = (lesson, false);
            var name = RoadData.Shipped.ItemPatterns[Next(5).Items].Name["learn-".Length..];
            return Track.showItemPatternFaster ? $"{name}!" : name;
        }));
    }

    /// <summary>
    /// Runs at once, as the list is filled before returning: 400 seconds at 0.5 per floor make 800
    /// calls to Next. The clock goes on from wherever it stood.
    /// </summary>
    private List<Floor> Drive(float seconds, float secondsPerFloor = 2) =>
        [.. Enumerable.Range(0, (int)(seconds / secondsPerFloor)).Select(_ => Next(secondsPerFloor))];

    private Floor Next(float afterSeconds)
    {
        _game.Run.raceTime += afterSeconds;
        // The building pattern is stored before items are requested because the item choice has to
        // suit it: a crossroad gets -1.
        Track.randomBuilding = Track.selectNextBuildingPattern(isInitialFloor: false);
        var items = Track.getItemPattern(isInitialFloor: false);
        // For items outside a tunnel nothing matches, and the default pair has a null key, which
        // marks open road.
        var tunnel = Track.tunnelPatternIndexesByTunnelType.FirstOrDefault(kind => kind.Value.Contains(items)).Key;
        return new Floor(_game.Run.raceTime, Track.randomBuilding, items, tunnel, Track.theme, Track.difficulty);
    }

    private sealed record Floor(float Time, int Buildings, int Items, TunnelType? Tunnel, int Theme, int Difficulty);
}
