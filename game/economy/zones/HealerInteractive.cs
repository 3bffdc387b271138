namespace Underlode.Game;

/// <summary>Gives the miner a share of his maximum health.</summary>
internal sealed class HealerInteractive : InteractiveObject, IInteractive
{
    internal required float _healPercent;

    public void OnComplite(IPlayer player) => player.PlayerActor.Heal(_healPercent);

    public void Init(PlayerActor player)
    {
    }
}
