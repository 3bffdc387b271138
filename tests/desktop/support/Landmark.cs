namespace Underlode.Desktop.Tests;

/// <summary>A text of the game, by the pixels of its rectangle. Points are from the bottom left.</summary>
internal sealed record Landmark(string Text, Vector2 Middle, (int X, int Y, Rgba8 Color)[] Pixels)
{
    private const float ColorTolerance = 0.2f;
    private const float StrayShare = 0.02f;

    public bool Matches(Func<int, int, Rgba8> colorAt) =>
        Pixels.Count(pixel => Vector4.Distance(pixel.Color.ToVector(), colorAt(pixel.X, pixel.Y).ToVector()) > ColorTolerance)
        < Pixels.Length * StrayShare;
}
