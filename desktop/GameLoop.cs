namespace Underlode.Desktop;

/// <summary>Runs a runtime in a window: events, a frame of the game, its picture, and the wait for the next.</summary>
internal sealed class GameLoop(GameWindow window, Runtime runtime, LocalSocialNetwork social) : IDisposable
{
    private readonly FrameRenderer _renderer = new(window.Gpu);
    private readonly EventPump _events = new(window, runtime.Input);
    private readonly FramePacer _pacer = new(window);
    private readonly Smoothing _smoothing = new();
    private readonly SceneSweeper _sweeper = new();

    public void Run(QuitSignals signals)
    {
        RunFrame(0);
        runtime.Log($"First frame drawn by {window.Gpu.Name}");

        // The frame in which the window closes still runs, so a click just before it counts.
        while (!_events.IsCloseRequested && !signals.Received)
            RunFrame(_pacer.NextFrame(isPresenting: !_events.IsMinimised));
    }

    public void Dispose() => _renderer.Dispose();

    private void RunFrame(float seconds)
    {
        _events.Pump();
        var size = window.Size;
        runtime.ScreenSize = size.ToVector();
        social.IsGameShown = !_events.IsMinimised;
        runtime.Tick(seconds);
        if (_events.IsMinimised)
            return;

        _smoothing.Observe(seconds);
        _renderer.Draw(runtime, Surface.Window(size), _smoothing.IsOn);
        window.Present();
        _sweeper.AfterFrame(runtime);
    }
}
