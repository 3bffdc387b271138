namespace Underlode.Game;

/// <summary>Widens the sonar.</summary>
internal sealed class RadarUpgrade : Upgrade
{
    public override void LevelUp() => OnLevelUp();
}
