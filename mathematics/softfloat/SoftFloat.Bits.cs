namespace Torvane.Mathematics;

// Signs in real data are as good as random, so nothing here branches on one: a mispredicted branch costs more than a whole sum.
public readonly partial struct SoftFloat
{
    private const uint DeBruijnMultiplier = 0x8C0B2891;

    /// <summary>The leading-zero count of 2^k - 1, at the top six bits of its product with the multiplier.</summary>
    private static ReadOnlySpan<sbyte> s_debruijn32 =>
    [
        32, 8, 17, -1, -1, 14, -1, -1, -1, 20, -1, -1, -1, 28, -1, 18,
        -1, -1, -1, -1, -1, -1, -1, -1, -1, -1, -1, -1, 0, 26, 25, 24,
        4, 11, 23, 31, 3, 7, 10, 16, 22, 30, -1, -1, 2, 6, 13, 9,
        -1, 15, -1, 21, -1, 29, 19, -1, -1, -1, -1, -1, 1, 27, 5, 12,
    ];

    /// <summary>For each leading-zero count, the shift by whole bytes that brings the top bit into bits 23 to 31.</summary>
    private static ReadOnlySpan<sbyte> s_normalizeAmounts =>
    [
        0, 0, 0, 0, 0, 0, 0, 0, 0, 8, 8, 8, 8, 8, 8, 8, 8, 16, 16, 16, 16, 16, 16, 16, 16, 24, 24, 24, 24, 24, 24, 24,
    ];

    /// <summary>The index of each byte's highest set bit.</summary>
    private static ReadOnlySpan<sbyte> s_msb =>
    [
        -1, 0, 1, 1, 2, 2, 2, 2, 3, 3, 3, 3, 3, 3, 3, 3, 4, 4, 4, 4, 4, 4, 4, 4, 4, 4, 4, 4, 4, 4, 4, 4,
        5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5,
        6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6,
        6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6,
        7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7,
        7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7,
        7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7,
        7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7,
    ];

    /// <summary>The significand of a finite nonzero value with its top bit at bit 23, and the biased exponent to match.</summary>
    internal (uint Significand, int Exponent) Unpack()
    {
        if (RawExponent != 0)
            return (RawMantissa | HiddenBit, RawExponent);

        int shift = Clz((int)RawMantissa) - ExponentBits;
        return (RawMantissa << shift, 1 - shift);
    }

    /// <summary>Undoes <see cref="Unpack"/>. It overflows to an infinity, and truncates to a subnormal or a zero.</summary>
    [MethodImpl(AggressiveInlining)]
    internal static SoftFloat Pack(uint sign, uint significand, int exponent)
    {
        if (IsNormalExponent(exponent))
            return new(sign | ((uint)exponent << MantissaBits) | (significand & MantissaMask));
        if (exponent > 0)
            return new(sign | RawPositiveInfinity);

        return new(exponent < -MantissaBits ? sign : sign | (significand >> (1 - exponent)));
    }

    /// <summary>This value with its sign flipped if bit 31 of the argument is set.</summary>
    internal SoftFloat FlipSignBy(uint sign) => new(_rawValue ^ (sign & SignMask));

    private static bool IsNormalExponent(int exponent) => (uint)(exponent - 1) < SpecialExponent - 1;

    /// <summary>The magnitude, negated if bit 31 of <paramref name="sign"/> is set.</summary>
    private static int Signed(uint magnitude, uint sign)
    {
        int allOnesIfNegative = (int)sign >> 31;
        return ((int)magnitude ^ allOnesIfNegative) - allOnesIfNegative;
    }

    private static uint Magnitude(int value) => (uint)Signed((uint)value, (uint)value);

    [MethodImpl(AggressiveInlining)]
    private static int Clz(int x)
    {
        x |= x >> 1;
        x |= x >> 2;
        x |= x >> 4;
        x |= x >> 8;
        x |= x >> 16;
        return s_debruijn32[(int)(((uint)x * DeBruijnMultiplier) >> 26)];
    }

    private static int BitScanReverse8(int b) => s_msb[(byte)b];
}
