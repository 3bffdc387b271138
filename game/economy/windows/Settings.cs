namespace Underlode.Game;

/// <summary>
/// The controls of a settings panel.
/// No shipped scene uses this; it is kept on purpose.
/// </summary>
internal sealed class Settings
{
    internal required ButtonBehavior _closeButton, _soundButton, _vibroButton, _restartButton, _termButton;
    internal required Image _soundIcon, _vibroIcon;

    /// <summary>On, then off.</summary>
    internal required Sprite[] _soundIcons, _vibroIcons;

    internal required string _termsAddress;
    internal AudioController? _audioController;

    /// <summary>The first action is the close button's.</summary>
    public void Init(Action? onWindowOpen, Action? onWindowClose, params Action[] actions)
    {
        _audioController = AudioController.Instance;
        _closeButton.Init(actions[0]);
        _vibroButton.Init(() => VibrationEnable(false));
        _restartButton.Init(RestartProgress);
        _termButton.Init(OpenTerm);
    }

    public void SoundEnable(bool enable) => _soundIcon.Sprite = _soundIcons[enable ? 0 : 1];

    public void VibrationEnable(bool enable) => _vibroIcon.Sprite = _vibroIcons[enable ? 0 : 1];

    public void OpenTerm() => Runtime.Current.Device.OpenAddress(_termsAddress);

    /// <summary>Leaves the progress alone: only a new data version erases a save.</summary>
    public void RestartProgress()
    {
    }
}
