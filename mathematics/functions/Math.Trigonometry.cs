namespace Torvane.Mathematics;

public static partial class Math
{
    private const uint Deg2Rad = 0x3C8EFA35;
    private const uint Rad2Deg = 0x42652EE1;

    /// <summary>The sine of an angle in radians.</summary>
    /// <remarks>It is coarse: see <see cref="SoftFloatMath.Sin"/>.</remarks>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static SoftFloat Sin(SoftFloat x) => SoftFloatMath.Sin(x);

    /// <summary>The cosine of an angle in radians.</summary>
    /// <remarks>It is coarse: see <see cref="SoftFloatMath.Sin"/>.</remarks>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static SoftFloat Cos(SoftFloat x) => SoftFloatMath.Cos(x);

    /// <summary>The tangent of an angle in radians.</summary>
    /// <remarks>It is coarse: see <see cref="SoftFloatMath.Sin"/>.</remarks>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static SoftFloat Tan(SoftFloat x) => SoftFloatMath.Tan(x);

    /// <summary>The sine and the cosine of an angle in radians.</summary>
    /// <remarks>It is coarse: see <see cref="SoftFloatMath.Sin"/>.</remarks>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static void SinCos(SoftFloat x, out SoftFloat s, out SoftFloat c) => (s, c) = (Sin(x), Cos(x));

    /// <summary>The arcsine, in radians. Outside [-1, 1] it is the NaN 0x7FC00000.</summary>
    /// <remarks>
    /// It is pi / 2 less the arccosine, so its error is absolute: at most 3e-7 over every input, and within 4.3 ulp from 0.5
    /// on. Near 0 that is large against the result: the arcsine of 0 is 2^-23 and not 0.
    /// </remarks>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static SoftFloat Asin(SoftFloat x) => SoftFloatMath.Asin(x);

    /// <summary>The arccosine, from 0 to pi. Outside [-1, 1] it is NaN.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static SoftFloat Acos(SoftFloat x) => SoftFloatMath.Acos(x);

    /// <summary>The arctangent, from -pi / 2 to pi / 2.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static SoftFloat Atan(SoftFloat x) => SoftFloatMath.Atan(x);

    /// <summary>The angle of the point (x, y), from -pi to pi.</summary>
    /// <remarks>
    /// Within 5 ulp of the exact angle for finite operands of any size, subnormals included. That bound is measured over
    /// random pairs, not proved.
    /// </remarks>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static SoftFloat Atan2(SoftFloat y, SoftFloat x) => SoftFloatMath.Atan2(y, x);

    /// <summary>An angle in degrees, as radians.</summary>
    /// <remarks>
    /// The product truncates, so 180 gives one ulp below <see cref="PI"/>, and 90 and 360 fall short of <see cref="PIHalf"/>
    /// and <see cref="TwoPI"/> alike, while -180 gives exactly -PI. Use the constants where the exact angle matters.
    /// </remarks>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static SoftFloat Radians(SoftFloat x) => x * FromRaw(Deg2Rad);

    /// <summary>An angle in radians, as degrees.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static SoftFloat Degrees(SoftFloat x) => x * FromRaw(Rad2Deg);
}
