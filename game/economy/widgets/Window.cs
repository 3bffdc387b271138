namespace Underlode.Game;

/// <summary>A window is open while its panel is shown. Each one says when it runs the action that it is given.</summary>
internal abstract class Window : Component
{
    /// <summary>When unset, the controller on the same object.</summary>
    public UIController? UIController;

    private UIController Panel => UIController ??= Object.Get<UIController>();

    /// <summary>
    /// Whether the miner's controls wait while it is open. Each window says so of itself, and the viewport asks every window
    /// under it, so a new one cannot be left out.
    /// </summary>
    public abstract bool TakesControls { get; }

    public abstract void OnOpen(Action? action);

    public abstract void OnClose(Action? action);

    public void Open() => Panel.Show(true);

    public void Close() => Panel.Hide(true);

    /// <summary>Makes a button close this window and then run an action.</summary>
    protected void BindClose(ButtonBehavior button, Action? action) => button.Init(() =>
    {
        OnClose(null);
        action?.Invoke();
    });
}
