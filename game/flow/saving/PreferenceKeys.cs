namespace Underlode.Game;

/// <summary>The names of the plain preferences that more than one component uses.</summary>
internal static class PreferenceKeys
{
    /// <summary>The version of the save's data. Another whole number there wipes the save.</summary>
    public const string DataVersion = "index";

    /// <summary>0 while vibration is off.</summary>
    public const string Haptic = "Haptic";

    /// <summary>The id of the theme that the next level is built with.</summary>
    public const string LevelTheme = "LevelTheme";

    /// <summary>1 once the player has crafted something.</summary>
    public const string CraftTutorial = "CraftTutorial";

    /// <summary>The most treasures of a kind ever brought out of a level, counted from 1.</summary>
    /// <remarks>The kind's initial is part of the stored name, so two kinds must not share one.</remarks>
    public static string BestCount(TargetType type, int levelNumber) =>
        Enum.IsDefined(type) ? $"L{char.ToUpperInvariant(type.ToString()[0])}_{levelNumber}"
            : throw new ArgumentOutOfRangeException(nameof(type));
}
