namespace Underlode.Content;

/// <summary>Shorthands for the children that most templates have.</summary>
internal static class SceneBuilding
{
    public static MeshRenderer AddModel(
        this SceneObject parent, string name, Mesh? mesh, Material? material = null, Vector3 at = default) =>
        parent.AddChild(name, at).Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Default });

    public static ParticleEffect AddEffect(this SceneObject parent, string name, ParticleStyle style, Vector3 at = default) =>
        parent.AddChild(name, at).Add(new ParticleEffect(style));

    /// <summary>An effect that plays for as long as its object is active.</summary>
    public static ParticleEffect AddLoop(this SceneObject parent, string name, ParticleStyle style, Vector3 at = default) =>
        parent.AddChild(name, at).Add(new ParticleEffect(style) { Loop = true, PlaysWhenEnabled = true });
}
