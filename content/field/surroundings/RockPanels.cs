using System.Collections.Concurrent;

namespace Underlode.Content;

/// <summary>Squares of rock that join up on every side, with their lower left corner at the origin.</summary>
internal static class RockPanels
{
    public const float Size = 8;

    /// <summary>From the foremost boulder to the bottom of the joints.</summary>
    public const float Relief = 0.3f;

    private const int Across = 5, Up = 6;

    private static readonly ConcurrentDictionary<Edges, Mesh> Made = [];
    private static readonly Vector2[] Seeds = Scatter();

    /// <summary>The sides on which a panel ends in a straight line, instead of interlocking with the next.</summary>
    [Flags]
    internal enum Edges
    {
        None = 0,
        Left = 1,
        Right = 2,
        Top = 4,
    }

    /// <summary>What is seen at the back of every tunnel: rough, with a stone here and there.</summary>
    public static Mesh BackWall => field ??= RoughWall();

    /// <summary>Boulders, packed tight.</summary>
    public static Mesh Rock(Edges edges) => Made.GetOrAdd(edges, Boulders);

    private static Mesh Boulders(Edges edges)
    {
        const float Overhang = 3;
        float left = edges.HasFlag(Edges.Left) ? 0 : -Overhang;
        float right = Size + (edges.HasFlag(Edges.Right) ? 0 : Overhang), top = Size + (edges.HasFlag(Edges.Top) ? 0 : Overhang);
        var bounds = Outlines.Of(left, -Overhang, right, -Overhang, right, top, left, top);
        Vector2[] rivals =
        [
            .. from x in new[] { -Size, 0, Size }
               from y in new[] { -Size, 0, Size }
               from seed in Seeds
               let rival = seed + new Vector2(x, y)
               where rival.X > left && rival.X < right && rival.Y > -Overhang && rival.Y < top
               select rival,
        ];

        var random = new RandomSource(5);
        return Shape.Of(Seeds.Select(seed =>
        {
            var cell = Slabs.CellOf(seed, rivals, bounds);
            float front = Blocks.Front + random.Range(0, 0.1f);
            bool isOnEdge = cell.Any(corner => corner.X < left + 0.01f || corner.X > right - 0.01f || corner.Y > top - 0.01f);
            return Slabs.Of(cell, front, isOnEdge ? Blocks.Back + 0.3f : front + Relief, bevel: 0.13f, peak: 0.06f)
                .Tinted(random.Range(0.82f, 1f))
                .Map(vertex => vertex.Position.Z > front && !isOnEdge && IsInSeam(vertex.Position) ? Seam(vertex) : vertex);
        })).ToMesh();

        static Vertex Seam(Vertex vertex) => vertex with { Color = Color.White, Tint = 0, Accent = 1, Glow = 1 };
    }

    /// <summary>The patches in which moss, frost or lava fills the joints. They repeat with the panels.</summary>
    private static bool IsInSeam(Vector3 point)
    {
        var turn = point * MathF.Tau / Size;
        return MathF.Sin(turn.X + turn.Y) + 0.6f * MathF.Sin(2 * turn.Y - turn.X) > 0.75f;
    }

    private static Vector2[] Scatter()
    {
        var random = new RandomSource(11);
        return
        [
            .. from row in Enumerable.Range(0, Up)
               from column in Enumerable.Range(0, Across)
               select new Vector2(
                   (column + 0.3f + row % 2 * 0.4f + random.Range(-0.22f, 0.22f)) * Size / Across,
                   (row + random.Range(0.25f, 0.75f)) * Size / Up),
        ];
    }

    private static Mesh RoughWall()
    {
        const int Steps = 9, Stones = 32;
        const float Step = Size / Steps, Deepest = Blocks.Back + 0.26f;
        var random = new RandomSource(3);
        var bumps = new Vector3[Steps, Steps];
        for (int x = 0; x < Steps; x++)
        {
            // The top row stays straight and forward: it meets the ground behind the field.
            for (int y = 1; y < Steps; y++)
                bumps[x, y] = new Vector3(random.Range(-0.25f, 0.25f), random.Range(-0.25f, 0.25f),
                    random.Range(0, Deepest - Blocks.Back));
        }

        var facets =
            from x in Enumerable.Range(0, Steps)
            from y in Enumerable.Range(0, Steps)
            select Shapes.Face(Corner(x, y), Corner(x + 1, y), Corner(x + 1, y + 1), Corner(x, y + 1))
                .Tinted(random.Range(0.76f, 0.84f));
        var stones = Enumerable.Range(0, Stones).Select(_ => Slabs.Pebble(random.Range(0.07f, 0.19f), random)
            .At(random.Range(0, Size), random.Range(0.3f, Size - 0.3f), Blocks.Back).Tinted());
        return Shape.Of([.. facets, .. stones]).ToMesh();

        Vector3 Corner(int x, int y) => new Vector3(x * Step, y * Step, Blocks.Back) + bumps[x % Steps, y % Steps];
    }
}
