namespace Underlode.Game;

/// <summary>Shows or hides a panel: its opacity, its controls and its blocking of the pointer together.</summary>
internal sealed class UIController : Component
{
    private const int FadeSteps = 20;
    private const float FadeStepSeconds = 0.01f;

    /// <summary>When unset, the group on the same object.</summary>
    internal CanvasGroup? _canvasGroup;

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    internal Routine? _showHide;

    private CanvasGroup Group => _canvasGroup ??= Object.Get<CanvasGroup>();

    public void Show(bool changeActive)
    {
        if (changeActive)
            Object.Activate();
        Group.Show();
    }

    public void Hide(bool changeActive)
    {
        Group.Hide();
        if (changeActive)
            Object.Deactivate();
    }

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    public void ShowSmoothly() => StartRoutine(Fade(0, 1, Show));

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    public void HideSmoothly() => StartRoutine(Fade(1, 0, Hide));

    private IEnumerable<Wait> Fade(float from, float to, Action<bool> finish)
    {
        for (int step = 0; step < FadeSteps; step++)
        {
            Group.Alpha = float.Lerp(from, to, (float)step / FadeSteps);
            yield return Wait.Seconds(FadeStepSeconds);
        }

        finish(false);
    }
}
