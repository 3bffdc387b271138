namespace Underlode.Platform;

/// <summary>The light of a scene: one key light, a fill from sky and ground, and a gloom that grows downward.</summary>
public sealed record Lighting
{
    /// <summary>What a scene shows until it sets a light of its own: every face in its own colour, without shading.</summary>
    public static readonly Lighting Plain = new()
    {
        KeyDirection = Vector3.UnitZ,
        Key = Color.Black,
        Sky = Color.White,
        Ground = Color.White,
    };

    /// <summary>The way the key light travels.</summary>
    public required Vector3 KeyDirection { get; init; }

    public required Color Key { get; init; }

    /// <summary>The fill on faces that look up.</summary>
    public required Color Sky { get; init; }

    /// <summary>The fill on faces that look down.</summary>
    public required Color Ground { get; init; }

    /// <summary>What key and fill are multiplied by at <see cref="GloomBottom"/> and below.</summary>
    public Color Gloom { get; init; } = Color.White;

    /// <summary>The height at which the gloom begins.</summary>
    public float GloomTop { get; init; }

    public float GloomBottom { get; init; } = -30;
}
