namespace Underlode.Desktop;

/// <summary>Sorts the instances of a picture by mesh, and forgets the meshes that have long been out of sight.</summary>
internal sealed class MeshGroups : IDisposable
{
    /// <summary>Between this many pictures and twice as many. Uploading a mesh again is cheap.</summary>
    public const int PicturesUntilForgotten = 120;

    private readonly Dictionary<Mesh, MeshGroup> _groups = [];
    private long _picture;

    /// <summary>The groups that have members in this picture.</summary>
    public List<MeshGroup> InUse { get; } = [];

    public void BeginPicture()
    {
        InUse.Clear();
        if (++_picture % PicturesUntilForgotten == 0)
            Forget(usedBefore: _picture - PicturesUntilForgotten);
    }

    public void Add(Mesh mesh, int instance, float depth)
    {
        if (!_groups.TryGetValue(mesh, out var group))
            _groups[mesh] = group = new MeshGroup(mesh);

        if (group.LastPicture != _picture)
        {
            (group.LastPicture, group.Depth) = (_picture, depth);
            group.Members.Clear();
            InUse.Add(group);
        }

        group.Depth = Math.Min(group.Depth, depth);
        group.Members.Add(instance);
    }

    public void Dispose() => Forget(usedBefore: long.MaxValue);

    private void Forget(long usedBefore)
    {
        foreach (var (mesh, group) in _groups)
        {
            if (group.LastPicture < usedBefore && _groups.Remove(mesh))
                group.Dispose();
        }
    }
}
