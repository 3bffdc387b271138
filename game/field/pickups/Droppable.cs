namespace Underlode.Game;

/// <summary>Something that acts when it is dropped into the field.</summary>
internal abstract class Droppable : Component, IConsumable
{
    public abstract void OnDrop();
}
