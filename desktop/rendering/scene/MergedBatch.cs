/*
 * Gathers the vertices of many meshes, or the ends of lines, in world space and sends them to the
 * GPU as one draw. Each added vertex gets an entry in both _vertices and _finishes, so the two
 * lists stay equally long and index for index in step. Flush uploads both beside a single neutral
 * MeshCopy, draws, and empties the lists for the next use. It draws everything as triangles or
 * everything as lines, so the two kinds must not be mixed between flushes. The caller binds the
 * shader and the vertex array beforehand.
 */
namespace Underlode.Desktop;

/// <summary>Different meshes, moved into the world and coloured on the CPU, so that one call draws them in order.</summary>
internal sealed class MergedBatch(Gpu gpu) : IDisposable
{
    private readonly ScratchList<MeshVertex> _vertices = new();
    private readonly ScratchList<MeshFinish> _finishes = new();
    private readonly VertexBuffer<MeshVertex> _vertexBuffer = new(gpu.Gl, MeshVertex.Layout);
    private readonly VertexBuffer<MeshFinish> _finishBuffer = new(gpu.Gl, MeshFinish.Layout);
    private readonly VertexBuffer<MeshCopy> _copyBuffer = new(gpu.Gl, MeshCopy.Layout);

    /// <summary>A mirrored mesh has its triangles wound the other way round.</summary>
    public static bool IsMirrored(in Matrix4x4 world) =>
        Vector3.Dot(Vector3.Cross(world.X.AsVector3(), world.Y.AsVector3()), world.Z.AsVector3()) < 0;

    public void Add(in MeshInstance instance)
    {
        var source = instance.Mesh.Vertices;
        var target = _vertices.Append(source.Length);
        _finishes.Append(source.Length).Fill(MeshFinish.Of(instance));

        var world = instance.World;
        var (x, y, z) = (world.X.AsVector3(), world.Y.AsVector3(), world.Z.AsVector3());
        var sign = IsMirrored(world) ? -1 : 1;
        // Cross products of the axes keep normals upright to their surfaces even under uneven
        // scale, without inverting the matrix. In a mirrored world they point inwards, which the
        // sign undoes. Length is not kept: an even scale of 2 makes a normal four times as long.
        var (normalX, normalY, normalZ) = (Vector3.Cross(y, z) * sign, Vector3.Cross(z, x) * sign, Vector3.Cross(x, y) * sign);
        var (tint, accent) = (new Vector4(instance.Color.Rgb(), 1), new Vector4(instance.Material.Accent.Rgb(), 1));
        var opacity = new Vector4(Vector3.One, Math.Min(instance.Color.A, 1));
        var isLit = instance.Material.IsLit;

        for (var i = 0; i < source.Length; i++)
        {
            ref readonly var vertex = ref source[i];
            // A weight of 0 leaves the vertex colour alone and 1 multiplies it fully by the tint
            // or accent. Tint and accent are thereby used up, so the vertex is stored with both
            // weights at 0.
            var color = vertex.Color.ToVector() * opacity
                * Vector4.Lerp(Vector4.One, tint, vertex.Tint) * Vector4.Lerp(Vector4.One, accent, vertex.Accent);
            target[i] = new MeshVertex(
                Vector3.Transform(vertex.Position, world),
                normalX * vertex.Normal.X + normalY * vertex.Normal.Y + normalZ * vertex.Normal.Z,
                Rgba8.From(color),
                Rgba8.From(Vector4.UnitZ * (isLit ? vertex.Glow : 1)));
        }

        // Reversing the vertices turns each triangle's winding back. The finishes can stay, being
        // the same for the whole instance.
        if (sign < 0)
            target.Reverse();
    }

    public void AddLineEnd(Vector3 position, Color color)
    {
        _vertices.Add(MeshVertex.From(new Vertex(position, Vector3.UnitY, color, Glow: 1)));
        _finishes.Add(default);
    }

    /// <summary>Draws what was added, and empties the batch.</summary>
    public void Flush(bool asLines = false)
    {
        if (_vertices.Count == 0)
            return;

        // The layout of a copy also covers attributes 9 and 10, which the finishes supply per
        // vertex here. The finishes must therefore be fed after the copy.
        _copyBuffer.Upload([MeshCopy.Neutral]);
        _copyBuffer.FeedPerCopy();
        _vertexBuffer.Upload(_vertices.Items);
        _vertexBuffer.FeedPerVertex();
        _finishBuffer.Upload(_finishes.Items);
        _finishBuffer.FeedPerVertex();
        if (asLines)
            gpu.DrawLines(_vertices.Count);
        else
            gpu.Draw(_vertices.Count);

        _vertices.Clear();
        _finishes.Clear();
    }

    public void Dispose()
    {
        _vertexBuffer.Dispose();
        _finishBuffer.Dispose();
        _copyBuffer.Dispose();
    }
}
