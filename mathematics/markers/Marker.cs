namespace Torvane.Mathematics;

internal static class Marker
{
    /// <summary>These attributes speak only to the generator. This condition keeps their uses out of the assembly.</summary>
    public const string NeverDefined = "GENERATOR_MARKERS";
}
