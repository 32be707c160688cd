namespace LootLane.Playtest;

/// <summary>One seed's game, played by the autopilot from an empty save, or by the monkey.</summary>
/// <param name="Failure">What stopped it early, and when; null if nothing did.</param>
/// <param name="RunSeconds">How long each run lasted until its first crash.</param>
/// <param name="Held">What its last launch kept alive, every few minutes.</param>
public sealed record Soak(
    int Seed, string? Failure, IReadOnlyList<float> RunSeconds,
    StateHash Hash, Tally Seen, IReadOnlyList<CensusTotals> Held)
{
    public static Soak Play(int seed, float minutes, bool monkey = false)
    {
        var (witness, watchdog, leaks) = (new Witness(), new Watchdog(), new LeakWatch());
        var frames = 0;
        string? failure = null;
        try
        {
            using var game =
                new GameDriver(seed, monkey ? platform => Household.Furnish(platform, seed, witness.Seen) : null);
            game.Stepped += () => frames++;
            game.Stepped += watchdog.Check;
            game.Stepped += witness.Look;
            game.Stepped += new Referee(witness.Seen).Check;
            game.Stepped += () => leaks.Check(game.App);
            if (monkey) new Monkey(game, seed, witness.Seen) { StaysInOneLaunch = seed % 3 == 0 }.Play(minutes * 60);
            else new Autopilot(game, seed) { HasLapses = true }.Play(minutes * 60);
        }
        catch (Exception fault)
        {
            failure = $"at {frames * Clock.FrameSeconds:0.00} s: {(fault is SoakException ? fault.Message : fault)}";
        }

        // A run that the clock cut short says little, unless it is all there is.
        List<float> runSeconds = witness is { RunSeconds: [], OpenRunSeconds: { } open } ? [open] : witness.RunSeconds;
        return new Soak(seed, failure, runSeconds, watchdog.Hash, witness.Seen, leaks.History);
    }
}
