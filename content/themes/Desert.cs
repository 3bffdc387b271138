/*
 * Describes the desert as one Theme: its colours, its drifting sand and the makers of its shapes.
 * The makers are handed over as delegates, so no tree, shrub or peak is built until a caller such
 * as Scenery runs them with a random source. Stem is the common block: Tree uses it as the trunk,
 * Arm as the upright end of an arm, and Shrub as a small cactus.
 */
namespace Underlode.Content;

/// <summary>Dunes, cacti and red mesas, over sandstone with amethysts in it.</summary>
internal static class Desert
{
    /// <summary>
    /// Must stay above Theme, because static fields are set in textual order and Theme reads Sand
    /// at once for Growth and Weather.
    /// </summary>
    private static readonly Color Cactus = Color.Hex(0x4FAE62), Mesa = Color.Hex(0xD9744A), Sand = Color.Hex(0xF8D68C);

    /// <summary>
    /// CaveGrowth is left out, so caves fall back to Flora.Crystal in the GrottoGlow colour.
    /// </summary>
    public static readonly Theme Theme = new()
    {
        Name = "Desert",
        Hardness = 1.25f,
        Land = new(() => new(
            Color.Hex(0xF5CF74), Color.Hex(0xD0803F), Color.Hex(0xF9E7B0), Color.Hex(0xC9803F), Color.Hex(0x3FD2D0),
            Land.Shaded(MapProps.Cactus()), MapProps.Boulders(Color.Hex(0xD98248)).ToMesh(),
            MapProps.Specks(Palette.Wood, Palette.Cream, Palette.Wood).ToMesh(), MapProps.Pyramid().ToMesh())),
        Earth = Color.Hex(0xF0BC6A),
        Stone = Color.Hex(0xDB8A70),
        Granite = Color.Hex(0x44807F),
        Flecks = Color.Hex(0x86BDB2),
        Bedrock = Color.Hex(0x66524E),
        Seams = Color.Hex(0x8C6844),
        Fog = Color.Hex(0x62607F),
        BackWall = Color.Hex(0x74452E),
        GrottoGlow = Color.Hex(0xC07CFF),
        Growth = Sand,
        Cliff = Color.Hex(0xE58F5A),
        Hills = Color.Hex(0xDE9448),
        Zenith = Color.Hex(0x3C9BE8),
        Horizon = Color.Hex(0xFFEBCB),
        Haze = Color.Hex(0xF6C9A4),
        Clouds = Color.Hex(0xFFF6E6),
        Weather = Flora.Specks(Materials.Haze with { Color = Sand.Faded(0.7f) }, rate: 7, new Vector3(2.2f, 0, 0)),
        Tree = Tree,
        Shrub = Shrub,
        Tuft = random => Flora.Blades(Color.Hex(0xB9A04A), random),
        Peak = Peak,
    };

    /// <summary>
    /// A negative x scale mirrors the second arm to the left side of the trunk.
    /// </summary>
    private static Shape Tree(RandomSource random) =>
        Shape.Of(Stem(0.24f, random.Range(1.9f, 2.3f)), Arm(random.Range(0.6f, 0.9f)),
            Arm(random.Range(0.9f, 1.2f)).Scaled(-1, 1, 1))
            .Turned(0, random.Range(-25f, 25f));

    /// <summary>
    /// The cone is turned upside down to flare like a flower. Its tip ends at 0.5 - 0.1 = 0.4, just
    /// inside the stem, whose top is at 0.42.
    /// </summary>
    private static Shape Shrub(RandomSource random) => Shape.Of(
        Stem(0.2f, 0.42f),
        Shapes.Cone(0.08f, 0.1f, sides: 5).Turned(180).At(0, 0.5f).Painted(Color.Hex(0xFF7FA8)),
        Flora.Boulder(0.24f, Mesa, random).At(0.42f, 0, 0.1f));

    /// <summary>
    /// The top ring lies at 0.78 give or take 0.78 * 0.48 * 0.22 = 0.08, so capping heights at 0.72
    /// levels nearly all of it into the flat top of a mesa.
    /// </summary>
    private static Shape Peak(RandomSource random) => Flora.Mountain(
        random, (1.15f, 0, Mesa.Shaded(1.08f)), (0.62f, 0.36f, Mesa.Shaded(0.92f)), (0.57f, 0.52f, Color.Hex(0xF0A070)),
        (0.55f, 0.6f, Mesa), (0.48f, 0.78f, Sand)).Warped(point => point with { Y = MathF.Min(point.Y, 0.72f) });

    /// <summary>
    /// The shoulder sits 0.7 of the radius below the top, so the height must exceed that or the
    /// profile folds back on itself.
    /// </summary>
    private static Shape Stem(float radius, float height) =>
        Shapes.Lathe(6, (radius * 0.9f, 0), (radius, height - radius * 0.7f), (radius * 0.5f, height)).Painted(Cactus);

    /// <summary>
    /// The crossbar spans x from about 0.08 to 0.62, so it starts inside the trunk and ends inside
    /// the upright at 0.58.
    /// </summary>
    private static Shape Arm(float height) =>
        Shapes.Cylinder(0.13f, 0.55f, sides: 5).Turned(0, 0, -80).At(0.35f, height).Painted(Cactus)
        + Stem(0.15f, 0.8f).At(0.58f, height - 0.06f);
}
