/*
 * Works out where a ray enters a sphere or box, and how far apart a box, a segment and a collider
 * are. The queries of PhysicsWorld use it as the exact test on candidates that the collider grid
 * has returned. For rays, a collider with a positive radius counts as a sphere about its object's
 * position, and one without as its Core box. It keeps no state.
 */
namespace Underlode.Platform;

/// <summary>The geometry behind the physics queries.</summary>
internal static class Intersections
{
    /// <summary>How far along a ray it enters a collider; null when it misses or starts inside.</summary>
    public static float? RayEntry(Ray ray, Collider collider) =>
        collider.Radius > 0 ? RayEntry(ray, collider.Object.Position, collider.Radius) : RayEntry(ray, collider.Core);

    /// <summary>
    /// On each axis a gap makes one of the two differences positive; where the boxes overlap both
    /// are negative, and zero takes their place. Gaps of 3 and 4 on two axes give 5, and touching
    /// boxes give 0.
    /// </summary>
    public static float Distance(Bounds a, Bounds b) =>
        Vector3.Max(Vector3.Zero, Vector3.Max(a.Min - b.Max, b.Min - a.Max)).Length();

    /// <summary>The distance to a convex shape has one valley along a segment, so thirds close in on it.</summary>
    public static float Distance(Vector3 start, Vector3 end, Collider collider)
    {
        // A round keeps two thirds of the segment, so 32 leave about 2.3 millionths of its length.
        const int Rounds = 32;
        for (int round = 0; round < Rounds; round++)
        {
            var (first, second) = (Vector3.Lerp(start, end, 1f / 3), Vector3.Lerp(start, end, 2f / 3));
            if (collider.DistanceTo(first) < collider.DistanceTo(second))
                end = second;
            else
                start = first;
        }

        return collider.DistanceTo(start);
    }

    private static float? RayEntry(Ray ray, Vector3 center, float radius)
    {
        var toCenter = center - ray.Origin;
        float along = Vector3.Dot(toCenter, ray.Direction);
        float outside = toCenter.LengthSquared() - radius * radius;
        // This needs a direction of length 1. A sphere of radius 1 centred 5 ahead has along 5,
        // outside 24 and discriminant 1, so the ray enters at 4.
        float discriminant = along * along - outside;
        return outside <= 0 || along < 0 || discriminant < 0 ? null : along - MathF.Sqrt(discriminant);
    }

    private static float? RayEntry(Ray ray, Bounds box)
    {
        var (entry, exit) = (float.NegativeInfinity, float.PositiveInfinity);
        for (int axis = 0; axis < 3; axis++)
        {
            float toMin = box.Min[axis] - ray.Origin[axis], toMax = box.Max[axis] - ray.Origin[axis];
            float speed = ray.Direction[axis];
            if (speed == 0)
            {
                // A ray parallel to these two faces cannot be divided by its speed; it misses
                // unless it already lies between them.
                if (toMin > 0 || toMax < 0)
                    return null;
                continue;
            }

            entry = MathF.Max(entry, MathF.Min(toMin / speed, toMax / speed));
            exit = MathF.Min(exit, MathF.Max(toMin / speed, toMax / speed));
        }

        // A negative entry means that the ray starts inside the box or has it behind.
        return entry >= 0 && entry <= exit ? entry : null;
    }
}
