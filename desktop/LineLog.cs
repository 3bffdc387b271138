using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Underlode.Desktop;

/// <summary>
/// Writes log lines to a stream on a thread of its own, so that a full disk, a closed stream or a pipe that nobody reads
/// costs the game nothing. A line that cannot be written is dropped, and so is one that finds too many waiting.
/// </summary>
internal sealed class LineLog : IDisposable
{
    /// <summary>Lines beyond this many, behind a stream that blocks, are dropped rather than kept without bound.</summary>
    internal const int MostWaiting = 1000;

    private const int GetDescriptorFlags = 1;
    private const int CloseOnStart = 1;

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

    /// <summary>
    /// A log on standard output or standard error. The console's own streams share one lock, so that a pipe that nobody reads
    /// behind one would hold up the other, and whatever writes to it: on Unix each log writes to its descriptor itself.
    /// </summary>
    /// <param name="descriptor">1 for standard output, 2 for standard error.</param>
    /// <param name="console">The console's stream, which Windows uses.</param>
    public static LineLog Standard(int descriptor, Func<Stream> console)
    {
        if (OperatingSystem.IsWindows())
            return new LineLog(console());

        // A stream that was closed when the game began has its number taken by a file of the runtime's own, which, unlike
        // anything handed down by the program that started the game, is closed on a new program's start. Its lines are dropped.
        var flags = DescriptorFlags(descriptor, GetDescriptorFlags);
        if (flags < 0 || (flags & CloseOnStart) != 0)
            return new LineLog(Stream.Null);

        try
        {
            var handle = new SafeFileHandle(descriptor, ownsHandle: false);
            return new LineLog(new FileStream(handle, FileAccess.Write, bufferSize: 0));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return new LineLog(Stream.Null);
        }
    }

    /// <summary>Closes logs side by side, so that all of them together wait no longer than one.</summary>
    public static void Close(params ReadOnlySpan<LineLog> logs)
    {
        foreach (var log in logs)
            log.BeginClosing();

        var clock = Stopwatch.StartNew();
        foreach (var log in logs)
            log._thread.Join(TimeSpan.FromTicks(Math.Max(0, (ClosingPatience - clock.Elapsed).Ticks)));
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

    public void Dispose() => Close(this);

    private void BeginClosing()
    {
        lock (_gate)
        {
            _closing = true;
            Monitor.Pulse(_gate);
        }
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

    [DllImport("libc", EntryPoint = "fcntl")]
    private static extern int DescriptorFlags(int descriptor, int command);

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
