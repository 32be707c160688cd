using System.Diagnostics;

namespace LootLane.Desktop;

/// <summary>Runs a game in the window until it quits.</summary>
internal sealed class GameLoop(GameWindow window, App app, QuitSignals signals)
{
    private const int BackgroundWaitMilliseconds = 100;

    private readonly WindowEvents _events = new(window, app, App.Platform.Input);
    private readonly FramePacer _pacer = new();
    private long _lastTick = Stopwatch.GetTimestamp();
    private long _lastDrawnFrame;
    private string _shownScene = "";

    public void Run()
    {
        try
        {
            while (!app.HasQuit)
            {
                if (signals.HaveArrived) app.Quit();
                else if (app.InBackground) Idle();
                else Advance();
            }
        }
        catch
        {
            SaveAfterFault();
            throw;
        }
    }

    /// <summary>The player keeps what they had earned. A second fault on the way must not hide the first.</summary>
    private void SaveAfterFault()
    {
        try
        {
            app.Quit();
        }
        catch (Exception secondFault)
        {
            Log.Warning($"The game could not wind down: {secondFault.Message}");
        }
    }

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
