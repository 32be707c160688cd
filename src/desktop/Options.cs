/*
 * Defines the options of the command line and gathers them into one command. Each option is a
 * single object, so the code that reads a parsed value can ask for it with the same object that
 * Command added.
 */
using System.CommandLine;
using LootLane.Game;

namespace LootLane.Desktop;

/// <summary>The command line.</summary>
internal static class Options
{
    public static Option<string> Save { get; } =
        Usage.Path("--save", "FILE", "Where progress is kept [default: loot-lane/save.json in your data folder]");

    public static Option<string> Data { get; } =
        Usage.Path("--data", "DIR", "The folder of tables, texts and pictures [default: the game's own]");

    public static Option<string> Language { get; } =
        Usage.Choice("--language", "en|zh", "English or Chinese [default: the system's language]", "en", "zh");

    /// <summary>
    /// Channels.All supplies both the help text and the accepted names, so the two cannot drift
    /// apart.
    /// </summary>
    public static Option<string> Channel { get; } = Usage.Choice(
        "--channel", "NAME", $"Play as a store's build would: {string.Join(", ", Channels.All)}", [.. Channels.All]);

    public static Option<bool> Debug { get; } =
        new("--debug") { Description = "Show the frame rate and the debug panel" };

    public static Option<bool> Verbose { get; } =
        new("--verbose") { Description = "Write the whole log, not just warnings and errors" };

    public static Command Command()
    {
        var command = Usage.Program("./play", $"""
            {LootLaneGame.Title}: rob the bank and outrun the police.
            Steer with A and D, the arrows or a drag. Q, Space or a double click fires the nitro. Escape pauses.
            """);
        // An option missing from this array is not part of the command, so a new property must be
        // listed here too.
        foreach (var option in (Option[])[Save, Data, Language, Channel, Debug, Verbose]) command.Add(option);
        return command;
    }
}
