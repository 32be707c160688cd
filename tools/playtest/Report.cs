using System.Text.Encodings.Web;
using System.Text.Json;

namespace LootLane.Playtest;

/// <summary>The last line of every command.</summary>
internal static class Report
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Prints a command's result as one line of JSON and gives its exit code.</summary>
    public static int Print(object result, bool failed)
    {
        Console.WriteLine(JsonSerializer.Serialize(result, Format));
        return failed ? 1 : 0;
    }

    /// <summary>The same for a command that could not run to its end.</summary>
    public static int Error(string error, int exitCode = 1)
    {
        Print(new { error }, failed: true);
        return exitCode;
    }
}
