namespace Underlode.Platform;

/// <summary>Rotations in degrees, for objects that face their own +z.</summary>
public static class Rotations
{
    public const float DegreesPerRadian = 57.29578f;
    public const float RadiansPerDegree = 0.017453292f;

    private const float Aligned = 0.999999f;

    /// <summary>Turns about z, then x, then y. Positive x looks down, positive y toward +x.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * RadiansPerDegree, x * RadiansPerDegree, z * RadiansPerDegree);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The angles that <see cref="Euler(Vector3)"/> takes, each from 0 up to 360.</summary>
    public static Vector3 EulerAngles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));

        // Looking straight up or down, yaw and roll turn about the same axis; yaw takes all of it.
        var radians = MathF.Abs(m.M32) > Aligned
            ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0)
            : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return new Vector3(Positive(radians.X), Positive(radians.Y), Positive(radians.Z));

        static float Positive(float angle) => (angle * DegreesPerRadian + 360) % 360;
    }

    /// <summary>The shortest rotation that turns one direction onto another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var (a, b) = (from.Normalized(), to.Normalized());
        float cosine = Vector3.Dot(a, b);
        if (cosine > -Aligned)
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1 + cosine));

        var across = Vector3.Cross(a, MathF.Abs(a.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ);
        return new Quaternion(across.Normalized(), 0);
    }

    /// <summary>Faces a direction, staying upright. The zero vector gives no rotation.</summary>
    public static Quaternion Look(Vector3 direction)
    {
        var unit = direction.Normalized();
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(unit.X, unit.Z), -MathF.Asin(Math.Clamp(unit.Y, -1, 1)), 0);
    }

    /// <summary>Spherical interpolation, with the share kept from 0 to 1.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float share) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Math.Clamp(share, 0, 1)));

    public static float Angle(Quaternion a, Quaternion b)
    {
        float cosine = MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1);
        return cosine > Aligned ? 0 : 2 * MathF.Acos(cosine) * DegreesPerRadian;
    }

    /// <summary>Turns toward a goal by at most so many degrees; a negative number turns away.</summary>
    public static Quaternion Towards(Quaternion from, Quaternion to, float degrees)
    {
        float angle = Angle(from, to);
        return angle == 0 ? to : Quaternion.Normalize(Quaternion.Slerp(from, to, MathF.Min(1, degrees / angle)));
    }
}
