using System.CommandLine.Parsing;

namespace LootLane.Playtest;

internal static class OptionChecks
{
    /// <summary>What is no number at all is left for the parser to refuse.</summary>
    public static void AboveZero(OptionResult result)
    {
        if (result.Tokens is [var token] && float.TryParse(token.Value, out var value) && !(value > 0))
        {
            result.AddError($"{result.Option.Name} must be more than 0.");
        }
    }
}
