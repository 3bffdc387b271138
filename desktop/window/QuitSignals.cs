using System.Runtime.InteropServices;

namespace Underlode.Desktop;

/// <summary>
/// Turns Ctrl+C, SIGTERM and a closed terminal into a request to quit, which the game loop answers by ending its frame.
/// Before the loop runs, or when it does not answer in time, the first signal ends the program itself.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    /// <summary>Enough for the last frame and the last write, and not so long that a hung frame keeps the game.</summary>
    private static readonly TimeSpan LoopPatience = TimeSpan.FromSeconds(3);

    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _received;
    private volatile bool _isLoopRunning;
    private volatile Action? _beforeExit;

    public QuitSignals() => _registrations = Array.ConvertAll(Signals, signal => PosixSignalRegistration.Create(signal, Receive));

    public bool Received => _received;

    /// <summary>Whether the game loop has begun to run, and so ends the game itself.</summary>
    public bool IsLoopRunning
    {
        set => _isLoopRunning = value;
    }

    /// <summary>Runs before the program ends here: it writes the pending progress, waiting a bounded time.</summary>
    public Action BeforeExit
    {
        set => _beforeExit = value;
    }

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    /// <summary>Some senders always signal twice, and a start may be blocked in a call that no signal interrupts.</summary>
    private void Receive(PosixSignalContext context)
    {
        context.Cancel = true;
        if (_received)
            return;

        _received = true;
        new Thread(EndUnlessTheLoopDoes) { Name = "Quit", IsBackground = true }.Start();
    }

    private void EndUnlessTheLoopDoes()
    {
        if (_isLoopRunning)
            Thread.Sleep(LoopPatience);

        _beforeExit?.Invoke();
        Environment.Exit(0);
    }
}
