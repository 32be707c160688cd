namespace LootLane.Game;

/// <summary>The deadlines of the timed missions: local wall-clock times in ticks, always at 03:00.</summary>
internal static class Deadline
{
    private const int DaysInAWeek = 7;

    private static readonly TimeSpan TurnOfTheDay = TimeSpan.FromHours(3);

    /// <summary>The next 03:00.</summary>
    public static long Daily() => InDays(Clock.LocalNow.TimeOfDay < TurnOfTheDay ? 0 : 1);

    public static long Weekly() => InDays(DaysInAWeek);

    public static bool HasPassed(long deadline) => deadline < Clock.LocalNow.Ticks;

    public static long TicksLeft(long deadline) => Math.Max(0, deadline - Clock.LocalNow.Ticks);

    private static long InDays(int days) => (Clock.LocalNow.Date.AddDays(days) + TurnOfTheDay).Ticks;
}
