namespace Underlode.Platform;

/// <summary>The operations that read and change files. Tests override them to fail at a chosen step.</summary>
internal class Disk
{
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

    /// <summary>Atomic, as both paths lie in one folder.</summary>
    internal virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);
}
