using Underlode.Content;

namespace Underlode.Desktop;

/// <summary>Runs a runtime in a window: events, a frame of the game, its picture, and the wait for the next.</summary>
internal sealed class GameLoop(GameWindow window, Runtime runtime, LocalSocialNetwork social) : IDisposable
{
    private const int IconSide = 64;

    private readonly FrameRenderer _renderer = new(window.Gpu);
    private readonly EventPump _events = new(window, runtime.Input);
    private readonly Smoothing _smoothing = new();
    private readonly SceneSweeper _sweeper = new();

    /// <param name="building">Builds the first scene, on another thread.</param>
    /// <param name="signals">End the loop, as closing the window does.</param>
    public void Run(Task building, QuitSignals signals)
    {
        ShowFirstFrame(building);
        window.SetIcon(_renderer.DrawIcon(GameScenes.Icon, IconSide), IconSide);

        // The frame in which the window closes still runs, so a click just before it counts.
        var pacer = new FramePacer(window);
        signals.IsLoopRunning = true;
        while (!_events.IsCloseRequested && !signals.Received)
            RunFrame(pacer.NextFrame(isPresenting: !_events.IsMinimised));
    }

    public void Dispose() => _renderer.Dispose();

    /// <summary>Starting up is mostly compiling, so the game's first frame and the renderer's run side by side.</summary>
    private void ShowFirstFrame(Task building)
    {
        var waking = Task.Run(async () =>
        {
            await building;
            runtime.Tick(0);
        });
        _renderer.WarmUp(Surface.Window(window.Size));
        waking.GetAwaiter().GetResult();

        Show();
        runtime.Log($"First frame drawn by {window.Gpu.Name}");
    }

    private void RunFrame(float seconds)
    {
        _events.Pump();
        runtime.ScreenSize = window.Size.ToVector();
        social.IsGameShown = !_events.IsMinimised;
        runtime.Tick(seconds);
        if (_events.IsMinimised || window.KeepWithin(window.Gpu.Largest))
            return;

        _smoothing.Observe(seconds);
        Show();
    }

    private void Show()
    {
        _renderer.Draw(runtime, Surface.Window(window.Size), _smoothing.IsOn);
        window.Present();
        _sweeper.AfterFrame(runtime);
    }
}
