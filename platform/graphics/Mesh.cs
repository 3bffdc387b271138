namespace Underlode.Platform;

/// <summary>
/// Triangles, three vertices each, that never change. A triangle (a, b, c) is seen from the side that
/// <c>Cross(b - a, c - a)</c> points to. A renderer keeps what it uploads, so a mesh is made once and shared.
/// </summary>
public sealed class Mesh
{
    private readonly Vertex[] _vertices;

    public Mesh(IEnumerable<Vertex> vertices)
    {
        _vertices = [.. vertices];
        var (min, max) = (_vertices[0].Position, _vertices[0].Position);
        foreach (var vertex in _vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        Bounds = new Bounds(min, max);
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices;
    public Bounds Bounds { get; }
}
