namespace Underlode.Game;

/// <summary>Heals the miner once. It stays in the field while he is at full health.</summary>
internal sealed class HealPerk : Perk
{
    internal required float _healPercent;

    protected override void Use(IPlayer player)
    {
        if (!player.PlayerActor.CanHeal())
            return;

        player.PlayerActor.Heal(_healPercent);
        UseUp();
    }
}
