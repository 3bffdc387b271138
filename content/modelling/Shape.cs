namespace Underlode.Content;

/// <summary>Flat-shaded triangles on their way to a mesh. Every operation gives a new shape.</summary>
internal sealed class Shape(IEnumerable<Vertex> vertices)
{
    private readonly Vertex[] _vertices = [.. vertices];

    public static Shape Of(params IEnumerable<Shape> parts) => new(parts.SelectMany(part => part._vertices));

    public static Shape operator +(Shape a, Shape b) => Of(a, b);

    public Mesh ToMesh() => new(_vertices);

    public Shape At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Map(vertex => vertex with { Position = vertex.Position + offset });

    /// <summary>Turns it around the origin, by Euler angles in degrees.</summary>
    public Shape Turned(float x, float y = 0, float z = 0)
    {
        var rotation = Rotations.Euler(x, y, z);
        return Warped(point => Vector3.Transform(point, rotation));
    }

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z)
    {
        var scaled = Warped(point => point * new Vector3(x, y, z));
        return x * y * z < 0 ? scaled.InsideOut() : scaled;
    }

    /// <summary>Itself and its mirror image across x = 0.</summary>
    public Shape Paired() => this + Scaled(-1, 1, 1);

    /// <summary>Moves every corner, and lights each triangle by the way it then faces.</summary>
    public Shape Warped(Func<Vector3, Vector3> move)
    {
        var moved = Array.ConvertAll(_vertices, vertex => vertex with { Position = move(vertex.Position) });
        for (int i = 0; i < moved.Length; i += 3)
        {
            var normal = Shapes.NormalOf(moved[i].Position, moved[i + 1].Position, moved[i + 2].Position);
            for (int corner = i; corner < i + 3; corner++)
                moved[corner] = moved[corner] with { Normal = normal };
        }

        return new Shape(moved);
    }

    /// <summary>Moves every corner by chance, by up to a distance along each axis. Faces that met still meet.</summary>
    public Shape Roughened(float most, RandomSource random)
    {
        Dictionary<Vector3, Vector3> moved = [];
        return Warped(corner => moved.TryGetValue(corner, out var known)
            ? known
            : moved[corner] = corner + new Vector3(Shift(), Shift(), Shift()));

        float Shift() => random.Range(-most, most);
    }

    /// <summary>Drops the triangles whose normal says that nobody will see them.</summary>
    public Shape Without(Func<Vector3, bool> isHidden) => new(_vertices.Where(vertex => !isHidden(vertex.Normal)));

    public Shape Painted(Color color) => Map(vertex => vertex with { Color = color });

    /// <summary>Colours each corner by its place, for gradients.</summary>
    public Shape Painted(Func<Vector3, Color> colorAt) => Map(vertex => vertex with { Color = colorAt(vertex.Position) });

    /// <summary>Multiplies its colours by one, so that its shading stays.</summary>
    public Shape Dyed(Color color) => Map(vertex => vertex with { Color = vertex.Color * color });

    /// <summary>Takes the material's colour, times a shade.</summary>
    public Shape Tinted(float shade = 1) => Map(vertex => vertex with { Color = vertex.Color.Shaded(shade), Tint = 1 });

    /// <summary>Takes the material's accent colour, times a shade.</summary>
    public Shape Accented(float shade = 1) => Map(vertex => vertex with { Color = vertex.Color.Shaded(shade), Accent = 1 });

    public Shape Glowing(float glow = 1) => Map(vertex => vertex with { Glow = glow });

    public Shape Map(Func<Vertex, Vertex> change) => new(_vertices.Select(change));

    private Shape InsideOut() => new(_vertices.Reverse().Select(vertex => vertex with { Normal = -vertex.Normal }));
}
