using System.Runtime.InteropServices;

namespace Tavrolin.Desktop.Launch;

/// <summary>
/// Turns Ctrl+C and the system's request to end into an orderly quit. A second signal ends the process at once.
/// </summary>
internal sealed class StopSignal : IDisposable
{
    private readonly CancellationTokenSource _received = new();
    private readonly PosixSignalRegistration[] _registrations;

    public StopSignal() => _registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGINT, Receive),
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, Receive),
    ];

    public CancellationToken Token => _received.Token;

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
    }

    private void Receive(PosixSignalContext signal)
    {
        signal.Cancel = !_received.IsCancellationRequested;
        _received.Cancel();
    }
}
