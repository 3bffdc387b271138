using static Underlode.Desktop.VertexAttribute;

namespace Underlode.Desktop;

/// <summary>A corner of a quad of the interface. Lengths are in pixels and colours are premultiplied.</summary>
/// <param name="Position">From the lower left of the screen.</param>
/// <param name="Place">From the middle of the image, along its own axes.</param>
/// <param name="Texture">In the atlas, in its pixels.</param>
/// <param name="Fill">The colour at this corner.</param>
/// <param name="Style">What all corners share.</param>
internal readonly record struct UiVertex(Vector2 Position, Vector2 Place, Vector2 Texture, Rgba8 Fill, QuadStyle Style)
{
    public static readonly VertexAttribute[] Layout =
        [Floats(0, 2), Floats(1, 4), Bytes(2), Bytes(3), Floats(4, 4), Floats(5, 4), Floats(6, 1)];
}
