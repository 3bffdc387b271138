/*
 * Composes the map's models from simple solids, as shapes that the caller turns into meshes. The
 * ground is y 0 and the side toward the viewer is negative z, where the mine's mouth and the lava
 * lie. Parts are shaped around the origin, then tilted, then moved, and that order matters: a turn
 * after a move would swing the part around the origin. Paint applies to the whole shape it is
 * called on, so parts of different colours are painted before they are joined.
 */
namespace Underlode.Content;

/// <summary>The little models that stand on the island, each on the origin.</summary>
internal static class MapProps
{
    /// <summary>
    /// The volcano's rim, its lava and the island's smoke share this height. The lower points of
    /// the lava flow are set by hand and don't follow it.
    /// </summary>
    public const float VolcanoHeight = 3.2f;

    private static readonly Color Leaf = Color.Hex(0x3FA845), Needle = Color.Hex(0x2A8B7B), Snow = Color.Hex(0xF7FCFF);
    private static readonly Color Sandstone = Color.Hex(0xE8AE5E), Basalt = Color.Hex(0x4B3D4B), Granite = Color.Hex(0x9AA3B2);

    /// <summary>
    /// The crown reaches down to about 1 - 0.58 = 0.42, which hides the top of the 0.6 trunk. Fixed
    /// seeds keep the bumps the same.
    /// </summary>
    public static Shape Oak() =>
        Trunk(0.6f) + Shapes.Rock(0.58f, seed: 4, sides: 7, bands: 4, roughness: 0.1f).At(0, 1).Painted(Leaf)
        + Shapes.Rock(0.33f, seed: 9, roughness: 0.1f).At(0.32f, 0.74f, -0.28f).Painted(Leaf.Shaded(1.2f));

    public static Shape Cactus()
    {
        // The box spans x 0.1 to 0.4, from inside the trunk, whose radius is 0.19, to the upright
        // part of the arm. The second arm is the same shape turned half round and set lower.
        var arm = Limb(0.11f, 0.45f).At(0.36f, 0) + Shapes.Box(0.3f, 0.17f, 0.17f).At(0.25f, 0.08f);
        return Shape.Of(Limb(0.19f, 1.25f), arm.At(0, 0.55f), arm.Turned(0, 180).At(0, 0.35f)).Painted(Leaf);

        // Narrows to a third over the last stretch, which is as long as the radius, so the height
        // must exceed the radius.
        static Shape Limb(float radius, float height) =>
            Shapes.Lathe(6, (radius, 0), (radius, height - radius), (radius / 3, height));
    }

    /// <summary>
    /// Each cone starts below the tip of the one before, 0.68 under 1.05 and 1.08 under 1.38, so
    /// the tiers overlap without gaps.
    /// </summary>
    public static Shape Pine() => Shape.Of(
        Trunk(0.35f),
        Shapes.Cone(0.6f, 0.8f, 6).At(0, 0.25f).Painted(Needle),
        Shapes.Cone(0.46f, 0.7f, 6).At(0, 0.68f).Painted(Needle.Shaded(1.15f)),
        Shapes.Cone(0.31f, 0.55f, 6).At(0, 1.08f).Painted(Snow));

    /// <summary>
    /// Tilting lifts one edge of a base, by about 0.25 × sin 14° = 0.06 for the second cone, so the
    /// leaning ones are sunk by 0.05.
    /// </summary>
    public static Shape Spires() => Shape.Of(
        Shapes.Cone(0.34f, 1.3f, 5),
        Shapes.Cone(0.25f, 0.8f, 5).Turned(0, 20, -14).At(0.3f, -0.05f, -0.12f),
        Shapes.Cone(0.2f, 0.55f, 5).Turned(0, 50, 16).At(-0.28f, -0.05f, -0.16f)).Painted(Basalt);

    public static Shape Boulders(Color color) =>
        Shapes.Rock(0.32f, seed: 2).Scaled(1.15f, 0.85f, 1).At(-0.08f, 0.12f).Painted(color)
        + Shapes.Rock(0.17f, seed: 6, sides: 5).At(0.34f, 0.06f, -0.2f).Painted(color.Shaded(0.88f));

    public static Shape Crystals(Color color)
    {
        // One shard serves three times; the smaller two lean about their foot before they move
        // aside, so they still grow out of the ground.
        var shard = Shapes.Lathe(5, (0.08f, 0), (0.14f, 0.45f), (0, 0.68f));
        return Shape.Of(
            shard,
            shard.Scaled(0.7f).Turned(0, 0, 32).At(-0.1f, 0),
            shard.Scaled(0.6f).Turned(-12, 0, -36).At(0.1f, 0))
            .Painted(color).Glowing(0.3f);
    }

    /// <summary>A few small things on the ground: flowers, pebbles or embers.</summary>
    public static Shape Specks(params Color[] colors) => Shape.Of(colors.Select((color, i) =>
        Shapes.Sphere(0.1f, sides: 5, bands: 2).At(0.2f + 0.09f * i, 0.05f).Turned(0, 137 * i).Painted(color).Glowing(0.3f)));

    /// <summary>A green hill with the mouth of a mine.</summary>
    public static Shape MineHill() => Shape.Of(
        Shapes.Lathe(7, (1.75f, 0), (1.55f, 0.9f)).Painted(Granite),
        Shapes.Lathe(7, (1.68f, 0.9f), (1.5f, 1.25f), (0.85f, 1.75f), (0, 1.9f)).Painted(Leaf.Shaded(1.25f)),
        Shapes.Box(0.8f, 0.8f, 0.5f).At(0, 0.4f, -1.45f).Painted(Palette.Ink),
        Shapes.Box(0.17f, 0.9f, 0.5f).At(0.45f, 0.45f, -1.52f).Paired().Painted(Palette.Wood),
        Shapes.Box(1.3f, 0.2f, 0.55f).At(0, 0.92f, -1.52f).Painted(Palette.Wood),
        Oak().Scaled(0.8f).At(0.3f, 1.7f, 0.2f));

    /// <summary>
    /// Widths shrink from 2.8 to 0.68 and the fifth step ends at y 2, where the gold tip stands.
    /// The first turn covers the steps alone, so the tip needs its own.
    /// </summary>
    public static Shape Pyramid() => Shape.Of(
        from step in Enumerable.Range(0, 5)
        let width = 2.8f - 0.53f * step
        select Shapes.Box(width, 0.4f, width).At(0, 0.2f + 0.4f * step).Painted(Sandstone.Shaded(1 + 0.03f * step)))
        .Turned(0, 30) + Shapes.Cone(0.44f, 0.5f, 4).Turned(0, 30).At(0, 2).Painted(Palette.Gold).Glowing(0.3f);

    public static Shape Peaks()
    {
        // The snow starts at 1.55, under the rock's top at 1.6, and is wider there, 0.88 against
        // about 0.83, so it overhangs the rock and leaves no gap.
        var peak = Shapes.Lathe(6, (1.6f, 0), (0.8f, 1.6f)).Painted(Color.Hex(0x7FA3CC))
            + Shapes.Lathe(6, (0.88f, 1.55f), (0, 3.1f)).Painted(Snow);
        return peak.Turned(0, 12) + peak.Scaled(0.58f).Turned(0, 40).At(1.15f, 0, -0.7f);
    }

    public static Shape Volcano()
    {
        // Pairs of points from foot to rim, just outside the flats of the eight-sided cone: at the
        // foot 2.35 × cos 22.5° = 2.17, against 2.2 here.
        var flow = Shapes.Walls(
            [new(0.3f, 0, -2.2f), new(-0.3f, 0, -2.2f)],
            [new(0.12f, 1.4f, -1.36f), new(-0.12f, 1.4f, -1.36f)],
            [new(0.2f, VolcanoHeight, -0.76f), new(-0.2f, VolcanoHeight, -0.76f)]);
        // An eighth of a circle is one side of the cone, so the narrower second flow lies on the
        // side next to the first.
        var lava = Shape.Of(Shapes.Cylinder(0.64f, 0.06f).At(0, VolcanoHeight), flow, flow.Scaled(0.6f, 1, 1).Turned(0, 45));
        // The lava is coloured by height once its parts are in place: pure flame at the foot, 70%
        // of the way to yellow at the rim.
        return Shapes.Lathe(8, (2.35f, 0), (1.43f, 1.4f), (0.8f, VolcanoHeight)).Painted(Basalt.Shaded(1.25f))
            + lava.Painted(point => Color.Lerp(Palette.Flame, Palette.Yellow, point.Y / VolcanoHeight * 0.7f)).Glowing();
    }

    /// <summary>
    /// The keel is at y 0, so the boat is placed at sea level. The sails stop 0.08 short of the
    /// middle on both sides, which leaves the mast in view.
    /// </summary>
    public static Shape Boat() => Shape.Of(
        Shapes.Prism(Outlines.Of(-0.85f, 0.35f, -0.55f, 0, 0.55f, 0, 1, 0.35f), 0.62f, 0.06f).Painted(Palette.Wood),
        Shapes.Cylinder(0.04f, 1.5f, 4).At(0, 1).Painted(Palette.DarkWood),
        Shapes.Prism(Outlines.Of(-0.08f, 0.5f, -0.08f, 1.7f, -0.85f, 0.5f), 0.04f).Painted(Palette.Cream).Glowing(0.5f),
        Shapes.Prism(Outlines.Of(0.08f, 0.5f, 0.75f, 0.5f, 0.08f, 1.45f), 0.04f).Painted(Palette.Red).Glowing(0.5f));

    /// <summary>A patch that darkens the ground beneath a prop.</summary>
    public static Shape Shadow(float radius) => Shapes.Flat(Outlines.Circle(8, radius)).Turned(90).At(0, 0.01f).Accented(0.82f);

    private static Shape Trunk(float height) => Shapes.Lathe(5, (0.16f, 0), (0.1f, height)).Painted(Palette.DarkWood);
}
