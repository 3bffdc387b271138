namespace Underlode.Platform;

/// <summary>Sets the lighting of the world when it is enabled.</summary>
public sealed class SceneLight(Lighting lighting) : Component
{
    protected override void OnEnable() => Runtime.Graphics.Lighting = lighting;
}
