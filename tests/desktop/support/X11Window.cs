using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Underlode.Desktop.Tests;

/// <summary>A window as its user meets it: real pixels, and real events through X. No window manager is needed.</summary>
internal sealed class X11Window(nint id)
{
    private const string Xlib = "libX11.so.6";

    /// <summary>A button under the pointer lights up and no longer matches its landmark, in this test or in the next.</summary>
    private const string ParkPointer = "mousemove 0 0";

    /// <summary>Points are in pixels from the bottom left, as in the game.</summary>
    public static Vector2 Size => new(GameWindow.DefaultWidth, GameWindow.DefaultHeight);

    public static void SkipWithoutDisplay()
    {
        var display = OperatingSystem.IsLinux() ? Environment.GetEnvironmentVariable("DISPLAY") : null;
        var path = Environment.GetEnvironmentVariable("PATH") ?? "";
        Assert.SkipWhen(
            string.IsNullOrEmpty(display) || !path.Split(':').Any(folder => File.Exists(Path.Combine(folder, "xdotool"))),
            "The real-window tests need an X display and xdotool. On Linux ./test.sh provides both.");
    }

    public static X11Window Of(int processId) =>
        new(nint.Parse(Xdotool($"{ParkPointer} search --sync --onlyvisible --limit 1 --all --pid {processId} --name Underlode")));

    public void Click(Vector2 point) => Xdotool($"{MoveTo(point)} mousedown 1 mouseup 1 {ParkPointer}");

    /// <summary>Holds a key, by its X name, until a condition holds or the time is up.</summary>
    public void Hold(string key, TimeSpan atMost, Func<bool> until)
    {
        Xdotool($"windowfocus {id} keydown {key}");
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < atMost && !until();)
            Thread.Sleep(RunningGame.PollInterval);

        Xdotool($"keyup {key}");
    }

    /// <summary>The width in pixels, as the X server has it.</summary>
    public int Width =>
        int.Parse(Xdotool($"getwindowgeometry --shell {id}").Split('\n').Single(line => line.StartsWith("WIDTH="))[6..]);

    /// <summary>Resizes it as no window manager would allow, beyond the screen.</summary>
    public void Resize(int width, int height) => Xdotool($"windowsize {id} {width} {height}");

    /// <summary>Destroys it, as some window managers do to a window that does not close when asked.</summary>
    public void Destroy() => Xdotool($"windowclose {id}");

    public void Minimise() => Xdotool($"windowunmap {id}");

    public void Restore() => Xdotool($"windowmap {id}");

    /// <summary>Sends what a window manager sends for the close button.</summary>
    public void Close() => OnDisplay(display =>
    {
        const int ClientMessage = 33, LongFormat = 32;
        var message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, id, LongFormat);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        return XSendEvent(display, id, 0, 0, message);
    });

    public bool Shows(Landmark landmark) => OnDisplay(display =>
    {
        const int ZPixmap = 2;
        var (width, height) = ((int)Size.X, (int)Size.Y);
        var image = XGetImage(display, id, 0, 0, width, height, -1, ZPixmap);
        var shows = landmark.Matches((x, y) => ToColor(XGetPixel(image, x, height - 1 - y)));
        _ = XDestroyImage(image);
        return shows;
    });

    private static Rgba8 ToColor(nint pixel) => new((byte)(pixel >> 16), (byte)(pixel >> 8), (byte)pixel, byte.MaxValue);

    private string MoveTo(Vector2 point) => $"mousemove --window {id} {(int)point.X} {(int)(Size.Y - point.Y)}";

    private static string Xdotool(string arguments)
    {
        using var process = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"xdotool {arguments} failed.");
        return output;
    }

    private static T OnDisplay<T>(Func<nint, T> work)
    {
        var display = XOpenDisplay(0);
        var result = work(display);
        _ = XCloseDisplay(display);
        return result;
    }

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(Xlib)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(Xlib)]
    private static extern nint XGetImage(nint display, nint window, int x, int y, int width, int height, nint planes, int format);

    [DllImport(Xlib)]
    private static extern nint XGetPixel(nint image, int x, int y);

    [DllImport(Xlib)]
    private static extern int XDestroyImage(nint image);
}
