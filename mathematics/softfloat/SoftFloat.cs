namespace Torvane.Mathematics;

/// <summary>
/// A number in the IEEE-754 single-precision format whose arithmetic is done in integer code, so that every processor
/// gives the same bits.
/// </summary>
/// <remarks>The arithmetic truncates where hardware rounds to nearest, so the two may differ in the last bits.</remarks>
public readonly partial struct SoftFloat : IEquatable<SoftFloat>, IComparable<SoftFloat>, IComparable, ISpanFormattable
{
    internal const uint SignMask = 0x80000000;
    internal const int MantissaBits = 23;
    internal const int ExponentBits = 8;
    internal const int ExponentBias = 127;

    internal const uint RawZero = 0x00000000;
    internal const uint RawNaN = 0xFFC00000;
    internal const uint RawPositiveInfinity = 0x7F800000;
    internal const uint RawNegativeInfinity = 0xFF800000;
    internal const uint RawOne = 0x3F800000;
    internal const uint RawMinusOne = 0xBF800000;
    internal const uint RawMaxValue = 0x7F7FFFFF;
    internal const uint RawMinValue = 0xFF7FFFFF;
    internal const uint RawEpsilon = 0x00000001;

    /// <summary>The leading 1 of a normal significand, and so also the pattern of the smallest normal value.</summary>
    internal const uint HiddenBit = 1 << MantissaBits;
    internal const uint MantissaMask = HiddenBit - 1;

    /// <summary>The exponent field of the infinities and the NaNs.</summary>
    internal const int SpecialExponent = (1 << ExponentBits) - 1;

    private readonly uint _rawValue;

    private SoftFloat(uint raw) => _rawValue = raw;

    /// <summary>Positive zero.</summary>
    public static SoftFloat Zero => new(RawZero);

    /// <summary>The number 1.</summary>
    public static SoftFloat One => new(RawOne);

    /// <summary>The number -1.</summary>
    public static SoftFloat MinusOne => new(RawMinusOne);

    /// <summary>The NaN that an invalid operation gives, 0xFFC00000.</summary>
    public static SoftFloat NaN => new(RawNaN);

    /// <summary>Positive infinity.</summary>
    public static SoftFloat PositiveInfinity => new(RawPositiveInfinity);

    /// <summary>Negative infinity.</summary>
    public static SoftFloat NegativeInfinity => new(RawNegativeInfinity);

    /// <summary>The largest finite value.</summary>
    public static SoftFloat MaxValue => new(RawMaxValue);

    /// <summary>The most negative finite value.</summary>
    public static SoftFloat MinValue => new(RawMinValue);

    /// <summary>The smallest positive value, 2^-149.</summary>
    public static SoftFloat Epsilon => new(RawEpsilon);

    internal static SoftFloat OneHalf => new(0x3F000000);
    internal static SoftFloat Two => new(0x40000000);
    internal static SoftFloat Three => new(0x40400000);

    /// <summary>The bit pattern.</summary>
    public uint RawValue => _rawValue;

    internal byte RawExponent => (byte)(_rawValue >> MantissaBits);

    /// <summary>The pattern without its sign. It orders by magnitude, with the NaNs above infinity.</summary>
    internal uint RawMagnitude => _rawValue & ~SignMask;

    internal uint RawSign => _rawValue & SignMask;

    private uint RawMantissa => _rawValue & MantissaMask;

    /// <summary>The significand with its hidden bit and its sign.</summary>
    private int Mantissa => Signed(RawExponent == 0 ? RawMantissa : RawMantissa | HiddenBit, _rawValue);

    /// <summary>The unbiased exponent. It wraps to -128 for the infinities and the NaNs.</summary>
    private sbyte Exponent => (sbyte)(RawExponent - ExponentBias);

    /// <summary>The value with the given bit pattern.</summary>
    public static SoftFloat FromRaw(uint raw) => new(raw);

    /// <summary>The value with the given sign, biased exponent and fraction. Bits that do not fit a field are dropped.</summary>
    public static SoftFloat FromParts(bool sign, uint exponent, uint mantissa) =>
        new((sign ? SignMask : 0) | ((exponent & SpecialExponent) << MantissaBits) | (mantissa & MantissaMask));

    /// <summary>Whether this is a NaN of any sign and payload.</summary>
    public bool IsNaN() => RawMagnitude > RawPositiveInfinity;

    /// <summary>Whether this is one of the two infinities.</summary>
    public bool IsInfinity() => RawMagnitude == RawPositiveInfinity;

    /// <summary>Whether this is positive infinity.</summary>
    public bool IsPositiveInfinity() => _rawValue == RawPositiveInfinity;

    /// <summary>Whether this is negative infinity.</summary>
    public bool IsNegativeInfinity() => _rawValue == RawNegativeInfinity;

    /// <summary>Whether this is neither an infinity nor a NaN.</summary>
    public bool IsFinite() => RawExponent != SpecialExponent;

    /// <summary>Whether this is a zero of either sign.</summary>
    public bool IsZero() => RawMagnitude == 0;

    /// <summary>Whether the sign bit is clear, as it is for +0 and for some NaNs.</summary>
    public bool IsPositive() => RawSign == 0;

    /// <summary>Whether the sign bit is set, as it is for -0 and for some NaNs.</summary>
    public bool IsNegative() => RawSign != 0;

    /// <summary>-1 or 1 by the sign, and 0 for the zeros and the NaNs.</summary>
    public int Sign() => IsZero() || IsNaN() ? 0 : Signed(1, _rawValue);

    /// <summary>The magnitude. A NaN comes back unchanged, sign bit included.</summary>
    public static SoftFloat Abs(SoftFloat f) => f.IsNaN() ? f : new(f.RawMagnitude);
}
