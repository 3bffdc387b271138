/*
 * Builds small scene pieces for tests through one generic helper, AddNew, which makes a child
 * object named after the component's type and returns the component itself, so that its object is
 * reached through Object.
 */
namespace Underlode.Game.Tests;

/// <summary>Bare pieces for tests that build their own few objects.</summary>
internal static class Fixtures
{
    public const int Solid = 1;

    /// <summary>
    /// Selects the layer that AddBlock gives its blocks, so a query with this mask can find them.
    /// </summary>
    public static readonly LayerMask Solids = LayerMask.Of(Solid);

    public static Mesh NewMesh() => new(new Vertex[3]);

    public static T AddNew<T>(this SceneObject parent, T component, Vector3 at = default) where T : Component =>
        parent.AddChild(typeof(T).Name, at).Add(component);

    public static ParticleEffect AddSilentEffect(this SceneObject parent) =>
        parent.AddNew(new ParticleEffect(new ParticleStyle(0.1f)));

    public static SceneObject AddBlock(this SceneObject parent, float x, float y)
    {
        var block = parent.AddNew(Collider.Box(Vector3.One), new Vector3(x, y, 0)).Object;
        block.Layer = Solid;
        return block;
    }

    public static UIController AddPanel(this SceneObject parent) =>
        parent.AddNew(new CanvasGroup()).Object.Add(new UIController());
}
