namespace Underlode.Game;

/// <summary>Marks an effect in a trial scene. It has no behaviour, whatever its name says.</summary>
internal sealed class PEDestoryTimed : Component;
