using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Underlode.Platform;

/// <summary>Reads a file whole, if it is a regular file of a sane size. Nothing blocks, nothing is read without bound.</summary>
/// <remarks>
/// What it throws tells damage from trouble: a name that holds the wrong thing is damaged and can be set aside, while a file
/// that cannot be read may still hold a sound save.
/// </remarks>
internal static class RegularFile
{
    /// <summary>Far more than any save, and little enough to hold in memory.</summary>
    internal const long LargestSize = 64 << 20;

    private const int LinuxNonBlocking = 0x800;
    private const int LinuxCloseOnExec = 0x80000;
    private const int MacNonBlocking = 0x4;
    private const int MacCloseOnExec = 0x1000000;
    private const int NoEntry = 2;
    private const int NotAFolder = 20;
    private const int AccessDenied = 13;
    private const int NotPermitted = 1;
    private const int NoDevice = 6;

    // A socket cannot be opened, and a loop of links cannot be followed: both are damage at the name.
    private static int TooManyLinks => OperatingSystem.IsMacOS() ? 62 : 40;

    /// <returns>Null when nothing is there.</returns>
    /// <exception cref="InvalidDataException">A folder, pipe, socket or device, or a file larger than the cap.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    /// <exception cref="IOException">It cannot be read for another reason.</exception>
    internal static byte[]? Read(string path, long largest = LargestSize)
    {
        using var handle = Open(path);
        if (handle is null)
            return null;

        var kind = FileEntry.Of(handle).Kind;
        if (kind == FileEntryKind.Folder)
            throw new InvalidDataException("It is a folder, not a file.");

        using var stream = new FileStream(handle, FileAccess.Read, bufferSize: 0);
        if (kind != FileEntryKind.File || !stream.CanSeek)
            throw new InvalidDataException("It is a pipe or a device, not a file.");

        var length = stream.Length;
        if (length > largest)
            throw new InvalidDataException($"It holds {length} bytes, more than a save ever does.");

        // A device can claim to be empty and then give bytes without end, so one more than its length is asked for.
        var bytes = new byte[length + 1];
        var read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return read <= length ? bytes[..read] : throw new InvalidDataException("It is a device, not a file.");
    }

    /// <summary>Opening a pipe for reading waits for a writer, unless it is opened without blocking.</summary>
    private static SafeFileHandle? Open(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            if (Directory.Exists(path))
                throw new InvalidDataException("It is a folder, not a file.");

            return File.Exists(path) ? File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read) : null;
        }

        var flags = OperatingSystem.IsMacOS() ? MacNonBlocking | MacCloseOnExec : LinuxNonBlocking | LinuxCloseOnExec;
        var descriptor = OpenDescriptor(path, flags);
        if (descriptor >= 0)
            return new SafeFileHandle(descriptor, ownsHandle: true);

        var error = Marshal.GetLastPInvokeError();
        var reason = $"Cannot open {path}: {Marshal.GetPInvokeErrorMessage(error)}";
        if (error is NoEntry or NotAFolder)
            return null;
        if (error is AccessDenied or NotPermitted)
            throw new UnauthorizedAccessException(reason);
        if (error == NoDevice || error == TooManyLinks)
            throw new InvalidDataException(reason);

        throw new IOException(reason);
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int OpenDescriptor([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
