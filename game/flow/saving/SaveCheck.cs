using static Underlode.Game.DataProvider;

namespace Underlode.Game;

/// <summary>Runs before the first scene. The store raises on a value it cannot read, so one would stop every start.</summary>
internal static class SaveCheck
{
    // No play gets near it, and no play takes a count from here past the end of an int.
    private const int LargestCount = 1_000_000_000;

    /// <summary>Drops each damaged value, so that its default applies. The file as it was is kept under another name.</summary>
    public static void Run()
    {
        var preferences = Runtime.Current.Preferences;
        Keys[] damaged = [.. Enum.GetValues<Keys>().Where(key => preferences.HasKey(key.ToString()) && !IsSound(key))];
        if (damaged.Length == 0)
            return;

        preferences.CopyAside();
        foreach (var key in damaged)
            preferences.DeleteKey(key.ToString());
        Runtime.Current.Log($"Dropped saved values that cannot be read: {string.Join(", ", damaged)}");
    }

    private static bool IsSound(Keys key) => key switch
    {
        Keys._gems or Keys._ruby or Keys._diamonds or Keys._level or Keys._pickedLevel =>
            TryLoad(key, out int count) && count is >= 0 and <= LargestCount,
        Keys._firstGame => TryLoad(key, out bool _),
        Keys._updrages => TryLoad<int[]>(key, out _),
        _ => TryLoad<List<int>>(key, out _),
    };

    private static bool TryLoad<T>(Keys key, out T? value)
    {
        try
        {
            new PlayerData<T>(key.ToString()).Load(out value);
            return true;
        }
        catch (Exception error) when (error is FormatException or InvalidDataException)
        {
            value = default;
            return false;
        }
    }
}
