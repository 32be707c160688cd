/*
 * Builds the "shots" command and runs the chosen sets one after another against a single offstage
 * window. Create declares the options and hands their parsed values to Run. Run gives each set a
 * Studio of its own, which collects the paths of the pictures, and prints those paths and a final
 * report. A set that throws is counted as a failure and the rest still run.
 */
using System.CommandLine;
using LootLane.Desktop;

namespace LootLane.Playtest;

internal static class ShotsCommand
{
    private const int LeastHeight = 160, MostHeight = 4320;

    /// <summary>
    /// The sets run in this order, and --only takes its valid names from here, so each set needs a
    /// name of its own.
    /// </summary>
    private static readonly IShotSet[] Sets =
    [
        new BossShots(), new ChannelShots(), new CrewShots(), new EffectShots(), new ItemShots(), new MenuShots(),
        new ModelShots(), new PoliceShots(), new RoadShots(), new RunShots(), new ScreenShots(), new SkyShots(),
        new StreetShots(), new TunnelShots(),
    ];

    public static Command Create()
    {
        var folder = Usage.Path("--out", "DIR", "Where the pictures go, each as SET-NAME.png");
        folder.Required = true;
        var language = Usage.Choice("--language", "en|zh", "English or Chinese", "en", "zh");
        language.DefaultValueFactory = _ => "en";
        var (only, height) = (OnlyOption(), HeightOption());
        var smooth = new Option<bool>("--smooth") { Description = "Smooth the edges, as a real graphics card does" };
        var command = new Command("shots", "Save a picture of each situation worth seeing")
        {
            folder, language, only, height, smooth,
        };
        // Without --only every set runs. With it, FindAll keeps the order of Sets and takes each
        // set once, whatever was typed: "--only crew bosses" still takes bosses first.
        command.SetAction(options => Run(
            options.GetValue(only) is [_, ..] names ? Array.FindAll(Sets, set => names.Contains(set.Name)) : Sets,
            new ShotSettings(options.GetValue(folder)!, options.GetValue(language)!, options.GetValue(height)),
            options.GetValue(smooth)));
        return command;
    }

    private static Option<string[]> OnlyOption()
    {
        var names = Array.ConvertAll(Sets, set => set.Name);
        var only = new Option<string[]>("--only")
        {
            Description = $"Just these sets: {string.Join(", ", names)}",
            HelpName = "SET...",
            Arity = ArgumentArity.OneOrMore,
            AllowMultipleArgumentsPerToken = true,
        };
        // Reports the first unknown name only. An error here stops the command before its action
        // runs, so Run gets known names.
        only.Validators.Add(result =>
        {
            if (result.Tokens.FirstOrDefault(token => !names.Contains(token.Value)) is { } unknown)
                result.AddError($"--only has no set named \"{unknown.Value}\".");
        });
        return only;
    }

    private static Option<int> HeightOption() => new("--height")
    {
        Description = "The height of a picture",
        HelpName = "PIXELS",
        DefaultValueFactory = _ => GameWindow.DefaultHeight,
        CustomParser = result =>
        {
            // Both limits are allowed themselves. Text that is no number leaves pixels at 0, which
            // is returned but not used, because the error keeps the action from running.
            if (!int.TryParse(result.Tokens[0].Value, out var pixels) || pixels is < LeastHeight or > MostHeight)
                result.AddError($"--height takes a number from {LeastHeight} to {MostHeight}.");
            return pixels;
        },
    };

    private static int Run(IShotSet[] sets, ShotSettings settings, bool smooth)
    {
        Directory.CreateDirectory(settings.Folder);
        using var window = new GameWindow(offstage: true);
        // Set once on the shared renderer, so it applies to every set.
        if (smooth) window.Renderer.Samples = Renderer.SmoothSamples;
        var (shots, failures) = (0, 0);
        foreach (var set in sets)
        {
            var studio = new Studio(window.Renderer, set.Name, settings);
            if (!TryTake(set, studio)) failures++;
            // Also done for a set that failed, so the pictures it listed before the fault are
            // printed and counted.
            studio.Files.ForEach(Console.WriteLine);
            shots += studio.Files.Count;
        }

        // Here failures counts sets, not pictures, and one is enough to make the whole command
        // fail.
        return Report.Print(new { shots, failures }, failed: failures > 0);
    }

    // One set that fails does not cost the pictures of the others.
    private static bool TryTake(IShotSet set, Studio studio)
    {
        try
        {
            set.Take(studio);
            return true;
        }
        catch (Exception fault)
        {
            // Goes to the error stream, apart from the paths on standard output.
            Console.Error.WriteLine($"The set {set.Name} failed: {fault}");
            return false;
        }
    }
}
