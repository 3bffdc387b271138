namespace Underlode.Platform;

/// <summary>Another copy of the game holds the preferences. The program tells the player so in its own words.</summary>
public sealed class AlreadyRunningException(Exception cause) : IOException("Another process holds the preferences.", cause);
