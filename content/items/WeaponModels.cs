/*
 * Builds the weapons in the same frame as the picks, gripped at the origin and pointing up +y, and
 * lets Tool derive the pose for the icon. Most of them join a Hilt to a blade from Blade or
 * Ridged. Both of these lift their shape by GuardHeight, while shapes made directly with Prism,
 * Box or Cone are measured from the grip. Keep the two scales apart when you change an outline.
 */
using static Underlode.Content.ItemModel;
using static Underlode.Content.Outlines;
using static Underlode.Content.Shapes;

namespace Underlode.Content;

/// <summary>What the miner draws when he meets a creature.</summary>
internal static class WeaponModels
{
    /// <summary>
    /// Where y = 0 of a blade comes to lie. The toy sword's tip, at 0.39 in its outline, ends up at
    /// 0.475.
    /// </summary>
    private const float GuardHeight = 0.085f;

    public static ItemModel Wooden() => Tool(
        Hilt(Palette.DarkWood, Palette.DarkWood),
        Guard(Palette.DarkWood, 0.2f),
        Blade(Color.Hex(0xE3AE6B), -0.05f, 0, 0.05f, 0, 0.055f, 0.32f, 0, 0.39f, -0.055f, 0.32f));

    public static ItemModel Iron() => Tool(
        Hilt(Palette.Blue, Palette.Iron),
        Guard(Palette.Iron, 0.26f),
        Ridged(Palette.Steel, (0.06f, 0), (0.065f, 0.36f), (0, 0.48f)));

    /// <summary>
    /// The guard's outline is not lifted by GuardHeight, so its numbers are heights above the grip,
    /// unlike those of the blade.
    /// </summary>
    public static ItemModel Cutlass() => Tool(
        Hilt(Palette.Ink, Palette.Gold),
        Prism(Of(-0.08f, 0.11f, -0.08f, 0.07f, 0.07f, 0.07f, 0.09f, 0, 0.03f, -0.07f, 0.04f, -0.11f, 0.13f, -0.01f, 0.1f, 0.11f),
            depth: 0.07f).Painted(Palette.Gold),
        Blade(Color.Hex(0xE6EEF7), -0.035f, 0, 0.045f, 0, 0.09f, 0.2f, 0.06f, 0.37f, -0.09f, 0.5f, -0.06f, 0.33f, -0.02f, 0.2f));

    /// <summary>
    /// The head uses Blade for its bevelled plate. Its inner edge, 0.23 to 0.32 in the outline,
    /// lands at 0.315 to 0.405, behind the red box.
    /// </summary>
    public static ItemModel Axe() => Tool(
        Cylinder(0.028f, 0.58f, 5).At(0, 0.19f).Painted(Palette.DarkWood),
        Blade(Palette.Steel,
            0, 0.23f, 0.08f, 0.22f, 0.15f, 0.12f, 0.22f, 0.21f, 0.22f, 0.34f, 0.15f, 0.43f, 0.08f, 0.33f, 0, 0.32f).Paired(),
        Box(0.09f, 0.15f, 0.085f).At(0, 0.36f).Painted(Palette.Red),
        Cone(0.04f, 0.1f, 4).At(0, 0.46f).Painted(Palette.Gold));

    /// <summary>
    /// The yellow core is 0.055 deep and the blade 0.045, so it stands out on both faces. At equal
    /// depth the two would coincide.
    /// </summary>
    public static ItemModel Flame() => Tool(
        Hilt(Palette.Ink, Palette.Ruby),
        Prism(Of(0, 0.05f, 0.1f, 0.07f, 0.16f, 0.18f, 0.06f, 0.12f, 0, 0.13f), 0.08f).Paired().Painted(Color.Hex(0x6E2438)),
        Blade(
            Palette.Flame, -0.05f, 0, 0.05f, 0, 0.1f, 0.15f, 0.06f, 0.2f, 0.095f, 0.32f, 0.04f, 0.38f, 0.02f, 0.54f,
            -0.075f, 0.37f, -0.045f, 0.29f, -0.095f, 0.2f).Glowing(0.7f),
        Prism(Of(-0.025f, 0.1f, 0.025f, 0.1f, 0.04f, 0.27f, 0, 0.48f, -0.03f, 0.28f), 0.055f).Painted(Palette.Yellow).Glowing());

    /// <summary>
    /// Ridged turns a four-sided lathe by 45 degrees before flattening it in z, so its corners form
    /// the edges and the ridge. Flattened first, the blade would stand askew.
    /// </summary>
    public static ItemModel Frost() => Tool(
        Hilt(Color.White, Palette.Diamond),
        Lathe(4, (0.03f, 0), (0.05f, 0.06f), (0, 0.2f)).Turned(0, 45).Turned(0, 0, -62).At(0, GuardHeight).Paired()
            .Painted(Palette.Blue),
        Ridged(Color.Hex(0x8CE8FF), (0.05f, 0), (0.07f, 0.14f), (0.105f, 0.36f), (0, 0.56f)).Glowing(0.45f),
        Sphere(0.055f, 6, 3).At(0, GuardHeight + 0.01f).Painted(Palette.Purple).Glowing(0.5f));

    /// <summary>
    /// The grip reaches up to 0.09, just past GuardHeight, so it meets the blade without a gap.
    /// </summary>
    private static Shape Hilt(Color grip, Color pommel) =>
        Cylinder(0.03f, 0.18f, 5).Painted(grip) + Sphere(0.045f, 5, 3).At(0, -0.1f).Painted(pommel);

    private static Shape Guard(Color color, float width) => Box(width, 0.05f, 0.075f, 0.014f).At(0, GuardHeight).Painted(color);

    private static Shape Blade(Color color, params float[] outline) =>
        Prism(Of(outline), 0.045f, 0.016f).At(0, GuardHeight).Painted(color);

    /// <summary>A straight blade with a ridge down its middle.</summary>
    private static Shape Ridged(Color color, params (float HalfWidth, float Y)[] profile) =>
        Lathe(4, profile).Turned(0, 45).Scaled(1, 1, 0.45f).At(0, GuardHeight).Painted(color);
}
