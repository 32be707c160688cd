namespace LootLane.Playtest;

/// <summary>
/// The real game without a window, on a wall clock that keeps pace with its frames. The same seed and input give the
/// same game. One driver at a time can run on a thread.
/// </summary>
public class GameDriver : IDisposable
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(Engine.Clock.FrameSeconds);

    /// <param name="adjust">Changes the platform, to give it a save, a language or a channel.</param>
    public GameDriver(int seed = 1, Func<Platform, Platform>? adjust = null)
    {
        // The game seeds its dice from the wall clock.
        WallClock.Advance(TimeSpan.FromTicks(seed));
        var platform = new Platform
        {
            Data = DataFolder.Shipped,
            Clock = WallClock,
            OpenUrl = OpenedPages.Add,
            WriteLog = WriteLog,
        };
        Platform = adjust?.Invoke(platform) ?? platform;
        App = LootLaneGame.Launch(Platform);
    }

    public event Action<LogLevel, string>? Logged;

    /// <summary>Raised before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public Platform Platform { get; private set; }

    public App App { get; private set; }

    public ManualClock WallClock { get; } = new();

    public InputQueue Input => Platform.Input;

    public List<Uri> OpenedPages { get; } = [];

    /// <summary>Frames played in all; the game's own clock starts again at a relaunch.</summary>
    public long Frames { get; private set; }

    public double SecondsPlayed => (double)Frames / Clock.FramesPerSecond;

    public void Step()
    {
        WallClock.Advance(FrameTime);
        Stepping?.Invoke();
        App.Step();
        Frames++;
        Stepped?.Invoke();
    }

    /// <summary>Starts the game again on the same save, after quitting it or killing it where it stands.</summary>
    public void Relaunch(bool killed = false)
    {
        if (!killed) App.Quit();
        App.Dispose();
        Platform = Platform with { Input = new InputQueue() };
        App = LootLaneGame.Launch(Platform);
    }

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    private void WriteLog(LogLevel level, string line) => Logged?.Invoke(level, line);
}
