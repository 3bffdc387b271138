namespace Underlode.Game;

/// <summary>
/// An axis-aligned box at a fixed place in the world.
/// No shipped scene uses this; it is kept on purpose.
/// </summary>
internal sealed class CubeOverlap : Overlap
{
    internal required Vector3 _center;

    /// <summary>Half extents.</summary>
    internal required Vector3 _size;

    internal required LayerMask _layerMask;

    public override ReadOnlySpan<Collider> GetColliders() => Runtime.Physics.OverlapBox(_center, _size, _layerMask);

    public override List<T> GetTargets<T>(float radius) => GetTargets<T>();

    public List<T> GetTargets<T>(Vector3 center, Vector3 size) where T : class
    {
        (_center, _size) = (center, size);
        return GetTargets<T>();
    }

    /// <summary>Marks the object with a box of half the size; it does not show the place that is queried.</summary>
    public override void DrawOverlap()
    {
        if (IsDraw)
            Runtime.Graphics.Debug.WireBox(Object.Position, _size, DrawColor);
    }
}
