using System.Runtime.InteropServices;

namespace Roundlings.Desktop;

/// <summary>
/// Turns Ctrl-C, a termination request and a closed terminal into a wish to quit, so that the game can save.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly CancellationTokenSource m_quit = new();
    private readonly PosixSignalRegistration[] m_registrations;

    public QuitSignals() =>
        m_registrations = Array.ConvertAll(Signals, signal => PosixSignalRegistration.Create(signal, OnSignal));

    public CancellationToken Token => m_quit.Token;

    public void Dispose() => Array.ForEach(m_registrations, registration => registration.Dispose());

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        m_quit.Cancel();
    }
}
