/*
 * Acts only on a finished hold; entering and leaving keep IInteractive's empty defaults.
 */
namespace Underlode.Game;

/// <summary>Opens the craft window.</summary>
internal sealed class CraftInteractive : InteractiveObject, IInteractive
{
    public void OnComplite(IPlayer player) => PlayGameState.Instance.OpenCraft();
}
