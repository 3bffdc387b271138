namespace Underlode.Platform;

/// <summary>Something drawn in the world with one material, while it is enabled.</summary>
public abstract class Renderer : Component
{
    private PropertyBlock? _block;
    private Material? _overridden;

    public Material Material
    {
        get;
        set
        {
            field = value;
            _overridden = _block?.Apply(value);
        }
    } = Material.Default;

    /// <summary>The material as it is drawn, with the property block applied.</summary>
    public Material Look => _overridden ?? Material;

    public void SetColor(string property, Color value) => Material = Material.With(property, value);

    public void SetFloat(string property, float value) => Material = Material.With(property, value);

    public void GetPropertyBlock(PropertyBlock destination) => destination.CopyFrom(_block);

    /// <summary>Copies a block onto a material slot. A renderer has the one slot 0.</summary>
    public void SetPropertyBlock(PropertyBlock block, int materialIndex)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(materialIndex, 0);
        (_block ??= new PropertyBlock()).CopyFrom(block);
        _overridden = _block.Apply(Material);
    }
}
