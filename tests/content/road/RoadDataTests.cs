/*
 * Checks that RoadData refuses faulty road files with a message that names the fault. Each case
 * edits its own scratch data and only then calls Load, whose RoadData constructor reads the folder
 * and throws. xUnit builds a new instance of the class for each case, so no edit reaches another
 * one.
 */
namespace LootLane.Tests;

public sealed class RoadDataTests : IDisposable
{
    private readonly ScratchData _data = new();

    // Templates are only ever built inside a game.
    private readonly GameDriver _game = new();

    /// <summary>
    /// The second and fourth arguments are regular expressions, hence the escaped ^ and the \z that
    /// appends to the end of a file. Some cases break a rule by a single step: one more row makes
    /// the zigzag 32 rows long, which is refused.
    /// </summary>
    [Theory]
    [InlineData("road.yaml", "X: taxi", "X: tank",
        @"items/0-gentle.txt:\d+: the pattern first-swerve names the unknown template tank")]
    [InlineData("road.yaml", "  X: taxi\n", "", @"0-gentle.txt:\d+: .* has X, which is not in the legend")]
    [InlineData("items/4-manhunt.txt", "zigzag   difficulty 4", "zigzag difficulty 5",
        @"4-manhunt.txt:\d+: the pattern zigzag has difficulty 5")]
    [InlineData("items/4-manhunt.txt", "zigzag   difficulty 4", "zigzag difficulty 4\n. . . . .", "zigzag has 32 rows")]
    [InlineData("items/4-manhunt.txt", "zigzag   difficulty 4", "zigzag difficulty 4\n. .",
        "zigzag has a row of 2 cells")]
    [InlineData("items/4-manhunt.txt", "zigzag   ", "slalom ", "slalom has the name of an earlier one")]
    [InlineData("items/4-manhunt.txt", @"\^1.7", "^high", @"bad height in .\^high")]
    [InlineData("items/tunnels.txt", "tunnelCorridor2R", "tunnelCorridor",
        "road/items: no pattern holds a TwoLanesRightCorridor")]
    [InlineData("streets/0-downtown.txt", @"\z", "\n\nodd\nCastle .\n. .\n. .\n. .\n. .\n. .\n. .\n. .",
        "0-downtown.txt.* odd .* Castle")]
    [InlineData("road.yaml", "fallback: .*", "fallback: nowhere", "road.yaml: there is no pattern named nowhere")]
    [InlineData("road.yaml", "from: 70, to: 90", "from: 70, to: 60",
        "road.yaml: difficultyWindows: the window from 70")]
    [InlineData("road.yaml", "step: 7,", "step: 8,", "road.yaml: tutorial: the repeat of step 8")]
    [InlineData("road.yaml", "step: 5,", "step: 4,", "road.yaml: tutorial: the repeat of step 4")]
    [InlineData("road.yaml", "(?s)crossStops:.*", "crossStops: []", "road.yaml: crossStops: the table is empty")]
    [InlineData("road.yaml", "(?s)crossStops:.*", "crossStops: [[0, 1], [2, 2]]", "road.yaml: crossStops: entry 2")]
    public void A_bad_entry_is_refused_and_named(string file, string good, string bad, string message)
    {
        Edit(file, good, bad);

        // Assert.Throws accepts exactly DataException, so a parser or index error that slips
        // through fails the test.
        Assert.Matches(message, Assert.Throws<DataException>(Load).Message);
    }

    [Fact]
    public void Only_tunnel_themes_are_refused()
    {
        // Lists each theme index, such as "0, 1, 2" for three themes, so that none is left for a
        // street outside tunnels.
        var themes = string.Join(", ", Enumerable.Range(0, Streets.Themes.Count));
        Edit("road.yaml", @"withTheme: false\s+themes: \[\]", $"withTheme: true\n  themes: [{themes}]");

        Assert.Contains("every theme is a tunnel theme", Assert.Throws<DataException>(Load).Message);
    }

    [Fact]
    public void Too_few_patterns_for_the_fallback_are_refused()
    {
        // GetFiles returns a finished array, so deleting inside the loop does not disturb it. The
        // tutorial patterns stay, and the load fails for want of patterns, not of files.
        foreach (var file in Directory.GetFiles(_data.PathOf("road/items"))
            .Where(file => !file.EndsWith("tutorial.txt")))
        {
            File.Delete(file);
        }

        Assert.Contains("pattern 11", Assert.Throws<DataException>(Load).Message);
    }

    /// <summary>
    /// Nothing is edited here: the data as it stands must put coin-snake at the index by which
    /// PatternSystem knows its fallback.
    /// </summary>
    [Fact]
    public void The_named_fallback_takes_the_generators_fallback_place() =>
        Assert.Equal(PatternSystem.FallbackPatternIndex, Load().IndexOf("coin-snake"));

    /// <summary>
    /// Runs after each case and releases in the reverse order of the field initialisers.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        _data.Dispose();
    }

    private void Edit(string file, string pattern, string replacement) =>
        _data.Edit($"road/{file}", pattern, replacement);

    private RoadData Load() => new(_data.Folder, RoadItems.All, Streets.Buildings);
}
