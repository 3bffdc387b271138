/*
 * Assembles each outfit from a trunk, whiskers and trimmings, and gives it a material of its own.
 * The public methods choose colours and parts, and Outfit puts them together: the trunk is worn,
 * the whiskers become the model's Second, and limbs are added for the icon alone. Parts marked
 * Tinted or Accented take the material's two colours, while Painted parts bring their own. The
 * helpers below Outfit make pieces that several outfits share.
 */
using static Underlode.Content.Features;
using static Underlode.Content.Shapes;

namespace Underlode.Content;

/// <summary>
/// The outfits. Each has a trunk that stands on the hips, whiskers for the head, and two colours: the tint of shirt and sleeves,
/// and the accent of the trousers.
/// </summary>
internal static class OutfitModels
{
    /// <summary>
    /// The depth of the chest, from which trimmings are placed. The trunk is 0.185 wide at most and
    /// squashed to 0.82 in z, which gives 0.152 at a corner of its eight sides and 0.140 at the
    /// middle of a flat one. Front lies just outside the latter, so it has to follow a change to
    /// the trunk in Outfit.
    /// </summary>
    private const float Front = 0.141f;

    private static readonly Color Ginger = Color.Hex(0xB44A16);

    /// <summary>
    /// The layers on the chest need distinct depths, or they would sink into each other. The bib's
    /// front face lies at 0.141 - 0.008 + 0.015 = 0.148, the buttons at 0.151 and the red patch at
    /// 0.155.
    /// </summary>
    public static ItemModel Overalls() => Outfit(
        shirt: Color.Hex(0xE4EEFA),
        trousers: Color.Hex(0x0C97A8),
        Hair(Ginger) + Moustache(Ginger),
        Box(0.19f, 0.11f, 0.03f).At(0, 0.115f, Front - 0.008f).Accented(),
        Box(0.04f, 0.1f, 0.27f).At(0.075f, 0.19f).Paired().Accented(),
        Oval(Palette.Yellow, 0.04f, 0.04f, 6).At(0.065f, 0.125f, Front + 0.01f).Paired(),
        Lathe(8, (0.19f, 0.195f), (0.15f, 0.245f)).Scaled(1, 1, 0.86f).Painted(Palette.Red),
        Patch(Palette.Red, Outlines.Of(-0.06f, 0.2f, 0, 0.135f, 0.06f, 0.2f)).At(0, 0, Front + 0.014f));

    public static ItemModel Lumberjack() => Outfit(
        shirt: Color.Hex(0x3FA352),
        trousers: Color.Hex(0x8A5A36),
        Hair(Palette.DarkWood) + Moustache(Palette.DarkWood) + Beard(Palette.DarkWood, 0.06f),
        Hoop(Color.Hex(0x215F38), 0.125f, 0.03f),
        Box(0.035f, 0.16f, 0.29f).At(0.075f, 0.15f).Paired().Painted(Palette.Red),
        Belt(Palette.Ink, Palette.Steel));

    /// <summary>
    /// The eye patch is not paired, so it covers one eye, 0.008 outside the face. Being among the
    /// whiskers, it goes on with the head and not with the trunk.
    /// </summary>
    public static ItemModel Pirate() => Outfit(
        shirt: Color.Hex(0xB3253F),
        trousers: Color.Hex(0x39324F),
        Shape.Of(
            Hair(Palette.Ink),
            Moustache(Palette.Ink),
            Oval(Palette.Ink, 0.125f, 0.125f)
                .Around(MinerShapes.FaceRadius + 0.008f, -MinerShapes.EyeDegrees, MinerShapes.EyeHeight),
            Sphere(0.035f, 4, 3).At(0.265f, 0.09f).Paired().Painted(Palette.Gold)),
        Lathe(8, (0.215f, -0.06f), (0.18f, 0.07f)).Scaled(1, 1, 0.8f).At(0, 0, -0.02f).Tinted(),
        Box(0.09f, 0.15f, 0.03f).At(0, 0.15f, Front - 0.008f).Painted(Color.White),
        Pauldrons(Palette.Gold, 0.07f),
        Belt(Palette.Ink, Palette.Gold));

    public static ItemModel Parka() => Outfit(
        shirt: Color.Hex(0x45BFE8),
        trousers: Color.Hex(0x2B5A9E),
        Hair(Color.White) + Moustache(Color.White) + Beard(Color.White, 0.11f),
        Lathe(8, (0.18f, -0.02f), (0.215f, 0.015f), (0.18f, 0.055f)).Scaled(1, 1, 0.85f).Painted(Color.White),
        Lathe(8, (0.17f, 0.18f), (0.235f, 0.225f), (0.17f, 0.26f)).Scaled(1, 1, 0.9f).Painted(Palette.Orange),
        Box(0.07f, 0.14f, 0.03f).At(0.09f, 0.13f, Front + 0.015f).Painted(Palette.Orange));

    public static ItemModel Knight() => Outfit(
        shirt: Palette.Steel,
        trousers: Color.Hex(0x7C879B),
        Hair(Palette.Gold) + Moustache(Palette.Gold),
        Box(0.17f, 0.26f, 0.3f).At(0, 0.08f).Painted(Color.Hex(0x2F55C8)),
        Patch(Palette.Gold, Outlines.Star(4, 0.025f, 0.06f)).At(0, 0.135f, Front + 0.012f),
        Pauldrons(Palette.Steel, 0.1f),
        Belt(Palette.DarkWood, Palette.Gold));

    public static ItemModel StarSuit() => Outfit(
        shirt: Color.Hex(0xF4F4FF),
        trousers: Color.Hex(0x8A55E8),
        Shape.Of(
            Hair(Palette.Purple),
            Patch(Color.Hex(0x8C3B3B), Outlines.Of(-0.07f, 0.02f, -0.035f, -0.02f, 0.035f, -0.02f, 0.07f, 0.02f)).Turned(25)
                .At(0, 0.07f, 0.224f)),
        Lathe(8, (0.17f, 0.19f), (0.2f, 0.245f)).Painted(Palette.Gold),
        Patch(Color.Hex(0x38E1FF), Outlines.Star(5, 0.03f, 0.062f)).At(0, 0.13f, Front + 0.004f).Glowing(),
        Pauldrons(Color.Hex(0xFF6FD0), 0.085f),
        Belt(Palette.Gold, Color.Hex(0x38E1FF)));

    /// <summary>
    /// The first shape after the colours is taken as the whiskers and the rest as trimmings. A
    /// trimming put first would end up on the head.
    /// </summary>
    private static ItemModel Outfit(Color shirt, Color trousers, Shape whiskers, params Shape[] trimmings)
    {
        // Both halves have a radius of 0.185 at y = 0.08, so trousers and shirt meet there without
        // a step. Change the two together.
        var trunk = Shape.Of(
            Lathe(8, (0.13f, -0.03f), (0.18f, 0.02f), (0.185f, 0.08f)).Scaled(1, 1, 0.82f).Accented(),
            Lathe(8, (0.185f, 0.08f), (0.175f, 0.18f), (0.11f, 0.24f)).Scaled(1, 1, 0.82f).Tinted(),
            Shape.Of(trimmings));
        // The arm is turned while the shoulder is still at the origin, so it swings outward about
        // the shoulder. The move to the trunk has to come afterwards.
        var arm = (MinerShapes.Sleeve + MinerShapes.Forearm.At(0, -MinerShapes.ArmLength)).Turned(0, 0, 32);
        var limbs = arm.At(MinerModel.ShoulderWidth, MinerModel.ShoulderHeight) + MinerShapes.Leg.At(MinerModel.HipWidth, 0);
        return new ItemModel(trunk, (trunk + limbs.Paired()).Turned(0, 166).Turned(-8))
        {
            // The glow covers whatever the whiskers hold, the pirate's earrings included.
            Second = whiskers.Glowing(0.2f),
            Material = Materials.Rimmed with { Color = shirt, Accent = trousers },
        };
    }

    /// <summary>
    /// Slightly larger than the trunk in both directions, 0.192 against 0.185 in x and 0.159
    /// against 0.152 in z, so that it is not buried in the cloth.
    /// </summary>
    private static Shape Hoop(Color color, float y, float height) =>
        Cylinder(0.192f, height).Scaled(1, 1, 0.83f).At(0, y).Painted(color);

    private static Shape Belt(Color strap, Color buckle) =>
        Hoop(strap, 0.06f, 0.045f) + Box(0.07f, 0.06f, 0.03f).At(0, 0.06f, Front + 0.005f).Painted(buckle);

    /// <summary>
    /// Its height follows the radius: 0.1 gives a cap that is 0.07 wide at 0.055 and closes at
    /// 0.075.
    /// </summary>
    private static Shape Pauldrons(Color color, float radius) =>
        Lathe(6, (radius, 0), (0.7f * radius, 0.55f * radius), (0, 0.75f * radius)).Turned(0, 0, -28).At(0.19f, 0.185f).Paired()
            .Painted(color);

    /// <summary>Around the back of the head, below the helmet.</summary>
    private static Shape Hair(Color color) =>
        Lathe(8, (0.19f, 0.06f), (0.255f, 0.13f), (0.235f, 0.27f)).Scaled(1.04f, 1, 0.8f).At(0, 0, -0.075f).Painted(color);

    /// <summary>
    /// Only one half is drawn, from x = 0 outward, and Paired adds the other. The turn takes the
    /// tip back around the face, by about 0.05 in z.
    /// </summary>
    private static Shape Moustache(Color color) =>
        Prism(Outlines.Of(0, 0.025f, 0, -0.02f, 0.07f, -0.045f, 0.13f, -0.025f, 0.155f, 0.025f, 0.1f, 0.012f, 0.05f, 0.035f),
            depth: 0.05f).Turned(0, 20).At(0, 0.08f, 0.25f).Paired().Painted(color);

    /// <summary>
    /// The warp pushes lower points further forward. With a length of 0.11, the tip moves by 0.12 +
    /// 0.45 * 0.11 = 0.17 and the upper rim, at y = 0.09, by 0.08.
    /// </summary>
    private static Shape Beard(Color color, float length) =>
        Lathe(8, (0.05f, -length), (0.18f, 0), (0.235f, 0.09f)).Scaled(1, 1, 0.75f)
            .Warped(point => point with { Z = point.Z + 0.12f - 0.45f * point.Y })
            .Painted(color);
}
