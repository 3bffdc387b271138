namespace Underlode.Content;

/// <summary>A block as it comes apart: cracked, split, and about to fall.</summary>
internal static class Rubble
{
    private static readonly (int Pieces, float Gap, float Tumble)[] Stages = [(3, 0.012f, 2), (5, 0.035f, 6), (7, 0.06f, 14)];

    /// <summary>One white shape for each damage stage, the least damaged first.</summary>
    public static IEnumerable<Shape> Of(int seed, float peak) => Stages.Select(stage =>
    {
        var random = new RandomSource(seed);
        var seeds = Scatter(stage.Pieces, random);
        var pieces = seeds.Select(point =>
        {
            var cell = Slabs.CellOf(point, seeds, Blocks.Square);
            var middle = Slabs.Middle(cell).WithZ(Blocks.Front);
            float tumble = stage.Tumble;
            return Slabs.Of(Slabs.Shrunk(cell, stage.Gap), Blocks.Front, back: -0.15f, bevel: 0.045f, peak).At(-middle)
                .Turned(random.Range(-tumble, tumble), random.Range(-tumble, tumble), random.Range(-tumble, tumble) / 2)
                .At(middle + Vector3.UnitZ * random.Range(0.2f, 1f) * stage.Gap * 1.5f);
        });
        return Shape.Of(pieces) + Core(1 - stage.Gap * 2);
    });

    /// <summary>The block with a hollow in its face, in which a treasure sits.</summary>
    public static Shape Socket()
    {
        var rim = Blocks.Square.SelectMany(corner => new[] { corner, corner }).ToArray();
        var lip = Outlines.Of(-0.44f, -0.3f, -0.28f, -0.44f, 0.32f, -0.44f, 0.44f, -0.27f,
            0.44f, 0.31f, 0.27f, 0.44f, -0.31f, 0.44f, -0.44f, 0.26f);
        var outside = Slabs.Between(rim, lip, Blocks.Front, Blocks.Back, bevel: 0.06f).Without(normal => normal.Z < -0.999f);
        Vector3[] floor = [.. lip.Select(point => (point * 0.7f).WithZ(Blocks.Front + 0.14f))];
        var hollow = Shapes.Walls([.. lip.Select(point => point.WithZ(Blocks.Front))], floor) + Shapes.Face(floor);
        return outside + hollow.Painted(point => Color.White.Shaded(point.Z > Blocks.Front ? 0.55f : 1));
    }

    /// <summary>What shows dark in the cracks, and gives the pieces a body behind them.</summary>
    private static Shape Core(float size) => Shapes.Box(size, size, 0.8f).At(0, 0, 0.1f).Without(normal => normal.Z > 0.5f)
        .Map(vertex => vertex with { Color = Color.White.Shaded(vertex.Normal.Z < -0.5f ? 0.25f : 0.66f) });

    private static Vector2[] Scatter(int count, RandomSource random)
    {
        const int MostInARing = 6;
        int inRing = Math.Min(count, MostInARing);
        var ring = Enumerable.Range(0, inRing)
            .Select(i => Vectors.FromAngleXY((i + random.Range(0.1f, 0.5f)) * 360 / inRing).XY() * random.Range(0.26f, 0.42f));
        return count > inRing ? [.. ring, Vector2.Zero] : [.. ring];
    }
}
