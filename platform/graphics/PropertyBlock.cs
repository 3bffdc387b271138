namespace Underlode.Platform;

/// <summary>Colours that one renderer shows in place of its material's, whichever material it is given.</summary>
public sealed class PropertyBlock
{
    private readonly Dictionary<string, Color> _colors = [];

    public void SetColor(string property, Color value) => _colors[property] = value;

    internal void CopyFrom(PropertyBlock? source)
    {
        _colors.Clear();
        foreach (var (property, value) in source?._colors ?? [])
            _colors[property] = value;
    }

    internal Material Apply(Material material) =>
        _colors.Aggregate(material, (result, color) => result.With(color.Key, color.Value));
}
