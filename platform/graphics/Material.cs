namespace Underlode.Platform;

/// <summary>How a surface joins the picture behind it.</summary>
public enum Blend
{
    Opaque,

    /// <summary>Mixed in by its opacity, after everything opaque, from either side.</summary>
    Transparent,

    /// <summary>Added as light, scaled by its opacity, from either side.</summary>
    Additive,
}

/// <summary>The look of a mesh. It never changes: a renderer that sets a property takes a copy of its own.</summary>
public sealed record Material
{
    public const string ColorProperty = "_Color";
    public const string EmissionProperty = "_Emission";
    public const string FresnelPowerProperty = "_Fresnel_Power";

    public static Material Default { get; } = new();

    /// <summary>Multiplies the vertices that take <see cref="Vertex.Tint"/>. Its opacity counts for all of them.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>Multiplies the vertices that take <see cref="Vertex.Accent"/>.</summary>
    public Color Accent { get; init; } = Color.White;

    /// <summary>Light added to the whole surface.</summary>
    public Color Emission { get; init; } = Color.Black;

    /// <summary>Light added where the surface turns away from the camera.</summary>
    public Color Rim { get; init; } = Color.Black;

    /// <summary>The higher, the narrower the rim; at 0 it covers everything.</summary>
    public float FresnelPower { get; init; } = 3;

    public Blend Blend { get; init; }

    /// <summary>When off, the colours are shown as they stand, at any depth.</summary>
    public bool IsLit { get; init; } = true;

    public Color GetColor(string property) => property switch
    {
        ColorProperty => Color,
        EmissionProperty => Emission,
        _ => throw Unknown(property),
    };

    public float GetFloat(string property) => property == FresnelPowerProperty ? FresnelPower : throw Unknown(property);

    public Material With(string property, Color value) => property switch
    {
        ColorProperty => this with { Color = value },
        EmissionProperty => this with { Emission = value },
        _ => throw Unknown(property),
    };

    public Material With(string property, float value) =>
        property == FresnelPowerProperty ? this with { FresnelPower = value } : throw Unknown(property);

    private static ArgumentException Unknown(string property) =>
        new($"A material has no \"{property}\" of that type.", nameof(property));
}
