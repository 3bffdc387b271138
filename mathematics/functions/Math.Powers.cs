namespace Torvane.Mathematics;

public static partial class Math
{
    /// <summary>The reciprocal.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static SoftFloat Rcp(SoftFloat x) => One / x;

    /// <summary>The square root.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static SoftFloat Sqrt(SoftFloat x) => SoftFloatMath.Sqrt(x);

    /// <summary>The reciprocal of the square root.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static SoftFloat Rsqrt(SoftFloat x) => One / Sqrt(x);

    /// <summary>x raised to y.</summary>
    /// <remarks>
    /// x^0 and 1^y are 1 even when the other operand is a NaN, so a NaN does not always spread. Any other NaN operand, or a
    /// negative x with a fractional y, gives a NaN.
    /// </remarks>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static SoftFloat Pow(SoftFloat x, SoftFloat y) => SoftFloatMath.Pow(x, y);

    /// <summary>e raised to the value.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static SoftFloat Exp(SoftFloat x) => SoftFloatMath.Exp(x);

    /// <summary>2 raised to the value.</summary>
    /// <remarks>
    /// It is e raised to x ln 2, and the product's error grows with x: within 2 ulp from -1 to 1, 10 ulp from -10 to 10,
    /// and 126 ulp over the whole range.
    /// </remarks>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static SoftFloat Exp2(SoftFloat x) => Exp(x * Ln2);

    /// <summary>10 raised to the value.</summary>
    /// <remarks>
    /// It is e raised to x ln 10, and the product's error grows with x: within 5 ulp from -1 to 1, 39 ulp from -10 to 10,
    /// and 149 ulp over the whole range.
    /// </remarks>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static SoftFloat Exp10(SoftFloat x) => Exp(x * Ln10);

    /// <summary>The natural logarithm.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static SoftFloat Log(SoftFloat x) => SoftFloatMath.Log(x);

    /// <summary>The base-2 logarithm.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static SoftFloat Log2(SoftFloat x) => SoftFloatMath.Log2(x);

    /// <summary>The base-10 logarithm.</summary>
    /// <remarks>Within 2.4 ulp of the exact logarithm for every positive input, subnormals included.</remarks>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static SoftFloat Log10(SoftFloat x) => Log(x) * Log10E;
}
