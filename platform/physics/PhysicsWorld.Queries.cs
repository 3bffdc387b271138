/*
 * Answers raycasts and overlap queries in two stages: the collider grid collects candidates for a
 * box around the shape, then an exact test sifts them. The overlap methods differ only in that box
 * and test, and share Overlap for the rest. Both kinds of query fill the one _found list, and an
 * overlap returns a view of it instead of a copy.
 */
using System.Runtime.InteropServices;

namespace Underlode.Platform;

// Queries. An overlap includes triggers, lists colliders in creation order, and is valid until the next query.
public sealed partial class PhysicsWorld
{
    private readonly List<Collider> _found = [];

    /// <summary>The nearest solid collider along a ray, passing through any that the ray starts inside.</summary>
    public RayHit? Raycast(Ray ray, float length, LayerMask layers)
    {
        Colliders.Search(Between(ray.Origin, ray.At(length)), layers, _found);

        RayHit? nearest = null;
        foreach (var collider in _found)
        {
            // The search covers the whole box around the ray's segment, so a candidate may lie
            // beside the ray or beyond its length.
            if (collider.IsTrigger || Intersections.RayEntry(ray, collider) is not { } distance || distance > length)
                continue;

            // At equal distances the lower Order wins, so the hit does not depend on the order of
            // the candidates.
            if (nearest is not { } best || (distance, collider.Order).CompareTo((best.Distance, best.Collider.Order)) < 0)
                nearest = new RayHit(collider, distance);
        }

        return nearest;
    }

    public ReadOnlySpan<Collider> OverlapSphere(Vector3 center, float radius, LayerMask layers) =>
        Overlap(Bounds.Around(center, new Vector3(radius)), layers, (center, radius),
            static (sphere, collider) => collider.DistanceTo(sphere.center) <= sphere.radius);

    public ReadOnlySpan<Collider> OverlapBox(Vector3 center, Vector3 halfSize, LayerMask layers)
    {
        var area = Bounds.Around(center, halfSize);
        // A collider reaches Radius beyond its Core, so a box 0.3 away from the Core touches it
        // when the radius is 0.5.
        return Overlap(area, layers, area,
            static (box, collider) => Intersections.Distance(box, collider.Core) <= collider.Radius);
    }

    public ReadOnlySpan<Collider> OverlapCapsule(Vector3 start, Vector3 end, float radius, LayerMask layers) =>
        Overlap(Between(start, end).Grown(radius), layers, (start, end, radius),
            static (capsule, collider) => Intersections.Distance(capsule.start, capsule.end, collider) <= capsule.radius);

    private ReadOnlySpan<Collider> Overlap<TShape>(
        Bounds area, LayerMask layers, TShape shape, Func<TShape, Collider, bool> touches)
    {
        Colliders.Search(area, layers, _found);

        // The span looks straight into the list's storage, so nothing may add to or remove from
        // _found while it is in use.
        var found = CollectionsMarshal.AsSpan(_found);
        int kept = 0;
        foreach (var collider in found)
        {
            // Those that touch move to the front. Writing never overtakes reading: of A, B and C
            // with B missing, the span becomes A, C, C and kept is 2.
            if (touches(shape, collider))
                found[kept++] = collider;
        }

        found[..kept].Sort(static (a, b) => a.Order.CompareTo(b.Order));
        return found[..kept];
    }

    private static Bounds Between(Vector3 a, Vector3 b) => new(Vector3.Min(a, b), Vector3.Max(a, b));
}
