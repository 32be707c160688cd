/*
 * Runs the playtest tool: it builds the command tree, parses the arguments and invokes the chosen
 * command, whose result becomes the exit code. Parse errors are reported before anything is
 * invoked and return 2.
 */
using System.CommandLine;
using LootLane.Desktop;

namespace LootLane.Playtest;

internal static class Program
{
    private const int BadUsage = 2;

    private static int Main(string[] arguments)
    {
        try
        {
            var options = Commands().Parse(arguments);
            if (options.Errors.Count > 0) return Report.Error(Usage.ProblemWith(options), BadUsage);
            // The library's own exception handler is switched off so that faults reach the catch
            // below and end in the same kind of report.
            return options.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception fault)
        {
            var explainsItself =
                fault is DataException or UnfitMachineException or IOException or UnauthorizedAccessException;
            // Expected kinds of fault need only their message; for others the full exception with
            // its stack trace goes to the error stream first.
            if (!explainsItself) Console.Error.WriteLine(fault);
            return Report.Error(fault.Message);
        }
    }

    private static Command Commands()
    {
        var program = Usage.Program("./playtest", $"""
            Plays {LootLaneGame.Title} by itself.
            Every command ends on one line of JSON, and its exit code is 0 only if nothing was wrong.
            """);
        program.Add(SoakCommand.Create());
        program.Add(CareerCommand.Create());
        program.Add(ShotsCommand.Create());
        program.Add(BenchCommand.Create());
        program.Add(SoundsCommand.Create());
        program.Add(FlushCommand.Create());
        return program;
    }
}
