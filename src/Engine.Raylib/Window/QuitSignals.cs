using System.Runtime.InteropServices;

namespace Engine.Raylib.Window;

/// <summary>
/// SIGTERM and SIGINT ask the run to end. The default termination is cancelled so the quit
/// notification runs on the main thread before the process exits; a second signal while the
/// first is being handled ends the process the default way.
/// </summary>
internal sealed unsafe partial class QuitSignals : IDisposable
{
    private const int SigInt = 2;
    private const nint SigDefault = 0;
    private const nint SigIgnore = 1;

    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _received;

    public QuitSignals()
    {
        HearInterruptsEvenIfIgnored();
        _registrations =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal),
            PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal),
        ];
    }

    public bool Received => _received;

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = !_received;
        _received = true;
    }

    // A process started in the background of a shell inherits SIGINT ignored, and the runtime leaves
    // an ignored SIGINT alone; the game quits on it all the same.
    private static void HearInterruptsEvenIfIgnored()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return;
        // Big enough for struct sigaction on either system; the handler is its first field.
        var current = stackalloc nint[64];
        if (sigaction(SigInt, null, current) == 0 && current[0] == SigIgnore)
            _ = signal(SigInt, SigDefault);
    }

    [LibraryImport("libc")]
    private static partial int sigaction(int signal, void* action, void* previous);

    [LibraryImport("libc")]
    private static partial nint signal(int signal, nint handler);

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }
}
