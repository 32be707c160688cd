namespace LootLane.Engine;

/// <summary>The calendar and wall clock of the machine.</summary>
public interface ISystemClock
{
    DateTime LocalNow { get; }

    DateTime UtcNow { get; }
}

/// <summary>A wall clock that moves only when it is told to.</summary>
public sealed class ManualClock : ISystemClock
{
    public DateTime LocalNow { get; set; } = new(2027, 3, 1, 12, 0, 0);

    /// <summary>How far local time is ahead of UTC.</summary>
    public TimeSpan Zone { get; init; } = TimeSpan.FromHours(1);

    public DateTime UtcNow => DateTime.SpecifyKind(LocalNow - Zone, DateTimeKind.Utc);

    public void Advance(TimeSpan span) => LocalNow += span;
}
