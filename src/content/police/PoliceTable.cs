/*
 * Holds the tuning values for police traffic, falling objects and bosses, and states the limits
 * they must keep. Register names the YAML file to the base class, and Check gives each rule to a
 * TableCheck with the message for a broken one. The rules for a single boss live in Bomber.Check,
 * which runs once for each of the two bosses under its own name, so a new boss needs a property in
 * BossValues and a call in Check.
 */
namespace LootLane.Content;

/// <summary>The values of data/police.yaml.</summary>
public sealed class PoliceTable : TuningTable<PoliceTable>
{
    /// <summary>
    /// Used just for the leaveAhead rule, as the fastest the player can close in on a boss while
    /// its reward is pending.
    /// </summary>
    private const float NitroTopSpeed = 27;

    public required int TrafficCars { get; init; }

    public required float CrossingSpeed { get; init; }

    public required FallingValues Falling { get; init; }

    public required BossValues Bosses { get; init; }

    public static void Register() => Register("police.yaml");

    protected override void Check(TableCheck check)
    {
        check.That(TrafficCars >= 1, "trafficCars must be at least 1, or the tutorial has no car to hit");
        check.That(CrossingSpeed > 0, "crossingSpeed must be above 0");
        check.That(Falling is { ObstacleSpeed: >= 0, CoinBagSpeed: >= 0, CoinBagValue: >= 0 },
            "falling", "no value may be below 0");
        check.That(Bosses is { FirstAfter: >= 0, Between: >= 0 }, "bosses", "firstAfter and between must be 0 or more");
        check.That(Bosses.PercentPerFrame is >= 0 and <= 100, "bosses", "percentPerFrame must be from 0 to 100");
        // Gives startAhead its lower limit too: whatever lies beyond a positive fightAhead is
        // itself positive.
        check.That(Bosses.FightAhead > 0 && Bosses.FightAhead < Bosses.StartAhead,
            "bosses", "fightAhead must lie between 0 and startAhead");
        // The gap between fighting and leaving must exceed what nitro covers during the reward
        // delay. If that delay were 2 seconds, 27 * 2 = 54, so a fightAhead of 20 would need a
        // leaveAhead above 74.
        check.That(Bosses.LeaveAhead > Bosses.FightAhead + NitroTopSpeed * BomberBossBehaviour.RewardDelaySeconds,
            "bosses", "leaveAhead is so near that a boss would be gone before it drops its coins");
        Bosses.RiotTruck.Check(check, "riotTruck");
        Bosses.Hoverhawk.Check(check, "hoverhawk");
    }

    public sealed class FallingValues
    {
        public required float ObstacleSpeed { get; init; }

        public required float CoinBagSpeed { get; init; }

        public required int CoinBagValue { get; init; }
    }

    public sealed class BossValues
    {
        public required float FirstAfter { get; init; }

        public required float Between { get; init; }

        /// <summary>
        /// From 0 to 100, unlike LeavesPlayersLane, which is a fraction from 0 to 1.
        /// </summary>
        public required float PercentPerFrame { get; init; }

        public required float StartAhead { get; init; }

        public required float FightAhead { get; init; }

        public required float LeaveAhead { get; init; }

        public required Bomber RiotTruck { get; init; }

        public required Bomber Hoverhawk { get; init; }
    }

    public sealed class Bomber
    {
        public required float[] FightSeconds { get; init; }

        public required float[] SecondsBetweenBarrels { get; init; }

        public required float[] Coins { get; init; }

        public required float[] LaneChangeSeconds { get; init; }

        public required float LeavesPlayersLane { get; init; }

        internal void Check(TableCheck check, string name)
        {
            float[][] byLevel = [FightSeconds, SecondsBetweenBarrels, Coins];
            // The test for an empty list must come first, because Min throws on a list without
            // values. The lists may differ in length.
            check.That(byLevel.All(levels => levels is not [] && levels.Min() > 0),
                name, "every list by level needs at least one value, each above 0");
            // The pattern matches a list of exactly two values. [2, 5] and [3, 3] pass, while [5,
            // 2], [0, 4] and [3] fail.
            check.That(LaneChangeSeconds is [> 0 and var least, var most] && least <= most,
                name, "laneChangeSeconds must be a least and a most time, above 0");
            check.That(LeavesPlayersLane is >= 0 and <= 1, name, "leavesPlayersLane must be from 0 to 1");
        }
    }
}
