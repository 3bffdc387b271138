namespace Underlode.Platform;

/// <summary>
/// An axis-aligned box with a rounding radius, so a sphere too. It follows its object's position and ignores rotation and scale.
/// </summary>
public sealed class Collider : Component
{
    private static long s_created;

    private Collider(Vector3 halfSize, float radius) => (HalfSize, Radius) = (halfSize, radius);

    public Vector3 HalfSize { get; }
    public float Radius { get; }

    /// <summary>A trigger stops nothing; it reports bodies to the <see cref="ITriggerListener"/>s on its object.</summary>
    public bool IsTrigger { get; private init; }

    /// <summary>The box before rounding; of a sphere, its centre.</summary>
    internal Bounds Core => Bounds.Around(Object.Position, HalfSize);

    /// <summary>Its place in creation order, which is the order of query results.</summary>
    internal long Order { get; } = s_created++;

    internal Rigidbody? Body { get; private set; }
    internal ColliderGrid.Entry GridEntry;

    public static Collider Box(Vector3 size, bool isTrigger = false) => new(size / 2, 0) { IsTrigger = isTrigger };

    public static Collider Sphere(float radius, bool isTrigger = false) => new(Vector3.Zero, radius) { IsTrigger = isTrigger };

    /// <summary>How far a point is from the surface; zero or less inside.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(Core.Nearest(point), point) - Radius;

    protected override void OnWake() => Body = Object.Find<Rigidbody>();

    protected override void OnEnable() => Runtime.Physics.Colliders.Update(this);

    protected override void OnDisable() => Runtime.Physics.Colliders.Remove(this);

    internal override void OnMoved()
    {
        if (IsRunning)
            Runtime.Physics.Colliders.Update(this);
    }
}
