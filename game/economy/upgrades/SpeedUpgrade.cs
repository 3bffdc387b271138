namespace Underlode.Game;

/// <summary>Raises the running speed.</summary>
internal sealed class SpeedUpgrade : Upgrade
{
    public override void LevelUp() => OnLevelUp();
}
