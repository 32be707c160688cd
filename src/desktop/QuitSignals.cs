using System.Runtime.InteropServices;

namespace LootLane.Desktop;

/// <summary>
/// Keeps SIGINT, SIGTERM and SIGHUP (a closed terminal) from killing the process, so that the game can quit between two
/// frames.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _arrived;

    public QuitSignals() =>
        _registrations = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP)];

    public bool HaveArrived => _arrived;

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
    }

    private PosixSignalRegistration Catch(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = _arrived = true);
}
