using System.Diagnostics;
using Underlode.Desktop;

namespace Underlode.Benchmarks;

/// <summary>One of the programs that were built into this folder. On Linux it gets an empty save of its own.</summary>
internal sealed class ChildProcess(string program, params string[] arguments) : IDisposable
{
    public const string Benchmarks = "Underlode.Benchmarks";

    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("underlode-");
    private Process? _process;

    /// <summary>Starts it, and gives the rest of the first line that begins with a text.</summary>
    public string RunUntil(string beginning)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, program), arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["XDG_DATA_HOME"] = _home.FullName },
        };
        if (!GameWindow.HasDisplay)
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";

        _process = Process.Start(start)!;
        while (_process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(beginning, StringComparison.Ordinal))
                return line[beginning.Length..];
        }

        throw new InvalidOperationException($"{program} ended before it wrote \"{beginning}\".");
    }

    public void Dispose()
    {
        _process?.Kill();
        _process?.WaitForExit();
        _process?.Dispose();
        _home.Delete(recursive: true);
    }
}
