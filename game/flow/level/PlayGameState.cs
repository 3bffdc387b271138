namespace Underlode.Game;

/// <summary>The level controller: it builds the level, watches for the win and for deaths, and saves progress.</summary>
internal sealed partial class PlayGameState : Component
{
    private const float WinDelay = 0.5f;

    internal required PlayerActor _player;
    internal required Enviroment _enviroment;
    internal required Viewport _viewport;
    internal required Inventory _inventory;
    internal required LevelTarget _levelTarget;
    internal required PowerUpgrade _powerUpgrade;
    internal required HealthUpgrade _healthUpgrade;
    internal required SpeedUpgrade _speedUpgrade;
    internal required RadarUpgrade _radarUpgrade;
    internal required Template<DamageText> _damageTextPrefab;

    /// <summary>The looks of the power boost's notice and of the sonar boost's.</summary>
    internal required PerkContent[] _perkContents;

    internal required int _extraGemsReward;

    /// <summary>The craft hint; a scene has both objects or neither.</summary>
    internal SceneObject? _tutorialCanvas, _arrow;

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    internal bool disableTutorial;

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    internal TargetType _debugType;

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    internal int DebugCount;

    private readonly List<TargetContainer.Target> _targets = [];
    private GameConfig _config = null!;
    private ValueCounter _valueCounter = null!;
    private IController? _controller;
    private bool _hasHaptic;
    private bool _levelComplite;
    private bool isTutorial;

    /// <summary>Counted from 0, and raised by the first completion.</summary>
    private int _level;

    /// <summary>The one of the current runtime. A component reaches its own runtime's.</summary>
    /// <exception cref="InvalidOperationException">None has woken in it.</exception>
    public static PlayGameState Instance => Runtime.Current.Instance<PlayGameState>();

    private int PlayedLevel => _levelComplite ? _level - 1 : _level;

    public void Init(GameConfig gameConfig)
    {
        _valueCounter = ValueCounter.Instance;
        _valueCounter.Init();
        DataProvider.LoadByKey(DataProvider.Keys._firstGame, out isTutorial, true);
        DataProvider.LoadByKey(DataProvider.Keys._pickedLevel, out _level, 0);
        _config = gameConfig;

        _viewport.Init(_player, _level);
        _inventory.Init(_player);
        _viewport.GetInventoryCanvas.SwitchToggle(Runtime.Preferences.Get(PreferenceKeys.Haptic, 1) == 0);
        _player.SetBoosters(_inventory, _powerUpgrade, _healthUpgrade, _speedUpgrade, _radarUpgrade);
        _player.Init(_config.PlayerStats);
        _enviroment.Init(_level, _player, isTutorial);

        SetLevelRule(false);
        _levelTarget.OnOpen(LevelStart);
        EnableCraftTutorial(false);
    }

    public void LevelStart()
    {
        Runtime.Log("--GAME STARTED--");
        _controller = _config.ControllerObject.Instantiate().Get<IController>();
        _controller.IsEnabled = true;
        _player.SetController(_controller);
        Report(Analytics.EventType.startLevel);
    }

    /// <summary>Makes the targets, or switches them to collect-all, and arms both watchers. Running boosts end.</summary>
    public void SetLevelRule(bool isCollectAll)
    {
        if (_targets.Count > 0)
        {
            _targets.ForEach(target => target.IsCollectAll = true);
        }
        else
        {
            foreach (var type in Enum.GetValues<TargetType>())
                _targets.Add(new TargetContainer.Target(type, _enviroment.GetLevelContent(type), isCollectAll));
        }

        _viewport.GetInGame.ChangeCounter(_targets);
        _levelTarget.SetTexts(_level, _targets);

        StopAllRoutines();
        StartRoutine(WaitForWin(IsComplete));
        StartRoutine(WaitForLose(() => !_player.IsAlive));
    }

    public bool IsComplete() => _targets.Count > 0 && _targets.TrueForAll(static target => target.IsComplete);

    /// <summary>Whether the field holds a chest that has not been opened.</summary>
    public bool IsChestLeft() =>
        Runtime.Scenes.FindAll<RewardTile>().Any(chest => chest.Object.IsActiveInScene && chest.Health > 0);

    public int GetCount(TargetType type) => _targets.Find(target => target.Type == type)?.Count ?? 0;

    public IEnumerable<Wait> WaitForWin(Func<bool> condition)
    {
        yield return Wait.Until(condition);
        yield return Wait.Seconds(WinDelay);
        LevelComplete();

        // Filling the rows pays the extra gems, after progress was saved, and the next button does not save again.
        _viewport.GetWin.SetTexts(_targets, _extraGemsReward, IsChestLeft());
        _valueCounter.Save();

        _viewport.GetWin.OnOpen(() => Leave(isTutorial ? SceneNames.Gameplay : SceneNames.Map));
        DisableControl();
    }

    public IEnumerable<Wait> WaitForLose(Func<bool> condition)
    {
        yield return Wait.Until(condition);
        _viewport.GetLose.OnOpen(() =>
        {
            _player.Revive();
            _viewport.GetLose.OnClose(null);
            EnableControlUnlessCovered();
            StartRoutine(WaitForLose(condition));
        });
        DisableControl();
        LevelLose();
    }

    public void LevelComplete()
    {
        Runtime.Log("--LEVEL COMPLETE--");
        _viewport.OnLevelComplete?.Invoke();
        if (!_levelComplite)
        {
            _levelComplite = true;
            _level++;
        }

        Report(Analytics.EventType.compliteLevel);
        SaveProgress();
    }

    public void LevelLose()
    {
        Runtime.Log("--LEVEL LOSE--");
        _viewport.OnLevelLose?.Invoke();
        Report(Analytics.EventType.loseLevel);
    }

    /// <summary>Plays on after a win, now for every treasure in the field.</summary>
    public void LevelContinue()
    {
        _viewport.GetInGame.OnNextLevelClick(() =>
        {
            SaveProgress();
            Leave(SceneNames.Map);
        });
        EnableControl();
        SetLevelRule(true);
    }

    public void SaveProgress()
    {
        DataProvider.LoadByKey(DataProvider.Keys._level, out int highest, 0);
        if (_level >= highest)
            DataProvider.SaveByKey(DataProvider.Keys._level, ref _level);

        _valueCounter.Save();
        _viewport.GetUpgrader.Save();
        _inventory.Save();

        foreach (var type in Enum.GetValues<TargetType>())
        {
            var best = PreferenceKeys.BestCount(type, _level);
            Runtime.Preferences.Set(best, Math.Max(Runtime.Preferences.Get(best), GetCount(type)));
        }
    }

    protected override void OnWake() => Runtime.Register(this);

    /// <summary>Either way out of the tutorial ends it; otherwise the map would send the player back.</summary>
    private void Leave(string sceneName)
    {
        if (isTutorial)
        {
            bool firstGame = false;
            DataProvider.SaveByKey(DataProvider.Keys._firstGame, ref firstGame);
        }

        SceneLoader.Instance.LoadScene(sceneName);
    }

    // There is no control source until the level has started.
    private void EnableControl() => _controller?.IsEnabled = true;

    private void DisableControl() => _controller?.IsEnabled = false;

    /// <summary>
    /// For a window that may close over another: a find or a death under the win leaves the controls to the win, since
    /// only the topmost window's own button gives them back.
    /// </summary>
    private void EnableControlUnlessCovered()
    {
        if (!_viewport.IsHoldingControls)
            EnableControl();
    }

    private void Report(Analytics.EventType type) => Singleton<Analytics>.Instance.TrackEvent(
        type, PlayedLevel,
        GetCount(TargetType.gem), GetCount(TargetType.ruby), GetCount(TargetType.diamonds),
        _healthUpgrade.GetLevel(), _powerUpgrade.GetLevel(), _radarUpgrade.GetLevel(), _speedUpgrade.GetLevel());
}
