using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Underlode.Desktop;

/// <summary>
/// Ends the program in its own way when the connection to the X server breaks. Left to itself, the X library would end
/// it at once, and the last purchase could be lost.
/// </summary>
internal static unsafe class DisplayLoss
{
    private static Action? s_onLoss;

    /// <param name="onLoss">Runs before the program ends with exit code 1. It must not need the display.</param>
    public static void Watch(Action onLoss)
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
            return;

        s_onLoss = onLoss;
        SetIOErrorHandler(&OnLoss);
    }

    [DllImport("libX11.so.6", EntryPoint = "XSetIOErrorHandler")]
    private static extern nint SetIOErrorHandler(delegate* unmanaged<nint, int> handler);

    /// <summary>The X library ends the program when this returns, so it never does.</summary>
    [UnmanagedCallersOnly]
    private static int OnLoss(nint display)
    {
        s_onLoss?.Invoke();
        Environment.Exit(1);
        return 1;
    }
}
