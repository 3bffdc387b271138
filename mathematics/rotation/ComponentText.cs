namespace Torvane.Mathematics;

internal static class ComponentText
{
    /// <summary>The components as the float vectors list them: "1f, 2f, 3f".</summary>
    public static string Join(string? format, IFormatProvider? formatProvider, params SoftFloat[] components) =>
        string.Join(", ", components.Select(component => component.ToString(format, formatProvider) + "f"));
}
