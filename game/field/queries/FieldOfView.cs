namespace Underlode.Game;

/// <summary>A fan of rays in the x-y plane, with which actors find ground, walls and things to hit.</summary>
internal sealed class FieldOfView : Component
{
    /// <summary>The width of the fan, in degrees.</summary>
    internal required float _fov;

    /// <summary>The gaps between the rays; there is one ray more.</summary>
    internal int _rayCount = 5;

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    internal bool _isDraw;

    /// <summary>What the first ray that hits has hit, sweeping clockwise. It need not be the nearest thing.</summary>
    public SceneObject? GetTarget(Vector3 direction, float viewDistance, LayerMask layerMask)
    {
        float middle = GetAngleFromVectorFloat(direction);
        for (int i = 0; i <= _rayCount; i++)
        {
            var way = GetVectorFromAngle(_rayCount == 0 ? middle : middle - _fov / _rayCount * i + _fov / 2);
            if (Runtime.Physics.Raycast(new Ray(Object.Position, way), viewDistance, layerMask) is { } hit)
            {
                DrawRay(way, hit.Distance, Color.Green);
                return hit.Collider.Object;
            }

            DrawRay(way, viewDistance, Color.Red);
        }

        return null;
    }

    public static float GetAngleFromVectorFloat(Vector3 dir) => dir.AngleXY();

    public static Vector3 GetVectorFromAngle(float angle) => Vectors.FromAngleXY(angle);

    public void DrawRay(Vector3 direction, float length, Color color)
    {
        if (_isDraw)
            Runtime.Graphics.Debug.Ray(new Ray(Object.Position, direction), length, color);
    }
}
