namespace Underlode.Content;

/// <summary>Every state of one kind of ground that can be dug.</summary>
internal sealed class GroundMeshes(Func<RandomSource, Shape> block, Func<Shape, Shape> paint, float peak)
{
    public static GroundMeshes Earth => field ??= new(Blocks.Earth, shape => shape.Tinted(), peak: 0);
    public static GroundMeshes Stone => field ??= new(Blocks.Stone, shape => shape.Accented(), peak: 0.04f);

    public Mesh[] Whole { get; } = Variants.Of(block);
    public Mesh[] Damaged { get; } = [.. Rubble.Of(seed: 4, peak).Select(stage => paint(stage).ToMesh())];

    /// <summary>Whole, around a treasure that has been found.</summary>
    public Mesh Socket { get; } = paint(Rubble.Socket()).ToMesh();

    /// <summary>Painted for its theme, because the material that all ground is given has only two colours.</summary>
    public static GroundMeshes Granite(Theme theme) =>
        new(random => Blocks.Granite(theme, random), shape => shape.Dyed(theme.Granite), peak: 0.02f);

    /// <summary>Earth under the theme's growth, which stays on it until it breaks.</summary>
    public static GroundMeshes Turf(Theme theme) => new(
        random => Blocks.Clod(random).Tinted() + Sod.Cap(theme, random) + Sod.Tufts(theme, random),
        shape => shape.Tinted() + Sod.Cap(theme, new RandomSource(1)),
        peak: 0);
}
