/*
 * Sets up the crafting place on a tile. The mesh is built once, from a furnace and an anvil, and
 * shared by each tile that Add is given. Add leaves the sign, mat and zone to Stand, then hangs
 * the smoke and flames on the model object that comes back.
 */
namespace Underlode.Content;

/// <summary>A smoking furnace, and an anvil with a hot blank on it.</summary>
internal static class Forge
{
    private static readonly Color Brick = Color.Hex(0xB9624A), Mortar = Color.Hex(0x9CA3B2);
    /// <summary>
    /// Places both the furnace in the mesh and the fire effect, so the two move together.
    /// </summary>
    private static readonly Vector3 Hearth = new(-0.26f, 0, 0.15f);

    /// <summary>
    /// Static fields are set from top to bottom, so the colours and Hearth must stay above this
    /// one. Faces that point to +z are dropped, as the camera looks from -z.
    /// </summary>
    private static readonly Mesh Model =
        (Furnace().At(Hearth) + Anvil().At(0.5f, 0, -0.35f)).Without(normal => normal.Z > 0.9f).ToMesh();

    /// <summary>
    /// Offsets count from the furnace's foot: smoke starts at 1.85, just over the chimney's top at
    /// 1.84, and flames at z -0.46, in front of the glowing mouth at -0.425.
    /// </summary>
    private static readonly ParticleStyle Burning = new(
        1,
        new Emitter
        {
            Mesh = ParticleShapes.Puff,
            Material = Materials.Haze,
            Rate = 2,
            Life = (1.8f, 2.4f),
            Size = (0.4f, 0.55f),
            Drift = new Vector3(-0.2f, 0.65f, 0),
            Offset = new Vector3(0, 1.85f, 0),
            Scatter = new Vector3(0.05f),
            FacesCamera = true,
            SizeOverLife = new((0, 0.35f), (1, 1.2f)),
            AlphaOverLife = new((0, 0.7f), (1, 0)),
        },
        new Emitter
        {
            Mesh = ParticleShapes.Puff,
            Material = Materials.Light with { Color = Palette.Flame },
            Rate = 10,
            Life = (0.35f, 0.5f),
            Size = (0.12f, 0.22f),
            Drift = new Vector3(0, 0.65f, 0),
            Offset = new Vector3(0, 0.36f, -0.46f),
            Scatter = new Vector3(0.16f, 0, 0),
            FacesCamera = true,
        });

    public static void Add(SceneObject tile) =>
        Stand.Add(tile, "CRAFT", Palette.Orange, Model, new CraftInteractive()).AddLoop("Fire", Burning, Hearth);

    private static Shape Furnace()
    {
        // Drawn large and used twice, at 0.38 for the iron frame and 0.29 for the fire, so a
        // border of iron shows. The fire is 1.7 * 0.29 = 0.49 high, and doubling Y spreads the
        // whole blend from yellow to red over it.
        var arch = Outlines.Of(-1, 0, 1, 0, 1, 1.1f, 0.6f, 1.7f, -0.6f, 1.7f, -1, 1.1f);
        return Shape.Of(
            Shapes.Box(1.16f, 0.24f, 0.9f, bevel: 0.04f).At(0, 0.12f).Painted(Mortar),
            Shapes.Box(1.04f, 0.82f, 0.76f, bevel: 0.04f).At(0, 0.62f).Painted(Brick),
            Shapes.Box(1.14f, 0.12f, 0.86f).At(0, 1.06f).Painted(Mortar),
            Shapes.Lathe(4, (0.68f, 1.12f), (0.3f, 1.42f), (0.27f, 1.74f)).Scaled(1, 1, 0.8f).Painted(Brick),
            Shapes.Box(0.5f, 0.12f, 0.44f).At(0, 1.78f).Painted(Mortar),
            Shapes.Prism(arch, 0.2f).Scaled(0.38f).At(0, 0.24f, -0.38f).Painted(Palette.Iron),
            Shapes.Flat(arch).Scaled(0.29f).Painted(point => Color.Lerp(Palette.Yellow, Color.Hex(0xB82A12), point.Y * 2))
                .At(0, 0.26f, -0.425f).Glowing());
    }

    /// <summary>
    /// Stacked by height: the stump ends at 0.24, the iron at 0.57, and the blank, 0.05 thick and
    /// centred on 0.595, rests on that.
    /// </summary>
    private static Shape Anvil() => Shape.Of(
        Shapes.Lathe(7, (0.27f, 0), (0.23f, 0.24f)).Painted(Palette.Wood),
        Shapes.Prism(
            Outlines.Of(-0.19f, 0, 0.19f, 0, 0.08f, 0.12f, 0.14f, 0.19f, 0.4f, 0.33f,
                -0.27f, 0.33f, -0.27f, 0.22f, -0.08f, 0.14f),
            depth: 0.24f, bevel: 0.02f).At(0, 0.24f).Painted(Palette.Iron),
        Shapes.Box(0.24f, 0.05f, 0.1f).At(0.08f, 0.595f).Painted(Palette.Flame).Glowing(),
        (Shapes.Box(0.04f, 0.36f, 0.04f).At(0, 0.14f).Painted(Palette.DarkWood)
            + Shapes.Box(0.2f, 0.12f, 0.12f).At(0, 0.32f).Painted(Palette.Steel)).Turned(0, 0, -38).At(-0.14f, 0.6f));
}
