namespace Underlode.Game;

/// <summary>Raises the maximum health. It does not heal.</summary>
internal sealed class HealthUpgrade(UpgradeParts parts) : Upgrade(parts)
{
    public override void LevelUp()
    {
        OnLevelUp();
        Upgradable.UpdateHealthbar();
    }
}
