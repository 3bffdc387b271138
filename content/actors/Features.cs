namespace Underlode.Content;

/// <summary>Flat marks for faces and clothes. They face +z, as figures do.</summary>
internal static class Features
{
    public static Shape Patch(Color color, Vector2[] outline) => Shapes.Flat(outline).Scaled(1, 1, -1).Painted(color);

    public static Shape Oval(Color color, float width, float height, int sides = 8) =>
        Patch(color, Outlines.Circle(sides, 0.5f)).Scaled(width, height, 1);

    public static Shape Strip(Color color, float width, float height) =>
        Patch(color, Outlines.Of(-1, -1, 1, -1, 1, 1, -1, 1)).Scaled(width / 2, height / 2, 1);

    /// <summary>The eye of somebody who is knocked out.</summary>
    public static Shape Cross(Color color, float size) => Strip(color, size, size / 4).Turned(0, 0, 45).Paired();

    /// <summary>Lays a mark on an upright round surface, so many degrees to the right of its front.</summary>
    public static Shape Around(this Shape mark, float radius, float degrees, float y) => mark.At(0, y, radius).Turned(0, degrees);
}
