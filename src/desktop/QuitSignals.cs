using System.Runtime.InteropServices;

namespace LootLane.Desktop;

/// <summary>
/// Keeps SIGINT, SIGTERM and SIGHUP (a closed terminal) from killing the process, so that the game can quit between two
/// frames. If no frame comes to take the signal in time, as when the launch is held up, the process ends at once.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    /// <summary>Many frames, and well within the second in which a player expects a game to be gone.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(0.5);

    private readonly PosixSignalRegistration[] _registrations;
    private readonly ManualResetEventSlim _taken = new();
    private int _arrivals;

    public QuitSignals() =>
        _registrations = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP)];

    public bool HaveArrived => Volatile.Read(ref _arrivals) > 0;

    /// <summary>Tells that the game is quitting on the signal, which may take longer than the grace.</summary>
    public void Take() => _taken.Set();

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
    }

    private PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        if (Interlocked.Increment(ref _arrivals) > 1) return;

        // A thread of its own, so that nothing the game has in hand can delay it.
        new Thread(() =>
        {
            if (!_taken.Wait(Grace)) ProcessEnd.Now(0);
        })
        {
            IsBackground = true,
            Name = "Quit grace",
        }.Start();
    });
}
