/*
 * Builds the jetpacks out of simple solids, with y up and the side away from the miner toward -z.
 * Each public method colours and places its parts and passes them to Pack, which joins them into
 * the worn shape and derives the tilted one for the icon. Nozzle supplies the bottom end that the
 * packs share, at the height where the flame begins.
 */
using static Underlode.Content.Shapes;

namespace Underlode.Content;

/// <summary>The jetpacks, around their middle, with the miner's back toward +z. The flame starts 0.2 below.</summary>
internal static class JetpackModels
{
    /// <summary>
    /// Pairs of x and y, so these 18 numbers are nine points. They run counter-clockwise, like the
    /// other outlines of the equipment, and begin and end at x = 0, the root of the wing.
    /// </summary>
    private static readonly Vector2[] Feathers = Outlines.Of(
        0, -0.06f, 0.16f, -0.08f, 0.15f, -0.02f, 0.27f, 0.02f, 0.23f, 0.08f, 0.35f, 0.16f, 0.36f, 0.28f, 0.1f, 0.15f, 0, 0.06f);

    public static ItemModel TinCan() => Pack(
        Lathe(8, (0.115f, -0.12f), (0.115f, 0.12f), (0.05f, 0.155f)).Painted(Palette.Steel),
        Cylinder(0.122f, 0.11f).Painted(Palette.Red),
        Cylinder(0.035f, 0.05f, 5).At(0, 0.175f).Painted(Palette.Iron),
        Nozzle(Palette.Iron));

    /// <summary>
    /// Paired comes last, so it doubles the whole tank with its band and nozzle after the shift to
    /// the side. Scaling the nozzle by 0.8 in x and z alone keeps its lower end at -0.2.
    /// </summary>
    public static ItemModel TwinTanks() => Pack(
        Shape.Of(
            Lathe(7, (0.06f, -0.13f), (0.095f, -0.09f), (0.095f, 0.11f), (0.06f, 0.17f), (0, 0.185f)).Painted(Palette.Green),
            Cylinder(0.102f, 0.05f, 7).At(0, 0.04f).Painted(Palette.Cream),
            Nozzle(Palette.Iron).Scaled(0.8f, 1, 0.8f)).At(0.1f, 0, -0.01f).Paired(),
        Box(0.2f, 0.16f, 0.12f).At(0, 0, 0.06f).Painted(Palette.Iron));

    public static ItemModel Barrel() => Pack(
        Lathe(8, (0.11f, -0.14f), (0.148f, -0.05f), (0.148f, 0.05f), (0.11f, 0.14f)).Painted(Palette.Wood),
        Shape.Of(Cylinder(0.148f, 0.03f).At(0, 0.08f), Cylinder(0.148f, 0.03f).At(0, -0.08f)).Painted(Palette.Iron),
        Lathe(6, (0.035f, 0), (0.035f, 0.15f), (0.065f, 0.21f)).Turned(-22).At(0, 0.11f, -0.06f).Painted(Color.Hex(0xE08A45)),
        Features.Oval(Palette.Yellow, 0.085f, 0.085f, 6).Around(0.14f, 135, 0).Paired().Glowing(),
        Nozzle(Color.Hex(0xE08A45)));

    /// <summary>
    /// The fins stand at 0, 90 and 180 degrees, which leaves out the side toward the miner's back.
    /// </summary>
    public static ItemModel Rocket() => Pack(
        Shape.Of(
            Lathe(8, (0.08f, -0.13f), (0.12f, -0.03f), (0.115f, 0.14f)).Painted(Color.White),
            Lathe(8, (0.118f, 0.14f), (0.075f, 0.25f), (0, 0.35f)).Painted(Palette.Red),
            Shape.Of(Enumerable.Range(0, 3).Select(i =>
                Prism(Outlines.Of(0.08f, 0.03f, 0.08f, -0.11f, 0.21f, -0.2f, 0.19f, -0.06f), 0.03f).Turned(0, 90 * i)))
                    .Painted(Palette.Red),
            Features.Oval(Palette.Blue, 0.08f, 0.08f, 6).Around(0.112f, 135, 0.06f).Paired().Glowing(0.6f),
            Nozzle(Palette.Iron)).Turned(-12).At(0, 0, -0.04f));

    /// <summary>
    /// The wing is turned before it is moved, so it swings about its root and the root stays inside
    /// the tank.
    /// </summary>
    public static ItemModel Wings() => Pack(
        Lathe(8, (0.07f, -0.13f), (0.115f, -0.04f), (0.11f, 0.08f), (0, 0.17f)).Painted(Palette.Gold),
        Prism(Feathers, 0.035f).Turned(0, 32).At(0.06f, 0.02f, -0.03f).Paired().Painted(Color.White).Glowing(0.35f),
        Sphere(0.05f, 5, 3).At(0, 0.02f, -0.095f).Painted(Palette.Blue).Glowing(0.6f),
        Nozzle(Palette.Blue));

    /// <summary>
    /// The two purple shells leave a gap between y = -0.06 and 0.09, where the glowing sphere
    /// shows.
    /// </summary>
    public static ItemModel StarDrive() => Pack(
        Sphere(0.115f, 8, 5).At(0, 0.02f, -0.04f).Painted(Color.Hex(0x6FF5FF)).Glowing(0.85f),
        Lathe(8, (0.07f, -0.13f), (0.13f, -0.06f)).At(0, 0, -0.04f).Painted(Palette.Purple),
        Lathe(8, (0.12f, 0.09f), (0.03f, 0.17f)).At(0, 0, -0.04f).Painted(Palette.Purple),
        Prism(Outlines.Of(0.11f, -0.1f, 0.2f, -0.19f, 0.25f, 0.02f, 0.2f, 0.29f, 0.17f, 0.06f, 0.1f, 0.02f), 0.05f)
            .Turned(0, 35).At(0, 0, -0.03f).Paired().Painted(Color.Hex(0xFF6FD0)).Glowing(0.4f),
        Nozzle(Palette.Ink));

    private static ItemModel Pack(params Shape[] parts)
    {
        var pack = Shape.Of(parts);
        // Turns do not commute, so the order of these three calls is part of the pose. Only the
        // icon's copy is turned.
        return new ItemModel(pack, pack.Turned(0, 20).Turned(-12).Turned(0, 0, -14));
    }

    /// <summary>
    /// The lower rim has to stay at -0.2, where the flame starts. The upper one, at -0.11, reaches
    /// into the bodies, whose lowest points lie between -0.12 and -0.14, so no gap opens.
    /// </summary>
    private static Shape Nozzle(Color color) => Lathe(6, (0.08f, -0.2f), (0.045f, -0.11f)).Painted(color);
}
