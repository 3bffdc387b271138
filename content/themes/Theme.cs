namespace Underlode.Content;

/// <summary>
/// A landscape: its colours, and what grows in it. Each theme fills in one of these, and each model stands on the origin.
/// </summary>
internal sealed class Theme
{
    private readonly Color? _haze;
    private readonly Func<RandomSource, Shape>? _caveGrowth;

    public required string Name { get; init; }

    /// <summary>Its place in <see cref="Themes.All"/>.</summary>
    public int Id => Array.IndexOf(Themes.All, this) is >= 0 and var id
        ? id
        : throw new InvalidOperationException($"The theme {Name} is not in the list of themes.");

    /// <summary>Multiplies the ground's health. Earth takes two hits until the pick catches up.</summary>
    public required float Hardness { get; init; }

    /// <summary>How it looks on the world map. Made when the map first asks, as its models take a while.</summary>
    public required Lazy<Land> Land { get; init; }

    public required Color Earth { get; init; }
    public required Color Stone { get; init; }
    public required Color Granite { get; init; }
    public required Color Flecks { get; init; }
    public float FleckGlow { get; init; } = 0.2f;
    public required Color Bedrock { get; init; }

    /// <summary>What fills some of the joints of the rock around the field. It shines by itself.</summary>
    public required Color Seams { get; init; }

    public required Color Fog { get; init; }
    public required Color BackWall { get; init; }
    public required Color GrottoGlow { get; init; }

    /// <summary>The grass, sand, snow or ash on top of everything.</summary>
    public required Color Growth { get; init; }

    public required Color Cliff { get; init; }
    public required Color Hills { get; init; }
    public required Color Zenith { get; init; }
    public required Color Horizon { get; init; }

    /// <summary>A quarter of the way from the horizon to the zenith, unless it is given.</summary>
    public Color Haze { get => _haze ?? Color.Lerp(Horizon, Zenith, 0.25f); init => _haze = value; }

    public Color Clouds { get; init; } = Color.White;
    public Color Sun { get; init; } = Color.Hex(0xFFF6C8);

    /// <summary>What drifts through the air above the ground.</summary>
    public required Emitter Weather { get; init; }

    /// <summary>Two to three units tall.</summary>
    public required Func<RandomSource, Shape> Tree { get; init; }

    /// <summary>Knee-high.</summary>
    public required Func<RandomSource, Shape> Shrub { get; init; }

    /// <summary>A handful of triangles, as every other turf tile has one.</summary>
    public required Func<RandomSource, Shape> Tuft { get; init; }

    /// <summary>A mountain on the horizon, about 1 high and 2 wide.</summary>
    public required Func<RandomSource, Shape> Peak { get; init; }

    /// <summary>One mushroom or crystal, about 0.55 tall. A crystal that glows like the grotto, unless it is given.</summary>
    public Func<RandomSource, Shape> CaveGrowth
    {
        get => _caveGrowth ?? (random => Flora.Crystal(GrottoGlow, random));
        init => _caveGrowth = value;
    }

    public GroundLook Ground => field ??= new GroundLook(this);
    public Scenery Scenery => field ??= new Scenery(this);

    public LevelParticleColors Colors => field ??= new LevelParticleColors
    {
        _id = Id,
        _particleColorGround = Color.Lerp(Earth, Color.White, 0.5f),
        _materialGround = Ground.Soil,
        _materialAlternativeGround = Ground.DarkSoil,
        _background = new Template<SceneObject>(() => Backdrop.Build(this)),
    };

    /// <summary>What shines on the floor of a cell around the origin, behind the walking line.</summary>
    public Shape Grotto(RandomSource random) => Shape.Of(
        from spot in new[] { (X: -0.27f, Size: 0.65f), (X: 0.02f, Size: 1), (X: 0.29f, Size: 0.55f) }
        select CaveGrowth(random).Scaled(spot.Size * random.Range(0.8f, 1.1f)).Turned(0, 0, -spot.X * 45 + random.Range(-8f, 8f))
            .At(spot.X * 0.85f, -0.52f, random.Range(0.15f, 0.3f)));
}
