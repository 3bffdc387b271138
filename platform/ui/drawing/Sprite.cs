namespace Underlode.Platform;

/// <summary>A picture for an <see cref="Image"/>, described so that it is sharp at any size.</summary>
public abstract class Sprite
{
    private protected Sprite()
    {
    }
}

/// <summary>A rounded box that fills its rectangle; with a large enough radius, a pill or a disc.</summary>
public sealed class ShapeSprite : Sprite
{
    /// <summary>Of the corners, in interface units. It is kept to half the shorter side.</summary>
    public float Radius { get; init; }

    public Color Top { get; init; } = Color.White;
    public Color Bottom { get; init; } = Color.White;

    /// <summary>A line just inside the edge. Around a clear inside, it makes a ring.</summary>
    public Color Border { get; init; } = Color.White;

    public float BorderWidth { get; init; }

    /// <summary>The width over which the edge fades out, inside the rectangle; for shadows and glows.</summary>
    public float Softness { get; init; }
}

/// <summary>
/// An icon drawn from meshes: seen along +z without perspective, evenly lit, and fitted into the largest square of its
/// rectangle. A renderer keeps the picture, so a sprite is made once and shared.
/// </summary>
public sealed class ModelSprite(params ModelSprite.Part[] parts) : Sprite
{
    public IReadOnlyList<Part> Parts { get; } = parts;

    /// <summary>The colour of a line around the silhouette; clear for none.</summary>
    public Color Outline { get; init; } = Color.Clear;

    public readonly record struct Part(Mesh Mesh, Material Material, Matrix4x4 Transform);
}
