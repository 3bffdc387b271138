using Underlode.Content;

namespace Underlode.Driver;

/// <summary>The field of the level on show as it stands now, and the quickest ways through it.</summary>
internal sealed class Terrain(TestHost host, PlayerActor miner)
{
    private readonly Dictionary<Cell, Tile> _tiles = host.FindAll<Tile>().ToDictionary(tile => Cell.At(tile.Object.Position));

    public IEnumerable<Tile> Tiles => _tiles.Values;

    /// <summary>None in the open air.</summary>
    public Tile? this[Cell cell] => _tiles.GetValueOrDefault(cell);

    /// <summary>The cells from a start to the goal that takes the least time to reach, both included.</summary>
    public List<Cell>? RouteTo(Cell start, Func<Cell, bool> isGoal)
    {
        var before = new Dictionary<Cell, Cell> { [start] = start };
        var frontier = new PriorityQueue<Cell, float>([(start, 0)]);
        while (frontier.TryDequeue(out var cell, out float seconds))
        {
            if (isGoal(cell))
                return Retrace(cell);
            if (this[cell] is RewardTile)
                continue;

            // A cell takes as long from any side, so the first way into it is the best.
            foreach (var next in cell.Neighbours)
            {
                if (SecondsToEnter(next) is { } cost && before.TryAdd(next, cell))
                    frontier.Enqueue(next, seconds + cost);
            }
        }

        return null;

        List<Cell> Retrace(Cell goal)
        {
            List<Cell> route = [goal];
            while (route[0] != start)
                route.Insert(0, before[route[0]]);
            return route;
        }
    }

    private float? SecondsToEnter(Cell cell)
    {
        float walk = 1 / miner.MaxSpeed, hit = Actor.SwingSeconds + miner.PlayerStats.Attack.Delay;
        return this[cell] switch
        {
            DestroyableTile ground => walk + hit * MathF.Ceiling(ground.Health / miner.Damage),
            { Object.Layer: Layers.Ground } => null,
            _ => walk,
        };
    }
}
