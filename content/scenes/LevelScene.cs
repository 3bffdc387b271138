/*
 * Assembles the scene for digging from its camera, miner, interface and game state. Both builders
 * go through AddGame, which makes each piece before the ones that take it as an argument, and
 * returns the game state. The campaign hands that state its level templates, while the tutorial
 * hands it none and then fills in a lesson level and its tips.
 */
namespace Underlode.Content;

/// <summary>The two scenes in which the miner digs: a level of the campaign, and the tutorial.</summary>
internal static class LevelScene
{
    // About eleven tiles of height, seen from a little above.
    private static readonly Vector3 CameraOffset = new(0, 0.9f, -10.6f);
    /// <summary>
    /// Tied to the offset: five degrees down over 10.6 units drops about 0.93, close to the 0.9 of
    /// height, so the camera looks almost straight at what it follows. A change to one needs a
    /// change to the other.
    /// </summary>
    private static readonly Quaternion CameraRotation = Rotations.Euler(5, 0, 0);

    public static void Build(SceneObject root, Template<Level>[] levels) => AddGame(root, levels);

    public static void BuildTutorial(SceneObject root)
    {
        // With no templates to choose from, the level is set by hand below. The lesson is built
        // into this game's environment and takes its player, so the game has to exist first.
        var game = AddGame(root, levels: []);
        var lesson = TutorialLevel.Add(game._enviroment.Object, game._player);
        game._enviroment._level = lesson.Level;

        var tips = TipPanel.Add(root, [.. lesson.Stages.SelectMany(stage => stage.Arrows)]);
        root.AddChild("Tutorial").Add(new Tutorial
        {
            _targetCanvas = game._levelTarget.Object,
            _tutorialCanvas = tips.Panel,
            _tip = tips.Tip,
            _animator = tips.Animator,
            _lpc = Levels.ThemeOf(0).Colors,
            _tutorialStages = lesson.Stages,
        });
    }

    private static PlayGameState AddGame(SceneObject root, Template<Level>[] levels)
    {
        CommonObjects.Add(root);
        var miner = Miner.Add(root, AddCamera(root), Hud.NewHealthBar());
        var ui = LevelUi.Add(root, miner);

        var controller = root.AddChild("Level controller");
        var game = controller.Add(new PlayGameState
        {
            _player = miner.Actor,
            _inventory = miner.Inventory,
            _enviroment = root.AddChild("Environment").Add(new Enviroment
            {
                _levelParticleColors = [.. Themes.All.Select(theme => theme.Colors)],
                _levels = levels,
            }),
            _viewport = ui.Viewport,
            _levelTarget = ui.LevelTarget,
            _powerUpgrade = ui.PowerUpgrade,
            _healthUpgrade = ui.HealthUpgrade,
            _speedUpgrade = ui.SpeedUpgrade,
            _radarUpgrade = ui.RadarUpgrade,
            _damageTextPrefab = WorldUi.DamageNumber,
            _perkContents = ui.BoostLooks,
            _extraGemsReward = Tuning.ExtraGems,
            _tutorialCanvas = ui.CraftHint,
            _arrow = ui.CraftArrow,
        });
        // Takes the finished game state, so it can only be added after it.
        controller.Add(new Enterpoint
        {
            _playGameState = game,
            _gameConfig = new GameConfig { _controller = Stick.Controller, PlayerStats = Tuning.Miner },
        });
        return game;
    }

    // The glide takes no time: the level then moves the miner to its middle, and following him is the opening pan.
    private static MainCamera AddCamera(SceneObject root)
    {
        var eye = root.AddChild("Camera", CameraOffset);
        eye.LocalRotation = CameraRotation;
        eye.Add(new Camera { FieldOfView = 55, NarrowestAspect = 0.86f, Background = Palette.Fog });
        return eye.Add(new MainCamera { _moveToStartPointDuration = 0, _followSmooth = 0.14f, _followOffset = CameraOffset });
    }
}
