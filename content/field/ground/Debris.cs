/*
 * Builds two particle styles for one colour of ground, a small one for a hit and a larger one for
 * the break. Each pairs its own chips with a copy of the shared Dust that changes only burst and
 * size, so an edit to Dust reaches both.
 */
namespace Underlode.Content;

/// <summary>What flies when a tile is hit and when it breaks: chips of its own colour, and dust of the theme's.</summary>
internal sealed class Debris(Color color)
{
    private static readonly Emitter Dust = new()
    {
        Mesh = ParticleShapes.Puff,
        Material = Materials.Haze,
        Life = (0.3f, 0.5f),
        Speed = (0.6f, 1.6f),
        Drift = new Vector3(0, 0.4f, 0),
        Drag = 4,
        Offset = new Vector3(0, 0, -0.65f),
        Scatter = new Vector3(0.3f, 0.3f, 0.03f),
        FacesCamera = true,
        SizeOverLife = new((0, 0.5f), (0.3f, 1), (1, 0.6f)),
        AlphaOverLife = new((0, 0.6f), (1, 0)),
    };

    public ParticleStyle Hit { get; } = new(0.1f, Chips(color, 5, 0.17f), Dust with { Burst = 3, Size = (0.2f, 0.34f) });
    public ParticleStyle Break { get; } = new(0.1f, Chips(color, 9, 0.3f), Dust with { Burst = 5, Size = (0.34f, 0.58f) });

    /// <summary>
    /// Sizes run from 45% of the largest up to it, so 0.17 gives about 0.077 to 0.17. The colour is
    /// in the material, and the start colour is refused so that it cannot tint the chips.
    /// </summary>
    private static Emitter Chips(Color color, int count, float largest) => new()
    {
        Mesh = ParticleShapes.Chip,
        Material = new Material { Color = color },
        TakesStartColor = false,
        Burst = count,
        Life = (0.4f, 0.7f),
        Size = (largest * 0.45f, largest),
        Speed = (1.5f, 3.8f),
        Spread = 75,
        Drift = new Vector3(0, 0, -1.2f),
        Offset = new Vector3(0, 0, -0.5f),
        Scatter = new Vector3(0.32f, 0.32f, 0.05f),
        Gravity = 14,
        Spin = 500,
    };
}
