namespace Underlode.Game;

/// <summary>Marks an object in a trial scene. It has no behaviour.</summary>
internal sealed class GenerativeContainer : Component;
