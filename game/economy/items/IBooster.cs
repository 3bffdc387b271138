namespace Underlode.Game;

/// <summary>Something that adds to the miner's stats.</summary>
internal interface IBooster
{
    float GetStat(StatType type);

    AttackType GetAttackType();
}
