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
    private string _preloadedScene = "";

    public void Run()
    {
        try
        {
            while (!app.HasQuit)
            {
                if (signals.HaveArrived || DisplayLoss.HasHappened) Quit();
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

    private void Quit()
    {
        signals.Take();
        app.Quit();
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

        // A new scene is shown before it runs on, so that the loading screen is up while the loading is done.
        for (var left = frames; left > 0 && Scene.Name == _shownScene; left--)
        {
            Clock.IsCatchingUp = left > 1;
            Step();
        }

        if (Scene.Name != _shownScene)
        {
            // What the new scene draws is made while it waits to be shown.
            if (_preloadedScene != Scene.Name) _ = Preloader.Start();
            _preloadedScene = Scene.Name;
            if (!CanShowNewScene())
            {
                Thread.Sleep(1);
                return;
            }
        }

        var framesPerDrawing = App.TargetFrameRate > 0 ? Clock.FramesPerSecond / App.TargetFrameRate : 1;
        if (Scene.Name != _shownScene || Clock.Frame - _lastDrawnFrame >= Math.Max(1, framesPerDrawing)) Draw();
        else Thread.Sleep(1);
    }

    /// <summary>
    /// The first scene is drawn while the pictures are checked, with those that are ready; a later one once the check is
    /// over, whole. Meanwhile the window answers.
    /// </summary>
    /// <exception cref="DataException">A picture is missing or wrong.</exception>
    private bool CanShowNewScene()
    {
        if (_shownScene == "") return true;
        if (!PictureCheck.IsOver) return false;
        PictureCheck.Finish();
        return true;
    }

    /// <summary>A scene is not fit to be seen before its first frame, which hides what must not show yet.</summary>
    private void Step()
    {
        string scene;
        do
        {
            scene = Scene.Name;
            app.Step();
        }
        while (Scene.Name != scene);
    }

    private void Draw()
    {
        var isNewScene = _shownScene != Scene.Name;
        (_lastDrawnFrame, _shownScene) = (Clock.Frame, Scene.Name);
        window.Draw();
        if (isNewScene) Log.Info($"Showing {Scene.Name}");
    }
}
