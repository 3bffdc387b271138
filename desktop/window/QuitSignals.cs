using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Underlode.Desktop;

/// <summary>Turns Ctrl+C, SIGTERM and a closed terminal into a request, so the frame ends and progress is written.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
    private static readonly TimeSpan TimeToQuit = TimeSpan.FromSeconds(3);

    private readonly PosixSignalRegistration[] _registrations;
    private readonly Stopwatch _sinceFirst = new();
    private volatile bool _received;

    public QuitSignals() => _registrations = Array.ConvertAll(Signals, signal => PosixSignalRegistration.Create(signal, Receive));

    public bool Received => _received;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    /// <summary>A repeated signal is left to end a game that hangs, but not at once: some senders always signal twice.</summary>
    private void Receive(PosixSignalContext context)
    {
        _sinceFirst.Start();
        context.Cancel = _sinceFirst.Elapsed < TimeToQuit;
        _received = true;
    }
}
