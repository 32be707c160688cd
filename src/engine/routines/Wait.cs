namespace LootLane.Engine;

internal enum WaitKind { Frame, PhysicsStep, EndOfFrame }

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration) => (Kind, Duration) = (kind, duration);

    /// <summary>Until the next frame, whatever the time scale.</summary>
    public static Wait Frame => default;

    public static Wait PhysicsStep => new(WaitKind.PhysicsStep, 0);

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame, 0);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    /// <summary>For that much scaled game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Frame, seconds);
}
