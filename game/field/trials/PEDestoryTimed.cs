namespace Underlode.Game;

/// <summary>
/// Marks an effect in a trial scene. It has no behaviour, whatever its name says.
/// No shipped scene uses this; it is kept on purpose.
/// </summary>
internal sealed class PEDestoryTimed : Component;
