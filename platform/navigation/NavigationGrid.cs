namespace Underlode.Platform;

/// <summary>The walkable cells of the x-y plane: unit squares around whole-numbered points.</summary>
public sealed class NavigationGrid(IEnumerable<(int X, int Y)> walkable)
{
    private static readonly (int X, int Y)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    private readonly HashSet<(int X, int Y)> _walkable = [.. walkable];

    /// <summary>The points of a shortest path, ending at the goal itself; none when the goal cannot be reached.</summary>
    internal Queue<Vector2> FindPath(Vector2 from, Vector2 to)
    {
        var (start, goal) = (CellAt(from), CellAt(to));
        if (!_walkable.Contains(goal))
            return [];

        // Searching from the goal leaves each cell pointing at the next one to walk to.
        var next = new Dictionary<(int X, int Y), (int X, int Y)> { [goal] = goal };
        var frontier = new Queue<(int X, int Y)>([goal]);
        while (!next.ContainsKey(start))
        {
            if (!frontier.TryDequeue(out var cell))
                return [];

            foreach (var neighbour in Steps.Select(step => (cell.X + step.X, cell.Y + step.Y)))
            {
                if (_walkable.Contains(neighbour) && next.TryAdd(neighbour, cell))
                    frontier.Enqueue(neighbour);
            }
        }

        Queue<Vector2> path = [];
        for (var cell = next[start]; cell != goal; cell = next[cell])
            path.Enqueue(new Vector2(cell.X, cell.Y));
        path.Enqueue(to);
        return path;
    }

    private static (int X, int Y) CellAt(Vector2 point) => ((int)MathF.Round(point.X), (int)MathF.Round(point.Y));
}
