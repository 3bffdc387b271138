namespace Underlode.Game;

internal static class TransformExtensions
{
    /// <summary>
    /// Faces a point, staying level.
    /// No shipped scene uses this; it is kept on purpose.
    /// </summary>
    public static void LookAtXZ(this SceneObject transform, Vector3 point) =>
        transform.Rotation = Rotations.Look(transform.DirectionTo(point).RemoveY());

    /// <summary>
    /// Turns toward a point by at most <paramref name="speed"/> degrees, staying level.
    /// No shipped scene uses this; it is kept on purpose.
    /// </summary>
    public static void LookAtXZ(this SceneObject transform, Vector3 point, float speed) =>
        transform.Rotation = Rotations.Towards(transform.Rotation, Rotations.Look(transform.DirectionTo(point).RemoveY()), speed);

    /// <summary>
    /// Turns toward a point by at most <paramref name="speed"/> degrees.
    /// No shipped scene uses this; it is kept on purpose.
    /// </summary>
    public static void LookAtSmooth(this SceneObject transform, Vector3 point, float speed) =>
        transform.Rotation = Rotations.Towards(transform.Rotation, Rotations.Look(transform.DirectionTo(point)), speed);

    public static Vector3 DirectionTo(this SceneObject transform, Vector3 point) => (point - transform.Position).Normalized();
}
