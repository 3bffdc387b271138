namespace Underlode.Content;

/// <summary>
/// The blocks that a field is built of. Earth takes a material's colour and rock its accent, so all themes share them.
/// A few hundred are in view at once, so a whole one has at most 40 triangles.
/// </summary>
internal static class Blocks
{
    public const float Front = -0.5f, Back = 0.5f;
    private const float Decal = Front - 0.004f;

    public static readonly Vector2[] Square = Outlines.Of(-0.5f, -0.5f, 0.5f, -0.5f, 0.5f, 0.5f, -0.5f, 0.5f);

    public static Mesh[] Bedrock => field ??= Variants.Of(BedrockBlock);
    public static Mesh[] Fog => field ??= Variants.Of(FogBlock);

    /// <summary>Soft and rounded, with pebbles or a stratum.</summary>
    public static Shape Earth(RandomSource random) =>
        Clod(random).Tinted(random.Range(0.92f, 1f)) + (random.Value() < 0.45f ? Stratum(random) : Pebbles(random));

    public static Shape Clod(RandomSource random) => Pillow(random, bevel: 0.08f, corner: 0.15f, depth: 0.11f);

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

    /// <summary>Dense and eight-sided, and speckled all over.</summary>
    public static Shape Granite(Theme theme, RandomSource random)
    {
        const int Count = 7;
        const float GoldenAngle = 137.5f;
        float turn = random.Range(0f, 360f);
        var flecks = Enumerable.Range(0, Count).Select(i =>
        {
            var fleck = Shapes.Flat(Outlines.Circle(4, random.Range(0.04f, 0.075f))).Scaled(1.5f, 0.9f, 1)
                .Turned(0, 0, random.Range(20f, 50f))
                .At(Vectors.FromAngleXY(turn + i * GoldenAngle) * 0.31f * MathF.Sqrt((i + 0.4f) / Count) + Vector3.UnitZ * Decal);
            return i % 3 == 1 ? fleck.Painted(theme.Granite.Shaded(0.7f)) : fleck.Painted(theme.Flecks).Glowing(theme.FleckGlow);
        });
        return Pillow(random, bevel: 0.11f, corner: 0.2f, depth: 0.15f).Dyed(theme.Granite.Shaded(random.Range(0.92f, 1f)))
            + Shape.Of(flecks);
    }

    /// <summary>One to three, in a loose heap.</summary>
    private static Shape Pebbles(RandomSource random)
    {
        var away = Vectors.FromAngleXY(random.Range(0f, 360f));
        var (spot, beside) = (away * random.Range(0.12f, 0.22f) + Vector3.UnitZ * Front, new Vector3(away.Y, -away.X, 0));
        var large = Slabs.Pebble(random.Range(0.1f, 0.14f), random, sides: 6).At(spot);
        return Shape.Of(
            random.Value() < 0.35f ? large.Accented(0.9f) : large.Tinted(0.86f),
            Slabs.Pebble(0.065f, random, sides: 4).At(spot + beside * 0.19f - away * 0.06f).Tinted(0.84f),
            Slabs.Pebble(0.05f, random, sides: 4).At(spot - away * 0.4f - beside * 0.12f).Tinted(0.84f));
    }

    private static Shape Stratum(RandomSource random)
    {
        float y = random.Range(-0.16f, 0.16f), side = random.Range(0, 2) * 2 - 1;
        return (Lens(0.3f).At(side * 0.08f, y) + Lens(0.16f).At(-side * 0.14f, y - MathF.CopySign(0.24f, y)))
            .At(0, 0, Decal).Tinted(0.84f);

        Shape Lens(float reach) => Shapes.Flat(Array.ConvertAll(
            Outlines.Of(-1, 0, -0.5f, -1, 0.4f, -0.7f, 1, 0, 0.5f, 1, -0.4f, 0.7f),
            point => point * new Vector2(reach, 0.03f + reach * 0.06f) + Jitter(random, 0.015f)));
    }

    /// <summary>
    /// A square plate, barred crosswise in iron and riveted at its corners, so that nobody takes it for rock to dig: every
    /// ground that breaks is a rounded or hewn clod, and none is square, barred or made of metal.
    /// </summary>
    private static Shape BedrockBlock(RandomSource random)
    {
        const float Bar = 0.075f, Rivet = 0.07f, RivetHeight = 0.045f;
        var plate = Slabs.Of(Square, Front, Back, bevel: 0.09f)
            .Painted(point => Color.White.Shaded(point.Z <= Front + 0.001f ? 0.78f : 1)).Tinted(random.Range(0.9f, 1f));
        var bars = Shape.Of(((float[])[45, -45]).Select(degrees =>
                Shapes.Flat(Outlines.Of(-0.5f, -Bar, 0.5f, -Bar, 0.5f, Bar, -0.5f, Bar)).Turned(0, 0, degrees)))
            .At(0, 0, Front - 0.006f).Painted(Palette.Iron);
        var rivets = Shape.Of(Square.Select(corner => Slabs.Stud(Outlines.Circle(4, Rivet), RivetHeight)
                .At((corner * 0.68f + Jitter(random, 0.015f)).WithZ(Front - 0.008f))))
            .Painted(Palette.Steel).Glowing(0.25f);
        return plate + bars + rivets;
    }

    // Shallower and paler in its joints than ground is: the fog is most of the picture, and must not draw the eye.
    private static Shape FogBlock(RandomSource random) => Pillow(random, bevel: 0.06f, corner: 0.17f, depth: 0.045f, peak: 0.05f)
        .Painted(point => Color.White.Shaded(point.Z > Front ? 0.88f : 1))
        .Turned(0, 0, 90 * random.Range(0, 4))
        .Tinted(random.Range(0.97f, 1f));

    /// <summary>Its rim is square, so that neighbours close up; only its face has the corners cut off.</summary>
    private static Shape Pillow(RandomSource random, float bevel, float corner, float depth, float peak = 0)
    {
        var inner = Array.ConvertAll(Outlines.Inset(Square, bevel), point => point + Jitter(random, bevel * 0.3f));
        Vector2[] face =
        [
            .. inner.SelectMany((point, i) => new[] { inner[(i + 3) % 4], inner[(i + 1) % 4] }
                .Select(neighbour => Vector2.Lerp(point, neighbour, corner * random.Range(0.5f, 1.4f)))),
        ];
        return Slabs.Between([.. Square.SelectMany(point => new[] { point, point })], face, Front, Back, depth, peak);
    }

    private static Vector2 Jitter(RandomSource random, float most) => new(random.Range(-most, most), random.Range(-most, most));
}
