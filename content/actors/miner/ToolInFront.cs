namespace Underlode.Content;

/// <summary>
/// Slides the miner's working forearm along the line of sight. Nothing moves on the screen, but the raised tool is drawn over his
/// big head instead of behind it.
/// </summary>
internal sealed class ToolInFront(SceneObject forearm, MinerBearing bearing) : Component, IAnimated
{
    private const float Distance = 0.55f;

    // After the animator, which puts the bone back every frame.
    public void Animate()
    {
        if (Runtime.Graphics.MainCamera is { } camera)
            forearm.Position += forearm.DirectionTo(camera.Object.Position) * Distance * bearing.Effort;
    }
}
