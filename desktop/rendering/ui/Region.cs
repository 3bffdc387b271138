namespace Underlode.Desktop;

/// <summary>The values that a quad has at its lower left and upper right corners.</summary>
internal readonly record struct Region(Vector2 From, Vector2 To)
{
    public Vector2 LowerRight => new(To.X, From.Y);

    public Vector2 UpperLeft => new(From.X, To.Y);

    public static Region Centered(Vector2 halfSize) => new(-halfSize, halfSize);

    /// <summary>The part that lies left of a share of the width.</summary>
    public Region LeftPart(float share) => this with { To = To with { X = float.Lerp(From.X, To.X, share) } };
}
