namespace Underlode.Driver;

/// <summary>The game raised an error, or did not show or do what the caller was waiting for.</summary>
public sealed class DriverException(string message, Exception? cause = null) : Exception(message, cause);
