using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>
/// SIGTERM and SIGINT ask the run to end. The default termination is cancelled so the quit
/// notification runs on the main thread before the process exits; a second signal while the
/// first is being handled ends the process the default way.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _received;

    public QuitSignals() =>
        _registrations =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal),
            PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal),
        ];

    public bool Received => _received;

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = !_received;
        _received = true;
    }

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }
}
