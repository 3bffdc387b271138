namespace Underlode.Platform;

/// <summary>Keeps a folder to one process. The system frees the lock however the process ends, so it never goes stale.</summary>
internal sealed class FolderLock(string folder) : IDisposable
{
    private const int WindowsSharingViolation = unchecked((int)0x80070020);
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;

    private FileStream? _file;
    private bool _isLost;

    public string Path { get; } = System.IO.Path.Combine(folder, "preferences.lock");

    private static int HeldElsewhere =>
        OperatingSystem.IsWindows() ? WindowsSharingViolation : OperatingSystem.IsLinux() ? LinuxWouldBlock : MacWouldBlock;

    /// <summary>Creates the folder when it is missing and takes the lock, unless it is held and its file is there.</summary>
    /// <returns>Whether a lock that was held had lost its file, and was taken again.</returns>
    /// <exception cref="AlreadyRunningException">Another process holds the lock.</exception>
    internal bool Take()
    {
        if (_file is not null && File.Exists(Path))
            return false;

        _isLost |= _file is not null;
        _file?.Dispose();
        _file = null;
        try
        {
            Directory.CreateDirectory(folder);

            // A link is removed, so that it is never followed to a file elsewhere, and so is a pipe that would block.
            if (new FileInfo(Path).LinkTarget is not null || RegularFile.IsPipe(Path))
                File.Delete(Path);

            _file = File.Open(Path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            var wasLost = _isLost;
            _isLost = false;
            return wasLost;
        }
        catch (IOException error) when (error.HResult == HeldElsewhere)
        {
            throw new AlreadyRunningException(error);
        }
    }

    public void Dispose() => _file?.Dispose();
}
