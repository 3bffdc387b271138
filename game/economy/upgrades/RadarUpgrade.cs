/*
 * Levels up through the base alone, with no further step.
 */
namespace Underlode.Game;

/// <summary>Widens the sonar.</summary>
internal sealed class RadarUpgrade(UpgradeParts parts) : Upgrade(parts)
{
    public override void LevelUp() => OnLevelUp();
}
