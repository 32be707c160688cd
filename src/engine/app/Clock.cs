namespace LootLane.Engine;

/// <summary>Game time. A frame is always 1/60 s, whatever the display does.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;
    public const float FrameSeconds = 1f / FramesPerSecond;

    /// <summary>Scaled seconds since launch.</summary>
    public static float Time => (float)Now.Seconds;

    /// <summary>
    /// Scaled length of this frame in seconds. Frames never vary, so this is also the smoothed frame time.
    /// </summary>
    public static float Delta => FrameSeconds * Now.Scale;

    public static float TimeSinceSceneLoad => (float)(Now.Seconds - Now.SceneLoadedAt);

    public static long Frame => Now.Frame;

    /// <summary>At 0 timed waits stand still, while routines that wait for a frame or a step go on.</summary>
    public static float TimeScale
    {
        get => Now.Scale;
        set => Now.Scale = value;
    }

    /// <summary>Set by a window that has fallen behind, for the frames that it runs without showing them.</summary>
    public static bool IsCatchingUp
    {
        get => Now.IsCatchingUp;
        set => Now.IsCatchingUp = value;
    }

    public static DateTime LocalNow => App.Platform.Clock.LocalNow;

    public static DateTime UtcNow => App.Platform.Clock.UtcNow;

    internal static double PreciseTime => Now.Seconds;

    private static State Now => App.Shared<State>();

    internal static void Advance()
    {
        var now = Now;
        now.Frame++;
        now.Seconds += (double)now.Scale / FramesPerSecond;
    }

    internal static void MarkSceneLoad() => Now.SceneLoadedAt = Now.Seconds;

    private sealed class State
    {
        public double Seconds;
        public double SceneLoadedAt;
        public long Frame;
        public float Scale = 1;
        public bool IsCatchingUp;
    }
}
