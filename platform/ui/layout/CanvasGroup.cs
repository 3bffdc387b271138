namespace Underlode.Platform;

/// <summary>Fades and switches a panel as a whole: its own object and everything under it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Whether its controls respond.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through it.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Whether every group on and above an object lets its controls respond.</summary>
    internal static bool AllowsInteraction(SceneObject control)
    {
        for (var panel = control; panel is not null; panel = panel.Parent)
        {
            if (panel.Find<CanvasGroup>() is { Interactable: false })
                return false;
        }

        return control.IsActiveInScene;
    }
}
