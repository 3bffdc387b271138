namespace Underlode.Game;

internal enum AttackType
{
    simple,

    /// <summary>Also hits behind the target, for half.</summary>
    power,

    /// <summary>Also hits on both sides of the target, for half.</summary>
    area,
}
