namespace Underlode.Platform;

/// <summary>The keys that press a button: Enter and Space confirm, Escape closes.</summary>
public enum Shortcut
{
    None,
    Confirm,
    Close,
}

public enum ButtonState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>Is clicked by a press and a release over it.</summary>
public class Button : Control
{
    private ButtonState? _shown;
    private bool? _shownFocused;

    public event Action? Clicked;

    /// <summary>Whether a click would reach anything.</summary>
    public bool HasListeners => Clicked is not null;

    /// <summary>Its key works while the button is the frontmost one with that key that a click could reach.</summary>
    public Shortcut Shortcut { get; set; }

    /// <summary>
    /// Whether a press would do something now, for a button that stays pressable while it would not. The keys' focus
    /// starts on one that would. Unset, it always would.
    /// </summary>
    public Func<bool>? IsOfUse { get; set; }

    /// <summary>Dresses the button for a state, when it is first drawn and whenever the state changes.</summary>
    public Action<ButtonState>? Look { get; init; }

    /// <summary>Shows or hides the mark of the keys' focus, when it is first drawn and whenever that changes.</summary>
    public Action<bool>? FocusLook { get; init; }

    internal override void OnRelease(bool isOver)
    {
        if (isOver)
            Press();
    }

    internal void Press() => Clicked?.Invoke();

    internal override void Show(bool isHovered, bool isFocused)
    {
        if (isFocused != _shownFocused)
            FocusLook?.Invoke(isFocused);
        _shownFocused = isFocused;

        var state = !Interactable ? ButtonState.Disabled
            : !isHovered ? ButtonState.Normal
            : IsPressed ? ButtonState.Pressed
            : ButtonState.Hovered;
        if (state != _shown)
            Look?.Invoke(state);
        _shown = state;
    }
}
