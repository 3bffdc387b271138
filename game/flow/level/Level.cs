namespace Underlode.Game;

/// <summary>Builds a field, readies its enemies, and knows what treasure it holds and asks for.</summary>
internal sealed class Level : Component
{
    /// <summary>None in a level whose tiles are placed by hand.</summary>
    internal GridGenerator? _gridGenerator;

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    internal Actor[] _enemies = [];

    internal Renderer? _meshRenderer;
    internal required SceneObject _enemyContainer;

    /// <summary>Without a generator: gem, ruby and diamonds, in that order and with their counts.</summary>
    internal required GridGenerator.LevelContent[] _levelContents;

    public void Init(PlayerActor playerActor, int levelIndex, LevelParticleColors levelParticleColors)
    {
        levelParticleColors.Background?.Instantiate(Object);
        _gridGenerator?.Init(playerActor, levelParticleColors, _enemyContainer);

        foreach (var tile in _enemyContainer.Children)
        {
            var enemy = tile.Get<EnemyTile>().GetEnemy();
            enemy.Init(default);
            enemy.SetLevel(levelIndex);
            enemy.OnActorDie += PlayGameState.Instance.OnEnemyDie;
        }
    }

    public GridGenerator.LevelContent GetLevelContent(TargetType type)
    {
        if (_gridGenerator is null)
            return _levelContents[(int)type];

        int last = Array.FindLastIndex(_levelContents, content => content.TargetType == type);
        return last < 0 ? default : _levelContents[last] with { Count = _gridGenerator.CalculateLevelContent(type) };
    }
}
