namespace Underlode.Game;

/// <summary>Places the level that is to be played and gives it its theme.</summary>
internal sealed class Enviroment : Component
{
    internal required LevelParticleColors[] _levelParticleColors;
    internal required Template<Level>[] _levels;

    /// <summary>Set by the tutorial scene, which places its own level; otherwise by <see cref="Init"/>.</summary>
    internal Level _level = null!;

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    internal bool _isDebug;

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    internal int _levelDebug;

    public void Init(int level, PlayerActor playerActor, bool isTutorial)
    {
        if (isTutorial)
        {
            _level.Init(playerActor, level, _levelParticleColors[0]);
            return;
        }

        int index = LevelValidation(level);
        int themeId = Runtime.Preferences.Get(PreferenceKeys.LevelTheme);
        _level = _levels[index].Instantiate(Object);
        _level.Init(playerActor, index, _levelParticleColors.ElementAtOrDefault(themeId) ?? _levelParticleColors[0]);
    }

    public GridGenerator.LevelContent GetLevelContent(TargetType type) => _level.GetLevelContent(type);

    /// <summary>The template of a level: they repeat in order.</summary>
    public int LevelValidation(int level) => level % _levels.Length;
}
