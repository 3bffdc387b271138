using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using Underlode.Content;
using static SDL.SDL3;

namespace Underlode.Desktop;

/// <summary>A native window with a current OpenGL 3.3 context.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    private const string Title = Product.Name;
    private const int SmallestSide = 320;
    private const int DepthBits = 24;
    private const SDL_WindowFlags OnScreen = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    private GameWindow(SDL_WindowFlags flags)
    {
        // The program handles Ctrl+C and SIGTERM itself, from before there is a window.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException($"{Title} needs a display and found none: {SDL_GetError()}");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, DepthBits);

        _window = SDL_CreateWindow(Title, DefaultWidth, DefaultHeight, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = _window == null ? null : SDL_GL_CreateContext(_window);
        if (_context == null)
        {
            var reason = SDL_GetError();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new DisplayException($"{Title} needs OpenGL 3.3, which this display does not offer: {reason}");
        }

        SDL_SetWindowMinimumSize(_window, SmallestSide, SmallestSide);
        Gpu = new Gpu(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    /// <summary>Only on Linux can there be none.</summary>
    public static bool HasDisplay =>
        !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public Gpu Gpu { get; }

    /// <summary>The drawable area, which on a high-density screen has more pixels than the window has points.</summary>
    public PixelSize Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new PixelSize(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public float PixelsPerPoint => SDL_GetWindowPixelDensity(_window);

    /// <summary>
    /// The size that the driver finds when it draws. Under X that is the server's, which a resize changes before the
    /// window hears of it.
    /// </summary>
    private PixelSize DrawnSize
    {
        get
        {
            var properties = SDL_GetWindowProperties(_window);
            var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
            var window = SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
            if (display == 0 || window == 0)
                return Size;

            _ = XGetGeometry(display, (nint)window, out _, out _, out _, out var width, out var height, out _, out _);
            return new PixelSize((int)width, (int)height);
        }
    }

    /// <summary>Refreshes a second of the screen the window is on, or 0 when the screen does not say.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
            return mode == null ? 0 : mode->refresh_rate;
        }
    }

    /// <exception cref="DisplayException">There is no display, or it has no OpenGL 3.3.</exception>
    public static GameWindow Open() => new(OnScreen);

    /// <summary>A context for drawing into pictures. On Linux it needs no display.</summary>
    public static GameWindow OpenHidden()
    {
        if (!HasDisplay)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");

        return new GameWindow(SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>
    /// Shrinks a window that has grown larger than the driver can draw. Without a window manager, nothing else stops it.
    /// </summary>
    /// <returns>Whether it was too large. It must then not be drawn until it has shrunk, or the driver may crash.</returns>
    public bool KeepWithin(PixelSize largest)
    {
        var size = DrawnSize;
        if (size.Width <= largest.Width && size.Height <= largest.Height)
            return false;

        var density = Math.Max(PixelsPerPoint, 1);
        int InPoints(int pixels) => (int)(pixels / density);
        SDL_SetWindowMaximumSize(_window, InPoints(largest.Width), InPoints(largest.Height));
        SDL_SetWindowSize(
            _window, InPoints(Math.Min(size.Width, largest.Width)), InPoints(Math.Min(size.Height, largest.Height)));
        return true;
    }

    /// <returns>False when the driver refuses.</returns>
    public bool SetVsync(bool on) => SDL_GL_SetSwapInterval(on ? 1 : 0);

    /// <summary>Takes a square of premultiplied pixels, bottom row first.</summary>
    public void SetIcon(Rgba8[] pixels, int side)
    {
        fixed (Rgba8* data = Rgba8.ForExport(pixels, side))
        {
            var icon = SDL_CreateSurfaceFrom(side, side, SDL_PIXELFORMAT_RGBA32, (nint)data, side * sizeof(Rgba8));
            SDL_SetWindowIcon(_window, icon);
            SDL_DestroySurface(icon);
        }
    }

    public void Present() => SDL_GL_SwapWindow(_window);

    [DllImport("libX11.so.6")]
    private static extern int XGetGeometry(
        nint display, nint drawable, out nint root, out int x, out int y, out uint width, out uint height, out uint border,
        out uint depth);

    public void Dispose()
    {
        Gpu.Gl.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
