namespace Underlode.Game;

/// <summary>A shape that lists the components on the colliders inside it, in the order of those colliders.</summary>
internal abstract class Overlap : Component, IDebugDrawn
{
    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    internal bool IsDraw;

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    internal Color DrawColor = Color.White;

    public abstract void DrawOverlap();

    /// <summary>Valid until the next physics query.</summary>
    public abstract ReadOnlySpan<Collider> GetColliders();

    /// <summary>Queries with a new radius, which a round shape keeps.</summary>
    public abstract List<T> GetTargets<T>(float radius) where T : class;

    public List<T> GetTargets<T>() where T : class
    {
        var colliders = GetColliders();
        var targets = new List<T>(colliders.Length);
        foreach (var collider in colliders)
        {
            if (collider.Object.Find<T>() is { } target && !targets.Contains(target))
                targets.Add(target);
        }

        return targets;
    }

    public T? GetTarget<T>() where T : class
    {
        foreach (var collider in GetColliders())
        {
            if (collider.Object.Find<T>() is { } target)
                return target;
        }

        return null;
    }

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    public T? GetNearestTarget<T>() where T : class
    {
        (T? Target, float Distance) nearest = (null, float.MaxValue);
        foreach (var collider in GetColliders())
        {
            float distance = Vector3.Distance(collider.Object.Position, Object.Position);
            if (distance < nearest.Distance && collider.Object.Find<T>() is { } target)
                nearest = (target, distance);
        }

        return nearest.Target;
    }

    public void OnDebugDraw() => DrawOverlap();
}
