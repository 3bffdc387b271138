/*
 * Lets a collector hand a treasure the action that credits it.
 */
namespace Underlode.Game;

internal interface IPickable
{
    TargetType ObjectType { get; }

    void OnPickUp(Action action);
}
