using System.CommandLine;

namespace LootLane.Playtest;

internal static class Program
{
    private static int Main(string[] arguments) => new RootCommand("Plays Loot Lane by itself.")
    {
        SoakCommand.Create(),
        CareerCommand.Create(),
        ShotsCommand.Create(),
        BenchCommand.Create(),
        SoundsCommand.Create(),
        FlushCommand.Create(),
    }.Parse(arguments).Invoke();
}
