namespace Underlode.Content;

/// <summary>Closed lines in a plane, to fill or to give depth.</summary>
internal static class Outlines
{
    /// <summary>From pairs of numbers: x, y, x, y and so on.</summary>
    public static Vector2[] Of(params float[] coordinates) =>
        [.. coordinates.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    /// <summary>A regular polygon with a level side at the bottom.</summary>
    public static Vector2[] Circle(int sides, float radius) =>
        [.. Enumerable.Range(0, sides).Select(i => Vectors.FromAngleXY((i + 0.5f) * 360 / sides - 90).XY() * radius)];

    /// <summary>A star with one point straight up.</summary>
    public static Vector2[] Star(int points, float innerRadius, float outerRadius) =>
    [
        .. Enumerable.Range(0, 2 * points)
            .Select(i => Vectors.FromAngleXY(90 + i * 180f / points).XY() * (i % 2 == 0 ? outerRadius : innerRadius)),
    ];

    public static Vector2[] CounterClockwise(Vector2[] outline) =>
        outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Length])).Sum() > 0
            ? outline
            : [.. outline.Reverse()];

    /// <summary>Moves every side of a counter-clockwise outline inward.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance) =>
    [
        .. outline.Select((point, i) =>
        {
            var before = Inward(outline[(i + outline.Length - 1) % outline.Length], point);
            var after = Inward(point, outline[(i + 1) % outline.Length]);

            // The floor keeps the mitre of a sharp corner from shooting through the far side.
            return point + (before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), 0.2f);
        }),
    ];

    /// <summary>Cuts an outline into counter-clockwise triangles, by clipping one ear after another.</summary>
    public static IEnumerable<Vector2[]> Triangulate(Vector2[] outline)
    {
        List<Vector2> left = [.. CounterClockwise(outline)];
        while (left.Count >= 3)
        {
            int tip = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            yield return Corner(tip);
            left.RemoveAt(tip);
        }

        Vector2[] Corner(int i) => [left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]];

        bool IsEar(Vector2[] corner) => Side(corner[0], corner[1], corner[2]) > 0 && !left.Except(corner).Any(point =>
            Side(corner[0], corner[1], point) >= 0
            && Side(corner[1], corner[2], point) >= 0
            && Side(corner[2], corner[0], point) >= 0);
    }

    private static float Side(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from);

    private static Vector2 Inward(Vector2 from, Vector2 to) => Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X));
}
