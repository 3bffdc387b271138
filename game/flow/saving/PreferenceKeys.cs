namespace Underlode.Game;

/// <summary>
/// Every plain preference of the game, with the kind that it holds. The values of the save store are declared beside their
/// keys, in <see cref="DataProvider.Declared"/>. A name is part of every player's save: renaming one loses his value.
/// </summary>
internal static class PreferenceKeys
{
    /// <summary>The version of the save's data. Another whole number there wipes the save.</summary>
    public static readonly IntPreference DataVersion = new("index");

    /// <summary>0 while vibration is off.</summary>
    public static readonly IntPreference Haptic = new("Haptic");

    /// <summary>The id of the theme that the next level is built with.</summary>
    public static readonly IntPreference LevelTheme = new("LevelTheme");

    /// <summary>1 once the player has crafted something.</summary>
    public static readonly IntPreference CraftTutorial = new("CraftTutorial");

    /// <summary>The scene that the loader scene loads, and the one that it unloads afterwards (empty for none).</summary>
    public static readonly TextPreference LoadedScene = new("LoadedScene"), UnloadedScene = new("UnloadedScene");

    /// <summary>The id of the equipped item of each slot, whether or not it is owned.</summary>
    public static readonly IntPreference EquippedPick = new("EquippedPick"), EquippedHelmet = new("EquippedHelmet"),
        EquippedJetpack = new("EquippedJetpack"), EquippedSkin = new("EquippedSkin"), EquippedWeapon = new("EquippedWeapon");

    /// <summary>The studio's counters: sessions, the day of the first one as its culture wrote it, and a level count.</summary>
    public static readonly IntPreference SessionCount = new(Brannock.Analytics.Analytics.SessionCountKey),
        StudioLevel = new(Brannock.Analytics.Analytics.LevelKey);

    /// <inheritdoc cref="SessionCount"/>
    public static readonly TextPreference RegDay = new(Brannock.Analytics.Analytics.RegDayKey);

    /// <summary>Everything above, and the best counts of each level, which the start-up check reads as their kinds.</summary>
    public static readonly PlainPreference[] Declared =
    [
        DataVersion, Haptic, LevelTheme, CraftTutorial, LoadedScene, UnloadedScene,
        EquippedPick, EquippedHelmet, EquippedJetpack, EquippedSkin, EquippedWeapon, SessionCount, StudioLevel, RegDay,
        .. Enum.GetValues<TargetType>().Select(type => new IntPreference(BestCountPrefix(type)) { IsNumbered = true }),
    ];

    /// <summary>The most treasures of a kind ever brought out of a level, counted from 1.</summary>
    public static IntPreference BestCount(TargetType type, int levelNumber) => new($"{BestCountPrefix(type)}{levelNumber}");

    /// <summary>Whether the game stores a plain preference under the name.</summary>
    public static bool IsDeclared(string stored) => Declared.Any(preference => preference.Names(stored));

    /// <remarks>The kind's initial is part of the stored name, so two kinds must not share one.</remarks>
    private static string BestCountPrefix(TargetType type) =>
        Enum.IsDefined(type)
            ? $"L{char.ToUpperInvariant(type.ToString()[0])}_"
            : throw new ArgumentOutOfRangeException(nameof(type));
}
