namespace Underlode.Content;

/// <summary>The white shapes that the interface is built of. An image's colour tints them.</summary>
internal static class Plates
{
    /// <summary>A radius that makes a pill of any rectangle, and a disc of a square.</summary>
    public const float Round = 1000;
    public const float Line = 3;

    private static readonly Color Shade = new(0.88f, 0.86f, 0.86f);

    public static readonly Sprite Square = Flat(0), Pill = Flat(Round);

    public static Sprite Flat(float radius) => new ShapeSprite { Radius = radius };

    public static Sprite Shaded(float radius) => new ShapeSprite { Radius = radius, Bottom = Shade };

    public static Sprite Outlined(float radius, float line = Line) =>
        new ShapeSprite { Radius = radius, Border = Palette.Ink, BorderWidth = line };

    public static Sprite Frame(float radius, float line) =>
        new ShapeSprite { Radius = radius, Top = Color.Clear, Bottom = Color.Clear, BorderWidth = line };

    public static Sprite Soft(float radius, float softness) => new ShapeSprite { Radius = radius, Softness = softness };
}
