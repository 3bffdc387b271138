namespace Underlode.Desktop;

/// <summary>How meshes are seen and lit.</summary>
/// <param name="WorldToClip">Left-handed, with depth from 0 to 1, as a <see cref="Camera"/> gives it.</param>
/// <param name="Eye">Where they are seen from.</param>
/// <param name="Lighting">The light of the scene.</param>
/// <param name="Lamp">Its point light, if it has one.</param>
internal readonly record struct SceneView(Matrix4x4 WorldToClip, Vector3 Eye, Lighting Lighting, Lamp? Lamp = null)
{
    private static readonly Matrix4x4 DepthToOpenGl = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    /// <summary>Grows with the distance of a mesh's middle along the line of sight.</summary>
    public float DepthOf(in MeshInstance instance) =>
        Vector4.Transform(Vector3.Transform(instance.Mesh.Bounds.Center, instance.World), WorldToClip).Z;

    public void ApplyTo(ShaderProgram shader)
    {
        var gloomHeight = Lighting.GloomBottom - Lighting.GloomTop;
        shader.Set("worldToClip", WorldToClip * DepthToOpenGl);
        shader.Set("eye", Eye);
        shader.Set("toKey", -Vector3.Normalize(Lighting.KeyDirection));
        shader.Set("key", Lighting.Key.Rgb());
        shader.Set("sky", Lighting.Sky.Rgb());
        shader.Set("ground", Lighting.Ground.Rgb());
        shader.Set("gloom", Lighting.Gloom.Rgb());
        shader.Set("gloomRange", new Vector2(Lighting.GloomTop, gloomHeight == 0 ? 0 : 1 / gloomHeight));
        shader.Set("lampPosition", Lamp?.Position ?? default);
        shader.Set("lampColor", Lamp?.Color.Rgb() ?? default);
        shader.Set("lampInverseRange", Lamp is { Range: > 0 } ? 1 / Lamp.Range : 0);
    }
}
