namespace Underlode.Content;

/// <summary>Rock that is only ever seen from the level's camera, and so has no back.</summary>
internal static class Slabs
{
    /// <summary>The shade of a slab's sides. It stands in for the shadow in the joints between slabs.</summary>
    private const float JointShade = 0.76f;

    /// <summary>A convex counter-clockwise outline, from <paramref name="back"/> out to a bevelled face.</summary>
    /// <remarks>With a peak, the middle of the face stands out that far, which breaks the face into facets.</remarks>
    public static Shape Of(Vector2[] outline, float front, float back, float bevel, float peak = 0) =>
        Between(outline, Shrunk(outline, bevel * MathF.Sqrt(2)), front, back, bevel, peak);

    /// <summary>The same with a face of its own outline, which has a corner for each of the rim's.</summary>
    public static Shape Between(Vector2[] rim, Vector2[] face, float front, float back, float bevel, float peak = 0)
    {
        var sides = Shapes.Walls(At(rim, back), At(rim, front + bevel), At(face, front))
            .Painted(point => Color.White.Shaded(point.Z > front ? JointShade : 1));
        return sides + (peak == 0 ? Shapes.Face(At(face, front)) : Stud(face, peak).At(0, 0, front));
    }

    /// <summary>A low pyramid on the x-y plane, with its tip toward the camera and a little toward the light.</summary>
    public static Shape Stud(Vector2[] outline, float height)
    {
        var tip = Vector2.Lerp(Middle(outline), outline.MaxBy(point => point.Y - point.X), 0.3f).WithZ(-height);
        return Shapes.Walls(At(outline, 0), Array.ConvertAll(outline, _ => tip));
    }

    /// <summary>A stone that is half sunk into a wall at z = 0.</summary>
    public static Shape Pebble(float radius, RandomSource random, int sides = 5) =>
        Stud(Array.ConvertAll(Outlines.Circle(sides, radius), point => point * random.Range(0.85f, 1.15f)), radius * 0.5f)
            .Scaled(1.2f, 0.85f, 1).Turned(0, 0, random.Range(-25f, 25f));

    /// <summary>The part of a convex outline that is nearer to one seed than to any other. Such cells fill the outline.</summary>
    public static Vector2[] CellOf(Vector2 seed, IEnumerable<Vector2> seeds, Vector2[] outline) => seeds
        .Where(other => other != seed)
        .Aggregate(outline, (cell, other) => Cut(cell, (seed + other) / 2, other - seed));

    public static Vector2 Middle(Vector2[] outline) => outline.Aggregate(Vector2.Add) / outline.Length;

    /// <summary>Moves every corner toward the middle. Unlike an inset, it cannot turn a short side inside out.</summary>
    public static Vector2[] Shrunk(Vector2[] outline, float distance)
    {
        var middle = Middle(outline);
        return Array.ConvertAll(outline, point => point + Vector2.Normalize(middle - point) * distance);
    }

    /// <summary>Drops what lies beyond a line through a point, on the side of <paramref name="outward"/>.</summary>
    public static Vector2[] Cut(Vector2[] outline, Vector2 point, Vector2 outward)
    {
        List<Vector2> kept = [];
        for (int i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            var (fromBeyond, toBeyond) = (Vector2.Dot(from - point, outward), Vector2.Dot(to - point, outward));
            if (fromBeyond <= 0)
                kept.Add(from);
            if (fromBeyond * toBeyond < 0)
                kept.Add(Vector2.Lerp(from, to, fromBeyond / (fromBeyond - toBeyond)));
        }

        return [.. kept];
    }

    private static Vector3[] At(Vector2[] outline, float z) => Array.ConvertAll(outline, point => point.WithZ(z));
}
