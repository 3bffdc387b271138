namespace Underlode.Content;

/// <summary>How large the interface is drawn.</summary>
internal static class UiScale
{
    /// <summary>The shorter side of the window, in interface units: the layouts are made for 1280×720, either way up.</summary>
    public const float ShorterSide = 720;
}
