namespace Underlode.Game;

/// <summary>
/// A capsule between two objects. It has no debug drawing.
/// No shipped scene uses this; it is kept on purpose.
/// </summary>
internal sealed class CapsuleOverlap : Overlap
{
    internal required SceneObject _startPoint, _endPoint;
    internal required float _radius;
    internal required LayerMask _layerMask;

    public override ReadOnlySpan<Collider> GetColliders() =>
        Runtime.Physics.OverlapCapsule(_startPoint.Position, _endPoint.Position, _radius, _layerMask);

    public override List<T> GetTargets<T>(float radius)
    {
        _radius = radius;
        return GetTargets<T>();
    }

    public override void DrawOverlap()
    {
        if (IsDraw)
            DrawWireCapsule(_startPoint.Position, _endPoint.Position, _radius, DrawColor);
    }

    public static void DrawWireCapsule(Vector3 p1, Vector3 p2, float radius, Color color)
    {
    }
}
