using System.Runtime.InteropServices;

namespace Underlode.Platform;

/// <summary>The operations that read and change files. Tests override them to fail at a chosen step.</summary>
internal class Disk
{
    private const int AccessDenied = 13;
    private const int NotPermitted = 1;

    internal static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <inheritdoc cref="RegularFile.Read"/>
    internal virtual byte[]? Read(string path, long largest) => RegularFile.Read(path, largest);

    /// <summary>Makes a new file, never following a link, and returns only once the bytes have reached the device.</summary>
    /// <exception cref="IOException">Something stands at the name already.</exception>
    internal virtual void Write(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    /// <summary>
    /// Atomic, as both paths lie in one folder. A link is renamed itself, whatever it points at, and replaces what stands at
    /// the new name.
    /// </summary>
    internal virtual void Rename(string from, string to)
    {
        if (OperatingSystem.IsWindows())
        {
            File.Move(from, to, overwrite: true);
            return;
        }

        if (RenameEntry(from, to) == 0)
            return;

        var error = Marshal.GetLastPInvokeError();
        var reason = $"Cannot rename {from} to {to}: {Marshal.GetPInvokeErrorMessage(error)}";
        throw error is AccessDenied or NotPermitted ? new UnauthorizedAccessException(reason) : new IOException(reason);
    }

    // The runtime's own move looks through a link first, and finds no file behind a link to a folder.
    [DllImport("libc", EntryPoint = "rename", SetLastError = true)]
    private static extern int RenameEntry(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string from, [MarshalAs(UnmanagedType.LPUTF8Str)] string to);
}
