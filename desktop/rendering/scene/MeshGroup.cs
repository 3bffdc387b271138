using Silk.NET.OpenGL;

namespace Underlode.Desktop;

/// <summary>A mesh, its vertices on the GPU once they are needed there, and which of a picture's instances show it.</summary>
internal sealed class MeshGroup(Mesh mesh) : IDisposable
{
    private VertexBuffer<MeshVertex>? _vertices;

    /// <summary>Indices into the picture's instances.</summary>
    public ScratchList<int> Members { get; } = new();

    /// <summary>The depth of the nearest member.</summary>
    public float Depth { get; set; }

    public long LastPicture { get; set; }

    public int VertexCount => mesh.Vertices.Length;

    public int TotalVertices => VertexCount * Members.Count;

    public void Feed(GL gl) => (_vertices ??= Upload(gl)).FeedPerVertex();

    public void Dispose() => _vertices?.Dispose();

    private VertexBuffer<MeshVertex> Upload(GL gl)
    {
        var packed = new MeshVertex[VertexCount];
        for (var i = 0; i < packed.Length; i++)
            packed[i] = MeshVertex.From(mesh.Vertices[i]);

        var buffer = new VertexBuffer<MeshVertex>(gl, MeshVertex.Layout);
        buffer.Upload(packed, BufferUsageARB.StaticDraw);
        return buffer;
    }
}
