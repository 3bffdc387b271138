using System.Runtime.InteropServices;

namespace Underlode.Desktop;

/// <summary>Turns Ctrl+C, SIGTERM and a closed terminal into a request, so the frame ends and progress is written.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _received;

    public QuitSignals() => _registrations = Array.ConvertAll(Signals, signal => PosixSignalRegistration.Create(signal, Receive));

    public bool Received => _received;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    /// <summary>A second signal is left to end the process, in case the game hangs.</summary>
    private void Receive(PosixSignalContext context)
    {
        context.Cancel = !_received;
        _received = true;
    }
}
