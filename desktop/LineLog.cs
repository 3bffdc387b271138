using System.Text;

namespace Underlode.Desktop;

/// <summary>
/// Writes log lines to a stream on a thread of its own, so that a full disk, a closed stream or a pipe that nobody reads
/// costs the game nothing. A line that cannot be written is dropped, and so is one that finds too many waiting.
/// </summary>
internal sealed class LineLog : IDisposable
{
    /// <summary>Lines beyond this many, behind a stream that blocks, are dropped rather than kept without bound.</summary>
    internal const int MostWaiting = 1000;

    /// <summary>Closing waits this long at most for the lines still waiting, such as the last word on the progress.</summary>
    private static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(1);

    private readonly Stream _stream;
    private readonly Queue<string> _waiting = [];
    private readonly Thread _thread;
    private readonly object _gate = new();
    private bool _closing;

    public LineLog(Stream stream)
    {
        _stream = stream;
        _thread = new Thread(Run) { Name = "Log", IsBackground = true };
        _thread.Start();
    }

    /// <summary>Never waits, and never throws.</summary>
    public void Write(string line)
    {
        lock (_gate)
        {
            if (_closing || _waiting.Count >= MostWaiting)
                return;

            _waiting.Enqueue(line);
            Monitor.Pulse(_gate);
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _closing = true;
            Monitor.Pulse(_gate);
        }

        _thread.Join(ClosingPatience);
    }

    private void Run()
    {
        for (var line = Next(); line is not null; line = Next())
        {
            try
            {
                _stream.Write(Encoding.UTF8.GetBytes(line + "\n"));
                _stream.Flush();
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or NotSupportedException
                or ObjectDisposedException)
            {
                // Dropped. The next line may still get through, as when a full disk has room again.
            }
        }
    }

    /// <returns>Null once closing has begun and nothing waits.</returns>
    private string? Next()
    {
        lock (_gate)
        {
            while (_waiting.Count == 0 && !_closing)
                Monitor.Wait(_gate);

            return _waiting.TryDequeue(out var line) ? line : null;
        }
    }
}
