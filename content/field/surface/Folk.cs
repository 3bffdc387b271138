/*
 * Models a head for other figures to wear, out of a rounded box and a few small parts; eyes and
 * moustache lie at z -0.175 and -0.18, just ahead of the box's front at -0.17, or they would sink
 * into it.
 */
namespace Underlode.Content;

/// <summary>The people of the surface.</summary>
internal static class Folk
{
    public static readonly Color Skin = Color.Hex(0xF7BE92);

    /// <summary>Around the origin, facing the camera.</summary>
    public static Shape Head(Color moustache) => Shape.Of(
        Shapes.Box(0.4f, 0.36f, 0.34f, bevel: 0.07f).Painted(Skin),
        Shapes.Flat(Outlines.Circle(6, 0.03f)).Scaled(1, 1.4f, 1).At(0.085f, 0.03f, -0.175f).Paired().Painted(Palette.Ink),
        Shapes.Flat(Outlines.Of(0, -0.04f, 0, -0.1f, 0.1f, -0.13f, 0.17f, -0.07f, 0.07f, -0.04f)).At(0, 0, -0.18f).Paired()
            .Painted(moustache),
        Slabs.Stud(Outlines.Circle(5, 0.045f), 0.06f).At(0, -0.025f, -0.185f).Painted(Color.Hex(0xF09A78)));
}
