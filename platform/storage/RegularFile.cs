using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Underlode.Platform;

/// <summary>Reads a file whole, if it is a regular file of a sane size. Nothing blocks, nothing is read without bound.</summary>
internal static class RegularFile
{
    /// <summary>Far more than any save, and little enough to hold in memory.</summary>
    internal const long LargestSize = 64 << 20;

    private const int LinuxNonBlocking = 0x800;
    private const int LinuxCloseOnExec = 0x80000;
    private const int MacNonBlocking = 0x4;
    private const int MacCloseOnExec = 0x1000000;

    /// <exception cref="InvalidDataException">A pipe, a device, or a file larger than <see cref="LargestSize"/>.</exception>
    /// <exception cref="IOException">It cannot be opened or read; a folder is one.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    internal static byte[] Read(string path)
    {
        using var handle = Open(path);
        using var stream = new FileStream(handle, FileAccess.Read, bufferSize: 0);
        if (!stream.CanSeek)
            throw new InvalidDataException("It is a pipe or a device, not a file.");

        var length = stream.Length;
        if (length > LargestSize)
            throw new InvalidDataException($"It holds {length} bytes, more than a save ever does.");

        // A device can claim to be empty and then give bytes without end, so one more than its length is asked for.
        var bytes = new byte[length + 1];
        var read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return read <= length ? bytes[..read] : throw new InvalidDataException("It is a device, not a file.");
    }

    /// <summary>Whether there is a pipe at the path, which an ordinary open would wait on for good.</summary>
    internal static bool IsPipe(string path)
    {
        try
        {
            using var handle = Open(path);
            using var stream = new FileStream(handle, FileAccess.Read, bufferSize: 0);
            return !stream.CanSeek;
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            return false;
        }
    }

    /// <summary>Opening a pipe for reading waits for a writer, unless it is opened without blocking.</summary>
    private static SafeFileHandle Open(string path)
    {
        if (OperatingSystem.IsWindows())
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);

        var flags = OperatingSystem.IsMacOS() ? MacNonBlocking | MacCloseOnExec : LinuxNonBlocking | LinuxCloseOnExec;
        var descriptor = OpenDescriptor(path, flags);
        if (descriptor < 0)
            throw new IOException($"Cannot open {path}: {Marshal.GetLastPInvokeErrorMessage()}");

        return new SafeFileHandle(descriptor, ownsHandle: true);
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int OpenDescriptor([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
