namespace Underlode.Platform;

/// <summary>The preferences file with its backup. Whatever is found damaged gets a new name and is never overwritten.</summary>
internal sealed class PreferencesFile(string folder, Disk disk, Action<string> log) : IDisposable
{
    private readonly string _path = Path.Combine(folder, "preferences.json");
    private readonly string _backupPath = Path.Combine(folder, "preferences.backup.json");
    private readonly FolderLock _folderLock = new(folder);
    private readonly Lock _gate = new();

    // Each stores something damaged under the name it is given. Nothing is written until all have succeeded.
    private readonly Queue<Action<string>> _toSetAside = [];
    private byte[]? _lastGood;
    private byte[]? _asLoaded;

    internal Dictionary<string, object> Load()
    {
        TryNow(_folderLock.Take);
        if (TryRead(_path) is { } values)
            return values;

        var restored = TryRead(_backupPath);
        if (restored is not null)
            log($"Restored the preferences from {_backupPath}");
        else if (_toSetAside.Count > 0)
            log("No readable backup of the preferences: starting afresh");

        TryNow(SetAside);
        return restored ?? [];
    }

    internal void Save(byte[] contents)
    {
        lock (_gate)
        {
            _folderLock.Take();
            SetAside();
            if (_lastGood is not null)
                Replace(_backupPath, _lastGood);

            Replace(_path, contents);
            _lastGood = contents;
        }
    }

    internal void CopyAside()
    {
        lock (_gate)
        {
            if (_asLoaded is { } contents)
                _toSetAside.Enqueue(name => Replace(name, contents));

            _asLoaded = null;
            TryNow(SetAside);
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
        if (!File.Exists(path))
            return null;

        try
        {
            var contents = File.ReadAllBytes(path);
            var values = PreferencesFormat.Read(contents);
            _lastGood = _asLoaded = contents;
            return values;
        }
        catch (Exception error) when (Disk.IsFailure(error) || error is InvalidDataException)
        {
            log($"Cannot read {path}: {error.Message}");
            _toSetAside.Enqueue(name => disk.Rename(path, name));
            return null;
        }
    }

    private void SetAside()
    {
        while (_toSetAside.TryPeek(out var storeAs))
        {
            var name = Enumerable.Range(1, int.MaxValue)
                .Select(number => Path.Combine(folder, $"preferences.damaged-{number}.json"))
                .First(path => !Path.Exists(path));
            storeAs(name);
            _toSetAside.Dequeue();
            log($"Kept the damaged preferences as {name}");
        }
    }

    private void Replace(string path, byte[] contents)
    {
        var temporary = Path.Combine(folder, "preferences.tmp");
        disk.Write(temporary, contents);
        disk.Rename(temporary, path);
    }
}
