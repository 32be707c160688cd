using System.CommandLine;
using LootLane.Desktop;

namespace LootLane.Playtest;

internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "Where the pictures go", HelpName = "DIR", Required = true };
        var language = new Option<string>("--language") { DefaultValueFactory = _ => "en" }.AcceptOnlyFromAmong("en", "zh");
        var only = new Option<string[]>("--only") { Description = "Just these sets", AllowMultipleArgumentsPerToken = true };
        var height = new Option<int>("--height") { Description = "Pixels", DefaultValueFactory = _ => GameWindow.DefaultHeight };
        var smooth = new Option<bool>("--smooth") { Description = "Smooth the edges, as a real graphics card does" };
        var command = new Command("shots", "Save a picture of each situation worth seeing") { folder, language, only, height, smooth };
        command.SetAction(options =>
        {
            var names = options.GetValue(only) ?? [];
            var sets = AllSets();
            if (names.Except(sets.Select(set => set.Name)).FirstOrDefault() is { } unknown)
                return Report.Print(new { error = $"There is no set named {unknown}.", sets = sets.Select(set => set.Name) }, failed: true);

            using var window = new GameWindow(offstage: true);
            if (options.GetValue(smooth)) window.Renderer.Samples = 4;
            Directory.CreateDirectory(options.GetValue(folder)!);
            var (shots, failures) = (0, 0);
            foreach (var set in sets.Where(set => names is [] || names.Contains(set.Name)))
            {
                var studio = new Studio(window.Renderer, options.GetValue(folder)!, set.Name, options.GetValue(language)!, options.GetValue(height));
                if (!TryTake(set, studio)) failures++;
                studio.Files.ForEach(Console.WriteLine);
                shots += studio.Files.Count;
            }

            return Report.Print(new { shots, failures }, failed: failures > 0);
        });
        return command;
    }

    private static List<IShotSet> AllSets() =>
    [
        .. typeof(IShotSet).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IShotSet)))
            .Select(type => (IShotSet)Activator.CreateInstance(type)!)
            .OrderBy(set => set.Name),
    ];

    private static bool TryTake(IShotSet set, Studio studio)
    {
        try
        {
            set.Take(studio);
            return true;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"The set {set.Name} failed: {fault}");
            return false;
        }
    }
}
