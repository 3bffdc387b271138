namespace Underlode.Game;

/// <summary>The win window: leave, or once in a level, play on.</summary>
internal sealed class Win : Window
{
    internal required TargetContainer _targetContainer;
    internal required ButtonBehavior _continueButton, _nextButton;

    /// <summary>Whether a chest in the field is still shut. Playing on is for treasure, so it offers nothing for one.</summary>
    public bool IsChestLeft { get; private set; }

    public override bool TakesControls => true;

    /// <summary>The action is the next button's.</summary>
    public override void OnOpen(Action? action)
    {
        Runtime.Log($"{nameof(Win)} open");
        Open();
        _nextButton.Init(action);
        _continueButton.Init(() =>
        {
            Close();
            PlayGameState.Instance.LevelContinue();
            _continueButton.Object.Deactivate();
        });
    }

    public override void OnClose(Action? action)
    {
        Runtime.Log($"{nameof(Win)} close");
        Close();
    }

    /// <summary>Fills the rows, which pays the extra gems, and offers to play on only while something is left.</summary>
    public void SetTexts(IEnumerable<TargetContainer.Target> targets, int extraGems, bool isChestLeft)
    {
        IsChestLeft = isChestLeft;
        _targetContainer.SetTargets(targets, extraGems);
        _continueButton.Object.IsActive = targets.Any(target => target.IsSomeLeft);
    }
}
