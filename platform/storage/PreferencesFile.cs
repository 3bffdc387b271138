namespace Underlode.Platform;

/// <summary>The preferences file with its backup. Whatever is found damaged gets a new name and is never overwritten.</summary>
/// <remarks>
/// Opening changes nothing on disk but the lock. What is to be set aside is only set aside by the first save, so a start
/// that never gets as far as saving leaves every file as it was.
/// </remarks>
internal sealed class PreferencesFile : IDisposable
{
    private readonly string _folder;
    private readonly Disk _disk;
    private readonly Action<string> _log;
    private readonly long _largest;
    private readonly string _path;
    private readonly string _backupPath;
    private readonly string _temporaryPath;
    private readonly FolderLock _folderLock;
    private readonly Lock _gate = new();

    // Each stores something under the name that it was given. Nothing is written until all have succeeded.
    private readonly List<(string Name, Action<string> Store)> _toSetAside = [];

    // What stood at the file's and the backup's names when they were last read or written. Anything else is a stranger.
    private readonly Dictionary<string, FileEntry> _seen = [];

    // The last file that read whole and needed no mending: the backup that the next save writes.
    private byte[]? _lastGood;
    private byte[]? _asLoaded;
    private string? _asLoadedKeptAs;
    private bool _isMended;
    private Dictionary<string, object>? _backup;
    private volatile string? _stopReason;

    /// <param name="folder">Holds the files, and is created by the first save when missing.</param>
    /// <param name="disk">Reads and changes the files.</param>
    /// <param name="log">Also called from the thread that writes.</param>
    /// <param name="largest">The most bytes that are read, and so the most that are written.</param>
    internal PreferencesFile(string folder, Disk disk, Action<string> log, long largest = RegularFile.LargestSize)
    {
        (_folder, _disk, _log, _largest) = (folder, disk, Preferences.Dropping(log), largest);
        _path = Path.Combine(folder, "preferences.json");
        _backupPath = Path.Combine(folder, "preferences.backup.json");
        _temporaryPath = Path.Combine(folder, "preferences.tmp");
        _folderLock = new FolderLock(folder, Clear);
    }

    /// <summary>The most bytes that are read, and so the most that may be written.</summary>
    internal long Largest => _largest;

    /// <summary>Why this session stores nothing more, or null while it stores.</summary>
    internal string? StopReason => _stopReason;

    internal Dictionary<string, object> Load()
    {
        TryNow(() => _folderLock.Take());
        _seen[_path] = Look(_path);
        _seen[_backupPath] = Look(_backupPath);
        if (TryRead(_path) is { } values)
        {
            // Read now, as any save that the game may write over must be: one that cannot be read is kept.
            _backup = TryReadAsIs(_backupPath, isNeeded: false).Values ?? [];
            return values;
        }

        var restored = TryRead(_backupPath);
        if (restored is not null)
            _log($"Restored the preferences from {_backupPath}");
        else if (_toSetAside.Count > 0)
            _log("No readable backup of the preferences: starting afresh");

        _backup = restored ?? [];
        return new(_backup);
    }

    /// <summary>The values of the backup, as it was opened, or none when it could not be read.</summary>
    internal IReadOnlyDictionary<string, object> ReadBackup() => _backup ?? [];

    /// <param name="contents">At most <see cref="Largest"/> bytes.</param>
    internal void Save(byte[] contents)
    {
        lock (_gate)
        {
            KeepLock();
            if (_stopReason is not null)
                return;

            SetAside();
            if (_lastGood is not null && !_isMended)
                Replace(_backupPath, _lastGood);

            Replace(_path, contents);
            _lastGood = contents;
        }
    }

    /// <summary>
    /// Takes the lock again if its file has gone or been replaced, as when the folder is deleted during play. Once another
    /// copy holds it, this one stops storing for good, since writing after it would undo its progress.
    /// </summary>
    internal void KeepLock()
    {
        lock (_gate)
        {
            if (_stopReason is not null)
                return;

            try
            {
                if (_folderLock.Take())
                    _log($"The lock file {_folderLock.Path} was removed while the game ran: took the lock again");
            }
            catch (AlreadyRunningException)
            {
                Stop("Another copy of the game has taken the folder, so the progress of this one is no longer stored");
            }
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

    /// <summary>What stands at a name, or nothing when it cannot be looked at; its read then fails and says why.</summary>
    private static FileEntry Look(string path)
    {
        try
        {
            return FileEntry.At(path);
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            return FileEntry.None;
        }
    }

    private void Stop(string reason)
    {
        if (_stopReason is not null)
            return;

        _stopReason = reason;
        _log(reason);
    }

    private Dictionary<string, object>? TryRead(string path)
    {
        var (values, contents) = TryReadAsIs(path);
        if (values is not null)
            _lastGood = _asLoaded = contents;

        return values;
    }

    /// <summary>
    /// Reads a file, or has it set aside when it is damaged. One that cannot be read may be sound, so nothing is stored
    /// over it: when play needs its values, nothing is stored at all; else it is set aside too.
    /// </summary>
    private (Dictionary<string, object>? Values, byte[]? Contents) TryReadAsIs(string path, bool isNeeded = true)
    {
        try
        {
            return _disk.Read(path, _largest) is { } contents ? (PreferencesFormat.Read(contents), contents) : (null, null);
        }
        catch (Exception error) when (error is InvalidDataException || (Disk.IsFailure(error) && !isNeeded))
        {
            _log($"Cannot read {path}: {error.Message}");
            _toSetAside.Add((FreeName(), name => Move(path, name)));
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            Stop($"Cannot read {path}, so play goes on but nothing is stored until the next start: {error.Message}");
        }

        return (null, null);
    }

    private void SetAside()
    {
        while (_toSetAside.Count > 0)
        {
            var (name, storeAs) = _toSetAside[0];
            if (IsTaken(name))
                name = FreeName(skip: name);

            storeAs(name);
            _toSetAside.RemoveAt(0);
            _log($"Kept the earlier preferences as {name}");
        }
    }

    /// <summary>The first name for something set aside that is neither on disk nor promised to another.</summary>
    private string FreeName(string? skip = null) => Enumerable.Range(1, int.MaxValue)
        .Select(number => Path.Combine(_folder, $"preferences.damaged-{number}.json"))
        .First(name => name != skip && !IsTaken(name) && !_toSetAside.Exists(entry => entry.Name == name));

    /// <summary>Anything counts, a link to nothing too. A name that cannot be looked at is tried; the save says why.</summary>
    private static bool IsTaken(string name) => Look(name).Kind != FileEntryKind.None;

    /// <summary>
    /// Writes a new file beside the old one and renames it over, so the old stays until the new is whole. What stands at
    /// the name, unless this game read or wrote it there, is kept under another name first.
    /// </summary>
    private void Replace(string path, byte[] contents)
    {
        if (_seen.TryGetValue(path, out var seen) && FileEntry.At(path) is { Kind: not FileEntryKind.None } found
            && !found.IsSameFile(seen))
        {
            var name = FreeName();
            Move(path, name);
            _log($"Kept {path}, which this game did not write, as {name}");
        }

        Clear(_temporaryPath);
        _disk.Write(_temporaryPath, contents);
        _disk.Rename(_temporaryPath, path);
        if (_seen.ContainsKey(path))
            _seen[path] = FileEntry.At(path);
    }

    /// <summary>Nothing at the name is written through: a link or a file goes, a folder is moved aside.</summary>
    private void Clear(string path)
    {
        if (IsFolder(path))
        {
            var name = FreeName();
            Directory.Move(path, name);
            _log($"Moved the folder that stood at {path} to {name}");
        }
        else
        {
            File.Delete(path);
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
            _disk.Rename(path, name);
    }
}
