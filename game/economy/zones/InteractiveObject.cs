namespace Underlode.Game;

/// <summary>The base of the zone actions and the perks.</summary>
internal abstract class InteractiveObject : Component;
