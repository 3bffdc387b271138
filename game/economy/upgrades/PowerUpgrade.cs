namespace Underlode.Game;

/// <summary>Raises the damage of pick and sword.</summary>
internal sealed class PowerUpgrade(UpgradeParts parts) : Upgrade(parts)
{
    public override void LevelUp() => OnLevelUp();
}
