using System.Runtime.InteropServices;

namespace Canterbrook.Desktop;

/// <summary>Ctrl+C and the system's request to terminate, taken as a wish to quit in good order.</summary>
public sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public QuitSignals()
    {
        registrations =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGINT, Receive),
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, Receive),
        ];
    }

    public bool Received => received;

    public void Dispose()
    {
        foreach (PosixSignalRegistration registration in registrations)
            registration.Dispose();
    }

    private void Receive(PosixSignalContext signal)
    {
        // The frame loop ends the run at the end of its frame; the process isn't cut short.
        signal.Cancel = true;
        received = true;
    }
}
