namespace Underlode.Platform;

/// <summary>
/// The player's stored values. A key holds an integer or a string. One found holding the other, or a value of any other
/// JSON kind, was damaged on disk, since the game never changes the type of a key: it is taken from the backup where that
/// holds the right type, or else dropped.
/// </summary>
public sealed class Preferences : IDisposable
{
    private readonly Dictionary<string, object> _values = [];
    private readonly PreferencesFile? _file;
    private readonly PreferencesWriter? _writer;
    private readonly Action<string> _log = _ => { };
    private bool _changed;

    /// <summary>Creates preferences that live in memory only.</summary>
    public Preferences()
    {
    }

    internal Preferences(PreferencesFile file, Action<string> log, TimeSpan retryDelay)
    {
        _file = file;
        _log = Dropping(log);
        _values = file.Load();
        _writer = new PreferencesWriter(file, log, retryDelay);
    }

    /// <summary>A product's folder in the user's local application data; on Linux that follows <c>XDG_DATA_HOME</c>.</summary>
    public static string FolderOf(string product) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        product);

    public IReadOnlyCollection<string> Keys => _values.Keys;

    /// <summary>
    /// Whether this session has given up storing: another copy of the game took the folder, or a file that exists could
    /// not be read. Play goes on in memory.
    /// </summary>
    public bool HasStoppedStoring => _file?.StopReason is not null;

    /// <summary>
    /// Whether progress is not being stored now, whatever the cause: this session has stopped storing, or its last save
    /// failed and waits for a retry. It holds until a save lands again.
    /// </summary>
    public bool IsNotStoring => HasStoppedStoring || _writer?.IsFailing == true;

    /// <summary>Opens the preferences kept in a folder. A damaged file or an unwritable folder is logged, never raised.</summary>
    /// <param name="folder">Created when missing.</param>
    /// <param name="log">Also called from the thread that writes.</param>
    /// <exception cref="AlreadyRunningException">Another copy of the game has this folder open.</exception>
    public static Preferences Open(string folder, Action<string> log) =>
        new(new PreferencesFile(folder, new Disk(), log), log, PreferencesWriter.RetryDelay);

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => Get<int>(key) as int? ?? defaultValue;

    public string GetString(string key, string defaultValue = "") => Get<string>(key) as string ?? defaultValue;

    /// <summary>Whether the key holds an integer. Unlike reading it, this mends nothing.</summary>
    public bool HasInt(string key) => _values.GetValueOrDefault(key) is int;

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

    /// <summary>Replaces every value with the backup's, for a file that reads whole but is not. Call CopyAside first.</summary>
    /// <returns>False when there is no backup, or it cannot be read; the values are then all gone.</returns>
    public bool RestoreBackup()
    {
        var backup = _file?.ReadBackup() ?? new Dictionary<string, object>();
        _changed |= _values.Count > 0 || backup.Count > 0;
        _values.Clear();
        foreach (var (key, value) in backup)
            _values[key] = value;

        return backup.Count > 0;
    }

    /// <summary>
    /// Waits, for a few seconds at most, until every committed frame is written, and frees the folder. An unfinished frame
    /// is dropped.
    /// </summary>
    public void Dispose()
    {
        _writer?.Dispose();
        _file?.Dispose();
    }

    /// <summary>Keeps a log from stopping what calls it: a line that cannot be written is dropped.</summary>
    internal static Action<string> Dropping(Action<string> log) => line =>
    {
        try
        {
            log(line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
        }
    };

    /// <summary>The value, or null when it is absent. One of the wrong type is mended first.</summary>
    private object? Get<T>(string key)
    {
        var value = _values.GetValueOrDefault(key);
        if (value is null or T)
            return value;

        _ = CopyAside();
        var backup = _file?.ReadBackup().GetValueOrDefault(key);
        if (backup is T)
            _values[key] = backup;
        else
            _values.Remove(key);

        _changed = true;
        _log($"Dropped the saved {key}, which is not {(typeof(T) == typeof(int) ? "an integer" : "a text")}. "
            + (backup is T ? "From the backup" : "Back to the default"));
        return backup is T ? backup : null;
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
