namespace Underlode.Platform;

/// <summary>Keeps a folder to one process. The system frees the lock however the process ends, so it never goes stale.</summary>
/// <remarks>
/// The lock is the file that was locked, not its name: a file that is removed and made again, or a folder restored from a
/// copy, holds a lock file that nobody holds, or that another copy holds.
/// </remarks>
/// <param name="folder">Created when missing.</param>
/// <param name="clear">Removes, or moves aside, whatever stands at a name.</param>
internal sealed class FolderLock(string folder, Action<string> clear) : IDisposable
{
    private const int WindowsSharingViolation = unchecked((int)0x80070020);
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;

    private FileStream? _file;
    private FileEntry _held;
    private bool _isLost;

    public string Path { get; } = System.IO.Path.Combine(folder, "preferences.lock");

    private static int HeldElsewhere =>
        OperatingSystem.IsWindows() ? WindowsSharingViolation : OperatingSystem.IsLinux() ? LinuxWouldBlock : MacWouldBlock;

    /// <summary>
    /// Creates the folder when it is missing and takes the lock, unless the file that it holds still stands at the name.
    /// </summary>
    /// <returns>Whether a lock that was held had lost its file, and was taken again.</returns>
    /// <exception cref="AlreadyRunningException">Another process holds the lock that stands at the name.</exception>
    internal bool Take()
    {
        if (_file is not null && FileEntry.At(Path).IsSameFile(_held))
            return false;

        _isLost |= _file is not null;
        _file?.Dispose();
        _file = null;
        try
        {
            Directory.CreateDirectory(folder);

            // A link would be followed to a file elsewhere, a pipe would block, and a folder or a socket cannot be locked.
            if (FileEntry.At(Path).Kind is not (FileEntryKind.None or FileEntryKind.File))
                clear(Path);

            var file = File.Open(Path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            (_file, _held) = (file, FileEntry.Of(file.SafeFileHandle));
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
