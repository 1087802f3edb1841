using System.Runtime.InteropServices;

namespace Quillmoor.Desktop;

/// <summary>Turns Ctrl-C, SIGTERM and a closed terminal into a request, so that the game saves before it ends.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool received;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, Note));
    }

    public bool Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    void Note(PosixSignalContext signal)
    {
        signal.Cancel = true;
        received = true;
    }
}
