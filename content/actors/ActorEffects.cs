namespace Underlode.Content;

/// <summary>The effects of a fight, and the emitters that other effects of actors start from.</summary>
internal static class ActorEffects
{
    /// <summary>Clear of the figure and of the faces of the tiles.</summary>
    public static readonly Vector3 InFront = new(0, 0.1f, -1.1f);

    public static readonly Curve Swell = new((0, 0.3f), (0.25f, 1), (1, 0));
    public static readonly Curve FadeOut = new((0.3f, 1), (1, 0));

    private static readonly Mesh Star = Shapes.Flat(Outlines.Star(5, 0.24f, 0.5f)).Tinted().ToMesh();

    public static Emitter Sprites(Mesh mesh, Color color) => new()
    {
        Mesh = mesh,
        Material = Materials.Haze with { Color = color },
        FacesCamera = true,
        Offset = InFront,
        SizeOverLife = Swell,
    };

    public static Emitter Stars(Color color) => Sprites(Star, color) with { Spin = 360 };

    public static Emitter Sparkles(Color color) => Sprites(ParticleShapes.Sparkle, color);

    public static Emitter Puffs(Color color) => Sprites(ParticleShapes.Puff, color);

    /// <summary>One ring that widens and fades.</summary>
    public static Emitter Ripple(Color color, float width, float seconds) => Sprites(ParticleShapes.Ring, color) with
    {
        Burst = 1,
        Follows = true,
        Size = (width, width),
        Life = (seconds, seconds),
        SizeOverLife = new((0, 0.15f), (0.25f, 0.55f), (0.6f, 0.87f), (1, 1)),
        AlphaOverLife = FadeOut,
    };

    /// <summary>A steady glow, made of discs that each fade in as the one before fades out.</summary>
    public static Emitter Aura(Color color, float width) => Sprites(ParticleShapes.Glow, color) with
    {
        Material = Materials.Light with { Color = color },
        Rate = 4,
        Life = (0.5f, 0.5f),
        Follows = true,
        Size = (width, width),
        SizeOverLife = new((0, 1)),
        AlphaOverLife = new((0, 0), (0.5f, 1), (1, 0)),
    };

    public static ParticleStyle Hurt(Color color) => new(
        0.3f,
        Sparkles(Color.White) with { Burst = 1, Size = (0.8f, 0.8f), Life = (0.14f, 0.14f), Spin = 90 },
        Stars(color) with { Burst = 5, Size = (0.16f, 0.26f), Life = (0.3f, 0.45f), Speed = (3, 5), Drag = 6, Gravity = 3 });

    /// <summary>The actor is switched off when it ends, so it lasts as long as his death clip.</summary>
    public static ParticleStyle Knockout(float seconds, Color color, float size = 1) => new(
        seconds,
        Ripple(Color.White, 2 * size, 0.35f),
        Puffs(Palette.Cream.Faded(0.9f)) with
        {
            Burst = 9,
            Size = (0.22f * size, 0.38f * size),
            Life = (0.35f, 0.55f),
            Speed = (3.5f * size, 4.5f * size),
            Drag = 6,
        },
        Stars(color) with { Burst = 7, Size = (0.2f, 0.3f), Life = (0.6f, 0.9f), Speed = (3, 4), Spread = 60, Gravity = 9 });
}
