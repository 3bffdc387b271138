namespace Underlode.Platform;

/// <summary>The one point light of a scene. It fades to nothing at its range, and the gloom does not dim it.</summary>
/// <remarks>It is worked out at vertices, so it passes over the middle of a facet much larger than a tile.</remarks>
public sealed class Lamp : Component
{
    public required Color Color { get; init; }
    public required float Range { get; init; }

    /// <summary>Where it shines from in this frame's picture.</summary>
    public Vector3 Position => Object.DrawnPosition;

    protected override void OnEnable() => Runtime.Graphics.Lamp = this;

    protected override void OnDisable()
    {
        if (Runtime.Graphics.Lamp == this)
            Runtime.Graphics.Lamp = null;
    }
}
