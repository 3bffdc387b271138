namespace Underlode.Game;

/// <summary>Runs before the first scene. The store raises on a value it cannot read, so one would stop every start.</summary>
internal static class SaveCheck
{
    /// <summary>
    /// Reads every plain value as the kind that it is declared with, and replaces each damaged value of the store with the
    /// backup's, where that is sound, or else drops it, so that its default applies. A save whose data version cannot be read
    /// is damaged as a whole, and play goes on from the backup. The file as it was is kept under another name.
    /// </summary>
    /// <param name="runtime">Whose save it checks and where it logs. It runs before any component could ask.</param>
    /// <param name="keys">The keys to check, each read as the type that it declares. By default, those of the game.</param>
    public static void Run(Runtime runtime, IReadOnlyCollection<SavedKey>? keys = null)
    {
        var preferences = runtime.Preferences;
        CheckVersion(preferences, runtime.Log);

        // A plain value of another kind is mended as it is read: from the backup, or back to its default.
        foreach (var name in preferences.Keys.ToArray())
            Array.Find(PreferenceKeys.Declared, preference => preference.Names(name))?.Check(preferences, name);

        SavedKey[] damaged =
        [
            .. (keys ?? DataProvider.Declared)
                .Where(key => preferences.HasKey(key.Name) && !key.IsSound(preferences.GetString(key.Name))),
        ];
        if (damaged.Length == 0)
            return;

        _ = preferences.CopyAside();
        List<string> restored = [], dropped = [];
        foreach (var key in damaged)
        {
            var backup = preferences.GetBackupString(key.Name);
            if (key.IsSound(backup))
            {
                preferences.SetString(key.Name, backup);
                restored.Add(key.Name);
            }
            else
            {
                preferences.DeleteKey(key.Name);
                dropped.Add(key.Name);
            }
        }

        runtime.Log($"Dropped saved values that cannot be read. From the backup: {Listed(restored)}; "
            + $"back to the default: {Listed(dropped)}");
    }

    /// <summary>Only a whole number tells another data version, which the map wipes. Anything else there is damage.</summary>
    private static void CheckVersion(Preferences preferences, Action<string> log)
    {
        if (preferences.Keys.Count == 0 || preferences.HasInt(PreferenceKeys.DataVersion.Name))
            return;

        var keptAs = preferences.CopyAside();
        var isRestored = preferences.RestoreBackup() && preferences.HasInt(PreferenceKeys.DataVersion.Name);
        if (!isRestored)
            preferences.DeleteAll();

        log($"The save's data version cannot be read, so it is kept as {keptAs ?? "nothing"} and play "
            + (isRestored ? "goes on from the backup" : "starts afresh"));
    }

    private static string Listed(List<string> keys) => keys.Count == 0 ? "none" : string.Join(", ", keys);
}
