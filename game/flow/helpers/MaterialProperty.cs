namespace Underlode.Game;

/// <summary>No shipped scene uses this; it is kept on purpose.</summary>
internal static class MaterialProperty
{
    private static readonly PropertyBlock _materialProperty = new();

    /// <summary>Sets a colour on one renderer, leaving alone the material that it shares with others.</summary>
    public static void SetProperty(this Renderer renderer, string propertyHash, Color value, int materialIndex)
    {
        renderer.GetPropertyBlock(_materialProperty);
        _materialProperty.SetColor(propertyHash, value);
        renderer.SetPropertyBlock(_materialProperty, materialIndex);
    }
}
