/*
 * Keys the stat lines; an item sums those of one type.
 */
namespace Underlode.Game;

internal enum StatType
{
    health,
    pickDamage,
    weaponDamage,
    speed,
    radarRadius,
}
