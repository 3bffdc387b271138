namespace Torvane.Mathematics;

public readonly partial struct SoftFloat
{
    /// <summary>The extra low bits that a sum carries until it is truncated.</summary>
    private const int GuardBits = 6;

    /// <summary>An addend whose exponent lies further than this below the other's is ignored.</summary>
    private const int MaxExponentGap = 25;

    /// <summary>The value with its sign bit flipped, for zeros and NaNs too.</summary>
    public static SoftFloat operator -(SoftFloat f) => new(f._rawValue ^ SignMask);

    /// <summary>The sum. An exact zero is always +0.</summary>
    /// <remarks>
    /// It truncates and does not round to nearest: 0.1 + 0.2 is 0x3E999999. Callers and peers may rely on these bits.
    /// </remarks>
    public static SoftFloat operator +(SoftFloat f1, SoftFloat f2)
    {
        // Puts the operand with the larger exponent in a, without a branch.
        uint swap = (f1._rawValue ^ f2._rawValue) & (uint)((f1.RawExponent - f2.RawExponent) >> 31);
        SoftFloat a = new(f1._rawValue ^ swap), b = new(f2._rawValue ^ swap);
        int exponent = a.RawExponent, gap = exponent - b.RawExponent;

        if (exponent == SpecialExponent)
            return gap != 0 || a._rawValue == b._rawValue ? a : NaN;
        if (gap > MaxExponentGap)
            return a;

        return b.RawExponent != 0 ? Sum(a.NormalMantissa, b.NormalMantissa, gap, exponent) : SubnormalSum(a, b);
    }

    /// <summary>The first value plus the negated second.</summary>
    /// <remarks>It truncates as the sum does.</remarks>
    public static SoftFloat operator -(SoftFloat f1, SoftFloat f2) => f1 + -f2;

    /// <summary>The product.</summary>
    /// <remarks>
    /// It truncates, a negative product first toward minus infinity, so <c>-a * b</c> and <c>-(a * b)</c> can differ in the
    /// last bit. Callers and peers may rely on these bits.
    /// </remarks>
    public static SoftFloat operator *(SoftFloat f1, SoftFloat f2)
    {
        uint sign = (f1._rawValue ^ f2._rawValue) & SignMask;
        return IsNormalExponent(f1.RawExponent) && IsNormalExponent(f2.RawExponent)
            ? Product(sign, f1.NormalSignificand, f2.NormalSignificand, f1.RawExponent + f2.RawExponent)
            : UnusualProduct(sign, f1, f2);
    }

    /// <summary>The quotient.</summary>
    /// <remarks>
    /// It truncates toward zero, and keeps only 23 bits when the dividend's significand is the smaller: 1 / 3 is 0x3EAAAAAA.
    /// Callers and peers may rely on these bits.
    /// </remarks>
    public static SoftFloat operator /(SoftFloat f1, SoftFloat f2)
    {
        uint sign = (f1._rawValue ^ f2._rawValue) & SignMask;
        return IsNormalExponent(f1.RawExponent) && IsNormalExponent(f2.RawExponent)
            ? Quotient(sign, f1.NormalSignificand, f2.NormalSignificand, f1.RawExponent - f2.RawExponent)
            : UnusualQuotient(sign, f1, f2);
    }

    /// <summary>The exact remainder, as <see cref="SoftFloatMath.Fmod"/> gives it.</summary>
    public static SoftFloat operator %(SoftFloat f1, SoftFloat f2) => SoftFloatMath.Fmod(f1, f2);

    private uint NormalSignificand => RawMantissa | HiddenBit;

    private int NormalMantissa => Signed(NormalSignificand, _rawValue);

    [MethodImpl(AggressiveInlining)]
    private static SoftFloat Sum(int a, int b, int gap, int exponent)
    {
        int sum = (a << GuardBits) + ((b << GuardBits) >> gap);
        uint magnitude = Magnitude(sum);

        // Only a sum that cancels more than its guard bits pays for the leading-zero count.
        if (magnitude < HiddenBit)
        {
            if (magnitude == 0)
                return Zero;

            int up = s_normalizeAmounts[Clz((int)magnitude)];
            magnitude <<= up;
            exponent -= up;
        }

        int down = BitScanReverse8((int)(magnitude >> MantissaBits));
        return Pack((uint)sum & SignMask, magnitude >> down, exponent - GuardBits + down);
    }

    [MethodImpl(AggressiveInlining)]
    private static SoftFloat Product(uint sign, uint a, uint b, int exponentSum)
    {
        // Rounding a negative product toward minus infinity is rounding its magnitude up.
        uint roundUp = (uint)((int)sign >> 31) & MantissaMask;
        uint magnitude = (uint)(((ulong)a * b + roundUp) >> MantissaBits);
        int carry = (int)(magnitude >> (MantissaBits + 1));
        return Pack(sign, magnitude >> carry, exponentSum - ExponentBias + carry);
    }

    [MethodImpl(AggressiveInlining)]
    private static SoftFloat Quotient(uint sign, uint a, uint b, int exponentDifference)
    {
        uint magnitude = (uint)(((ulong)a << MantissaBits) / b);
        int borrow = 1 - (int)(magnitude >> MantissaBits);
        return Pack(sign, magnitude << borrow, exponentDifference + ExponentBias - borrow);
    }

    /// <summary>The sum when b is a zero or a subnormal. Those have the scale of exponent 1.</summary>
    private static SoftFloat SubnormalSum(SoftFloat a, SoftFloat b)
    {
        int exponent = int.Max(a.RawExponent, 1);
        return Sum(a.Mantissa, b.Mantissa, exponent - 1, exponent);
    }

    /// <summary>The product when an operand is a zero, a subnormal, an infinity or a NaN.</summary>
    private static SoftFloat UnusualProduct(uint sign, SoftFloat f1, SoftFloat f2)
    {
        if (f1.IsNaN())
            return f1;
        if (f1.IsInfinity())
            return f2.IsZero() || f2.IsNaN() ? NaN : new(sign | RawPositiveInfinity);
        if (f1.IsZero())
            return f2.IsFinite() ? new(sign) : NaN;
        if (f2.IsNaN())
            return f2;
        if (f2.IsInfinity() || f2.IsZero())
            return new(sign | f2.RawMagnitude);

        var (a, b) = (f1.Unpack(), f2.Unpack());
        return Product(sign, a.Significand, b.Significand, a.Exponent + b.Exponent);
    }

    /// <summary>The quotient when an operand is a zero, a subnormal, an infinity or a NaN.</summary>
    private static SoftFloat UnusualQuotient(uint sign, SoftFloat f1, SoftFloat f2)
    {
        if (f1.IsNaN() || f2.IsNaN() || (f1.IsInfinity() && f2.IsInfinity()) || (f1.IsZero() && f2.IsZero()))
            return NaN;
        if (f1.IsInfinity() || f2.IsZero())
            return new(sign | RawPositiveInfinity);
        if (f1.IsZero() || f2.IsInfinity())
            return new(sign);

        var (a, b) = (f1.Unpack(), f2.Unpack());
        return Quotient(sign, a.Significand, b.Significand, a.Exponent - b.Exponent);
    }
}
