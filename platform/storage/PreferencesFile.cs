namespace Underlode.Platform;

/// <summary>The preferences file with its backup. Whatever is found damaged gets a new name and is never overwritten.</summary>
/// <remarks>
/// Opening changes nothing on disk but the lock. What is to be set aside is only set aside by the first save, so a start
/// that never gets as far as saving leaves every file as it was.
/// </remarks>
internal sealed class PreferencesFile(string folder, Disk disk, Action<string> log) : IDisposable
{
    private readonly string _path = Path.Combine(folder, "preferences.json");
    private readonly string _backupPath = Path.Combine(folder, "preferences.backup.json");
    private readonly string _temporaryPath = Path.Combine(folder, "preferences.tmp");
    private readonly FolderLock _folderLock = new(folder);
    private readonly Lock _gate = new();

    // Each stores something under the name that it was given. Nothing is written until all have succeeded.
    private readonly List<(string Name, Action<string> Store)> _toSetAside = [];

    // The last file that read whole and needed no mending: the backup that the next save writes.
    private byte[]? _lastGood;
    private byte[]? _asLoaded;
    private string? _asLoadedKeptAs;
    private bool _isMended;
    private Dictionary<string, object>? _backup;

    internal Dictionary<string, object> Load()
    {
        TryNow(() => _folderLock.Take());
        if (TryRead(_path) is { } values)
            return values;

        var restored = TryRead(_backupPath);
        if (restored is not null)
            log($"Restored the preferences from {_backupPath}");
        else if (_toSetAside.Count > 0)
            log("No readable backup of the preferences: starting afresh");

        _backup = restored ?? [];
        return new(_backup);
    }

    /// <summary>The values of the backup, or none when it cannot be read.</summary>
    internal IReadOnlyDictionary<string, object> ReadBackup()
    {
        lock (_gate)
        {
            _backup ??= (Path.Exists(_backupPath) ? TryReadAsIs(_backupPath).Values : null) ?? [];
            return _backup;
        }
    }

    internal void Save(byte[] contents)
    {
        lock (_gate)
        {
            KeepLock();
            SetAside();
            if (_lastGood is not null && !_isMended)
                Replace(_backupPath, _lastGood);

            Replace(_path, contents);
            _lastGood = contents;
        }
    }

    /// <summary>Takes the lock again if its file has gone, as it does when the folder is deleted during play.</summary>
    internal void KeepLock()
    {
        lock (_gate)
        {
            if (_folderLock.Take())
                log($"The lock file {_folderLock.Path} was removed while the game ran: took the lock again");
        }
    }

    /// <summary>Keeps the file as it was opened under a new name, once, and keeps it from becoming the backup.</summary>
    /// <returns>The name, or null when no file was opened.</returns>
    internal string? CopyAside()
    {
        lock (_gate)
        {
            if (_asLoaded is { } contents)
            {
                _asLoadedKeptAs = FreeName();
                _toSetAside.Add((_asLoadedKeptAs, name => Replace(name, contents)));
                _isMended = true;
            }

            _asLoaded = null;
            return _asLoadedKeptAs;
        }
    }

    public void Dispose() => _folderLock.Dispose();

    /// <summary>For steps that the next save repeats, and reports if they fail again.</summary>
    private static void TryNow(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error) when (Disk.IsFailure(error) && error is not AlreadyRunningException)
        {
        }
    }

    private Dictionary<string, object>? TryRead(string path)
    {
        if (!Path.Exists(path))
            return null;

        var (values, contents) = TryReadAsIs(path);
        if (values is not null)
            _lastGood = _asLoaded = contents;

        return values;
    }

    /// <summary>Reads a file, or has it set aside when it is damaged.</summary>
    private (Dictionary<string, object>? Values, byte[]? Contents) TryReadAsIs(string path)
    {
        try
        {
            var contents = RegularFile.Read(path);
            return (PreferencesFormat.Read(contents), contents);
        }
        catch (Exception error) when (Disk.IsFailure(error) || error is InvalidDataException)
        {
            log($"Cannot read {path}: {error.Message}");
            _toSetAside.Add((FreeName(), name => Move(path, name)));
            return (null, null);
        }
    }

    private void SetAside()
    {
        while (_toSetAside.Count > 0)
        {
            var (name, storeAs) = _toSetAside[0];
            if (Path.Exists(name))
                name = FreeName(skip: name);

            storeAs(name);
            _toSetAside.RemoveAt(0);
            log($"Kept the earlier preferences as {name}");
        }
    }

    /// <summary>The first name for something set aside that is neither on disk nor promised to another.</summary>
    private string FreeName(string? skip = null) => Enumerable.Range(1, int.MaxValue)
        .Select(number => Path.Combine(folder, $"preferences.damaged-{number}.json"))
        .First(name => name != skip && !Path.Exists(name) && !_toSetAside.Exists(entry => entry.Name == name));

    /// <summary>Writes a new file beside the old one and renames it over, so the old stays until the new is whole.</summary>
    private void Replace(string path, byte[] contents)
    {
        ClearTemporary();
        disk.Write(_temporaryPath, contents);
        disk.Rename(_temporaryPath, path);
    }

    /// <summary>Nothing at the temporary name is written through: a link or a file goes, a folder is moved aside.</summary>
    private void ClearTemporary()
    {
        if (IsFolder(_temporaryPath))
        {
            var name = FreeName();
            Directory.Move(_temporaryPath, name);
            log($"Moved the folder that stood at {_temporaryPath} to {name}");
        }
        else
        {
            File.Delete(_temporaryPath);
        }
    }

    /// <summary>A folder itself, not a link to one.</summary>
    private static bool IsFolder(string path) => Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null;

    /// <summary>Renames a damaged file, or whatever else stands where the file should be.</summary>
    private void Move(string path, string name)
    {
        if (IsFolder(path))
            Directory.Move(path, name);
        else
            disk.Rename(path, name);
    }
}
