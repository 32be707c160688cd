/*
 * Holds the road settings that RoadData reads from one file and then checks, parses patterns with
 * and copies into the generator. Patterns are referred to by name here and turned into indices
 * later.
 */
namespace LootLane.Content;

/// <summary>The contents of road.yaml, where each entry is explained.</summary>
internal sealed class RoadTable
{
    public const string File = "road/road.yaml";

    public required Dictionary<string, string> Legend { get; init; }

    public required string Fallback { get; init; }

    /// <summary>
    /// Its length also sets the highest difficulty that a pattern may have.
    /// </summary>
    public required Window[] DifficultyWindows { get; init; }

    public required TunnelRules Tunnels { get; init; }

    public required string[][] MultiStep { get; init; }

    public required TutorialRules Tutorial { get; init; }

    public required int[][] CrossStops { get; init; }

    public static DataException Fault(string problem) => new(File, problem);

    internal sealed class Window
    {
        public required int From { get; init; }

        public required int To { get; init; }
    }

    internal sealed class TunnelRules
    {
        public required int SecondsBetween { get; init; }

        public required bool WithTheme { get; init; }

        /// <summary>
        /// Indices of the street files in listed order, from 0.
        /// </summary>
        public required int[] Themes { get; init; }
    }

    internal sealed class TutorialRules
    {
        public required string[] Steps { get; init; }

        public required Repeat[] Repeats { get; init; }
    }

    internal sealed class Repeat
    {
        /// <summary>
        /// Counts from 0 within Steps, and a further step must follow it.
        /// </summary>
        public required int Step { get; init; }

        public required int UntilLesson { get; init; }
    }
}
