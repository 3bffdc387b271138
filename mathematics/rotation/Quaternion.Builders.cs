namespace Torvane.Mathematics;

public partial struct Quaternion
{
    /// <summary>The rotation about a unit axis by an angle in radians.</summary>
    /// <remarks>
    /// Seldom of unit length: for angles within a turn either way, the coarse sine leaves it up to 0.0018 off. Normalise it
    /// where that matters.
    /// </remarks>
    [MethodImpl(AggressiveInlining)]
    public static Quaternion AxisAngle(Float3 axis, SoftFloat angle)
    {
        Math.SinCos(OneHalf * angle, out var s, out var c);
        return new Float4(axis * s, c);
    }

    /// <summary>The rotation by three angles in radians, in the given order. An unknown order gives the identity.</summary>
    /// <remarks>
    /// Seldom of unit length: for angles within a turn either way, the coarse sine leaves it up to 0.0052 off. Normalise it
    /// where that matters.
    /// </remarks>
    [EulerFamily, MethodImpl(AggressiveInlining)]
    public static Quaternion Euler(Float3 xyz, Math.RotationOrder order = Math.RotationOrder.Default)
    {
        if (order > Math.RotationOrder.ZYX)
            return Identity;

        Float4 signs = order switch
        {
            Math.RotationOrder.XYZ => new(MinusOne, One, MinusOne, One),
            Math.RotationOrder.XZY => new(One, One, MinusOne, MinusOne),
            Math.RotationOrder.YXZ => new(MinusOne, One, One, MinusOne),
            Math.RotationOrder.YZX => new(MinusOne, MinusOne, One, One),
            Math.RotationOrder.ZXY => new(One, MinusOne, MinusOne, One),
            _ => new(One, MinusOne, One, MinusOne),
        };

        Math.SinCos(OneHalf * xyz, out var s, out var c);
        return new Float4(s, c.x) * c.yxxy * c.zzyz + s.yxxy * s.zzyz * new Float4(c, s.x) * signs;
    }

    /// <summary>The rotation about the x axis by an angle in radians.</summary>
    /// <remarks>
    /// Seldom of unit length: for angles within a turn either way, the coarse sine leaves it up to 0.0018 off. Normalise it
    /// where that matters.
    /// </remarks>
    [MethodImpl(AggressiveInlining)]
    public static Quaternion RotateX(SoftFloat angle)
    {
        Math.SinCos(OneHalf * angle, out var s, out var c);
        return new(s, Zero, Zero, c);
    }

    /// <summary>The rotation about the y axis by an angle in radians.</summary>
    /// <remarks>
    /// Seldom of unit length: for angles within a turn either way, the coarse sine leaves it up to 0.0018 off. Normalise it
    /// where that matters.
    /// </remarks>
    [MethodImpl(AggressiveInlining)]
    public static Quaternion RotateY(SoftFloat angle) => RotateX(angle).value.yxzw;

    /// <summary>The rotation about the z axis by an angle in radians.</summary>
    /// <remarks>
    /// Seldom of unit length: for angles within a turn either way, the coarse sine leaves it up to 0.0018 off. Normalise it
    /// where that matters.
    /// </remarks>
    [MethodImpl(AggressiveInlining)]
    public static Quaternion RotateZ(SoftFloat angle) => RotateX(angle).value.yzxw;

    /// <summary>The rotation that turns +z to a unit direction, with +y toward up. Parallel arguments give NaNs.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Quaternion LookRotation(Float3 forward, Float3 up) => new(Float3X3.LookRotation(forward, up));

    /// <summary>The look rotation for directions of any length, or the identity if they do not define one.</summary>
    public static Quaternion LookRotationSafe(Float3 forward, Float3 up) => new(Float3X3.LookRotationSafe(forward, up));
}
