using static Underlode.Desktop.VertexAttribute;

namespace Underlode.Desktop;

/// <summary>A <see cref="Vertex"/> as the mesh shader reads it. The weights are tint, accent and glow.</summary>
internal readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Rgba8 Color, Rgba8 Weights)
{
    public static readonly VertexAttribute[] Layout = [Floats(0, 3), Floats(1, 3), Bytes(2), Bytes(3)];

    public static MeshVertex From(in Vertex vertex) => new(
        vertex.Position,
        vertex.Normal,
        Rgba8.From(vertex.Color.ToVector()),
        Rgba8.From(new Vector4(vertex.Tint, vertex.Accent, vertex.Glow, 0)));
}
