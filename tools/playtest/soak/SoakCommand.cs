/*
 * Plays one game for each seed, several at a time, and boils them down to one report and an exit
 * result. Create ties the options to Run, with ParseSeeds turning the text of --seeds into
 * numbers. Run waits for all the games before it reads any, then lists the failures and merges the
 * rest.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using LootLane.Desktop;

namespace LootLane.Playtest;

internal static class SoakCommand
{
    public static Command Create()
    {
        var seeds = new Option<int[]>("--seeds")
        {
            Description = "A seed or a range of them; each is a game of its own",
            HelpName = "A-B",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseSeeds,
            DefaultValueFactory = _ => [1],
        };
        var minutes = Usage.Positive("--minutes", "Game time for each seed", usual: 5f);
        var monkey = new Option<bool>("--monkey") { Description = "Also tap, drag, leave and relaunch at random" };
        var command = new Command("soak", "Let the autopilot play, and stop at anything wrong")
        {
            seeds, minutes, monkey,
        };
        command.SetAction(options =>
            Run(options.GetValue(seeds)!, options.GetValue(minutes), options.GetValue(monkey)));
        return command;
    }

    /// <summary>
    /// Splits at the first dash only. A lone 7 leaves one part that serves as both ends and gives
    /// [7]; 3-5 gives 3, 4 and 5; 5-3 is an error.
    /// </summary>
    private static int[] ParseSeeds(ArgumentResult result)
    {
        var ends = result.Tokens[0].Value.Split('-', 2);
        if (int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last) && first <= last)
        {
            return [.. Enumerable.Range(first, last - first + 1)];
        }

        result.AddError("--seeds takes a number or a rising range, such as 1-10.");
        return [];
    }

    private static int Run(int[] seeds, float minutes, bool monkey)
    {
        // Each game writes only to its own index, so the threads need no lock and the results stay
        // in seed order.
        var soaks = new Soak[seeds.Length];
        var oneForEachCore = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.For(0, seeds.Length, oneForEachCore, i => soaks[i] = Soak.Play(seeds[i], minutes, monkey));

        var failed = Array.FindAll(soaks, soak => soak.Failure is not null);
        foreach (var soak in failed)
        {
            Console.Error.WriteLine($"Seed {soak.Seed} failed {soak.Failure}");
            var options = $"--seeds {soak.Seed} --minutes {minutes}{(monkey ? " --monkey" : "")}";
            Console.Error.WriteLine($"Replay it with: ./playtest soak {options}");
        }

        Tally seen = [];
        foreach (var (what, times) in soaks.SelectMany(soak => soak.Seen)) seen.Note(what, times);
        // The hash chains the games' hashes in seed order, so the same seeds in another order give
        // another value. The held totals come from the game with the most counts, and are null if
        // it has fewer than two.
        var result = new
        {
            runs = seen.GetValueOrDefault("runs"),
            failures = failed.Length,
            medianRunSeconds = Math.Round(Median([.. soaks.SelectMany(soak => soak.RunSeconds).Order()]), 1),
            stateHash = soaks.Aggregate(StateHash.Start, (hash, soak) => hash.With(soak.Hash.Value)).ToString(),
            held = soaks.MaxBy(soak => soak.Held.Count)!.Held is [var first, .., var last] ? new { first, last } : null,
            seen,
        };
        return Report.Print(result, failed: failed.Length > 0);
    }

    /// <summary>
    /// Needs ascending input. Four values average indexes 1 and 2; five take index 2 twice.
    /// </summary>
    private static double Median(float[] sorted) =>
        sorted is [] ? 0 : (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2;
}
