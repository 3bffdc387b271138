namespace Torvane.Mathematics;

public partial struct Float3X3
{
    /// <summary>The upper-left block of a larger matrix.</summary>
    public Float3X3(Float4X4 f4X4) : this(f4X4.c0.xyz, f4X4.c1.xyz, f4X4.c2.xyz) { }

    /// <summary>The rotation of a quaternion, which must have unit length.</summary>
    public Float3X3(Quaternion q)
    {
        var (x, y, z, w) = (q.value.x, q.value.y, q.value.z, q.value.w);
        var (x2, y2, z2) = (x + x, y + y, z + z);

        // The minus signs cannot cancel: a negative product rounds differently from a positive one.
        c0 = new(y2 * -y - z2 * z + One, y2 * x - z2 * -w + Zero, y2 * -w - z2 * -x + Zero);
        c1 = new(z2 * -w - x2 * -y + Zero, z2 * -z - x2 * x + One, z2 * y - x2 * -w + Zero);
        c2 = new(x2 * z - y2 * -w + Zero, x2 * -w - y2 * -z + Zero, x2 * -x - y2 * y + One);
    }

    /// <summary>The upper-left block of a larger matrix.</summary>
    public static explicit operator Float3X3(Float4X4 f4X4) => new(f4X4);

    /// <summary>The rotation about a unit axis by an angle in radians.</summary>
    /// <remarks>
    /// Its columns are seldom of unit length: for angles within a turn either way, the coarse sine leaves them up to 0.0018
    /// off, so the matrix scales a little.
    /// </remarks>
    public static Float3X3 AxisAngle(Float3 axis, SoftFloat angle) => AxisAngle(axis, Math.Sin(angle), Math.Cos(angle));

    /// <summary>The rotation about the x axis by an angle in radians.</summary>
    /// <remarks>
    /// Its columns are seldom of unit length: for angles within a turn either way, the coarse sine leaves them up to 0.0018
    /// off, so the matrix scales a little.
    /// </remarks>
    public static Float3X3 RotateX(SoftFloat angle)
    {
        Math.SinCos(angle, out var s, out var c);
        return new(
            One, Zero, Zero,
            Zero, c, -s,
            Zero, s, c);
    }

    /// <summary>The rotation about the y axis by an angle in radians.</summary>
    /// <remarks>
    /// Its columns are seldom of unit length: for angles within a turn either way, the coarse sine leaves them up to 0.0018
    /// off, so the matrix scales a little.
    /// </remarks>
    public static Float3X3 RotateY(SoftFloat angle)
    {
        Math.SinCos(angle, out var s, out var c);
        return new(
            c, Zero, s,
            Zero, One, Zero,
            -s, Zero, c);
    }

    /// <summary>The rotation about the z axis by an angle in radians.</summary>
    /// <remarks>
    /// Its columns are seldom of unit length: for angles within a turn either way, the coarse sine leaves them up to 0.0018
    /// off, so the matrix scales a little.
    /// </remarks>
    public static Float3X3 RotateZ(SoftFloat angle)
    {
        Math.SinCos(angle, out var s, out var c);
        return new(
            c, -s, Zero,
            s, c, Zero,
            Zero, Zero, One);
    }

    /// <summary>The same scale on every axis.</summary>
    public static Float3X3 Scale(SoftFloat s) => Scale(s, s, s);

    /// <summary>A scale for each axis.</summary>
    public static Float3X3 Scale(SoftFloat x, SoftFloat y, SoftFloat z) => new(
        x, Zero, Zero,
        Zero, y, Zero,
        Zero, Zero, z);

    /// <summary>A scale for each axis.</summary>
    public static Float3X3 Scale(Float3 v) => Scale(v.x, v.y, v.z);

    /// <summary>The rotation that turns +z to a unit direction, with +y toward up. Parallel arguments give NaNs.</summary>
    public static Float3X3 LookRotation(Float3 forward, Float3 up)
    {
        var right = Math.Normalize(Math.Cross(up, forward));
        return new(right, Math.Cross(forward, right), forward);
    }

    /// <summary>The look rotation for directions of any length, or the identity if they do not define one.</summary>
    public static Float3X3 LookRotationSafe(Float3 forward, Float3 up) =>
        TryNormalize(ref forward) && TryNormalize(ref up) && Math.Cross(up, forward) is var right && TryNormalize(ref right)
            ? new(right, Math.Cross(forward, right), forward)
            : identity;

    internal static Float3X3 AxisAngle(Float3 axis, SoftFloat sine, SoftFloat cosine)
    {
        var t = axis - axis * cosine;
        var s = axis * sine;
        return new(
            axis.x * t + new Float3(cosine, s.z, -s.y),
            axis.y * t + new Float3(-s.z, cosine, s.x),
            axis.z * t + new Float3(s.y, -s.x, cosine));
    }

    private static bool TryNormalize(ref Float3 v)
    {
        const uint Shortest = 0x0554AD2E, Longest = 0x799A130C; // 1e-35 and 1e35

        var lengthSqr = Math.LengthSqr(v);
        v *= Math.Rsqrt(lengthSqr);
        return lengthSqr > FromRaw(Shortest) && lengthSqr < FromRaw(Longest);
    }
}
