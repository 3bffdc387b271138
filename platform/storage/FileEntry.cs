using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Underlode.Platform;

/// <summary>What stands at a name, looked at without following a link, and which file it is.</summary>
/// <remarks>
/// The identity is known on Linux only. Elsewhere every regular file counts as the same one: that holds on Windows, where
/// an open file cannot be removed or replaced, but not on macOS.
/// </remarks>
internal readonly record struct FileEntry(FileEntryKind Kind, (ulong Device, ulong Node) Identity)
{
    private const int CurrentFolder = -100;
    private const int NoFollow = 0x100;
    private const int EmptyPath = 0x1000;
    private const uint TypeAndNode = 0x1 | 0x100;
    private const int BufferSize = 256;
    private const int ModeOffset = 28;
    private const int NodeOffset = 32;
    private const int DeviceOffset = 136;
    private const int TypeBits = 0xF000;
    private const int NoEntry = 2;
    private const int NotAFolder = 20;
    private const int AccessDenied = 13;
    private const int NotPermitted = 1;

    public static FileEntry None => default;

    /// <exception cref="UnauthorizedAccessException">The folder that holds it may not be searched.</exception>
    /// <exception cref="IOException">It cannot be looked at for another reason.</exception>
    public static FileEntry At(string path)
    {
        if (!OperatingSystem.IsLinux())
            return Portably(path);

        Span<byte> buffer = stackalloc byte[BufferSize];
        if (Statx(CurrentFolder, path, NoFollow, TypeAndNode, ref MemoryMarshal.GetReference(buffer)) == 0)
            return FromBuffer(buffer);

        var error = Marshal.GetLastPInvokeError();
        return error switch
        {
            NoEntry or NotAFolder => None,
            AccessDenied or NotPermitted => throw new UnauthorizedAccessException(
                $"Cannot look at {path}: {Marshal.GetPInvokeErrorMessage(error)}"),
            _ => throw new IOException($"Cannot look at {path}: {Marshal.GetPInvokeErrorMessage(error)}"),
        };
    }

    /// <summary>The file that an open handle reads.</summary>
    public static FileEntry Of(SafeFileHandle handle)
    {
        if (!OperatingSystem.IsLinux())
            return new FileEntry(FileEntryKind.File, default);

        Span<byte> buffer = stackalloc byte[BufferSize];
        var descriptor = (int)handle.DangerousGetHandle();
        if (Statx(descriptor, "", EmptyPath, TypeAndNode, ref MemoryMarshal.GetReference(buffer)) != 0)
            throw new IOException($"Cannot look at an open file: {Marshal.GetLastPInvokeErrorMessage()}");

        return FromBuffer(buffer);
    }

    /// <summary>Whether this is the file that another entry was.</summary>
    public bool IsSameFile(FileEntry other) => Kind == FileEntryKind.File && other == this;

    private static FileEntry FromBuffer(ReadOnlySpan<byte> buffer)
    {
        var mode = BitConverter.ToUInt16(buffer[ModeOffset..]) & TypeBits;
        var kind = mode switch
        {
            0x8000 => FileEntryKind.File,
            0x4000 => FileEntryKind.Folder,
            0xA000 => FileEntryKind.Link,
            _ => FileEntryKind.Other,
        };
        var device = ((ulong)BitConverter.ToUInt32(buffer[DeviceOffset..]) << 32)
            | BitConverter.ToUInt32(buffer[(DeviceOffset + 4)..]);
        return new FileEntry(kind, (device, BitConverter.ToUInt64(buffer[NodeOffset..])));
    }

    private static FileEntry Portably(string path)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget is not null)
            return new FileEntry(FileEntryKind.Link, default);
        if (Directory.Exists(path))
            return new FileEntry(FileEntryKind.Folder, default);

        return info.Exists ? new FileEntry(FileEntryKind.File, default) : None;
    }

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Statx(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, ref byte buffer);
}
