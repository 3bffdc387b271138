namespace Underlode.Content;

/// <summary>Where a stage's bubble stands, and its arrow, in interface units from its pin.</summary>
/// <param name="Place">The bubble's, by its bottom middle, at the size it shows.</param>
/// <param name="Scale">That size against its own.</param>
/// <param name="Tip">Where the arrow points.</param>
/// <param name="Far">Where the arrow's line runs in, inside the bubble, so that the bubble covers its end.</param>
internal readonly record struct BubbleSpot(Place Place, float Scale, Vector2 Tip, Vector2 Far)
{
    /// <summary>From the tip toward the bubble.</summary>
    public Vector2 Way => Far - Tip is var way && way.LengthSquared() > 1 ? Vector2.Normalize(way) : Vector2.UnitY;
}
