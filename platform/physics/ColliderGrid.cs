namespace Underlode.Platform;

/// <summary>The running colliders in a hash grid over x and y. A moved collider is filed again before the next search.</summary>
internal sealed class ColliderGrid
{
    private readonly Dictionary<(int X, int Y), List<Collider>> _cells = [];
    private readonly List<Collider> _moved = [];
    private long _search;

    public void Update(Collider collider)
    {
        if (collider.GridEntry.IsQueued)
            return;

        collider.GridEntry.IsQueued = true;
        _moved.Add(collider);
    }

    public void Remove(Collider collider)
    {
        if (collider.GridEntry.Cells is not { } cells)
            return;

        for (int x = cells.Left; x <= cells.Right; x++)
        {
            for (int y = cells.Bottom; y <= cells.Top; y++)
                _cells[(x, y)].Remove(collider);
        }

        collider.GridEntry.Cells = null;
    }

    /// <summary>Replaces <paramref name="found"/> with the colliders on some layers that share a cell with an area.</summary>
    public void Search(Bounds area, LayerMask layers, List<Collider> found)
    {
        FileMoved();
        found.Clear();
        _search++;

        var cells = CellRange.Covering(area);
        for (int x = cells.Left; x <= cells.Right; x++)
        {
            for (int y = cells.Bottom; y <= cells.Top; y++)
            {
                if (!_cells.TryGetValue((x, y), out var cell))
                    continue;

                foreach (var collider in cell)
                {
                    if (collider.GridEntry.LastSearch != _search && layers.Contains(collider.Object.Layer))
                        found.Add(collider);
                    collider.GridEntry.LastSearch = _search;
                }
            }
        }
    }

    /// <summary>Files what has moved, and lets go of what was removed while it waited.</summary>
    public void FileMoved()
    {
        foreach (var collider in _moved)
        {
            collider.GridEntry.IsQueued = false;
            if (collider.IsRunning)
                File(collider, CellRange.Covering(collider.Core.Grown(collider.Radius)));
        }

        _moved.Clear();
    }

    private void File(Collider collider, CellRange cells)
    {
        if (collider.GridEntry.Cells == cells)
            return;

        Remove(collider);
        collider.GridEntry.Cells = cells;
        for (int x = cells.Left; x <= cells.Right; x++)
        {
            for (int y = cells.Bottom; y <= cells.Top; y++)
            {
                if (!_cells.TryGetValue((x, y), out var cell))
                    _cells[(x, y)] = cell = [];
                cell.Add(collider);
            }
        }
    }

    /// <summary>What the grid remembers of one collider.</summary>
    internal struct Entry
    {
        public CellRange? Cells;
        public bool IsQueued;
        public long LastSearch;
    }

    internal readonly record struct CellRange(int Left, int Bottom, int Right, int Top)
    {
        private const float CellSize = 2;

        // Keeps cell borders off the faces of whole-numbered tiles, which would then lie in two cells each.
        private const float Shift = 0.75f;

        public static CellRange Covering(Bounds area) =>
            new(Cell(area.Min.X), Cell(area.Min.Y), Cell(area.Max.X), Cell(area.Max.Y));

        private static int Cell(float coordinate) => (int)MathF.Floor((coordinate + Shift) / CellSize);
    }
}
