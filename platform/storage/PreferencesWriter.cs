namespace Underlode.Platform;

/// <summary>Writes on its own thread, so a slow disk costs no frame. A newer snapshot replaces one that still waits.</summary>
internal sealed class PreferencesWriter : IDisposable
{
    internal static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(5);

    private readonly PreferencesFile _file;
    private readonly Action<string> _log;
    private readonly TimeSpan _retryDelay;
    private readonly Thread _thread;
    private readonly object _gate = new();
    private KeyValuePair<string, object>[]? _posted;
    private bool _closing;
    private bool _failing;

    internal PreferencesWriter(PreferencesFile file, Action<string> log, TimeSpan retryDelay)
    {
        _file = file;
        _log = log;
        _retryDelay = retryDelay;
        _thread = new Thread(Run) { Name = "Preferences writer", IsBackground = true };
        _thread.Start();
    }

    internal void Post(KeyValuePair<string, object>[] snapshot)
    {
        lock (_gate)
        {
            _posted = snapshot;
            Monitor.Pulse(_gate);
        }
    }

    /// <summary>Makes one last attempt at whatever is unwritten, and waits for it.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            _closing = true;
            Monitor.Pulse(_gate);
        }

        _thread.Join();
    }

    private void Run()
    {
        KeyValuePair<string, object>[]? unwritten = null;
        for (var last = false; !last;)
        {
            lock (_gate)
            {
                if (_posted is null && !_closing)
                    Monitor.Wait(_gate, unwritten is null ? Timeout.InfiniteTimeSpan : _retryDelay);

                unwritten = _posted ?? unwritten;
                _posted = null;
                last = _closing;
            }

            if (unwritten is not null && TryWrite(unwritten))
                unwritten = null;
        }
    }

    private bool TryWrite(KeyValuePair<string, object>[] snapshot)
    {
        try
        {
            _file.Save(PreferencesFormat.Write(snapshot));
            _failing = false;
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            if (!_failing)
                _log($"Cannot save the preferences, and will keep trying: {error.Message}");

            _failing = true;
        }

        return !_failing;
    }
}
