namespace Underlode.Platform;

/// <summary>
/// A window, as the keys see it: while it is the frontmost one on show, Tab, Shift+Tab and the arrows move a focus among
/// the buttons in it that a click could reach, and Enter or Space presses the focused one. The arrows do so only while
/// no stick would take them.
/// </summary>
public sealed class FocusScope : Component
{
    /// <summary>
    /// Whether the focus waits for Tab or an arrow before it shows, for buttons that stay on show while the player does
    /// something else, such as those over a level in play. A click does not wake it.
    /// </summary>
    public bool WaitsForKey { get; init; }

    /// <summary>The focused button, while it is still there to be pressed.</summary>
    internal Button? Focused { get; set; }

    /// <summary>Where the focus last stood, in pixels, so that the keys go on from there once its button has gone.</summary>
    internal Vector2? Place { get; set; }

    /// <summary>Whether the focus goes to the close button when it is next asked for, as after a purchase.</summary>
    internal bool IsClosing { get; set; }

    /// <summary>A window that opens again starts afresh, on its confirm button.</summary>
    protected override void OnDisable() => (Focused, Place, IsClosing) = (null, null, false);
}
