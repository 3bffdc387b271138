namespace Underlode.Game;

/// <summary>Binds one action at a time to the button on its object.</summary>
internal sealed class ButtonBehavior : Component
{
    private Button _button = null!;

    public Action? OnPressed { get; private set; }

    /// <summary>Replaces the action bound before. Listeners that the scene gave the button stay.</summary>
    public void Init(Action? action)
    {
        OnPressed = action;
        _button = Object.Get<Button>();
        _button.Clicked -= Press;
        _button.Clicked += Press;
    }

    public void Interactive(bool isInteractive) => _button.Interactable = isInteractive;

    private void Press() => OnPressed?.Invoke();
}
