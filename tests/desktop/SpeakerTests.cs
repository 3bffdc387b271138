/*
 * Forces SDL's audio driver with a hint, which has to be set before the Speaker opens, and checks
 * what Play returns for 0.1 s of silence.
 */
using static SDL.SDL3;

namespace Underlode.Desktop.Tests;

public sealed class SpeakerTests
{
    [Theory]
    [InlineData("dummy", true)]
    [InlineData("no-such-driver", false)]
    public void A_clip_plays_where_there_is_a_device_and_is_dropped_where_there_is_none(string driver, bool plays)
    {
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, driver, SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        using var speaker = new Speaker();

        Assert.Equal(plays, speaker.Play(new AudioClip(new float[4410], SampleRate: 44100)));
    }
}
