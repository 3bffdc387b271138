using System.Diagnostics;
using static SDL.SDL3;

namespace Underlode.Desktop;

/// <summary>Measures frames, and sleeps between them where waiting for the screen does not.</summary>
internal sealed class FramePacer(GameWindow window)
{
    private const double CappedRate = 60;

    /// <summary>
    /// A driver may accept vsync and then not wait, as many do for a covered window. A cap this far above the refresh rate
    /// stops the loop from spinning then, and never fights a vsync that works.
    /// </summary>
    private const double VsyncHeadroom = 1.25;

    private readonly bool _hasVsync = window.SetVsync(true);
    private long _lastFrame = Stopwatch.GetTimestamp();
    private long _due = Stopwatch.GetTimestamp();

    /// <summary>Waits until the next frame is due.</summary>
    /// <returns>The seconds since the last call.</returns>
    public float NextFrame(bool isPresenting)
    {
        var refreshRate = _hasVsync && isPresenting ? window.RefreshRate : 0;
        var rate = refreshRate > 0 ? refreshRate * VsyncHeadroom : CappedRate;
        var now = Stopwatch.GetTimestamp();

        // Counting from when the last frame was due keeps oversleeping from adding up; a late frame is not made up for.
        _due = Math.Max(_due + (long)(Stopwatch.Frequency / rate), now);
        if (_due > now)
            SDL_DelayNS((ulong)Stopwatch.GetElapsedTime(now, _due).TotalNanoseconds);

        var previous = _lastFrame;
        _lastFrame = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(previous, _lastFrame).TotalSeconds;
    }
}
