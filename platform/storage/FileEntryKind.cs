namespace Underlode.Platform;

/// <summary>What a name can stand for. Other is a pipe, a socket or a device.</summary>
internal enum FileEntryKind
{
    None,
    File,
    Folder,
    Link,
    Other,
}
