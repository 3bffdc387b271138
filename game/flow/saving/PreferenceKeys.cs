namespace Underlode.Game;

/// <summary>The names of the plain preferences that more than one component uses.</summary>
internal static class PreferenceKeys
{
    /// <summary>0 while vibration is off.</summary>
    public const string Haptic = "Haptic";

    /// <summary>The id of the theme that the next level is built with.</summary>
    public const string LevelTheme = "LevelTheme";

    /// <summary>1 once the player has crafted something.</summary>
    public const string CraftTutorial = "CraftTutorial";

    /// <summary>The most treasures of a kind ever brought out of a level, counted from 1.</summary>
    public static string BestCount(TargetType type, int levelNumber) => type switch
    {
        TargetType.gem => $"LG_{levelNumber}",
        TargetType.ruby => $"LR_{levelNumber}",
        TargetType.diamonds => $"LD_{levelNumber}",
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
