namespace Underlode.Game;

/// <summary>Walks a new player through a list of tips. Each one ends when its tile is broken.</summary>
internal sealed class Tutorial : Component, IFirstFrame
{
    internal required SceneObject _targetCanvas;
    internal required UIController _tutorialCanvas;

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    internal CanvasGroup? _controlArea;

    internal required Label _tip;
    internal required Animator _animator;

    /// <summary>The theme of the level that follows.</summary>
    internal required LevelParticleColors _lpc;

    internal required TutorialStage[] _tutorialStages;
    internal Movement? _movement;

    public void OnFirstFrame()
    {
        StartRoutine(WaitTrigger(() => !_targetCanvas.IsActive, 0));
        _tutorialCanvas.Hide(false);
    }

    public IEnumerable<Wait> WaitTrigger(Func<bool> condition, int index)
    {
        yield return Wait.Until(condition);
        if (index > 0)
            Array.ForEach(_tutorialStages[index - 1].Arrows, arrow => arrow.Deactivate());
        SetStage(index);
    }

    public void SetStage(int index)
    {
        if (index >= _tutorialStages.Length)
        {
            _tutorialCanvas.Hide(false);
            Runtime.Preferences.Set(PreferenceKeys.LevelTheme, _lpc.Id);
            return;
        }

        var stage = _tutorialStages[index];
        _tutorialCanvas.Show(false);
        _tip.Text = stage.TipText;
        _animator.SetTrigger(stage.AnimationTrigger);
        Array.ForEach(stage.Arrows, arrow => arrow.Activate());
        StartRoutine(WaitTrigger(() => stage.TargetTile.GetHealth() <= 0, index + 1));
    }

    internal readonly record struct TutorialStage(string TipText, string AnimationTrigger, SceneObject[] Arrows, Tile TargetTile);
}
