using Underlode.Content;

namespace Underlode.Driver;

/// <summary>Steers the miner in the four directions that keys give, lining up no better than a player would.</summary>
internal sealed class Pilot(TestHost host, PlayerActor miner)
{
    private const float LinedUp = 0.3f;

    /// <summary>An enemy that is this near in his row is in the way, or about to strike.</summary>
    private const float FightReach = 1.3f;

    private readonly EnemyActor[] _enemies = host.FindAll<EnemyActor>();

    public Cell Cell => Cell.At(miner.Object.Position);

    public bool IsAt(Cell cell) => Vector3.Distance(cell.Position, miner.Object.Position) <= LinedUp;

    /// <summary>Runs a frame on the way to this cell or a neighbouring one. Whatever is in between gets hit.</summary>
    public void StepTowards(Cell cell) => host.HoldStick(WayToEnemy() ?? WayTo(cell)).Frames();

    private Vector2? WayToEnemy()
    {
        foreach (var enemy in _enemies)
        {
            var offset = (enemy.Object.Position - miner.Object.Position).XY();
            if (enemy.IsAlive && Cell.At(enemy.Object.Position).Row == Cell.Row && MathF.Abs(offset.X) < FightReach)
                return Along(offset, isSideways: MathF.Abs(offset.Y) <= LinedUp);
        }

        return null;
    }

    private Vector2 WayTo(Cell cell)
    {
        var offset = (cell.Position - miner.Object.Position).XY();
        bool isSideways =
            cell.Row != Cell.Row ? MathF.Abs(offset.X) > LinedUp
            : cell.Column != Cell.Column ? MathF.Abs(offset.Y) <= LinedUp
            : MathF.Abs(offset.X) > MathF.Abs(offset.Y);
        return Along(offset, isSideways);
    }

    private static Vector2 Along(Vector2 offset, bool isSideways) =>
        isSideways ? Steer.Right * MathF.Sign(offset.X) : Steer.Up * MathF.Sign(offset.Y);
}
