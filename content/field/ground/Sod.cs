namespace Underlode.Content;

/// <summary>The layer of grass, sand, snow or ash on top of the world.</summary>
internal static class Sod
{
    public const float Surface = 0.5f;
    private const float Top = Surface + 0.005f, Lip = Blocks.Front - 0.07f;

    /// <summary>Covers a block around the origin, and hangs over its face in a ragged fringe.</summary>
    public static Shape Cap(Theme theme, RandomSource random, float width = 1, float depth = 1)
    {
        const float TeethPerUnit = 3;
        float x = width / 2, back = Blocks.Front + depth, hem = Surface - 0.17f, brow = Surface - 0.06f;
        int teeth = (int)MathF.Round(width * TeethPerUnit);
        var fringe = Enumerable.Range(0, teeth).Select(i =>
        {
            float left = width * i / teeth - x, right = left + width / teeth;
            Vector3 tip = new(float.Lerp(left, right, random.Range(0.3f, 0.7f)), hem - random.Range(0.05f, 0.15f), Lip);
            return Shapes.Face(new(left, hem, Lip), tip, new(right, hem, Lip));
        });

        // The ends are lit like the front, or every block that is set back would put a dark notch in the line of the ground.
        var ends = Shapes.Face(Section(-x)).Paired().Map(vertex => vertex with { Normal = -Vector3.UnitZ });
        var body = Shapes.Walls(Section(x), Section(-x)) + ends;
        return (body.Without(normal => normal.Z > 0.5f) + Shape.Of(fringe))
            .Painted(point => theme.Growth.Shaded(point.Y > hem ? 1 : 0.88f));

        Vector3[] Section(float at) =>
            [new(at, hem, back), new(at, hem, Lip), new(at, brow, Lip), new(at, Top, Lip + 0.08f), new(at, Top, back)];
    }

    /// <summary>Now and then something small that grows behind the walking line.</summary>
    public static Shape Tufts(Theme theme, RandomSource random) => random.Value() < 0.6f
        ? theme.Tuft(random).At(random.Range(-0.3f, 0.3f), Surface, 0.4f)
        : Shape.Of();
}
