namespace Torvane.Mathematics;

public static partial class Math
{
    /// <summary>The smallest positive normal value, 2^-126.</summary>
    public static SoftFloat FloatMinNormal => FromRaw(HiddenBit);

    /// <summary>The base of the natural logarithm.</summary>
    public static SoftFloat E => FromRaw(0x402DF854);

    /// <summary>The base-2 logarithm of e.</summary>
    public static SoftFloat Log2E => FromRaw(SoftFloatMath.Log2E);

    /// <summary>The base-10 logarithm of e.</summary>
    public static SoftFloat Log10E => FromRaw(0x3EDE5BD9);

    /// <summary>The natural logarithm of 2.</summary>
    public static SoftFloat Ln2 => FromRaw(SoftFloatMath.Ln2);

    /// <summary>The natural logarithm of 10.</summary>
    public static SoftFloat Ln10 => FromRaw(0x40135D8E);

    /// <summary>Half a turn, in radians.</summary>
    public static SoftFloat PI => FromRaw(SoftFloatMath.PI);

    /// <summary>A quarter of a turn, in radians.</summary>
    public static SoftFloat PIHalf => FromRaw(SoftFloatMath.HalfPI);

    /// <summary>An eighth of a turn, in radians.</summary>
    public static SoftFloat PIOver4 => FromRaw(SoftFloatMath.PIOver4);

    /// <summary>A whole turn, in radians.</summary>
    public static SoftFloat TwoPI => FromRaw(SoftFloatMath.TwoPI);

    /// <summary>The square root of 2.</summary>
    public static SoftFloat Sqrt2 => FromRaw(0x3FB504F3);

    /// <summary>The spacing of values at 1, 2^-23. It is not <see cref="SoftFloat.Epsilon"/>.</summary>
    public static SoftFloat Epsilon => FromRaw(0x34000000);

    /// <summary>Positive infinity.</summary>
    public static SoftFloat Infinity => PositiveInfinity;

    /// <summary>The NaN that an invalid operation gives, 0xFFC00000.</summary>
    public static SoftFloat NaN => SoftFloat.NaN;
}
