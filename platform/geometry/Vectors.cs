namespace Underlode.Platform;

/// <summary>What scene work needs of vectors beyond <see cref="System.Numerics"/>.</summary>
public static class Vectors
{
    private const float ShortestLength = 1e-5f;
    private const float SameWithinSquared = 1e-10f;

    /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        float length = vector.Length();
        return length > ShortestLength ? vector / length : Vector3.Zero;
    }

    public static bool IsZero(this Vector3 vector) => vector.LengthSquared() < SameWithinSquared;

    public static bool IsZero(this Vector2 vector) => vector.LengthSquared() < SameWithinSquared;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);

    /// <summary>Degrees counter-clockwise from +x in the x-y plane, 0 up to 360. The zero vector gives 0.</summary>
    public static float AngleXY(this Vector3 vector)
    {
        var unit = vector.Normalized();
        float degrees = MathF.Atan2(unit.Y, unit.X) * Rotations.DegreesPerRadian;
        return degrees < 0 ? degrees + 360 : degrees;
    }

    /// <summary>The unit vector in the x-y plane at an angle in degrees.</summary>
    public static Vector3 FromAngleXY(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Rotations.RadiansPerDegree);
        return new Vector3(cos, sin, 0);
    }
}
