namespace Underlode.Content;

internal static class Themes
{
    /// <summary>A theme's id is its index.</summary>
    public static readonly Theme[] All = [Meadow.Theme, Desert.Theme, Ice.Theme, Volcano.Theme];
}
