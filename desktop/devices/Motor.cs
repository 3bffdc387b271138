/*
 * Turns vibration requests into SDL rumble. The haptic system starts at the first request with a
 * positive duration, and the outcome is kept, so a search that found nothing is not repeated.
 */
using SDL;
using static SDL.SDL3;

namespace Underlode.Desktop;

/// <summary>Rumbles the first device that can. Without one it does nothing.</summary>
internal sealed unsafe class Motor : IDisposable
{
    private const float DefaultStrength = 0.5f;

    private readonly Lazy<nint> _haptic = new(Open);

    public void Vibrate(int milliseconds, int amplitude)
    {
        // Other amplitudes are shares of 255, so 51 gives a strength of 0.2.
        var strength = amplitude == Device.DefaultAmplitude ? DefaultStrength : amplitude / (float)byte.MaxValue;
        if (milliseconds > 0 && _haptic.Value != 0)
            SDL_PlayHapticRumble((SDL_Haptic*)_haptic.Value, strength, (uint)milliseconds);
    }

    public void Dispose()
    {
        // Quitting closes the device too.
        if (_haptic.IsValueCreated)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_HAPTIC);
    }

    private static nint Open()
    {
        // When the subsystem does not start, the list is null, the loop condition is false and 0
        // is returned.
        using var devices = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_HAPTIC) ? SDL_GetHaptics() : null;
        for (var i = 0; i < devices?.Count; i++)
        {
            var haptic = SDL_OpenHaptic(devices[i]);
            if (haptic != null && SDL_InitHapticRumble(haptic))
                return (nint)haptic;
        }

        return 0;
    }
}
