namespace Underlode.Game;

internal static class Vector3Extensions
{
    private const int MostTries = 1000;

    /// <summary>
    /// Degrees counter-clockwise from +x, 0 up to 360.
    /// No shipped scene uses this; it is kept on purpose.
    /// </summary>
    public static float GetAngleFloat(this Vector3 direction) => direction.AngleXY();

    /// <summary>
    /// A random point of the level square that reaches <paramref name="radius"/> to each side.
    /// No shipped scene uses this; it is kept on purpose.
    /// </summary>
    public static Vector3 GetRandomOffset(this Vector3 point, float radius)
    {
        var random = Runtime.Current.Random;
        return point + new Vector3(random.Range(-1f, 1f), 0, random.Range(-1f, 1f)) * radius;
    }

    /// <exception cref="InvalidOperationException">No try found a point that is clear of all the others.</exception>
    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    public static Vector3 GetPointOutsideOtherRadiuses(
        this Vector3 point, IReadOnlyList<Vector3> otherVectors, float findRadius, float objectRadius)
    {
        for (int tries = 0; tries < MostTries; tries++)
        {
            var candidate = point.GetRandomOffset(findRadius);
            if (otherVectors.All(other => Vector3.Distance(other, candidate) > objectRadius))
                return candidate;
        }

        throw new InvalidOperationException($"No free point was found in {MostTries} tries.");
    }

    public static Vector3 RemoveY(this Vector3 vector) => vector with { Y = 0 };
}
