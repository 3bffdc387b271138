using SDL;
using static SDL.SDL3;

namespace Underlode.Desktop;

/// <summary>Plays clips on the default audio device, mixed by SDL. Without a device it does nothing.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    // Finding a sound server can take long, so it waits until there is something to play.
    private readonly Lazy<bool> _isStarted = new(() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO));
    private readonly Dictionary<AudioClip, nint> _streams = [];

    /// <summary>Starts a clip, from its beginning if it is playing already.</summary>
    /// <returns>False when there is nothing to play it on.</returns>
    public bool Play(AudioClip clip)
    {
        if (!_streams.TryGetValue(clip, out var address))
            _streams[clip] = address = Open(clip);

        var stream = (SDL_AudioStream*)address;
        fixed (float* samples = clip.Samples)
        {
            return stream != null
                && SDL_ClearAudioStream(stream)
                && SDL_PutAudioStreamData(stream, (nint)samples, clip.Samples.Length * sizeof(float))
                && SDL_FlushAudioStream(stream)
                && SDL_ResumeAudioStreamDevice(stream);
        }
    }

    public void Dispose()
    {
        foreach (var stream in _streams.Values)
            SDL_DestroyAudioStream((SDL_AudioStream*)stream);

        if (_isStarted is { IsValueCreated: true, Value: true })
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private nint Open(AudioClip clip)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = clip.SampleRate };
        return _isStarted.Value ? (nint)SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0) : 0;
    }
}
