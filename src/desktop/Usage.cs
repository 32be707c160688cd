using System.CommandLine;
using System.CommandLine.Help;

namespace LootLane.Desktop;

/// <summary>What the command lines of the game and of its tools have in common.</summary>
public static class Usage
{
    /// <summary>A program whose help calls it by the script that starts it, and not by its assembly.</summary>
    public static Command Program(string script, string description) =>
        new(script, description) { new HelpOption("--help", "-h") { Description = "Show this help" } };

    public static Option<string> Path(string name, string helpName, string description)
    {
        var option = new Option<string>(name) { HelpName = helpName, Description = description };
        option.Validators.Add(result =>
        {
            if (result.Tokens is [{ Value: "" }]) result.AddError($"{name} cannot be empty.");
        });
        return option;
    }

    public static Option<string> Choice(string name, string helpName, string description, params string[] choices)
    {
        var option = new Option<string>(name) { HelpName = helpName, Description = description };
        option.Validators.Add(result =>
        {
            if (result.Tokens is [{ Value: var value }] && !choices.Contains(value))
                result.AddError($"{name} takes one of {string.Join(", ", choices)}, and not \"{Shown(value)}\".");
        });
        return option;
    }

    public static Option<T> Positive<T>(string name, string description, T usual) where T : INumber<T> => new(name)
    {
        HelpName = "N",
        Description = description,
        DefaultValueFactory = _ => usual,
        CustomParser = result =>
        {
            if (T.TryParse(result.Tokens[0].Value, null, out var value) && T.IsFinite(value) && value > T.Zero)
                return value;
            result.AddError($"{name} takes a number above 0, such as {usual}.");
            return usual;
        },
    };

    /// <summary>The first thing wrong with a command line, in one line of at most 300 characters.</summary>
    public static string ProblemWith(ParseResult options)
    {
        // A word that was not understood is the cause of whatever else is then missing.
        var problem = options.UnmatchedTokens is [var unknown, ..]
            ? $"\"{Shown(unknown)}\" is not a command or an option."
            : options.Errors[0].Message;

        // The parser's own messages repeat what was given as it was given.
        foreach (var given in options.Tokens.Select(token => token.Value).Where(value => value != Shown(value)))
            problem = problem.Replace(given, Shown(given));
        return $"{ShortPath.Of(problem, MostProblem)} See --help.";
    }

    // A word or a value of the command line, as a message repeats it.
    private const int MostShown = 60, MostProblem = 280;

    private static string Shown(string given) => ShortPath.Of(given, MostShown);
}
