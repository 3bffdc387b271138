/*
 * Carries out the game's device requests by passing sound and rumble to helpers that start their
 * SDL subsystems at first use, and web pages to the system's browser.
 */
using static SDL.SDL3;

namespace Underlode.Desktop;

/// <summary>This computer's speaker, rumble motor and browser.</summary>
internal sealed class SdlDevice(Action<string> log) : Device, IDisposable
{
    private readonly Speaker _speaker = new();
    private readonly Motor _motor = new();

    public override void Vibrate(int milliseconds, int amplitude) => _motor.Vibrate(milliseconds, amplitude);

    public override void Play(AudioClip clip) => _speaker.Play(clip);

    public void Dispose()
    {
        _speaker.Dispose();
        _motor.Dispose();
    }

    protected override void OpenInBrowser(Uri page)
    {
        // A failure is only logged, so the game goes on.
        if (!SDL_OpenURL(page.AbsoluteUri))
            log($"Cannot open {page}: {SDL_GetError()}");
    }
}
