using System.Text.Json;

namespace LootLane.Playtest;

internal static class Report
{
    private static readonly JsonSerializerOptions Format = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    /// <summary>Prints a command's result as one line of JSON and gives its exit code.</summary>
    public static int Print(object result, bool failed)
    {
        Console.WriteLine(JsonSerializer.Serialize(result, Format));
        return failed ? 1 : 0;
    }
}
