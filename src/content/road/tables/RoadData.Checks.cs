/*
 * Runs at the end of the constructor, once the patterns, streets and template lists are filled.
 * Each check throws a DataException at the first thing it finds wrong, so a RoadData that exists
 * has passed them all. The checks only read what was loaded and change nothing.
 */
namespace LootLane.Content;

// What the generator takes for granted, above all that each of its draws has something to find.
public sealed partial class RoadData
{
    private const int LastLaneBorder = 3;

    private void Check()
    {
        CheckWindows();
        CheckCorridors();
        CheckThemes();
        CheckSequences();
        CheckCrossStops();
    }

    /// <summary>
    /// A window may begin and end at the same value. Window is a class, so Find returns null when
    /// no window runs backwards.
    /// </summary>
    private void CheckWindows()
    {
        if (Array.Find(_table.DifficultyWindows, window => window.From > window.To) is { } backwards)
        {
            throw RoadTable.Fault($"difficultyWindows: the window from {backwards.From} ends before it begins");
        }
    }

    private void CheckCorridors()
    {
        // Slots count templates from 1, hence the step back by one to index Used. Only the
        // circulable positions are searched, so a corridor placed elsewhere does not count.
        var placed = _itemPatterns
            .SelectMany(pattern => RoadLane.CirculablePositions.SelectMany(pattern.Slots.GetPatternItemTypesOn))
            .Where(slot => slot.X > 0)
            .Select(slot => _items.Used[(int)slot.X - 1].Sample.Require<Item>().itemType)
            .ToHashSet();
        foreach (var corridor in TunnelType.LaneTypes.Select(TunnelType.CorridorWith))
        {
            if (!placed.Any(corridor.EqualsTo)) throw new DataException("road/items", $"no pattern holds a {corridor}");
        }
    }

    private void CheckThemes()
    {
        var themes = _streets.Select(street => street.Theme).ToHashSet();
        if (themes.Count == 0) throw new DataException("road/streets", "there is no theme");
        foreach (var theme in _table.Tunnels.Themes)
        {
            if (!themes.Contains(theme)) throw RoadTable.Fault($"tunnels: there is no theme {theme}");
        }

        // With street themes 0 and 1, tunnel themes [0, 1] are refused but [0] passes, as theme 1
        // is left. The rule holds only while WithTheme is set.
        if (_table.Tunnels.WithTheme && themes.IsSubsetOf(_table.Tunnels.Themes))
        {
            throw RoadTable.Fault("tunnels: every theme is a tunnel theme");
        }
    }

    private void CheckSequences()
    {
        if (_table.MultiStep.Any(steps => steps is not { Length: > 0 }))
        {
            throw RoadTable.Fault("multiStep: a list is empty");
        }
        // The index is dropped: the call is made because IndexOf throws on a name that no pattern
        // has.
        foreach (var name in _table.MultiStep.SelectMany(steps => steps).Concat(_table.Tutorial.Steps)) IndexOf(name);

        // Leaving a repeat lays the step after it, so that one must exist and cannot be repeated itself.
        var (earliest, latest) = (0, _table.Tutorial.Steps.Length - 2);
        // Repeats must be listed by rising step. With six steps the latest is 4; a repeat of step
        // 1 moves the earliest to 3, so step 2 is refused while 3 and 4 are still allowed.
        foreach (var rule in _table.Tutorial.Repeats)
        {
            if (rule.Step < earliest || rule.Step > latest)
            {
                throw RoadTable.Fault(
                    $"tutorial: the repeat of step {rule.Step} must be of a step from {earliest} to {latest}");
            }

            earliest = rule.Step + 2;
        }
    }

    private void CheckCrossStops()
    {
        if (_table.CrossStops.Length == 0) throw RoadTable.Fault("crossStops: the table is empty");
        foreach (var (index, borders) in _table.CrossStops.Index())
        {
            // [0, 2] passes; [2, 2] does not rise, [1, 4] leaves the range, and [1, 2, 3] has the
            // wrong length. The message counts entries from 1.
            if (borders is not [>= 0 and var right, <= LastLaneBorder and var left] || right >= left)
            {
                throw RoadTable.Fault(
                    $"crossStops: entry {index + 1} must be two rising borders from 0 to {LastLaneBorder}");
            }
        }
    }
}
