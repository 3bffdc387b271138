namespace Underlode.Platform;

/// <summary>The running mesh renderers, in chunks of space, so that drawing costs what is in view and not what exists.</summary>
internal sealed class RendererGrid
{
    private const float ChunkSize = 8;

    // A body is drawn up to one physics step away from where it is filed.
    private const float SmoothingMargin = 0.2f;

    private readonly Dictionary<(int X, int Y, int Z), Chunk> _chunks = [];
    private readonly List<MeshRenderer> _changed = [];
    private int _pruneAt;

    public void Update(MeshRenderer renderer)
    {
        if (renderer.GridEntry.IsQueued)
            return;

        // Without a window nothing files the queue, and it would keep every unloaded scene alive.
        if (_changed.Count >= _pruneAt)
        {
            _changed.RemoveAll(static waiting => waiting.Object.IsDestroyed);
            _pruneAt = 2 * _changed.Count;
        }

        renderer.GridEntry.IsQueued = true;
        _changed.Add(renderer);
    }

    public static void Remove(MeshRenderer renderer)
    {
        renderer.GridEntry.Chunk?.Renderers.Remove(renderer);
        renderer.GridEntry.Chunk = null;
    }

    public void Collect(Frustum view, List<MeshInstance> instances)
    {
        FileChanged();
        foreach (var (key, chunk) in _chunks)
        {
            if (chunk.Renderers.Count == 0)
                _chunks.Remove(key);
            else if (view.Touches(chunk.Bounds))
                Collect(chunk, view, instances);
        }
    }

    private static void Collect(Chunk chunk, Frustum view, List<MeshInstance> instances)
    {
        foreach (var renderer in chunk.Renderers)
        {
            if (renderer.Body is { Enabled: false } || !view.Touches(renderer.GridEntry.Bounds))
                continue;

            var (look, world) = (renderer.Look, renderer.Object.World);
            world.Translation = renderer.Object.DrawnPosition;
            instances.Add(new MeshInstance(renderer.Mesh!, world, look, look.Color, (renderer.Body?.Look ?? look).Emission));
        }
    }

    private void FileChanged()
    {
        foreach (var renderer in _changed)
        {
            renderer.GridEntry.IsQueued = false;
            if (renderer is { IsRunning: true, Mesh: { } mesh })
                File(renderer, mesh.Bounds.Transformed(renderer.Object.World).Grown(SmoothingMargin));
            else
                Remove(renderer);
        }

        _changed.Clear();
    }

    private void File(MeshRenderer renderer, Bounds bounds)
    {
        var cell = Vector3.Round(bounds.Center / ChunkSize);
        var key = ((int)cell.X, (int)cell.Y, (int)cell.Z);
        if (!_chunks.TryGetValue(key, out var chunk))
            _chunks[key] = chunk = new Chunk { Bounds = bounds };

        chunk.Bounds = chunk.Bounds.Union(bounds);
        renderer.GridEntry.Bounds = bounds;
        if (renderer.GridEntry.Chunk == chunk)
            return;

        Remove(renderer);
        renderer.GridEntry.Chunk = chunk;
        chunk.Renderers.Add(renderer);
    }

    /// <summary>What the grid remembers of one renderer.</summary>
    internal struct Entry
    {
        public Chunk? Chunk;
        public Bounds Bounds;
        public bool IsQueued;
    }

    internal sealed class Chunk
    {
        /// <summary>Holds everything that was ever filed here; it only grows.</summary>
        public required Bounds Bounds { get; set; }

        public List<MeshRenderer> Renderers { get; } = [];
    }
}
