/*
 * Owns the window, the game's renderer and the wall it is compared with, and draws either one to
 * the window. Both paths end in Show, where Finish blocks until the GPU is done, so a timer around
 * DrawGame or DrawWall covers the same kinds of work.
 */
using Underlode.Desktop;
using Underlode.Platform;

namespace Underlode.Benchmarks;

/// <summary>The game's window and renderer. Each picture is shown and waited for, so its time is all of its work.</summary>
internal sealed class Screen : IDisposable
{
    private readonly GameWindow _window;
    private readonly FrameRenderer _renderer;
    private readonly SceneSweeper _sweeper = new();
    private readonly SmoothTarget _smoothWall;
    private BareWall? _wall;

    public Screen()
    {
        _window = GameWindow.HasDisplay ? GameWindow.Open() : GameWindow.OpenHidden();
        // With vsync on, Present could wait for the display, and the times would reflect its
        // refresh rate.
        _window.SetVsync(false);
        _renderer = new FrameRenderer(Gpu);
        _smoothWall = new SmoothTarget(Gpu);
    }

    public Gpu Gpu => _window.Gpu;

    private Surface Surface => Surface.Window(_window.Size);

    public void DrawGame(Runtime runtime, bool smooth)
    {
        _renderer.Draw(runtime, Surface, smooth);
        Show();
        _sweeper.AfterFrame(runtime);
    }

    public void DrawWall(bool smooth)
    {
        _wall ??= new BareWall(Gpu);
        if (smooth)
        {
            _wall.Draw(_smoothWall.Keep(_window.Size));
            _smoothWall.CopyTo(Surface);
        }
        else
        {
            _wall.Draw(Surface);
        }

        Show();
    }

    public void Dispose()
    {
        // The window goes last, because the wall deletes its OpenGL objects through the window's
        // Gpu.
        _smoothWall.Dispose();
        _wall?.Dispose();
        _renderer.Dispose();
        _window.Dispose();
    }

    private void Show()
    {
        _window.Present();
        Gpu.Gl.Finish();
    }
}
