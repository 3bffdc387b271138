namespace Underlode.Content;

/// <summary>The meshes of a theme's landscape, each made when it is first shown.</summary>
internal sealed class Scenery(Theme theme)
{
    public const float HillWidth = 24;

    /// <summary>Nearest first. Each is further away, higher and hazier than the one before.</summary>
    public static readonly (float Z, float Height, float Haze)[] Ranges = [(11, 2, 0.08f), (19, 4.2f, 0.27f), (30, 7, 0.48f)];

    private const float PeakHaze = 0.45f;

    public Mesh[] Trees => field ??= Variants.Of(random => Facade(theme.Tree(random)), 3);
    public Mesh[] Shrubs => field ??= Variants.Of(random => Facade(theme.Shrub(random)), 3);
    public Mesh[] Peaks => field ??= Variants.Of(random => Hazed(theme.Peak(random), PeakHaze), 4);
    public Mesh[] Clouds => field ??= Variants.Of(Cloud, 4);
    public Mesh[] Ledges => field ??= Variants.Of(random => Sod.Cap(theme, random, Cliffs.StackWidth, Cliffs.Depth), 3);

    /// <summary>The edge of the ground behind the field, which shows where the surface has been dug away.</summary>
    public Mesh Brink => field ??= Sod.Cap(theme, new RandomSource(0), RockPanels.Size, depth: 0.1f).ToMesh();

    /// <summary>For each range, a stretch that joins up with itself.</summary>
    public Mesh[] Hills => field ??=
        [.. Ranges.Select((range, i) => Hazed(Ridge(range.Height, i, trees: i == 1 ? 4 : 0), range.Haze).ToMesh())];

    public Mesh Sky => field ??= Shape.Of(
        Band(-60, 4, theme.Horizon, theme.Horizon),
        Band(4, 22, theme.Horizon, Color.Lerp(theme.Horizon, theme.Zenith, 0.62f)),
        Band(22, 50, Color.Lerp(theme.Horizon, theme.Zenith, 0.62f), theme.Zenith),
        Band(50, 160, theme.Zenith, theme.Zenith)).ToMesh();

    public Mesh Sun => field ??= Shape.Of(
        Shapes.SoftDisc(3, sides: 16).Dyed(theme.Sun.Faded(0.7f)),
        Shapes.Flat(Outlines.Circle(24, 1)).Painted(theme.Sun)).ToMesh();

    public ParticleStyle Weather => field ??= new(1, theme.Weather with { Burst = (int)theme.Weather.Rate * 2 });

    private static Shape Band(float bottom, float top, Color low, Color high)
    {
        const float Reach = 320;
        return Shapes.Flat(Outlines.Of(-Reach, bottom, Reach, bottom, Reach, top, -Reach, top))
            .Painted(point => point.Y < top ? low : high);
    }

    /// <summary>Drops the faces that look away from the camera wherever it goes.</summary>
    private static Shape Facade(Shape shape) => shape.Without(normal => normal.Z > 0.75f);

    /// <summary>Air between here and there takes away both colour and shading.</summary>
    private Shape Hazed(Shape shape, float haze) => Facade(shape).Map(vertex => vertex.Glow > 0
        ? vertex
        : vertex with { Color = Color.Lerp(vertex.Color, theme.Haze, haze), Glow = 0.15f + haze * 0.7f });

    private Shape Ridge(float height, int seed, int trees)
    {
        const int Steps = 12;
        var crest = Enumerable.Range(0, Steps + 1).Select(step =>
        {
            float turn = MathF.Tau * step / Steps;
            float swell = 0.68f + 0.2f * MathF.Sin(turn + seed * 2.1f) + 0.14f * MathF.Sin(2 * turn + seed * 4.3f);
            return new Vector3(HillWidth * step / Steps, height * swell, 0);
        }).ToArray();
        var shoulder = crest
            .Select((point, step) => new Vector3(point.X + 0.9f, point.Y * (step % 2 == 0 ? 0.62f : 0.76f), -1.6f)).ToArray();
        var foot = Array.ConvertAll(crest, point => new Vector3(point.X, -0.3f, -3.6f));
        var random = new RandomSource(seed);
        var wood = Enumerable.Range(0, trees)
            .Select(i => theme.Tree(random).Scaled(random.Range(0.5f, 0.7f))
                .At(shoulder[i * i % Steps + i % 2] - Vector3.UnitY * 0.1f));

        // Paler toward the crest, which sets each range off from the foot of the next.
        return Shape.Of(wood) + (Slope(shoulder, crest) + Slope(foot, shoulder))
            .Painted(point => Color.Lerp(theme.Hills, theme.Growth, Math.Clamp(point.Y / height * 1.2f, 0, 1)));

        static Shape Slope(Vector3[] low, Vector3[] high) =>
            Shape.Of(Enumerable.Range(0, Steps).Select(i => Shapes.Face(low[i], low[i + 1], high[i + 1], high[i])));
    }

    private Shape Cloud(RandomSource random)
    {
        var shadow = Color.Lerp(theme.Clouds, theme.Zenith, 0.22f);
        var puffs = new[] { -1.5f, -0.55f, 0.55f, 1.5f }.Select(x =>
        {
            float radius = random.Range(0.9f, 1.35f) - MathF.Abs(x) * 0.3f;
            var outline = Slabs.Cut(Outlines.Circle(14, radius), new Vector2(0, -radius * 0.4f), -Vector2.UnitY);
            return Shapes.Flat(outline).At(x, radius * 0.4f);
        });
        return Shape.Of(puffs).Painted(point => Color.Lerp(shadow, theme.Clouds, MathF.Min(point.Y * 1.4f, 1)));
    }
}
