using System.Reflection;
using System.Runtime.ExceptionServices;

namespace LootLane.Engine;

/// <summary>
/// One launch of a game. Everything that looks static in the engine (<see cref="Clock"/>, <see cref="Scene"/>,
/// singletons) lives in the current thread's app, so disposing it leaves nothing behind and games can run side by side.
/// </summary>
public sealed class App : IDisposable
{
    [ThreadStatic] private static App? _current;
    private static int _slotCount;

    private readonly List<IDisposable> _owned = [];
    private object?[] _slots = new object?[128];
    private bool _quitRequested;

    public App(Platform platform)
    {
        if (_current is not null) throw new InvalidOperationException("A game is already running on this thread.");
        _current = this;
        Host = platform;
    }

    /// <summary>What the running game was handed at launch.</summary>
    public static Platform Platform => Current.Host;

    /// <summary>The rate at which the game would like to be drawn; 0 follows the display. Frames stay 1/60 s.</summary>
    public static int TargetFrameRate
    {
        get => Current.DrawRateCap;
        set => Current.DrawRateCap = value;
    }

    public bool InBackground { get; private set; }

    public bool HasQuit { get; private set; }

    private Platform Host { get; }

    private int DrawRateCap { get; set; }

    private static App Current => _current ?? throw new InvalidOperationException("No game is running on this thread.");

    /// <summary>
    /// This game's one <typeparamref name="T"/>, made on first use. It takes the place of static state.
    /// </summary>
    public static T Shared<T>() where T : class, new()
    {
        var app = Current;
        var slot = Slot<T>.Index;
        return slot < app._slots.Length && app._slots[slot] is T known ? known : app.Keep(slot, Make<T>());
    }

    /// <summary>Ends the game once the current frame is over.</summary>
    public static void RequestQuit() => Current._quitRequested = true;

    /// <summary>Runs one frame of 1/60 s; nothing in the background or after quitting.</summary>
    public void Step()
    {
        if (InBackground || HasQuit) return;

        var callbacks = Shared<CallbackLists>();
        var routines = Shared<RoutineScheduler>();

        Clock.Advance();
        Input.Advance();
        callbacks.Run(Phase.Input);
        callbacks.Run(Phase.PhysicsStep);
        Shared<PhysicsWorld>().Step();
        routines.Resume(WaitKind.PhysicsStep);
        callbacks.Run(Phase.Frame);
        routines.Resume(WaitKind.Frame);
        callbacks.Run(Phase.Animate);
        callbacks.Run(Phase.AfterFrame);
        callbacks.Run(Phase.Visibility);
        routines.Resume(WaitKind.EndOfFrame);
        Shared<SceneGraph>().FinishFrame();
        Shared<SoundStage>().FinishFrame();
        Preferences.FinishFrame();

        if (_quitRequested) Quit();
    }

    /// <summary>Reports going to the background, or coming back. Call it between frames.</summary>
    public void SetBackground(bool inBackground)
    {
        if (inBackground == InBackground || HasQuit) return;
        InBackground = inBackground;
        if (inBackground) Host.Input.ReleaseAll();
        if (inBackground) SoundStage.Silence();
        Shared<SceneGraph>().Broadcast(component => component.NotifyBackground(inBackground));
        if (inBackground) Preferences.FlushAndWait();
    }

    /// <summary>Lets the components finish, then waits until the preferences are on disk.</summary>
    public void Quit()
    {
        if (HasQuit) return;
        HasQuit = true;
        SoundStage.Silence();
        try
        {
            Shared<SceneGraph>().Broadcast(component => component.NotifyQuit());
        }
        finally
        {
            Preferences.FlushAndWait();
        }
    }

    /// <summary>
    /// Drops the game where it stands, as a killed process would; call <see cref="Quit"/> first to end well.
    /// </summary>
    public void Dispose()
    {
        if (_current != this) return;
        foreach (var owned in _owned) owned.Dispose();
        _current = null;
    }

    // A generic new wraps whatever the constructor throws, and a bad data file must be reported as itself.
    private static T Make<T>() where T : new()
    {
        try
        {
            return new T();
        }
        catch (TargetInvocationException wrapper) when (wrapper.InnerException is { } failure)
        {
            ExceptionDispatchInfo.Throw(failure);
            throw;
        }
    }

    private T Keep<T>(int slot, T made) where T : class
    {
        if (slot >= _slots.Length) Array.Resize(ref _slots, slot * 2);
        _slots[slot] = made;
        if (made is IDisposable disposable) _owned.Add(disposable);
        return made;
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _slotCount);
    }
}
