using static Underlode.Content.Features;

namespace Underlode.Content;

/// <summary>The parts of the miner that no item replaces, each around its joint.</summary>
internal static class MinerShapes
{
    /// <summary>From the middle of the head to the marks on his face.</summary>
    public const float FaceRadius = 0.252f;

    public const float EyeHeight = 0.2f, EyeDegrees = 24;
    public const float ArmLength = 0.1f;

    public static readonly Color Skin = Color.Hex(0xFBBF94);

    private static readonly Color Blush = Color.Hex(0xF98D76);
    private static readonly Color Glove = Color.Hex(0xA9622F);
    private static readonly Color Leather = Color.Hex(0x7A4526);

    // The face glows a little, or the side that he turns from the key light would lose its features.
    public static readonly Shape Head = Shape.Of(
        Shapes.Lathe(12, (0.12f, 0), (0.21f, 0.04f), (0.25f, 0.12f), (0.25f, 0.27f), (0.21f, 0.37f)).Painted(Skin),
        Shapes.Sphere(0.052f, 6, 4).Scaled(1.1f, 0.9f, 1).At(0, 0.135f, 0.265f).Painted(Blush),
        Shapes.Sphere(0.055f, 5, 3).Scaled(0.7f, 1, 0.8f).At(0.255f, 0.16f).Paired().Painted(Skin),
        Oval(Blush, 0.075f, 0.045f, 6).Around(FaceRadius - 0.006f, 52, 0.135f).Paired()).Glowing(0.25f);

    public static readonly Shape Eyes = Shape.Of(
        Oval(Palette.Ink, 0.068f, 0.105f),
        Oval(Color.White, 0.028f, 0.034f, 5).At(0.008f, 0.022f, 0.003f).Glowing()).Around(FaceRadius, EyeDegrees, 0).Paired();

    public static readonly Shape ShutEyes = Cross(Palette.Ink, 0.11f).Around(FaceRadius, EyeDegrees, 0).Paired();

    public static readonly Shape Sleeve = Shapes.Lathe(6, (0.05f, -0.11f), (0.062f, 0), (0.035f, 0.045f)).Tinted();

    public static readonly Shape Forearm = Shape.Of(
        Shapes.Cylinder(0.046f, 0.08f, 6).At(0, -0.025f).Tinted(),
        Shapes.Sphere(0.068f, 6, 3).At(0, -ArmLength).Painted(Glove));

    public static readonly Shape Leg = Shape.Of(
        Shapes.Cylinder(0.064f, 0.14f, 6).At(0, -0.04f).Accented(),
        Shapes.Box(0.135f, 0.09f, 0.2f, 0.03f).At(0, -0.135f, 0.03f).Painted(Leather));

    public static readonly Shape Stars = Shape.Of(Enumerable.Range(0, 3).Select(i =>
        Shapes.Sphere(0.06f, 4, 2).Scaled(1, 1.3f, 1).Around(0.33f, i * 120, 0))).Painted(Palette.Yellow).Glowing();

    /// <summary>The streak of a blow that lands at +x, coming from above. It faces the camera.</summary>
    public static readonly Shape Swoosh = Shapes.Walls(SwooshEdge(0), SwooshEdge(0.2f))
        .Painted(point => Color.White.Faded(0.9f * Timing.Ramp(point.Y, 0.7f, 0)));

    private static Vector3[] SwooshEdge(float thickness) =>
    [
        .. Enumerable.Range(0, 9).Select(i => i / 8f)
            .Select(along => Vectors.FromAngleXY(75 - 100 * along) * (0.8f - thickness * Timing.Arch(along * along, 0, 1))),
    ];
}
