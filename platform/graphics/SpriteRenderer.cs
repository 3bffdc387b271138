namespace Underlode.Platform;

/// <summary>A flat, unlit, see-through shape in the world, such as a glow or a shadow.</summary>
public sealed class SpriteRenderer : MeshRenderer
{
    public SpriteRenderer() => Material = new Material { Blend = Blend.Transparent, IsLit = false };

    public Color Color
    {
        get => Material.Color;
        set => Material = Material with { Color = value };
    }
}
