/*
 * Lets whoever drops a thing set it off once it is placed.
 */
namespace Underlode.Game;

internal interface IConsumable
{
    void OnDrop();
}
