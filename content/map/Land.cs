namespace Underlode.Content;

/// <summary>How one theme looks on the world map.</summary>
internal sealed record Land(
    Color Top, Color Cliff, Color Beach, Color Road, Color Pool, Mesh Tree, Mesh Boulder, Mesh Scrub, Mesh Landmark)
{
    /// <summary>Whether smoke rises from its landmark.</summary>
    public bool Smokes { get; init; }

    /// <summary>A tree with its shadow on the ground.</summary>
    public static Mesh Shaded(Shape tree) => (tree + MapProps.Shadow(0.55f)).ToMesh();
}
