namespace Underlode.Content;

/// <summary>A figure of rigid parts on bones. It stands on its root's origin and faces +z, so its right is +x.</summary>
internal abstract class Puppet
{
    private readonly List<SceneObject> _bones = [];

    protected Puppet()
    {
        Body = Root.Add(new SkinnedMeshRenderer());
        Whole = Bone(Root, "Whole", 0, 0);
    }

    public SceneObject Root { get; } = new("Figure");

    public SkinnedMeshRenderer Body { get; }

    /// <summary>The bone that carries all others.</summary>
    public SceneObject Whole { get; }

    public SceneObject[] Bones => [.. _bones];

    protected SceneObject Bone(SceneObject parent, string name, float x, float y, float z = 0)
    {
        _bones.Add(parent.AddChild(name, new Vector3(x, y, z)));
        return _bones[^1];
    }

    protected SceneObject Bone(SceneObject parent, string name, Mesh mesh, float x, float y, float z = 0) =>
        Part(Bone(parent, name, x, y, z), mesh).Object;

    /// <summary>A bone that is not seen until a clip gives it a size.</summary>
    protected SceneObject HiddenBone(SceneObject parent, string name, Mesh mesh, float x, float y, float z = 0)
    {
        var bone = Bone(parent, name, mesh, x, y, z);
        bone.LocalScale = Vector3.Zero;
        return bone;
    }

    protected MeshRenderer Part(SceneObject holder, Mesh? mesh) =>
        holder.Add(new MeshRenderer { Mesh = mesh, Material = Materials.Rimmed, Body = Body });
}
