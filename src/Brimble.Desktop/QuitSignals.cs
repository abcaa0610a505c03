using System.Runtime.InteropServices;

namespace Brimble.Desktop;

/// <summary>Turns Ctrl+C, SIGTERM and a closed terminal into a request to quit, so that progress is saved.</summary>
sealed class QuitSignals : IDisposable
{
    static readonly PosixSignal[] SIGNALS = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    readonly CancellationTokenSource quit = new();
    readonly PosixSignalRegistration[] registrations;

    public QuitSignals() =>
        registrations = Array.ConvertAll(SIGNALS, signal => PosixSignalRegistration.Create(signal, onSignal));

    public CancellationToken token => quit.Token;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    void onSignal(PosixSignalContext signal)
    {
        signal.Cancel = true;
        quit.Cancel();
    }
}
