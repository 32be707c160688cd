namespace LootLane.Playtest;

/// <summary>What each lane holds for the vehicle over the next three seconds, and the best way through it.</summary>
internal sealed class Forecast
{
    public const int Steps = 45;
    public const int LaneCount = 3;
    public const float StepSeconds = 4 * Clock.FrameSeconds;

    private const int StepsPerLaneChange = 3, StepsPerBounce = 6;
    private const float RamWorth = 8;
    private const float CrashCost = 1000, CrashCostDropPerStep = 15;

    // A later change costs a little more, so that the vehicle moves as soon as it is safe to.
    private const float ChangeCost = 1.5f, ChangeCostPerStep = 0.05f;

    private readonly Footing[,] _footing = new Footing[LaneCount, Steps];
    private readonly float[,] _reward = new float[LaneCount, Steps];
    private readonly float[,] _worth = new float[LaneCount, Steps + StepsPerBounce];

    /// <summary>In rising order of precedence.</summary>
    public enum Footing
    {
        Open,

        /// <summary>A running police car: steering into it knocks it out, and throws the vehicle back.</summary>
        Police,

        /// <summary>A ramp or the roofs after it: safe straight ahead, but not to be joined or left.</summary>
        Ride,
        Blocked,
    }

    public void Clear()
    {
        Array.Clear(_footing);
        Array.Clear(_reward);
    }

    public void Mark(int lane, (float From, float To) seconds, Footing footing)
    {
        for (var step = FirstStep(seconds.From); step <= LastStep(seconds.To); step++)
        {
            if (footing > _footing[lane, step]) _footing[lane, step] = footing;
        }
    }

    /// <summary>Makes the lane worth that much more for every step spent in it during that time.</summary>
    public void Reward(int lane, (float From, float To) seconds, float worth)
    {
        for (var step = FirstStep(seconds.From); step <= LastStep(seconds.To); step++) _reward[lane, step] += worth;
    }

    /// <summary>Which way to steer now (-1, 0 or 1), and whether even the best way ends in a crash.</summary>
    public (int Steer, bool IsDoomed) Plan(int currentLane)
    {
        for (var step = Steps - 1; step > 0; step--)
        {
            for (var lane = 0; lane < LaneCount; lane++) _worth[lane, step] = Best(lane, step).Worth;
        }

        var (steer, worth) = Best(currentLane, 0);
        return (steer, worth < -CrashCost / 2);
    }

    private static int FirstStep(float seconds) => (int)Math.Clamp(seconds / StepSeconds, 0, Steps);

    private static int LastStep(float seconds) => (int)MathF.Floor(Math.Clamp(seconds / StepSeconds, -1, Steps - 1));

    private (int Steer, float Worth) Best(int lane, int step)
    {
        var straightOn = _reward[lane, step] - Danger(lane, step, Footing.Blocked) + _worth[lane, step + 1];
        var best = (Steer: 0, Worth: straightOn);
        for (var steer = -1; steer <= 1; steer += 2)
        {
            if (lane + steer is < 0 or >= LaneCount) continue;
            var worth = WorthOfChange(lane, lane + steer, step);
            if (worth > best.Worth) best = (steer, worth);
        }

        return best;
    }

    private float WorthOfChange(int from, int to, int start)
    {
        var cost = ChangeCost + ChangeCostPerStep * start;
        var worth = _worth[to, start + StepsPerLaneChange] - cost;
        for (var step = start; step < Math.Min(start + StepsPerLaneChange, Steps); step++)
        {
            if (_footing[to, step] == Footing.Police) return WorthOfRam(from, to, start) - cost;
            worth -= Danger(from, step, Footing.Ride);
            worth += step == start ? _reward[from, step] : _reward[to, step] - Danger(to, step, Footing.Ride);
        }

        return worth;
    }

    private float WorthOfRam(int from, int to, int start)
    {
        var worth = RamWorth + _worth[from, start + StepsPerBounce];
        for (var step = start; step < Math.Min(start + StepsPerBounce, Steps); step++)
        {
            worth -= Danger(from, step, Footing.Ride) + Danger(to, step, Footing.Ride);
        }

        return worth;
    }

    private float Danger(int lane, int step, Footing harmful) =>
        _footing[lane, step] >= harmful ? CrashCost - CrashCostDropPerStep * step : 0;
}
