namespace Underlode.Desktop;

/// <summary>This computer cannot show the game. The message is one line, written for the player.</summary>
internal sealed class DisplayException(string message) : Exception(message.ReplaceLineEndings(" ").Trim());
