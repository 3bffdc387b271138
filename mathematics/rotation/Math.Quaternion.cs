namespace Torvane.Mathematics;

public static partial class Math
{
    /// <summary>The quaternion with the given components.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Quaternion Quaternion(SoftFloat x, SoftFloat y, SoftFloat z, SoftFloat w) => new(x, y, z, w);

    /// <summary>The quaternion with the given components.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Quaternion Quaternion(Float4 value) => new(value);

    /// <summary>The unit quaternion of a rotation matrix.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Quaternion Quaternion(Float3X3 m) => new(m);

    /// <summary>The unit quaternion of the rotation in the upper-left 3x3 block.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Quaternion Quaternion(Float4X4 m) => new(m);

    /// <summary>A 32-bit hash of the components.</summary>
    /// <remarks>-0 and +0 hash differently although they are equal. Callers and peers may rely on these bits.</remarks>
    [MethodImpl(AggressiveInlining)]
    public static uint Hash(Quaternion q) => Hash(q.value);

    /// <summary>A 32-bit hash of each component.</summary>
    /// <remarks>-0 and +0 hash differently although they are equal. Callers and peers may rely on these bits.</remarks>
    [MethodImpl(AggressiveInlining)]
    public static UInt4 HashWide(Quaternion q) => HashWide(q.value);

    /// <summary>The quaternion with its vector part negated. For unit length that is the inverse.</summary>
    /// <remarks>It multiplies by -1, which unlike a flip of the sign bit leaves a NaN as it is.</remarks>
    [MethodImpl(AggressiveInlining)]
    public static Quaternion Conjugate(Quaternion q) => q.value * new Float4(MinusOne, MinusOne, MinusOne, One);

    /// <summary>The inverse. A zero quaternion gives NaNs.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Quaternion Inverse(Quaternion q) => Conjugate(Rcp(LengthSqr(q)) * q.value);

    /// <summary>The dot product.</summary>
    [MethodImpl(AggressiveInlining)]
    public static SoftFloat Dot(Quaternion a, Quaternion b) => Dot(a.value, b.value);

    /// <summary>The length.</summary>
    [MethodImpl(AggressiveInlining)]
    public static SoftFloat Length(Quaternion q) => Length(q.value);

    /// <summary>The squared length.</summary>
    [MethodImpl(AggressiveInlining)]
    public static SoftFloat LengthSqr(Quaternion q) => LengthSqr(q.value);

    /// <summary>The quaternion scaled to unit length. A zero quaternion gives NaNs.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Quaternion Normalize(Quaternion q) => Normalize(q.value);

    /// <summary>The quaternion scaled to unit length, or the identity if it is too short or holds a NaN.</summary>
    /// <remarks>
    /// Nothing else falls back: an infinite component gives a NaN, and a quaternion from a length of about 2^64, whose
    /// squared length overflows, gives zeros.
    /// </remarks>
    [MethodImpl(AggressiveInlining)]
    public static Quaternion NormalizeSafe(Quaternion q) => NormalizeSafe(q, Mathematics.Quaternion.Identity);

    /// <summary>The quaternion scaled to unit length, or the default if it is too short or holds a NaN.</summary>
    /// <remarks>
    /// Nothing else falls back: an infinite component gives a NaN, and a quaternion from a length of about 2^64, whose
    /// squared length overflows, gives zeros.
    /// </remarks>
    [MethodImpl(AggressiveInlining)]
    public static Quaternion NormalizeSafe(Quaternion q, Quaternion defaultvalue) => NormalizeSafe(q.value, defaultvalue.value);

    /// <summary>The Hamilton product: the rotation b, and then a.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Quaternion Mul(Quaternion a, Quaternion b)
    {
        Float4 p = a.value, q = b.value;
        return p.w * q + (p.xyzx * q.wwwx + p.yzxy * q.zxyy) * new Float4(One, One, One, MinusOne) - p.zxyz * q.yzxz;
    }

    /// <inheritdoc cref="Rotate(Quaternion, Float3)"/>
    [MethodImpl(AggressiveInlining)]
    public static Float3 Mul(Quaternion q, Float3 v) => Rotate(q, v);

    /// <summary>The vector rotated by a unit quaternion.</summary>
    /// <remarks>
    /// A quaternion built from an angle is seldom of unit length, and one that is not moves the point as well as turning it.
    /// For angles within a turn either way, <see cref="Mathematics.Quaternion.AxisAngle"/> and its kin miss unit length by
    /// up to 0.0018 and <see cref="Mathematics.Quaternion.Euler(Float3, RotationOrder)"/> by up to 0.0052, so a point of
    /// length 1 lands up to 0.0052 and 0.021 from its place. Normalised first, they land within 0.0033 and 0.0066.
    /// </remarks>
    [MethodImpl(AggressiveInlining)]
    public static Float3 Rotate(Quaternion q, Float3 v)
    {
        var t = Two * Cross(q.value.xyz, v);
        return v + q.value.w * t + Cross(q.value.xyz, t);
    }

    /// <summary>The direction to which a unit quaternion turns +z.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Float3 Forward(Quaternion q) => Rotate(q, Forward());
}
