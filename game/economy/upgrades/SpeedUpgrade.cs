namespace Underlode.Game;

/// <summary>Raises the running speed.</summary>
internal sealed class SpeedUpgrade(UpgradeParts parts) : Upgrade(parts)
{
    public override void LevelUp() => OnLevelUp();
}
