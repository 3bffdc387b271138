using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Underlode.Desktop.Tests;

/// <summary>The built program as a process of its own. Waits end on what it does; the time-out only bounds a failure.</summary>
internal sealed class RunningGame : IDisposable
{
    public static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(50);

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly Process _process;
    private readonly ConcurrentQueue<string> _log = [];
    private readonly ConcurrentQueue<string> _errors = [];

    /// <param name="home">Stands for the user's application data folder, and is the working directory.</param>
    /// <param name="environment">Variables to set, or to remove where the value is null.</param>
    public RunningGame(string home, params (string Name, string? Value)[] environment)
        : this(home, null, environment)
    {
    }

    private RunningGame(string home, int? fullStream, (string Name, string? Value)[] environment)
    {
        var game = Path.Combine(AppContext.BaseDirectory, "Underlode");
        var start = new ProcessStartInfo(fullStream is null ? game : "sh")
        {
            WorkingDirectory = home,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["XDG_DATA_HOME"] = home, ["SDL_VIDEO_DRIVER"] = "x11", ["WAYLAND_DISPLAY"] = null },
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        if (fullStream is { } stream)
        {
            // The pipe is filled without waiting, and kept open by a descriptor that nothing reads.
            start.ArgumentList.Add("-c");
            start.ArgumentList.Add($"""
                mkfifo "$1" && exec 3<>"$1" && rm "$1"
                dd if=/dev/zero of=/dev/fd/3 bs=4096 count=1000 oflag=nonblock 2>/dev/null
                exec "$2" {stream}>&3
                """);
            start.ArgumentList.Add("sh");
            start.ArgumentList.Add(Path.Combine(home, "full.pipe"));
            start.ArgumentList.Add(game);
        }

        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => Keep(_log, line.Data);
        _process.ErrorDataReceived += (_, line) => Keep(_errors, line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public IReadOnlyCollection<string> Log => _log;

    /// <summary>As the program runs with one stream on a pipe that is full and that nothing reads.</summary>
    /// <param name="home">As for a game of its own.</param>
    /// <param name="stream">1 for standard output, 2 for standard error.</param>
    public static RunningGame BehindAFullPipe(string home, int stream) => new(home, stream, []);

    public IReadOnlyCollection<string> Errors => _errors;

    public int Id => _process.Id;

    public X11Window Window => field ??= FindWindow();

    public bool HasLogged(string text) => _log.Any(line => line.Contains(text));

    public void UntilLogged(string text) => Until(() => HasLogged(text), what: $"the log line \"{text}\"");

    /// <param name="condition">What to wait for.</param>
    /// <param name="meanwhile">Repeated until it holds.</param>
    /// <param name="what">Its name in a failure.</param>
    public void Until(
        Func<bool> condition, Action? meanwhile = null, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(PollInterval))
        {
            if (_process.HasExited || clock.Elapsed > Patience)
                Assert.Fail($"Waited in vain for {what}. The game wrote:\n{string.Join('\n', _log.Concat(_errors))}");

            meanwhile?.Invoke();
        }
    }

    public void UntilShown(Landmark landmark, Action? meanwhile = null) =>
        Until(() => Window.Shows(landmark), meanwhile, $"\"{landmark.Text}\" on the screen");

    public void Signal(string name) => Process.Start("sh", ["-c", $"kill -s {name} {_process.Id}"]).WaitForExit();

    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The game did not end.");
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
            lines.Enqueue(line);
    }

    private X11Window FindWindow()
    {
        UntilLogged("First frame");
        return X11Window.Of(_process.Id);
    }
}
