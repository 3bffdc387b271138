namespace Underlode.Content;

/// <summary>A landscape: its colours, and what grows in it. Each model stands on the origin.</summary>
internal abstract class Theme
{
    public abstract int Id { get; }
    public abstract string Name { get; }

    public abstract Color Earth { get; }
    public abstract Color Stone { get; }
    public abstract Color Granite { get; }
    public abstract Color Flecks { get; }
    public virtual float FleckGlow => 0.2f;
    public abstract Color Bedrock { get; }

    /// <summary>What fills some of the joints of the rock around the field. It shines by itself.</summary>
    public abstract Color Seams { get; }

    public abstract Color Fog { get; }
    public abstract Color BackWall { get; }
    public abstract Color GrottoGlow { get; }

    /// <summary>The grass, sand, snow or ash on top of everything.</summary>
    public abstract Color Growth { get; }

    public abstract Color Cliff { get; }
    public abstract Color Hills { get; }
    public abstract Color Zenith { get; }
    public abstract Color Horizon { get; }
    public virtual Color Haze => Color.Lerp(Horizon, Zenith, 0.25f);
    public virtual Color Clouds => Color.White;
    public virtual Color Sun => Color.Hex(0xFFF6C8);

    /// <summary>What drifts through the air above the ground.</summary>
    public abstract Emitter Weather { get; }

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

    /// <summary>Two to three units tall.</summary>
    public abstract Shape Tree(RandomSource random);

    /// <summary>Knee-high.</summary>
    public abstract Shape Shrub(RandomSource random);

    /// <summary>A handful of triangles, as every other turf tile has one.</summary>
    public abstract Shape Tuft(RandomSource random);

    /// <summary>A mountain on the horizon, about 1 high and 2 wide.</summary>
    public abstract Shape Peak(RandomSource random);

    /// <summary>What shines on the floor of a cell around the origin, behind the walking line.</summary>
    public Shape Grotto(RandomSource random) => Shape.Of(
        from spot in new[] { (X: -0.27f, Size: 0.65f), (X: 0.02f, Size: 1), (X: 0.29f, Size: 0.55f) }
        select CaveGrowth(random).Scaled(spot.Size * random.Range(0.8f, 1.1f)).Turned(0, 0, -spot.X * 45 + random.Range(-8f, 8f))
            .At(spot.X * 0.85f, -0.52f, random.Range(0.15f, 0.3f)));

    /// <summary>One mushroom or crystal, about 0.55 tall.</summary>
    protected virtual Shape CaveGrowth(RandomSource random) => Flora.Crystal(GrottoGlow, random);
}
