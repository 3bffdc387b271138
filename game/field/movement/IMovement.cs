/*
 * Tells how an actor moves; the answers can overlap, as running and flying do.
 */
namespace Underlode.Game;

internal interface IMovement
{
    bool IsRun();

    bool IsGround();

    bool IsFly();
}
