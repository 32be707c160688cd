using System.CommandLine;
using LootLane.Game;

namespace LootLane.Desktop;

/// <summary>The command line.</summary>
internal static class Options
{
    public static Option<string> Save { get; } = new("--save")
    {
        Description = "The file that holds your progress [default: loot-lane/save.json in your data folder]",
        HelpName = "FILE",
    };

    public static Option<string> Data { get; } = new("--data")
    {
        Description = "The folder of tables, texts and pictures [default: the game's own]",
        HelpName = "DIR",
    };

    public static Option<string> Language { get; } =
        new Option<string>("--language") { Description = "The language [default: the system's]" }.AcceptOnlyFromAmong("en", "zh");

    public static Option<string> Channel { get; } =
        new Option<string>("--channel") { Description = "Play as a store's build would, against a stand-in [default: none]" }
            .AcceptOnlyFromAmong([.. Channels.All]);

    public static Option<bool> Debug { get; } = new("--debug") { Description = "Show the frame rate and the debug panel" };

    public static Option<bool> Verbose { get; } = new("--verbose") { Description = "Write the whole log, not just warnings and errors" };

    public static RootCommand Command() => new($"{LootLaneGame.Title}: rob the bank and outrun the police.")
    {
        Save, Data, Language, Channel, Debug, Verbose,
    };
}
