namespace Underlode.Platform;

/// <summary>The light of a scene: one key light, a fill from sky and ground, and a gloom that grows downward.</summary>
public sealed record Lighting
{
    /// <summary>The way the key light travels.</summary>
    public Vector3 KeyDirection { get; init; } = Vector3.Normalize(new Vector3(0.35f, -0.6f, 0.72f));

    public Color Key { get; init; } = new(0.66f, 0.6f, 0.5f);

    /// <summary>The fill on faces that look up.</summary>
    public Color Sky { get; init; } = new(0.56f, 0.6f, 0.7f);

    /// <summary>The fill on faces that look down.</summary>
    public Color Ground { get; init; } = new(0.36f, 0.35f, 0.44f);

    /// <summary>What key and fill are multiplied by at <see cref="GloomBottom"/> and below.</summary>
    public Color Gloom { get; init; } = Color.White;

    /// <summary>The height at which the gloom begins.</summary>
    public float GloomTop { get; init; }

    public float GloomBottom { get; init; } = -30;
}
