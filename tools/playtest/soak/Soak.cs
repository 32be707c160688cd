namespace LootLane.Playtest;

/// <summary>One seed's game, played by the autopilot from an empty save.</summary>
/// <param name="Failure">What stopped it early, and when; null if nothing did.</param>
/// <param name="RunSeconds">How long each run lasted until its first crash.</param>
public sealed record Soak(int Seed, string? Failure, IReadOnlyList<float> RunSeconds, StateHash Hash, Tally Seen)
{
    public static Soak Play(int seed, float minutes)
    {
        var (witness, watchdog) = (new Witness(), new Watchdog());
        var frames = 0;
        string? failure = null;
        try
        {
            using var game = new GameDriver(seed);
            game.Stepped += () => frames++;
            game.Stepped += watchdog.Check;
            game.Stepped += witness.Look;
            new Autopilot(game, seed) { HasLapses = true }.Play(minutes * 60);
        }
        catch (Exception fault)
        {
            failure = $"at {frames * Clock.FrameSeconds:0.00} s: {(fault is SoakException ? fault.Message : fault)}";
        }

        // A run that the clock cut short says little, unless it is all there is.
        List<float> runSeconds = witness is { RunSeconds: [], OpenRunSeconds: { } open } ? [open] : witness.RunSeconds;
        return new Soak(seed, failure, runSeconds, watchdog.Hash, witness.Seen);
    }
}
