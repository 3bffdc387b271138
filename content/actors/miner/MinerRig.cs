namespace Underlode.Content;

/// <summary>What the rest of a level scene is wired to on the miner.</summary>
internal sealed record MinerRig(
    PlayerActor Actor, Inventory Inventory, ParticleEffect LevelUpEffect, IReadOnlyDictionary<StatType, ParticleEffect[]> Tiers)
{
    /// <summary>The effects of the upgrade of a stat, the weakest first. Those of speed are his running dust.</summary>
    public ParticleEffect[] TiersOf(StatType stat) => Tiers[stat];
}
