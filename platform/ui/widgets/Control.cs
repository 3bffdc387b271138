namespace Underlode.Platform;

/// <summary>A rectangle that takes the pointer.</summary>
public abstract class Control : Component
{
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it is interactable, and so is every panel it is in.</summary>
    public bool Responds => Interactable && CanvasGroup.AllowsInteraction(Object);

    /// <summary>Whether the pointer went down on it and is still held.</summary>
    public bool IsPressed { get; internal set; }

    protected override void OnDisable() => IsPressed = false;

    internal virtual void OnPress(Vector2 pixel)
    {
    }

    internal virtual void OnDrag(Vector2 pixel)
    {
    }

    internal virtual void OnRelease(bool isOver)
    {
    }

    /// <summary>Brings its look up to date, just before it is drawn.</summary>
    internal virtual void Show(bool isHovered, bool isFocused)
    {
    }
}
