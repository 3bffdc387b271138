namespace Underlode.Content;

/// <summary>
/// The blocks that a field is built of. Earth takes a material's colour and rock its accent, so all themes share them.
/// A few hundred are in view at once, so a whole one has at most 40 triangles.
/// </summary>
internal static class Blocks
{
    public const float Front = -0.5f, Back = 0.5f;
    private const int Variants = 6;

    public static readonly Vector2[] Square = Outlines.Of(-0.5f, -0.5f, 0.5f, -0.5f, 0.5f, 0.5f, -0.5f, 0.5f);

    public static Mesh[] Bedrock => field ??= Vary(BedrockBlock);
    public static Mesh[] Fog => field ??= Vary(FogBlock);

    public static Mesh[] Vary(Func<RandomSource, Shape> block, int count = Variants) =>
        [.. Enumerable.Range(1, count).Select(seed => block(new RandomSource(seed * 7919)).ToMesh())];

    /// <summary>Soft and rounded, with a pebble or two.</summary>
    public static Shape Earth(RandomSource random) => Clod(random).Tinted(random.Range(0.93f, 1f)) + Pebbles(random);

    public static Shape Clod(RandomSource random) => Pillow(random, bevel: 0.07f, corner: 0.13f);

    public static Shape Pebbles(RandomSource random)
    {
        var away = Vectors.FromAngleXY(random.Range(0f, 360f));
        var face = Vector3.UnitZ * Front;
        return Slabs.Pebble(random.Range(0.07f, 0.11f), random).At(face + away * random.Range(0.14f, 0.25f)).Tinted(0.8f)
            + Slabs.Pebble(0.055f, random).At(face - away * random.Range(0.1f, 0.26f)).Accented(0.95f);
    }

    /// <summary>Hewn, with a face of sharp facets.</summary>
    public static Shape Stone(RandomSource random)
    {
        var face = Array.ConvertAll(Square, corner => corner * 0.76f + Jitter(random, 0.06f));
        Vector3 left = new(-random.Range(0.05f, 0.2f), random.Range(-0.2f, 0.2f), Front - 0.06f);
        Vector3 right = new(random.Range(0.05f, 0.2f), random.Range(-0.2f, 0.2f), Front - 0.06f);
        var corners = Array.ConvertAll(face, corner => corner.WithZ(Front + 0.03f));
        var rim = Slabs.Between(Square, face, Front + 0.03f, Back, bevel: 0.14f).Without(normal => normal.Z < -0.999f);
        var facets = Shape.Of(
            Shapes.Face(corners[0], corners[1], left), Shapes.Face(corners[1], right, left),
            Shapes.Face(corners[1], corners[2], right), Shapes.Face(corners[2], corners[3], right),
            Shapes.Face(corners[3], left, right), Shapes.Face(corners[3], corners[0], left));
        return (rim + facets).Turned(0, 0, 90 * random.Range(0, 2)).Accented(random.Range(0.92f, 1f));
    }

    /// <summary>Square-cut and dense, with pale veins across it.</summary>
    public static Shape Granite(Theme theme, RandomSource random)
    {
        const float Bevel = 0.1f;
        var face = Slabs.Shrunk(Square, Bevel * MathF.Sqrt(2));
        var across = Vectors.FromAngleXY(random.Range(115f, 135f)).XY();
        float shift = random.Range(-0.08f, 0.08f);
        return Slabs.Of(Square, Front, Back, Bevel).Dyed(theme.Granite.Shaded(random.Range(0.92f, 1f)))
            + Vein(shift + 0.14f, 0.09f) + Vein(shift - 0.06f, 0.035f) + Vein(shift - 0.27f, 0.06f);

        Shape Vein(float at, float width) =>
            Shapes.Flat(Slabs.Cut(Slabs.Cut(face, across * (at + width), across), across * at, -across))
                .At(0, 0, Front - 0.004f).Painted(theme.Veins).Glowing(theme.VeinGlow);
    }

    /// <summary>Spiked, so that nobody takes it for something to dig.</summary>
    private static Shape BedrockBlock(RandomSource random)
    {
        const float Foot = Front + 0.1f;
        var middle = Jitter(random, 0.12f);
        var edges = Square.Select((corner, i) => Vector2.Lerp(corner, Square[(i + 1) % 4], random.Range(0.36f, 0.64f))).ToArray();
        var spikes = Square.Select((corner, i) => Slabs.Stud([corner, edges[i], middle, edges[(i + 3) % 4]], random.Range(0.17f, 0.26f)));
        var sides = Shapes.Walls([.. Square.Select(corner => corner.WithZ(Back))], [.. Square.Select(corner => corner.WithZ(Foot))]);
        return (Shape.Of(spikes).At(0, 0, Foot) + sides).Painted(point => Color.White.Shaded(point.Z < Front ? 1 : 0.72f)).Tinted();
    }

    // Paler in its joints than ground is: the fog is most of the picture, and must not draw the eye.
    private static Shape FogBlock(RandomSource random) => Pillow(random, bevel: 0.045f, corner: 0.1f)
        .Painted(point => Color.White.Shaded(point.Z > Front ? 0.84f : 1))
        .Tinted(random.Range(0.92f, 1f));

    /// <summary>Its rim is square, so that neighbours close up; only its face has the corners cut off.</summary>
    private static Shape Pillow(RandomSource random, float bevel, float corner)
    {
        var inner = Outlines.Inset(Square, bevel);
        Vector2[] face =
        [
            .. inner.SelectMany((point, i) => new[] { inner[(i + 3) % 4], inner[(i + 1) % 4] }
                .Select(neighbour => Vector2.Lerp(point, neighbour, corner * random.Range(0.5f, 1.4f)))),
        ];
        return Slabs.Between([.. Square.SelectMany(point => new[] { point, point })], face, Front, Back, bevel);
    }

    private static Vector2 Jitter(RandomSource random, float most) => new(random.Range(-most, most), random.Range(-most, most));
}
