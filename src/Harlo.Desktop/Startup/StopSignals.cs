using System.Runtime.InteropServices;

namespace Harlo.Desktop.Startup;

/// <summary>Turns the system's requests to end into a flag, so that the game finishes its frame and saves.</summary>
sealed class StopSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool received;

    public StopSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
    }

    public bool Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    void OnSignal(PosixSignalContext signal)
    {
        // A second request is left to end the process, should the game be stuck.
        signal.Cancel = !received;
        received = true;
    }
}
