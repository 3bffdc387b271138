/*
 * Describes the miner's particle effects as shared styles, which Miner.Add turns into effects on
 * him. Each style combines emitters from ActorEffects, adjusted by with-expressions, and Flame and
 * Rising hold the settings that several of them share. Static fields are initialized from top to
 * bottom, so the meshes and OnTiles must stay above the styles that use them, or those would pick
 * up null or a zero offset.
 */
using static Underlode.Content.ActorEffects;

namespace Underlode.Content;

/// <summary>What shows around the miner when something happens to him.</summary>
internal static class MinerEffects
{
    /// <summary>
    /// One ring about every 1.8 seconds; as a ring lasts 1.2, it is gone before the next starts.
    /// </summary>
    private const float PingsPerSecond = 0.55f;

    /// <summary>
    /// Slightly farther from the camera than the miner's figure, which stands at -0.68.
    /// </summary>
    private static readonly Vector3 OnTiles = new(0, 0, -0.66f);

    /// <summary>
    /// Drawn on a grid from -3 to 3 and scaled by a sixth, so it is 1 wide and an emitter's size is
    /// its real width.
    /// </summary>
    public static readonly Mesh Plus = Shapes.Flat(Outlines.Of(
        -1, -3, 1, -3, 1, -1, 3, -1, 3, 1, 1, 1, 1, 3, -1, 3, -1, 1, -3, 1, -3, -1, -1, -1)).Scaled(1f / 6).Tinted().ToMesh();

    private static readonly Mesh Chevron =
        Shapes.Flat(Outlines.Of(0, 0.4f, -0.5f, 0, -0.5f, -0.35f, 0, 0.05f, 0.5f, -0.35f, 0.5f, 0)).Tinted().ToMesh();

    // Brightest at its edge and fading inward, like a wave front.
    private static readonly Mesh Wavefront = Shapes.Ring(0.45f, 0.5f, sides: 40)
        .Painted(point => Color.White.Faded(point.Length() > 0.475f ? 1 : 0)).Tinted().ToMesh();

    /// <summary>
    /// The class name is needed: a bare Hurt would mean this field.
    /// </summary>
    public static readonly ParticleStyle Hurt = ActorEffects.Hurt(Palette.Red);

    public static readonly ParticleStyle Knockout = ActorEffects.Knockout(MinerClips.DeathSeconds, Palette.Yellow);

    /// <summary>
    /// The pale core is smaller, shorter-lived and nearer the camera than the outer flame, so it
    /// shows in front of it. The puffs start 0.3 lower, where the flames thin out.
    /// </summary>
    public static readonly ParticleStyle Jet = new(
        1,
        Flame(Palette.Flame, size: 0.24f, seconds: 0.2f, depth: -0.08f),
        Flame(Color.Hex(0xFFF0A0), size: 0.15f, seconds: 0.13f, depth: -0.14f),
        Puffs(Palette.Cream.Faded(0.45f)) with
        {
            Rate = 14,
            Offset = new(0, -0.3f, 0),
            Size = (0.16f, 0.28f),
            Life = (0.35f, 0.55f),
            Speed = (0.8f, 1.5f),
            Heading = 270,
            Spread = 30,
            Drag = 3,
        });

    /// <summary>For a reach of 1: the effect is sized to the real one.</summary>
    public static readonly ParticleStyle Ping = new(1, Ripple(Color.White.Faded(0.5f), width: 2, seconds: 1.2f) with
    {
        Mesh = Wavefront,
        Burst = 0,
        Rate = PingsPerSecond,
        Offset = OnTiles,
        // Tilted to the camera, the top of so wide a ring would dip into the wall.
        FacesCamera = false,
    });

    public static readonly ParticleStyle PickUp = new(
        0.1f,
        Ripple(Palette.Cream, 1.3f, 0.3f),
        Sparkles(Palette.Cream) with { Burst = 7, Size = (0.2f, 0.36f), Life = (0.35f, 0.55f), Speed = (2, 3.5f), Drag = 5 });

    public static readonly ParticleStyle Heal = new(
        0.6f,
        Ripple(Palette.Gem, 1.8f, 0.5f),
        Rising(Sprites(Plus, Palette.Gem), size: 0.26f) with { Burst = 3, Rate = 12 },
        Rising(Sparkles(Color.White), size: 0.2f) with { Rate = 10 });

    /// <summary>
    /// Rising sets its own drift, so the faster one has to be applied to its result; set on the
    /// sprites beforehand, it would be overwritten.
    /// </summary>
    public static readonly ParticleStyle LevelUp = new(
        0.6f,
        Ripple(Palette.Yellow, 2.4f, 0.5f),
        Rising(Sprites(Chevron, Palette.Yellow), size: 0.32f) with { Rate = 12, Drift = new(0, 2, 0) },
        Stars(Palette.Cream) with { Burst = 10, Size = (0.16f, 0.28f), Life = (0.5f, 0.8f), Speed = (3, 5), Drag = 4 });

    public static readonly ParticleStyle Boost = new(
        1,
        Aura(Palette.Flame.Faded(0.7f), 1.9f) with { Offset = OnTiles, FacesCamera = false },
        Rising(Sprites(Chevron, Palette.Orange), size: 0.2f) with { Rate = 7 },
        Rising(Sparkles(Palette.Yellow), size: 0.22f) with { Rate = 12 });

    /// <summary>Floats up around him.</summary>
    public static Emitter Rising(Emitter sprites, float size) => sprites with
    {
        Follows = true,
        Offset = InFront - Vector3.UnitY * 0.15f,
        Scatter = new(0.42f, 0.25f, 0),
        Drift = new(0, 1.1f, 0),
        Size = (0.7f * size, size),
        Life = (0.55f, 0.8f),
    };

    /// <summary>
    /// For 0.2 seconds, particles live 0.14 to 0.2 and leave downward at 2 to 2.8, which carries
    /// them about 0.28 to 0.56 if nothing slows them. They swell to full size in the first quarter
    /// of their life, then shrink to a tenth.
    /// </summary>
    private static Emitter Flame(Color color, float size, float seconds, float depth) => Puffs(color) with
    {
        Rate = 70,
        Follows = true,
        Offset = new(0, 0, depth),
        Scatter = new(0.025f, 0.02f, 0),
        Size = (0.8f * size, size),
        Life = (0.7f * seconds, seconds),
        Speed = (2, 2.8f),
        Heading = 270,
        Spread = 7,
        SizeOverLife = new((0, 0.7f), (0.25f, 1), (1, 0.1f)),
    };
}
