/*
 * Builds the digging tools in the frame that Tool expects, with the grip at the origin and the
 * haft up +y. Each public method combines a head of its own with shared pieces such as Haft, Grip
 * and Socket, and Tool derives the pose for the icon. HeadHeight ties the pieces together, so
 * moving it moves heads and sockets but not the haft. It and DrillBit are visible to the rest of
 * the assembly, so a change to them can reach beyond the picks.
 */
using static Underlode.Content.ItemModel;
using static Underlode.Content.Outlines;
using static Underlode.Content.Shapes;

namespace Underlode.Content;

/// <summary>The digging tools.</summary>
internal static class PickModels
{
    /// <summary>
    /// The haft ends at 0.15 + 0.25 = 0.4, just above this, so it reaches into the head. Raise it
    /// only together with the haft.
    /// </summary>
    public const float HeadHeight = 0.38f;

    public static ItemModel Rusty() => Tool(
        Haft(Palette.Wood),
        Head(Color.Hex(0xA9B0BA), 0.06f, -0.23f, -0.08f, 0, -0.03f, 0.23f, -0.08f, 0.12f, 0.025f, 0, 0.055f, -0.12f, 0.025f),
        Socket(Color.Hex(0xB5603A)));

    /// <summary>
    /// The two halves of the head meet at x = 0, hidden by the socket.
    /// </summary>
    public static ItemModel Mattock() => Tool(
        Haft(Palette.DarkWood),
        Head(Palette.Steel, 0.065f, 0, -0.035f, 0.27f, -0.07f, 0.14f, 0.03f, 0, 0.05f),
        Head(Palette.Steel, 0.065f,
            0, 0.04f, -0.09f, 0.035f, -0.2f, 0.09f, -0.22f, -0.01f, -0.2f, -0.11f, -0.09f, -0.04f, 0, -0.035f),
        Socket(Palette.Iron),
        Grip(Palette.Blue));

    public static ItemModel Sledgehammer() => Tool(
        Haft(Palette.Wood),
        Box(0.28f, 0.17f, 0.16f, 0.02f).At(0, HeadHeight).Painted(Palette.Iron),
        Box(0.07f, 0.21f, 0.2f, 0.025f).At(0.15f, HeadHeight).Paired().Painted(Palette.Steel),
        Grip(Palette.Red));

    public static ItemModel Golden() => Tool(
        Haft(Color.Hex(0xA32D3F)),
        Head(Palette.Gold, 0.08f,
            -0.27f, -0.14f, -0.14f, -0.05f, 0, -0.035f, 0.14f, -0.05f, 0.27f, -0.14f, 0.19f, 0.02f, 0, 0.085f, -0.19f, 0.02f)
            .Glowing(0.25f),
        Sphere(0.062f, 4, 2).Scaled(1, 1, 1.7f).Turned(0, 45).At(0, HeadHeight + 0.02f).Painted(Palette.Ruby).Glowing(0.4f),
        Grip(Palette.Gold));

    /// <summary>
    /// The bit is built pointing up, and the turn by -90 lays it toward +x, from 0.06 to 0.33. Each
    /// of its four steps ends narrower than the next begins, here 0.0675 against 0.075, which
    /// leaves a ledge. The last one ends in a point.
    /// </summary>
    public static ItemModel Drill() => Tool(
        Haft(Palette.Iron),
        Box(0.22f, 0.19f, 0.16f, 0.04f).At(-0.05f, HeadHeight).Painted(Palette.Orange),
        Box(0.05f, 0.13f, 0.12f).At(-0.17f, HeadHeight).Painted(Palette.Ink),
        DrillBit(0.1f, 0.27f).Turned(0, 0, -90).At(0.06f, HeadHeight),
        Grip(Palette.Orange));

    /// <summary>
    /// A turn of -104 takes the crystal 14 degrees below the horizontal, so both tips droop.
    /// </summary>
    public static ItemModel Diamond() => Tool(
        Haft(Palette.Purple),
        Lathe(4, (0.05f, 0), (0.095f, 0.08f), (0, 0.3f)).Turned(0, 45).Turned(0, 0, -104).At(0.02f, HeadHeight + 0.02f).Paired()
            .Painted(Color.Hex(0x7FE3FF)).Glowing(0.45f),
        Lathe(4, (0.05f, 0), (0, 0.13f)).Turned(0, 45).At(0, HeadHeight + 0.05f).Painted(Palette.Diamond).Glowing(0.45f),
        Socket(Color.White),
        Grip(Color.White));

    /// <summary>A cone in steps of two steels, standing on the origin.</summary>
    public static Shape DrillBit(float radius, float length) => Shape.Of(Enumerable.Range(0, 4).Select(step =>
        Lathe(6, (radius * (1 - step / 4f), length * step / 4), (radius * (0.75f - step / 4f) * 0.9f, length * (step + 1) / 4))
            .Turned(0, 15 * step).Painted(step % 2 == 0 ? Palette.Steel : Color.Hex(0x8793A6))));

    private static Shape Haft(Color color) => Cylinder(0.028f, 0.5f, 5).At(0, 0.15f).Painted(color);

    private static Shape Grip(Color color) => Cylinder(0.038f, 0.2f, 5).At(0, -0.01f).Painted(color);

    private static Shape Socket(Color color) => Box(0.085f, 0.125f, 0.095f).At(0, HeadHeight + 0.005f).Painted(color);

    /// <summary>
    /// The outline is x and y in pairs, measured from the head's centre and not from the grip.
    /// </summary>
    private static Shape Head(Color color, float depth, params float[] outline) =>
        Prism(Of(outline), depth, 0.014f).At(0, HeadHeight).Painted(color);
}
