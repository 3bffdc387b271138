namespace Underlode.Game;

/// <summary>The cell in which an enemy starts.</summary>
internal class EnemyTile : OtherTile
{
    internal required EnemyActor _enemy;

    public EnemyActor GetEnemy() => _enemy;
}
