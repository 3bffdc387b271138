/*
 * Describes the green landscape as one Theme, with its own tree, flower tufts and glowing
 * mushrooms. Theme holds the methods as delegates, and callers run them later with a random
 * source. Crown serves Tree alone, while Shrub, Tuft and Peak dress up shapes from Flora. Glow
 * ties the cave together, as it colours both the grotto's light and the mushroom caps.
 */
namespace Underlode.Content;

/// <summary>Green hills on a summer's day, over brown loam where mushrooms glow.</summary>
internal static class Meadow
{
    private static readonly Color Leaves = Color.Hex(0x4FBA48);
    /// <summary>
    /// Has to come before Theme, which copies it into GrottoGlow while the static fields are being
    /// set.
    /// </summary>
    private static readonly Color Glow = Color.Hex(0x4FE0E8);
    private static readonly Color[] Petals = [Palette.Yellow, Color.White, Color.Hex(0xFF8FB0)];

    /// <summary>
    /// Hardness 1 leaves the ground's health as it is. Setting CaveGrowth replaces the default
    /// crystals with mushrooms.
    /// </summary>
    public static readonly Theme Theme = new()
    {
        Name = "Meadow",
        Hardness = 1,
        Land = new(() => new(
            Color.Hex(0x7FD04C), Color.Hex(0xB07A48), Color.Hex(0xF6E2A4), Color.Hex(0xC99658), Color.Hex(0x4FC3F0),
            Land.Shaded(MapProps.Oak()), MapProps.Boulders(Color.Hex(0xAAB2BF)).ToMesh(),
            MapProps.Specks(Palette.Cream, Palette.Yellow, Palette.Red, Palette.Cream).ToMesh(), MapProps.MineHill().ToMesh())),
        Earth = Color.Hex(0xC98A56),
        Stone = Color.Hex(0xBFC3C9),
        Granite = Color.Hex(0x6F6394),
        Flecks = Color.Hex(0xA99CD2),
        Bedrock = Color.Hex(0x655E66),
        Seams = Color.Hex(0x41603C),
        Fog = Color.Hex(0x4F6082),
        BackWall = Color.Hex(0x573828),
        GrottoGlow = Glow,
        Growth = Color.Hex(0x78CC48),
        Cliff = Color.Hex(0xCDBBA4),
        Hills = Color.Hex(0x3E9E50),
        Zenith = Color.Hex(0x3E9FF0),
        Horizon = Color.Hex(0xCDEFFF),
        Weather = Flora.Specks(Materials.Haze with { Color = Palette.Cream.Faded(0.8f) }, rate: 4, new Vector3(0.5f, -0.1f, 0)),
        Tree = Tree,
        Shrub = Shrub,
        Tuft = Tuft,
        Peak = Peak,
        CaveGrowth = Mushroom,
    };

    /// <summary>
    /// The trunk ends at 1.3, inside the main crown, which begins near 1.85 - 0.85 = 1. The full
    /// height of about 2.7 is then stretched to between 2.5 and 3, which keeps to the size Theme
    /// asks of a tree.
    /// </summary>
    private static Shape Tree(RandomSource random) => Shape.Of(
        Shapes.Lathe(5, (0.2f, 0), (0.12f, 0.35f), (0.1f, 1.3f)).Painted(Palette.DarkWood),
        Crown(0.85f, 1).At(0, 1.85f),
        Crown(0.55f, 0.88f).At(-0.6f, 1.4f, -0.15f),
        Crown(0.5f, 1.08f).At(0.6f, 1.45f, -0.25f)).Scaled(1, random.Range(0.92f, 1.1f), 1).Turned(0, random.Range(-40f, 40f));

    private static Shape Shrub(RandomSource random) =>
        Flora.Boulder(0.36f, Leaves, random) + Flora.Boulder(0.25f, Leaves.Shaded(1.12f), random).At(0.38f, 0, -0.1f);

    /// <summary>
    /// The flower is put 0.01 toward the camera, which looks along positive z, so that it doesn't
    /// share a plane with the blades.
    /// </summary>
    private static Shape Tuft(RandomSource random) => Flora.Blades(Leaves, random)
        + Shapes.Flat(Outlines.Circle(5, 0.055f)).At(0, 0.21f, -0.01f).Painted(random.Pick(Petals));

    /// <summary>
    /// The summit ring has radius 0 and so comes to a point at exactly 1. White starts at the ring
    /// before it, near 0.74.
    /// </summary>
    private static Shape Peak(RandomSource random) => Flora.Mountain(
        random, (1.25f, 0, Color.Hex(0x6E9CC0)), (0.6f, 0.48f, Color.Hex(0x7FA6CC)),
            (0.27f, 0.74f, Color.White), (0, 1, Color.White));

    /// <summary>
    /// The cap begins at 0.33, below the stem's end at 0.36, so the two overlap. Every mushroom
    /// comes out alike, and Theme.Grotto gives each its size and tilt.
    /// </summary>
    private static Shape Mushroom(RandomSource random) =>
        Shapes.Lathe(5, (0.065f, 0), (0.04f, 0.36f)).Painted(Palette.Cream).Glowing(0.4f)
        + Shapes.Lathe(7, (0.23f, 0.33f), (0.17f, 0.47f), (0, 0.54f)).Painted(Glow).Glowing(0.65f);

    /// <summary>
    /// The seed comes from the radius, 85 for 0.85, so equal radii give equal crowns. Trees
    /// therefore differ only in the stretch and turn that Tree applies.
    /// </summary>
    private static Shape Crown(float radius, float shade) =>
        Shapes.Rock(radius, seed: (int)(radius * 100), sides: 7, bands: 4, roughness: 0.1f).Painted(Leaves.Shaded(shade));
}
