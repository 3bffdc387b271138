namespace Underlode.Game;

/// <summary>The HUD. It is always on show.</summary>
internal sealed class InGame : Window
{
    internal required TargetContainer _targetContainer;

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    internal Label? _gemCounter;

    internal required ButtonBehavior _nextLevelButton, _inventoryButton;
    internal required Label _levelCounter;
    internal required SceneObject _perkNotificationContainer;
    internal required Template<PerkNotification> _perkNotificationPrefab;

    /// <summary>It is the HUD of play itself.</summary>
    public override bool TakesControls => false;

    public override void OnOpen(Action? action) => _inventoryButton.Init(PlayGameState.Instance.OpenInventory);

    public override void OnClose(Action? action)
    {
    }

    public void SetLevel(int level) => _levelCounter.Text = $"{level}";

    public void ChangeCounter(IEnumerable<TargetContainer.Target> targets) => _targetContainer.SetTargets(targets);

    public void OnNextLevelClick(Action action)
    {
        _nextLevelButton.Object.Activate();
        _nextLevelButton.Init(action);
    }

    public void AddPerkNotification(PerkContent content, float time) =>
        _perkNotificationPrefab.Instantiate(_perkNotificationContainer).Init(content, time);
}
