/*
 * Holds what the tiles of one theme share, so that thousands of them need no materials or meshes
 * of their own. Materials and debris are made at once; the mesh sets and the lifting veil are
 * built when first asked for and then kept. FogAt picks one of the prepared shades by position.
 */
namespace Underlode.Content;

/// <summary>The materials, meshes and effects that a theme gives to its ground.</summary>
internal sealed class GroundLook(Theme theme)
{
    private const int FogShades = 12;

    private static readonly Mesh Veil = Shapes.Flat(Blocks.Square).Tinted().ToMesh();

    private readonly Material[] _fogShades =
        [.. Enumerable.Range(0, FogShades)
            .Select(i => new Material { Color = theme.Fog.Shaded(float.Lerp(0.82f, 1.16f, (float)i / FogShades)) })];

    /// <summary>
    /// One material serves earth and stone alike: tinted shapes take its Color, accented ones its
    /// Accent.
    /// </summary>
    public Material Soil { get; } = new() { Color = theme.Earth, Accent = theme.Stone };
    public Material DarkSoil { get; } =
        new() { Color = theme.Earth * new Color(0.92f, 0.88f, 0.88f), Accent = theme.Stone.Shaded(0.92f) };
    public Material Bedrock { get; } = new() { Color = theme.Bedrock.Shaded(1.25f) };
    public Material OuterRock { get; } = new() { Color = theme.Bedrock, Accent = theme.Seams };
    public Material Fog { get; } = new() { Color = theme.Fog };

    public GroundMeshes Granite => field ??= GroundMeshes.Granite(theme);
    public GroundMeshes Turf => field ??= GroundMeshes.Turf(theme);
    public Mesh[] Paving => field ??= Variants.Of(random => FrameLook.Paving(theme, random));
    public Mesh[] Grottoes => field ??= Variants.Of(theme.Grotto);

    public Debris EarthDebris { get; } = new(theme.Earth);
    public Debris StoneDebris { get; } = new(theme.Stone);
    public Debris GraniteDebris { get; } = new(theme.Granite);

    /// <summary>A veil in the fog's place, which melts away.</summary>
    public ParticleStyle FogLifting => field ??= new(0, new Emitter
    {
        Mesh = Veil,
        Material = Fog with { Blend = Blend.Transparent },
        Burst = 1,
        Life = (0.3f, 0.3f),
        Size = (0.96f, 0.96f),
        Offset = new Vector3(0, 0, Blocks.Front - 0.12f),
        SizeOverLife = new((0, 1), (1, 0.8f)),
        AlphaOverLife = new((0, 1), (1, 0)),
    });

    /// <summary>The fog lies in slow banks, lighter and darker. They go by the place alone, never by what lies there.</summary>
    public Material FogAt(Vector3 place)
    {
        // Two sines, so the sum stays within -2 and 2. The inner sine bends the banks, which would
        // otherwise run straight.
        float bank = MathF.Sin(place.X * 0.55f + 1.7f * MathF.Sin(place.Y * 0.5f)) + MathF.Sin(place.Y * 0.8f - place.X * 0.23f);
        // Maps -2..2 onto the indices 0..11, so the lookup stays in range. At the origin bank is
        // 0, which gives 5.5, rounded to the even 6: a shade of 0.99.
        return _fogShades[(int)MathF.Round((bank + 2) / 4 * (FogShades - 1))];
    }
}
