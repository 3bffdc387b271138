namespace Underlode.Platform;

/// <summary>Keeps a folder to one process. The system frees the lock however the process ends, so it never goes stale.</summary>
internal sealed class FolderLock(string folder) : IDisposable
{
    private const int WindowsSharingViolation = unchecked((int)0x80070020);
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;

    private FileStream? _file;

    private static int HeldElsewhere =>
        OperatingSystem.IsWindows() ? WindowsSharingViolation : OperatingSystem.IsLinux() ? LinuxWouldBlock : MacWouldBlock;

    /// <summary>Creates the folder when it is missing and takes the lock unless it is held already.</summary>
    internal void Take()
    {
        try
        {
            Directory.CreateDirectory(folder);
            _file ??= File.Open(Path.Combine(folder, "preferences.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (error.HResult == HeldElsewhere)
        {
            throw new AlreadyRunningException(error);
        }
    }

    public void Dispose() => _file?.Dispose();
}
