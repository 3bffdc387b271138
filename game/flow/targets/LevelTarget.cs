namespace Underlode.Game;

/// <summary>The window that shows a level's targets before it starts.</summary>
internal sealed class LevelTarget : Window
{
    internal required Label _levelText;
    internal required TargetContainer _targetContainer;
    internal required ButtonBehavior _confirmButton;

    /// <summary>There are no controls until it has been answered.</summary>
    public override bool TakesControls => false;

    public override void OnOpen(Action? action)
    {
        Open();
        _confirmButton.Init(() => OnClose(action));
    }

    public override void OnClose(Action? action)
    {
        action?.Invoke();
        Close();
    }

    public void SetTexts(int level, IEnumerable<TargetContainer.Target> targets)
    {
        _levelText.Text = $"{level + 1}";
        _targetContainer.SetTargets(targets);
    }
}
