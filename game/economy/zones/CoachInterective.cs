/*
 * Passes a finished hold on its trigger to PlayGameState, whichever player stayed there.
 */
namespace Underlode.Game;

/// <summary>Opens the upgrade window.</summary>
internal sealed class CoachInterective : InteractiveObject, IInteractive
{
    public void OnComplite(IPlayer player) => PlayGameState.Instance.OpenUpgrade();

    public void Init(PlayerActor player)
    {
    }
}
