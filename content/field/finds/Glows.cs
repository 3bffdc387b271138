/*
 * Adds a disc of light as a child; its mesh is 1 across, so size is its width in the parent's
 * units.
 */
namespace Underlode.Content;

/// <summary>The soft light behind things that shine.</summary>
internal static class Glows
{
    public static SceneObject Add(SceneObject parent, Color color, float size, Vector3 at)
    {
        var glow = parent.AddModel("Glow", ParticleShapes.Glow, Materials.Light with { Color = color }, at).Object;
        glow.LocalScale = new Vector3(size);
        return glow;
    }
}
