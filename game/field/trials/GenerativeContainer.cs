namespace Underlode.Game;

/// <summary>
/// Marks an object in a trial scene. It has no behaviour.
/// No shipped scene uses this; it is kept on purpose.
/// </summary>
internal sealed class GenerativeContainer : Component;
