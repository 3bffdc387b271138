namespace Underlode.Content;

/// <summary>
/// Death hides an actor's body at once. This puts copies of its parts on the same bones, for the death clip to move.
/// </summary>
internal sealed class Remains(SkinnedMeshRenderer body) : Component, IAnimated
{
    private readonly List<SceneObject> _copies = [];

    // With the animators, because a blow lands after the frame's own calls and the body must not blink.
    public void Animate()
    {
        if (body.Enabled)
            Clear();
        else if (_copies.Count == 0)
            Copy();
    }

    private void Copy()
    {
        MeshRenderer[] parts = [.. body.Object.Subtree().SelectMany(bone => bone.Components).OfType<MeshRenderer>()];
        foreach (var part in parts.Where(part => part.Body == body && part.IsRunning))
            _copies.Add(part.Object.AddModel("Remains", part.Mesh, part.Material).Object);
    }

    private void Clear()
    {
        _copies.ForEach(copy => copy.DestroyNow());
        _copies.Clear();
    }
}
