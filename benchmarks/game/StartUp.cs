/*
 * Starts the published game and a bare window in turn, and times each from launch until it prints
 * its first-frame line. Measure is the parent's side; ShowBareWindow is the child's, reached when
 * this program is started with BareWindowArgument.
 */
using Silk.NET.OpenGL;
using Underlode.Desktop;

namespace Underlode.Benchmarks;

/// <summary>The time from starting a process to its first frame. The game is the one that the build published beside.</summary>
internal static class StartUp
{
    public const string BareWindowArgument = "--bare-window";

    /// <summary>
    /// Both programs have to print a line that begins with this, or RunUntil throws when the output
    /// ends.
    /// </summary>
    private const string FirstFrame = "First frame";

    private static readonly string PublishedGame = Path.Combine("game", "Underlode");

    public static void ShowBareWindow()
    {
        using var window = GameWindow.Open();
        window.Gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
        window.Present();
        Console.WriteLine(FirstFrame);
    }

    public static (double Milliseconds, double TimesABareWindow) Measure(int starts)
    {
        var (game, bare) = (new Timings(), new Timings());
        for (int i = 0; i < starts; i++)
        {
            TimeFirstFrame(game, PublishedGame);
            TimeFirstFrame(bare, ChildProcess.Benchmarks, BareWindowArgument);
        }

        return (game.Median, game.Median / bare.Median);
    }

    /// <summary>
    /// The child's folder is made before the clock starts, and the process is killed after it
    /// stops.
    /// </summary>
    private static void TimeFirstFrame(Timings timings, string program, params string[] arguments)
    {
        using var child = new ChildProcess(program, arguments);
        timings.Time(() => child.RunUntil(FirstFrame));
    }
}
