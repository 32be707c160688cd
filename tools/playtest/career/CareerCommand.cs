/*
 * Plays several careers in parallel, pools their runs and prints the earnings, typical runs and
 * timelines as one JSON report. Create only declares the options and hands their values to Run,
 * which does the work once the command is invoked and returns the exit code.
 */
using System.CommandLine;
using LootLane.Desktop;

namespace LootLane.Playtest;

internal static class CareerCommand
{
    public static Command Create()
    {
        var players = Usage.Positive("--players", "How many careers", usual: 4);
        var hours = Usage.Positive("--hours", "Game time for each", usual: 1f);
        var lapses = Usage.Positive(
            "--lapse-every", "Mean seconds between the driver's lapses; at 0.5 it earns half as much", usual: 45f);
        var command = new Command("career", "Play and shop from an empty save, to weigh the prices and the missions")
        {
            players, hours, lapses,
        };
        command.SetAction(options =>
            Run(options.GetValue(players), options.GetValue(hours), options.GetValue(lapses)));
        return command;
    }

    private static int Run(int players, float hours, float lapseSeconds)
    {
        var careers = new Career[players];
        var oneForEachCore = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        // Seeds start at 1, and each career fills only its own slot, so no lock is needed and the
        // order does not depend on which ends first.
        Parallel.For(0, players, oneForEachCore, i => careers[i] = Career.Play(i + 1, hours * 60, lapseSeconds));

        var runs = careers.SelectMany(career => career.Runs).ToArray();
        // Careers can end early, once all missions are done, so the rates divide by the time
        // really played: 60, 60, 60 and 30 minutes make 3.5 hours.
        var hoursPlayed = careers.Sum(career => career.Minute) / 60;
        var result = new
        {
            runs = runs.Length,
            coinsAnHour = MathF.Round(careers.Sum(career => career.Coins) / hoursPlayed),
            billsAnHour = MathF.Round(careers.Sum(career => career.Bills) / hoursPlayed),
            middlingRun = Ranked(runs, share: 0.5f),
            bestRunOfTen = Ranked(runs, share: 0.9f),
            bestRun = Ranked(runs, share: 1),
            boughtAtMinute = Timeline(careers, career => career.BoughtAtMinute),
            doneAtMinute = Timeline(careers, career => career.DoneAtMinute),
        };
        return Report.Print(result, failed: false);
    }

    /// <summary>For each figure, the value that this share of the runs did not beat.</summary>
    private static RunTakings? Ranked(RunTakings[] runs, float share)
    {
        // Each figure is ranked on its own, so the record may combine values from different runs.
        return runs is [] ? null : new RunTakings(At(run => run.Seconds), At(run => run.Score), At(run => run.Coins),
            At(run => run.Bills), At(run => run.Police), At(run => run.Ramps));

        // The index is rounded down: of 20 runs, a share of 0.5 takes the tenth lowest value and
        // 0.9 the eighteenth.
        float At(Func<RunTakings, float> figure) =>
            MathF.Round(runs.Select(figure).Order().ElementAt((int)((runs.Length - 1) * share)));
    }

    /// <summary>When the middle player got to each thing. What fewer than half of them got to is left out.</summary>
    private static Dictionary<string, float> Timeline(Career[] careers, Func<Career, Dictionary<string, float>> minutes)
    {
        // With four careers this is 1, so a thing needs two players to be listed and shows the
        // second earliest time. Players who never got there count as the latest, and the filter
        // also keeps the index within the group.
        var middle = (careers.Length - 1) / 2;
        return careers.SelectMany(minutes).GroupBy(step => step.Key, step => step.Value)
            .Where(step => step.Count() > middle)
            .Select(step => (step.Key, Minute: MathF.Round(step.Order().ElementAt(middle))))
            .OrderBy(step => step.Minute).ToDictionary();
    }
}
