namespace Underlode.Content;

internal static class Themes
{
    /// <summary>A theme's id is its place here, and saves store it, so a new theme goes at the end.</summary>
    public static readonly Theme[] All = [Meadow.Theme, Desert.Theme, Ice.Theme, Volcano.Theme];
}
