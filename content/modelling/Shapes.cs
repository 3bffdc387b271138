namespace Underlode.Content;

/// <summary>The white shapes that models are made of, each around the origin. Flat ones face the level's camera (-z).</summary>
internal static class Shapes
{
    /// <summary>A convex face. Its corners run counter-clockwise for somebody who sees its front.</summary>
    public static Shape Face(params Vector3[] corners)
    {
        List<Vertex> vertices = [];
        for (int i = 2; i < corners.Length; i++)
        {
            var (a, b, c) = (corners[0], corners[i], corners[i - 1]);
            var normal = NormalOf(a, b, c);
            if (normal != Vector3.Zero)
                vertices.AddRange(((Vector3[])[a, b, c]).Select(corner => new Vertex(corner, normal, Color.White)));
        }

        return new Shape(vertices);
    }

    /// <summary>Any simple outline of the x-y plane, filled.</summary>
    public static Shape Flat(params Vector2[] outline) =>
        Shape.Of(Outlines.Triangulate(outline).Select(corners => Face([.. corners.Select(corner => corner.WithZ())])));

    /// <summary>A box with every edge cut back by the bevel: 12 triangles without one, 44 with.</summary>
    public static Shape Box(float width, float height, float depth, float bevel = 0)
    {
        float y = height / 2;
        return Loft(Ring(-y, bevel, 0), Ring(bevel - y, 0, bevel), Ring(y - bevel, 0, bevel), Ring(y, bevel, 0));

        Vector3[] Ring(float level, float inset, float cut)
        {
            float x = width / 2 - inset, z = depth / 2 - inset;
            return
            [
                new(x, level, cut - z), new(x, level, z - cut), new(x - cut, level, z), new(cut - x, level, z),
                new(-x, level, z - cut), new(-x, level, cut - z), new(cut - x, level, -z), new(x - cut, level, -z),
            ];
        }
    }

    /// <summary>A simple outline of the x-y plane given a depth, with the edges of both caps bevelled.</summary>
    public static Shape Prism(Vector2[] outline, float depth, float bevel = 0)
    {
        var rim = Outlines.CounterClockwise(outline);
        var cap = Outlines.Inset(rim, bevel);
        float z = depth / 2;
        var front = Flat(cap).At(0, 0, -z);
        return Shape.Of(front, front.Scaled(1, 1, -1), Walls(At(cap, z), At(rim, z - bevel), At(rim, bevel - z), At(cap, -z)));

        static Vector3[] At(Vector2[] points, float z) => Array.ConvertAll(points, point => point.WithZ(z));
    }

    /// <summary>A profile of radii and heights, from the bottom up, turned around y and capped.</summary>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] profile) => Loft(
        [.. profile.Select(ring =>
            Array.ConvertAll(Outlines.Circle(sides, ring.Radius), point => new Vector3(point.X, ring.Y, point.Y)))]);

    public static Shape Cylinder(float radius, float height, int sides = 8) =>
        Lathe(sides, (radius, -height / 2), (radius, height / 2));

    /// <summary>Stands on the origin.</summary>
    public static Shape Cone(float radius, float height, int sides = 8) => Lathe(sides, (radius, 0), (0, height));

    public static Shape Sphere(float radius, int sides = 8, int bands = 5) => Lathe(
        sides,
        [.. Enumerable.Range(0, bands + 1).Select(band => Vectors.FromAngleXY(180f * band / bands - 90) * radius)
            .Select((point, band) => (band % bands == 0 ? 0 : point.X, point.Y))]);

    /// <summary>A faceted lump. The same seed gives the same rock.</summary>
    public static Shape Rock(float radius, int seed, int sides = 6, int bands = 3, float roughness = 0.25f)
    {
        var random = new RandomSource(seed);
        Dictionary<Vector3, Vector3> moved = [];
        return Sphere(radius, sides, bands).Warped(corner =>
            moved.TryGetValue(corner, out var known)
                ? known
                : moved[corner] = corner * random.Range(1 - roughness, 1 + roughness));
    }

    /// <summary>A disc that fades from opaque in the middle to nothing at its edge.</summary>
    public static Shape SoftDisc(float radius, int sides = 10) =>
        Ring(0, radius, sides).Painted(point => Color.White.Faded(point == Vector3.Zero ? 1 : 0));

    /// <summary>A flat band between two circles.</summary>
    public static Shape Ring(float innerRadius, float outerRadius, int sides = 24) => Walls(
        Array.ConvertAll(Outlines.Circle(sides, outerRadius), point => point.WithZ()),
        Array.ConvertAll(Outlines.Circle(sides, innerRadius), point => point.WithZ()));

    /// <summary>A solid through convex rings of equally many corners, counter-clockwise as seen from beyond the last.</summary>
    public static Shape Loft(params Vector3[][] rings) => Shape.Of(Face([.. rings[0].Reverse()]), Walls(rings), Face(rings[^1]));

    /// <summary>The sides of a <see cref="Loft"/>, without its caps.</summary>
    public static Shape Walls(params Vector3[][] rings) => Shape.Of(
        from pair in rings.Zip(rings.Skip(1))
        from i in Enumerable.Range(0, pair.First.Length)
        let next = (i + 1) % pair.First.Length
        select Face(pair.First[i], pair.First[next], pair.Second[next], pair.Second[i]));

    /// <summary>Zero for a triangle without area.</summary>
    public static Vector3 NormalOf(Vector3 a, Vector3 b, Vector3 c)
    {
        const float SmallestArea = 1e-9f;
        var across = Vector3.Cross(b - a, c - a);
        return across.Length() > SmallestArea ? Vector3.Normalize(across) : Vector3.Zero;
    }
}
