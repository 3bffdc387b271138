/*
 * Asks PlayGameState for the shop once InteractiveTriger's count ends; leaving earlier stops that
 * count.
 */
namespace Underlode.Game;

/// <summary>Opens the shop.</summary>
internal sealed class ShopInteractive : InteractiveObject, IInteractive
{
    public void OnComplite(IPlayer player) => PlayGameState.Instance.OpenShop();

    public void Init(PlayerActor player)
    {
    }
}
