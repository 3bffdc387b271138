namespace Underlode.Game;

/// <summary>
/// Plays the main theme, while audio is enabled.
/// No shipped scene uses this; it is kept on purpose.
/// </summary>
internal sealed class AudioController : Singleton<AudioController>
{
    /// <summary>None on a controller that was made on demand.</summary>
    internal AudioSource? _mainTheme;

    private bool _audioEnabled;

    public void Init(bool enabled)
    {
        _audioEnabled = enabled;
        Play(_mainTheme);
    }

    public void Play(AudioSource? audioSource)
    {
        if (_audioEnabled)
            audioSource?.Play();
    }
}
