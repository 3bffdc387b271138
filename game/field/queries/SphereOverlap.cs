/*
 * Asks the physics for the colliders around the object's current position, which the inherited
 * searches then filter by component.
 */
namespace Underlode.Game;

/// <summary>A sphere around its object.</summary>
internal sealed class SphereOverlap : Overlap
{
    internal required float _radius;
    internal required LayerMask _layerMask;

    public override ReadOnlySpan<Collider> GetColliders() => Runtime.Physics.OverlapSphere(Object.Position, _radius, _layerMask);

    public override List<T> GetTargets<T>(float radius)
    {
        // The radius stays for later queries that give none, and for the debug drawing.
        _radius = radius;
        return GetTargets<T>();
    }

    public override void DrawOverlap()
    {
        if (IsDraw)
            Runtime.Graphics.Debug.WireSphere(Object.Position, _radius, DrawColor);
    }
}
