/*
 * Shows a stage's number, lock state and treasure counts, and starts its level when the button is
 * clicked. GlobalMapController calls Init before LockLevel, and the order matters: Init shows the
 * mark on a stage that is not current, and LockLevel hides it again if the stage is locked. After
 * that, the controller shows or hides the panel each frame by nearness to the camera's target.
 */
namespace Underlode.Game;

/// <summary>One numbered stage of the world map.</summary>
internal sealed class Stage : Component
{
    internal required TargetContainer _targetContainer;
    internal required LevelParticleColors _lpc;
    internal required ButtonBehavior _buttonBehavior;
    internal required Label _buttonText;
    internal required Label _text;
    internal required SceneObject _canvas;
    internal required SceneObject _lock;
    internal required SceneObject _character;
    internal required SceneObject _mark;

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    internal Label? _textGems, _textRuby, _textDiamonds;

    private int _level;

    /// <summary>Its level, counted from 1.</summary>
    public int Number => _level;

    public void Init(int level, bool isCurrent)
    {
        _level = level;
        _text.Text = $"Stage #{level}";
        _buttonBehavior.Init(OnButtonClick);
        _character.IsActive = isCurrent;
        _mark.IsActive = !isCurrent;
        HideCanvas();
    }

    public void LockLevel(TargetContainer.Target[] targets)
    {
        bool isLocked = IsLocked(targets);
        _buttonText.Text = isLocked ? "Lock" : "Play";
        _lock.IsActive = isLocked;
        _buttonBehavior.Interactive(!isLocked);
        if (isLocked)
            _mark.Deactivate();

        SetTexts(targets);
    }

    /// <summary>
    /// One locked target locks the whole stage; an empty array leaves it open.
    /// </summary>
    public static bool IsLocked(TargetContainer.Target[] targets) => targets.Any(target => target.IsLocked);

    public void SetTexts(TargetContainer.Target[] targets) => _targetContainer.SetTargets(targets);

    public void ShowCanvas() => _canvas.Activate();

    public void HideCanvas() => _canvas.Deactivate();

    public void OnButtonClick()
    {
        // The label counts from 1 but the saved level from 0: Stage #5 saves 4, which
        // PlayGameState.Init reads in the next scene.
        int picked = _level - 1;
        Runtime.Preferences.Set(PreferenceKeys.LevelTheme, _lpc.Id);
        DataProvider.SaveByKey(DataProvider.Keys._pickedLevel, ref picked);
        SceneLoader.Instance.LoadScene(SceneNames.Gameplay);
    }
}
