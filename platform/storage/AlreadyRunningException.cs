namespace Underlode.Platform;

/// <summary>Another copy of the game holds the preferences. The message is fit to show to the player.</summary>
public sealed class AlreadyRunningException(Exception cause) : IOException("Underlode is already running.", cause);
