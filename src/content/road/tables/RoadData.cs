/*
 * Loads the table, the item patterns and the streets, checks them together, and converts the
 * result into the arrays that PatternSystem works with. Data flows one way: text files become
 * grids, grids become slots that refer to templates by number, and MakeGenerator hands over both
 * the slots and the templates behind those numbers. The constructor does all the reading, so later
 * calls only copy from what it stored. Patterns are known by name in the files and by index in the
 * generator, and IndexOf bridges the two.
 */
namespace LootLane.Content;

/// <summary>The road's design as read from data/road, from which the track generator is furnished.</summary>
public sealed partial class RoadData
{
    private readonly RoadTable _table;
    /// <summary>
    /// Both lists start with nothing used and gain templates while patterns are parsed, so Used is
    /// complete only after all reading is done.
    /// </summary>
    private readonly TemplateList _items, _buildings;
    private readonly List<ItemPattern> _itemPatterns = [];
    /// <summary>
    /// One entry for each street pattern, so a theme appears as many times as its file has
    /// patterns.
    /// </summary>
    private readonly List<(int Theme, PatternSystem.SetBuilding Slots)> _streets = [];

    /// <exception cref="DataException">A file is wrong, or would leave the generator without a choice.</exception>
    public RoadData(DataFolder data, IEnumerable<Template> items, IEnumerable<Template> buildings)
    {
        // Must come first, because parsing the item patterns needs the legend and the difficulty
        // windows.
        _table = data.ReadTable<RoadTable>(RoadTable.File);
        (_items, _buildings) = (new TemplateList(items), new TemplateList(buildings));
        ReadItemPatterns(data);
        ReadStreets(data);
        // Comes last, since the checks look across the table, the patterns and the streets at
        // once.
        Check();
    }

    /// <summary>The running game's road.</summary>
    public static RoadData Shipped => App.Shared<Loaded>().Road;

    /// <summary>In the generator's order.</summary>
    public IReadOnlyList<ItemPattern> ItemPatterns => _itemPatterns;

    /// <summary>The index of the item pattern of that name.</summary>
    public int IndexOf(string name) => _itemPatterns.FindIndex(pattern => pattern.Name == name) is >= 0 and var index
        ? index
        : throw RoadTable.Fault($"there is no pattern named {name}");

    /// <summary>
    /// Each call builds new arrays, so a caller that changes its stops leaves the table as it was
    /// read.
    /// </summary>
    public GameController.CrossStop[] CrossStops() =>
        [.. _table.CrossStops.Select(borders => new GameController.CrossStop { stop = [.. borders] })];

    /// <summary>
    /// Several arrays are parallel and must keep the same order: patternItem with
    /// itemPatternDifficulty, patternBuilding with buildingPatternTheme, and difficultyTimeMin with
    /// difficultyTimeMax. A slot with number n means entry n - 1 of item_Pref or building_Pref, so
    /// the Used lists must be passed in their own order.
    /// </summary>
    public PatternSystem MakeGenerator(Template floor, FloorMaterialSelector floorMaterials) => new()
    {
        floor_Pref = floor,
        floorMaterialSelector = floorMaterials,
        spawnObj_Pref = new Template("SpawnCheck", root => root.Add(new ColliderSpawnCheck())),
        item_Pref = [.. _items.Used],
        patternItem = [.. _itemPatterns.Select(pattern => pattern.Slots)],
        itemPatternDifficulty = [.. _itemPatterns.Select(pattern => pattern.Difficulty)],
        building_Pref = [.. _buildings.Used],
        patternBuilding = [.. _streets.Select(street => street.Slots)],
        buildingPatternTheme = [.. _streets.Select(street => street.Theme)],
        difficultyTimeMin = [.. _table.DifficultyWindows.Select(window => window.From)],
        difficultyTimeMax = [.. _table.DifficultyWindows.Select(window => window.To)],
        noTunnelTimeMin = _table.Tunnels.SecondsBetween,
        tunnelWithTheme = _table.Tunnels.WithTheme,
        tunnelTheme = [.. _table.Tunnels.Themes],
        multiplePatterns =
            [.. _table.MultiStep.Select(steps =>
                new PatternSystem.MultiplePattern { patterns = [.. steps.Select(IndexOf)] })],
        tutorialPattern =
            [.. _table.Tutorial.Steps.Select(step =>
                new PatternSystem.TutorialPattern { itemPattern = IndexOf(step) })],
        tutorialRepeatPattern =
        [
            .. _table.Tutorial.Repeats.Select(rule =>
                new PatternSystem.TutorialRepeatPattern { patternInd = rule.Step, stepInd = rule.UntilLesson }),
        ],
    };

    private void ReadItemPatterns(DataFolder data)
    {
        // The query is lazy: a file is read only when the loop reaches it, so a fault in an
        // earlier file is reported before a later one is opened.
        var grids = data.List("road/items", "*.txt")
            .SelectMany(file => Grid.ReadAll(data, file, PatternSystem.ItemSlots, RoadLane.OrderedPositions.Length));
        foreach (var grid in grids)
        {
            // IndexOf returns the first match, so a second pattern of the same name could not be
            // reached by name.
            if (_itemPatterns.Exists(known => known.Name == grid.Name))
            {
                throw grid.Fault("has the name of an earlier one");
            }

            // Count is the index that the next pattern would get, so the loop stops before a real
            // pattern takes the reserved one.
            if (_itemPatterns.Count == PatternSystem.emptyPatternIndex)
            {
                throw grid.Fault(
                    $"is one too many: number {PatternSystem.emptyPatternIndex} stands for an empty floor");
            }

            _itemPatterns.Add(ItemPattern.Parse(grid, _table, _items));
        }

        const int place = PatternSystem.FallbackPatternIndex;
        if (_itemPatterns.Count <= place)
        {
            throw RoadTable.Fault($"fallback: there are too few patterns to have a pattern {place}");
        }
        // Swaps the fallback into its fixed place, and the pattern that was there takes the
        // fallback's old index. If the place is 2 and the fallback was read as 5, they trade 2 and
        // 5; if it already lies at 2, nothing changes. Indices are final only after this, so none
        // may be stored earlier.
        var fallback = IndexOf(_table.Fallback);
        (_itemPatterns[place], _itemPatterns[fallback]) = (_itemPatterns[fallback], _itemPatterns[place]);
    }

    // Each file is a theme, numbered in the order of the files' names.
    private void ReadStreets(DataFolder data)
    {
        // Themes count from 0, so adding or renaming a file can shift the numbers that the table's
        // tunnel themes refer to.
        foreach (var (theme, file) in data.List("road/streets", "*.txt").Index())
        {
            var grids = Grid.ReadAll(data, file, PatternSystem.BuildingSlots, RoadSide.OrderedSides.Length);
            if (grids.Count == 0) throw new DataException(file, "the theme has no pattern");
            _streets.AddRange(grids.Select(grid => (theme, ParseStreet(grid))));
        }
    }

    /// <summary>
    /// Cells that name nothing are skipped and keep the slot's initial value; the others get the
    /// building's number, counted from 1.
    /// </summary>
    private PatternSystem.SetBuilding ParseStreet(Grid grid)
    {
        var street = new PatternSystem.SetBuilding();
        foreach (var (row, column, name, line) in grid.Cells())
        {
            street.StateBuildingOn(RoadSide.OrderedSides[column])[row] = _buildings.NumberOf(name, grid, line);
        }

        return street;
    }

    /// <summary>
    /// Creating this object reads and checks all the road data, so a DataException can surface at
    /// the first use of Shipped.
    /// </summary>
    private sealed class Loaded
    {
        public RoadData Road { get; } = new(App.Platform.Data, RoadItems.All, Streets.Buildings);
    }
}
