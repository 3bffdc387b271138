namespace Underlode.Platform;

/// <summary>Writes on its own thread, so a slow disk costs no frame. A newer snapshot replaces one that still waits.</summary>
internal sealed class PreferencesWriter : IDisposable
{
    internal static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(5);

    /// <summary>How often the lock is looked at while nothing is written, so a deleted folder is soon locked again.</summary>
    private static readonly TimeSpan LockCheck = TimeSpan.FromSeconds(1);

    /// <summary>Closing waits no longer for a disk that hangs. The files then hold the old contents.</summary>
    private static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(5);

    private readonly PreferencesFile _file;
    private readonly Action<string> _log;
    private readonly TimeSpan _retryDelay;
    private readonly Thread _thread;
    private readonly object _gate = new();

    // The kinds of failure that the current run of failed writes has reported. One line each is enough.
    private readonly HashSet<(Type, int)> _reported = [];
    private KeyValuePair<string, object>[]? _posted;
    private bool _closing;
    private Exception? _lastFailure;
    private volatile bool _isFailing;

    internal PreferencesWriter(PreferencesFile file, Action<string> log, TimeSpan retryDelay)
    {
        _file = file;
        _log = Preferences.Dropping(log);
        _retryDelay = retryDelay;
        _thread = new Thread(Run) { Name = "Preferences writer", IsBackground = true };
        _thread.Start();
    }

    /// <summary>Whether the last save failed, and so what was posted waits for a retry.</summary>
    internal bool IsFailing => _isFailing;

    internal void Post(KeyValuePair<string, object>[] snapshot)
    {
        lock (_gate)
        {
            _posted = snapshot;
            Monitor.Pulse(_gate);
        }
    }

    /// <summary>Makes one last attempt at whatever is unwritten, and waits a few seconds at most for it.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            _closing = true;
            Monitor.Pulse(_gate);
        }

        if (!_thread.Join(ClosingPatience))
            _log("Gave up waiting for the disk: the last progress may not be stored");
    }

    private void Run()
    {
        KeyValuePair<string, object>[]? unwritten = null;
        var untilRetry = _retryDelay;
        for (var last = false; !last;)
        {
            bool isNew;
            lock (_gate)
            {
                var wait = unwritten is null || untilRetry > LockCheck ? LockCheck : untilRetry;
                if (_posted is null && !_closing && !Monitor.Wait(_gate, wait))
                    untilRetry -= wait;

                isNew = _posted is not null;
                unwritten = _posted ?? unwritten;
                _posted = null;
                last = _closing;
            }

            if (unwritten is not null && (isNew || last || untilRetry <= TimeSpan.Zero))
            {
                untilRetry = _retryDelay;
                if (TryWrite(unwritten))
                    unwritten = null;
            }
            else
            {
                TryKeepLock();
            }
        }

        if (unwritten is not null)
            _log($"The latest progress could not be stored: {_lastFailure?.Message}");
    }

    private bool TryWrite(KeyValuePair<string, object>[] snapshot)
    {
        try
        {
            _file.Save(PreferencesFormat.Write(snapshot, _file.Largest));
            _reported.Clear();
            _isFailing = false;
            return true;
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            if (_reported.Add((error.GetType(), error.HResult)))
                _log($"Cannot save the preferences, and will keep trying: {error.Message}");

            _lastFailure = error;
            _isFailing = true;
            return false;
        }
    }

    private void TryKeepLock()
    {
        try
        {
            _file.KeepLock();
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            // The next save tries again, and reports what stands in its way.
        }
    }
}
