using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Farhold.Desktop;

/// <summary>
/// Turns SIGTERM, Ctrl+C and a closed terminal into a request for the orderly quit. If that does not come, as while a system
/// message box waits for its answer, a later signal ends the process.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    // A launcher passes on the Ctrl+C that the terminal has already sent, so two signals at once are one request.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private readonly PosixSignalRegistration[] registrations;
    private volatile Stopwatch? sinceFirst;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, context =>
        {
            sinceFirst ??= Stopwatch.StartNew();
            context.Cancel = sinceFirst.Elapsed < Patience;
        }));
    }

    public bool Received => sinceFirst is not null;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());
}
