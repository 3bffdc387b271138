namespace Underlode.Platform;

/// <summary>The player's stored values. A key holds an integer or a string; read as the other, it gives the default.</summary>
public sealed class Preferences : IDisposable
{
    private readonly Dictionary<string, object> _values = [];
    private readonly PreferencesFile? _file;
    private readonly PreferencesWriter? _writer;
    private bool _changed;

    /// <summary>Creates preferences that live in memory only.</summary>
    public Preferences()
    {
    }

    internal Preferences(PreferencesFile file, Action<string> log, TimeSpan retryDelay)
    {
        _file = file;
        _values = file.Load();
        _writer = new PreferencesWriter(file, log, retryDelay);
    }

    /// <summary>A product's folder in the user's local application data; on Linux that follows <c>XDG_DATA_HOME</c>.</summary>
    public static string FolderOf(string product) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        product);

    public IReadOnlyCollection<string> Keys => _values.Keys;

    /// <summary>Opens the preferences kept in a folder. A damaged file or an unwritable folder is logged, never raised.</summary>
    /// <param name="folder">Created when missing.</param>
    /// <param name="log">Also called from the thread that writes.</param>
    /// <exception cref="AlreadyRunningException">Another copy of the game has this folder open.</exception>
    public static Preferences Open(string folder, Action<string> log) =>
        new(new PreferencesFile(folder, new Disk(), log), log, PreferencesWriter.RetryDelay);

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => _values.GetValueOrDefault(key) as int? ?? defaultValue;

    public string GetString(string key, string defaultValue = "") => _values.GetValueOrDefault(key) as string ?? defaultValue;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key) => _changed |= _values.Remove(key);

    public void DeleteAll()
    {
        _changed |= _values.Count > 0;
        _values.Clear();
    }

    /// <summary>Ends a frame: its changes are stored together or not at all.</summary>
    public void Commit()
    {
        if (_changed)
            _writer?.Post([.. _values]);

        _changed = false;
    }

    /// <summary>
    /// Keeps the file as it was opened under a new name, once, and keeps it from becoming the backup. Call it before
    /// dropping what seems damaged. The copy is made by the next save.
    /// </summary>
    /// <returns>The name of the copy, or null when no file was opened.</returns>
    public string? CopyAside() => _file?.CopyAside();

    /// <summary>A string of the backup, the last file that read whole, for a value found damaged.</summary>
    public string GetBackupString(string key, string defaultValue = "") =>
        _file?.ReadBackup().GetValueOrDefault(key) as string ?? defaultValue;

    /// <summary>
    /// Waits, for a few seconds at most, until every committed frame is written, and frees the folder. An unfinished frame
    /// is dropped.
    /// </summary>
    public void Dispose()
    {
        _writer?.Dispose();
        _file?.Dispose();
    }

    private void Set(string key, object value)
    {
        // The game never changes the type of a key, so the value that it is about to replace was damaged.
        var old = _values.GetValueOrDefault(key);
        if (old is not null && old.GetType() != value.GetType())
            _ = CopyAside();

        _changed |= !value.Equals(old);
        _values[key] = value;
    }
}
