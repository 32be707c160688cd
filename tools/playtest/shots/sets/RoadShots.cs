/*
 * Shoots the loading screen, the debug overlays and a long run, each in its own game.
 */
namespace LootLane.Playtest;

/// <summary>The loading screen, the debug overlays, and the road as a run grows harder.</summary>
public sealed class RoadShots : IShotSet
{
    public string Name => "road";

    public void Take(Studio studio)
    {
        using (var launch = new GameDriver(adjust: studio.InLanguage))
        {
            // The pattern is false while the instance is still null, so waiting can begin before
            // the system exists.
            launch.WaitUntil(() => PatternSystem.instance is { loadingComplete: true }).WaitFrames(1);
            studio.Shoot("loading");
        }

        using (var debug = TestGame.InRun(adjust: platform => studio.InLanguage(platform) with { Debug = true }))
        {
            debug.Wait(5);
            studio.Shoot("debug");
        }

        using var game = TestGame.InRun(adjust: studio.InLanguage);
        var autopilot = new Autopilot(game);
        foreach (var raceSeconds in (int[])[12, 30, 55, 85, 130, 190, 260])
        {
            // The thresholds rise, so one run carries on from shot to shot.
            autopilot.PlayUntil(() => Autopilot.IsDriving && game.Run.raceTime >= raceSeconds, seconds: 1200);
            // Padding turns 12 into 012, which keeps the file names in order.
            studio.Shoot($"after-{raceSeconds:000}-seconds");
        }
    }
}
