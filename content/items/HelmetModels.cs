/*
 * Builds each helmet from painted parts around a common dome, whose rim lies at height 0 and whose
 * front is +z. The public methods choose and place the parts, and Helmet joins them and adds a
 * second, turned copy for the item model. Nothing is kept, so every call builds its shapes anew.
 */
using static Underlode.Content.Shapes;

namespace Underlode.Content;

/// <summary>The helmets, with the brow line at the origin. Every one has a lamp.</summary>
internal static class HelmetModels
{
    /// <summary>
    /// Shared by dome, brims and bands, so that their corners line up.
    /// </summary>
    private const int Sides = 12;

    /// <summary>
    /// The brim is stretched along z and pushed forward, so it reaches about 0.35 in front but only
    /// 0.3 behind.
    /// </summary>
    public static ItemModel HardHat() => Helmet(
        Dome(Palette.Yellow),
        Brim(Palette.Yellow.Shaded(0.94f), 0.3f).Scaled(1, 1, 1.08f).At(0, 0, 0.025f),
        Crest(Palette.Orange, 0.08f),
        HeadLamp(Palette.Iron));

    public static ItemModel Explorer() => Helmet(
        Dome(Color.Hex(0xEBD9A8)).Scaled(0.98f, 1.08f, 0.98f),
        Lathe(Sides, (0.37f, -0.025f), (0.26f, 0.04f)).Painted(Color.Hex(0xDDC68C)),
        Band(Color.Hex(0x4E8F45), 0.035f),
        Sphere(0.04f, 5, 3).At(0, 0.245f).Painted(Palette.DarkWood),
        HeadLamp(Palette.DarkWood));

    /// <summary>
    /// The flattened dome is 0.17 high, so the bit, set at 0.14, has its base sunk in it.
    /// </summary>
    public static ItemModel Drill() => Helmet(
        Dome(Palette.Red).Scaled(1, 0.75f, 1),
        Brim(Palette.Iron, 0.29f),
        PickModels.DrillBit(0.135f, 0.24f).At(0, 0.14f),
        Cylinder(0.085f, 0.06f, 6).Turned(0, 0, 90).At(0.275f, -0.07f).Paired().Painted(Palette.Iron),
        HeadLamp(Palette.Yellow));

    /// <summary>
    /// The horn is bent while it still stands upright, since the bend grows with the square of its
    /// height: 0.2 sideways at the tip, 0.31 up. Turned by -68 degrees it then leans outward, and
    /// the bend becomes an upward curl.
    /// </summary>
    public static ItemModel Viking() => Helmet(
        Dome(Palette.Steel),
        Band(Palette.Wood, 0),
        Crest(Palette.Wood, 0.06f),
        Lathe(5, (0.07f, 0), (0.066f, 0.1f), (0.045f, 0.2f), (0, 0.31f))
            .Warped(point => point with { X = point.X - 2.1f * point.Y * point.Y }).Turned(0, 0, -68).At(0.2f, 0.09f).Paired()
            .Painted(Palette.Cream).Glowing(0.25f),
        HeadLamp(Palette.DarkWood));

    /// <summary>
    /// Dish, rod and red tip are put together upright and tilted as one, so they stay in line.
    /// </summary>
    public static ItemModel Radar() => Helmet(
        Dome(Color.Hex(0xF2F6FA)),
        Band(Palette.Teal, 0),
        Cylinder(0.095f, 0.07f, 6).Turned(0, 0, 90).At(0.275f, -0.06f).Paired().Painted(Palette.Teal),
        Shape.Of(
            Lathe(8, (0.02f, 0), (0.13f, 0.06f)).Painted(Palette.Teal),
            Cone(0.018f, 0.14f, 4).Painted(Palette.Iron),
            Sphere(0.032f, 4, 3).At(0, 0.15f).Painted(Palette.Red).Glowing()).Turned(35).At(0, 0.235f, -0.06f),
        HeadLamp(Palette.Teal));

    /// <summary>
    /// Each point is flattened and tilted before it is set on the ring, 60 degrees from the next.
    /// The dome is narrowed to make room for the fur and the gold band.
    /// </summary>
    public static ItemModel Crown() => Helmet(
        Dome(Color.Hex(0x8A35C9)).Scaled(0.93f, 1, 0.93f),
        Lathe(Sides, (0.275f, -0.02f), (0.3f, 0.015f), (0.275f, 0.05f)).Painted(Color.White),
        Band(Palette.Gold, 0.045f).Glowing(0.3f),
        Shape.Of(Enumerable.Range(0, 6)
            .Select(i => Cone(0.085f, 0.19f, 4).Scaled(1.3f, 1, 0.5f).Turned(12).Around(0.245f, 30 + i * 60, 0.1f)))
            .Painted(Palette.Gold).Glowing(0.3f),
        Sphere(0.06f, 4, 2).Scaled(1, 1.3f, 1).At(0, 0.27f).Painted(Palette.Ruby).Glowing(0.5f),
        HeadLamp(Palette.Gold));

    private static ItemModel Helmet(params Shape[] parts)
    {
        var helmet = Shape.Of(parts);
        // Half a turn would bring the lamp straight to the camera at -z; 152 degrees leaves it 28
        // short, for a view from an angle. The tilt comes second, so that it is about the viewer's
        // x axis.
        return new ItemModel(helmet, helmet.Turned(0, 152).Turned(-14));
    }

    private static Shape Dome(Color color) =>
        Lathe(Sides, (0.27f, 0), (0.255f, 0.09f), (0.195f, 0.17f), (0.1f, 0.215f), (0, 0.225f)).Painted(color).Glowing(0.15f);

    private static Shape Brim(Color color, float radius) =>
        Lathe(Sides, (radius, -0.012f), (radius - 0.012f, 0.028f)).Painted(color);

    /// <summary>
    /// Slightly wider than the dome's 0.27, so that it lies outside. It runs from 0.01 below y to
    /// 0.06 above.
    /// </summary>
    private static Shape Band(Color color, float y) => Lathe(Sides, (0.28f, y - 0.01f), (0.276f, y + 0.06f)).Painted(color);

    /// <summary>A rib from front to back over the dome.</summary>
    private static Shape Crest(Color color, float width) => Prism(
        Outlines.Of(-0.27f, 0.03f, 0.27f, 0.03f, 0.21f, 0.18f, 0.1f, 0.238f, -0.1f, 0.238f, -0.21f, 0.18f), width).Turned(0, 90)
            .Painted(color);

    /// <summary>
    /// Made along y, then turned to face +z. The lens starts where the casing ends, at 0.05, and
    /// the casing's back end is sunk in the dome.
    /// </summary>
    private static Shape HeadLamp(Color casing) => Shape.Of(
        Lathe(8, (0.06f, -0.06f), (0.088f, 0.05f)).Turned(90).Painted(casing),
        Lathe(8, (0.068f, 0.05f), (0, 0.075f)).Turned(90).Painted(Color.Hex(0xFFFBD8)).Glowing()).At(0, 0.115f, 0.255f);
}
