using System.Runtime.InteropServices;
using System.Text;
using static SDL.SDL3;

namespace Underlode.Desktop;

/// <summary>
/// Ends the program in its own way when the connection to the X server breaks, or the server reports an error, as when the
/// window is destroyed from outside. Left to itself, the X library would end it at once, and the last purchase could be lost.
/// </summary>
/// <remarks>
/// While the window opens, an error only fails the opening, which then says so in its own words: a driver that cannot be
/// loaded makes the server refuse the first context.
/// </remarks>
internal static unsafe class DisplayLoss
{
    private const string Xlib = "libX11.so.6";
    private const int ErrorTextLength = 256;

    private static Action<string>? s_onEnd;
    private static bool s_isWatching;

    /// <summary>Takes over the X library's errors before the window opens. Does nothing where there is no X library.</summary>
    /// <param name="say">Tells the reason in a few words, should the display be lost while the window opens.</param>
    public static void Prepare(Action<string> say)
    {
        if (!OperatingSystem.IsLinux())
            return;

        s_onEnd = say;
        try
        {
            _ = SetErrorHandler(&OnError);
            _ = SetIOErrorHandler(&OnLoss);
        }
        catch (DllNotFoundException)
        {
        }
    }

    /// <param name="onEnd">
    /// Given the reason in a few words, it runs before the program ends with exit code 1. It must not need the display.
    /// </param>
    public static void Watch(Action<string> onEnd)
    {
        if (OperatingSystem.IsLinux() && SDL_GetCurrentVideoDriver() == "x11")
            (s_onEnd, s_isWatching) = (onEnd, true);
    }

    [DllImport(Xlib, EntryPoint = "XSetIOErrorHandler")]
    private static extern nint SetIOErrorHandler(delegate* unmanaged<nint, int> handler);

    [DllImport(Xlib, EntryPoint = "XSetErrorHandler")]
    private static extern nint SetErrorHandler(delegate* unmanaged<nint, ErrorEvent*, int> handler);

    [DllImport(Xlib, EntryPoint = "XGetErrorText")]
    private static extern int GetErrorText(nint display, int code, byte* buffer, int length);

    /// <summary>The X library ends the program when this returns, so it never does.</summary>
    [UnmanagedCallersOnly]
    private static int OnLoss(nint display)
    {
        End("lost its display.");
        return 1;
    }

    [UnmanagedCallersOnly]
    private static int OnError(nint display, ErrorEvent* error)
    {
        if (!s_isWatching)
            return 0;

        var text = stackalloc byte[ErrorTextLength];
        _ = GetErrorText(display, error->Code, text, ErrorTextLength);
        End($"lost its window: {Encoding.UTF8.GetString(MemoryMarshal.CreateReadOnlySpanFromNullTerminated(text))}.");
        return 0;
    }

    private static void End(string reason)
    {
        if (s_onEnd is not { } onEnd)
            return;

        onEnd(reason);
        Environment.Exit(1);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nint Resource;
        public nuint Serial;
        public byte Code;
        public byte Request;
        public byte Minor;
    }
}
