/*
 * Holds a rendered square and turns it into checks on pixels and on the drawn area.
 */
namespace Underlode.Desktop.Tests;

/// <summary>A square picture, addressed from its middle with y up.</summary>
internal sealed class Picture(Rgba8[] pixels, int side)
{
    private const float Tolerance = 3f / byte.MaxValue;

    /// <summary>
    /// With a side of 720, x and y run from -360 to 359, and the array starts with the bottom row.
    /// </summary>
    public Vector4 this[int x, int y] => pixels[(y + side / 2) * side + x + side / 2].ToVector();

    public static void AssertSame(Vector4 expected, Vector4 actual) =>
        Assert.True(Vector4.LessThanAll(Vector4.Abs(expected - actual), new Vector4(Tolerance)), $"{actual} is not {expected}");

    public void AssertShows(Color expected, int x, int y) => AssertSame(expected.ToVector(), this[x, y]);

    /// <summary>The box around everything that is not black.</summary>
    public Region Inked()
    {
        // Alpha is cleared first, so opaque black counts as empty.
        var inked = Enumerable.Range(0, pixels.Length)
            .Where(i => pixels[i] with { A = 0 } != default)
            .Select(i => new Vector2(i % side - side / 2, i / side - side / 2))
            .ToArray();
        // The far edge lies one past the last pixel: 99 gives 100.
        return new Region(inked.Aggregate(Vector2.Min), inked.Aggregate(Vector2.Max) + Vector2.One);
    }
}
