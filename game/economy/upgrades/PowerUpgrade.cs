namespace Underlode.Game;

/// <summary>Raises the damage of pick and sword.</summary>
internal sealed class PowerUpgrade : Upgrade
{
    public override void LevelUp() => OnLevelUp();
}
