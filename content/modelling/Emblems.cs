namespace Underlode.Content;

/// <summary>Signs that mean the same in the field and in the interface. Each is about 2 across.</summary>
internal static class Emblems
{
    /// <summary>The right half of the heart's outline, from its tip up to its notch.</summary>
    public static Vector2[] HeartLobe =>
        Outlines.Of(0, -0.95f, 0.8f, -0.15f, 1, 0.25f, 0.95f, 0.62f, 0.68f, 0.87f, 0.3f, 0.87f, 0, 0.55f);

    public static Shape Heart() => Shapes.Prism(
        [.. HeartLobe, .. HeartLobe[1..^1].Reverse().Select(point => point with { X = -point.X })], 0.5f, 0.2f)
        .Painted(Palette.Red);

    public static Shape Pick() => Shape.Of(
        Shapes.Box(0.3f, 1.9f, 0.3f, 0.07f).Painted(Palette.Wood),
        Shapes.Prism(Outlines.Of(0, 0.48f, 0.55f, 0.43f, 1.1f, 0.15f, 0.67f, 0.8f, 0, 1), 0.4f, 0.09f)
            .Painted(Palette.Steel).Paired(),
        Shapes.Box(0.46f, 0.66f, 0.55f, 0.08f).At(0, 0.74f).Painted(Palette.Orange)).Turned(0, 0, -40);

    public static Shape Radar() => Shapes.Prism(Outlines.Circle(20, 1), 0.4f, 0.14f).Painted(Palette.Teal) + Shape.Of(
        Shapes.Ring(0.6f, 0.74f, sides: 20),
        Shapes.Ring(0, 0.2f, sides: 12),
        Shapes.Box(0.13f, 0.7f, 0.01f).At(0, 0.35f).Turned(0, 0, -45),
        Shapes.Ring(0, 0.2f, sides: 12).At(-0.47f, 0.45f, -0.05f).Painted(Palette.Yellow)).At(0, 0, -0.25f).Glowing();
}
