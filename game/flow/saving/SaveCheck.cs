using static Underlode.Game.DataProvider;

namespace Underlode.Game;

/// <summary>Runs before the first scene. The store raises on a value it cannot read, so one would stop every start.</summary>
internal static class SaveCheck
{
    // No play gets near it, and no play takes a count from here past the end of an int.
    private const int LargestCount = 1_000_000_000;

    /// <summary>
    /// Replaces each damaged value with the backup's, where that is sound, or else drops it, so that its default applies.
    /// The file as it was is kept under another name.
    /// </summary>
    public static void Run()
    {
        var preferences = Runtime.Current.Preferences;
        Keys[] damaged =
        [
            .. Enum.GetValues<Keys>().Where(key => preferences.HasKey(key.ToString())
                && !IsSound(key, preferences.GetString(key.ToString()))),
        ];
        if (damaged.Length == 0)
            return;

        _ = preferences.CopyAside();
        List<Keys> restored = [], dropped = [];
        foreach (var key in damaged)
        {
            var backup = preferences.GetBackupString(key.ToString());
            if (IsSound(key, backup))
            {
                preferences.SetString(key.ToString(), backup);
                restored.Add(key);
            }
            else
            {
                preferences.DeleteKey(key.ToString());
                dropped.Add(key);
            }
        }

        Runtime.Current.Log($"Dropped saved values that cannot be read. From the backup: {Listed(restored)}; "
            + $"back to the default: {Listed(dropped)}");
    }

    private static string Listed(List<Keys> keys) => keys.Count == 0 ? "none" : string.Join(", ", keys);

    private static bool IsSound(Keys key, string stored) => key switch
    {
        Keys._gems or Keys._ruby or Keys._diamonds or Keys._level or Keys._pickedLevel =>
            TryRead(key, stored, out int count) && count is >= 0 and <= LargestCount,
        Keys._firstGame => TryRead(key, stored, out bool _),
        Keys._updrages => TryRead<int[]>(key, stored, out _),
        _ => TryRead<List<int>>(key, stored, out _),
    };

    /// <summary>Reads a stored text as the store would.</summary>
    private static bool TryRead<T>(Keys key, string stored, out T? value)
    {
        try
        {
            value = new PlayerData<T>(key.ToString()).FromByteArray(Convert.FromBase64String(stored));
            return true;
        }
        catch (Exception error) when (error is FormatException or InvalidDataException)
        {
            value = default;
            return false;
        }
    }
}
