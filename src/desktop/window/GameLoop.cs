using System.Diagnostics;
using System.Runtime.InteropServices;

namespace LootLane.Desktop;

/// <summary>Runs a game in the window until it quits.</summary>
internal sealed class GameLoop(GameWindow window, App app)
{
    private const int BackgroundWaitMilliseconds = 100;

    private readonly WindowEvents _events = new(window, app, App.Platform.Input);
    private readonly FramePacer _pacer = new();
    private volatile bool _signalled;
    private long _lastTick = Stopwatch.GetTimestamp();
    private long _lastDrawnFrame;
    private string _shownScene = "";

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        while (!app.HasQuit)
        {
            if (_signalled) app.Quit();
            else if (app.InBackground) Idle();
            else Advance();
        }
    }

    private void OnSignal(PosixSignalContext signal) => signal.Cancel = _signalled = true;

    private void Idle()
    {
        // The window may have been uncovered or resized.
        if (_events.Pump(BackgroundWaitMilliseconds)) window.Draw();
        _lastTick = Stopwatch.GetTimestamp();
    }

    private void Advance()
    {
        _events.Pump();
        var now = Stopwatch.GetTimestamp();
        var frames = _pacer.FramesFor(Stopwatch.GetElapsedTime(_lastTick, now));
        _lastTick = now;
        for (var left = frames; left > 0; left--)
        {
            Clock.IsCatchingUp = left > 1;
            app.Step();
        }

        var framesPerDrawing = App.TargetFrameRate > 0 ? Clock.FramesPerSecond / App.TargetFrameRate : 1;
        if (frames == 0 || Clock.Frame - _lastDrawnFrame < framesPerDrawing)
        {
            Thread.Sleep(1);
            return;
        }

        Draw();
    }

    private void Draw()
    {
        var isNewScene = _shownScene != Scene.Name;
        (_lastDrawnFrame, _shownScene) = (Clock.Frame, Scene.Name);
        if (isNewScene) _ = Preloader.Start();
        window.Draw();
        if (isNewScene) Log.Info($"Showing {Scene.Name}");
    }
}
