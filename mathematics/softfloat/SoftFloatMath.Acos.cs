namespace Torvane.Mathematics;

public static partial class SoftFloatMath
{
    private static readonly uint[] s_acosNumerator = [0x3E2AAA75, 0xBD2F13BA, 0xBC0DD36B];
    private static readonly uint[] s_acosDenominator = [RawOne, 0xBF34E5AE];

    private static SoftFloat HalfPIHigh => FromRaw(0x3FC90FDA);
    private static SoftFloat HalfPILow => FromRaw(0x33A22168);

    /// <summary>The arcsine, in radians. Outside [-1, 1] it is the NaN 0x7FC00000.</summary>
    /// <remarks>
    /// It is pi / 2 less the arccosine, so its error is absolute: at most 3e-7 over every input, and within 4.3 ulp from 0.5
    /// on. Near 0 that is large against the result: the arcsine of 0 is 2^-23 and not 0.
    /// </remarks>
    public static SoftFloat Asin(SoftFloat x) => FromRaw(HalfPI) - Acos(x);

    /// <summary>The arccosine, from 0 to pi. Outside [-1, 1] it is NaN.</summary>
    public static SoftFloat Acos(SoftFloat x)
    {
        const uint Negligible = 0x32800000; // 2^-26

        if (x.RawMagnitude >= RawOne)
            return x == One ? Zero : x == MinusOne ? Two * HalfPIHigh : NaN;
        if (x.RawMagnitude <= Negligible)
            return HalfPIHigh;
        if (Abs(x) < OneHalf)
            return HalfPIHigh - (x - (HalfPILow - x * R(x * x)));

        // Near the ends the half-angle formula keeps the series short.
        var z = (One - Abs(x)) * OneHalf;
        var root = Sqrt(z);
        if (x.IsNegative())
            return Two * (HalfPIHigh - (root + (R(z) * root - HalfPILow)));

        var rootHigh = High(root);
        var rootLow = (z - rootHigh * rootHigh) / (root + rootHigh);
        return Two * (rootHigh + (R(z) * root + rootLow));

        static SoftFloat R(SoftFloat z) => z * Polynomial(z, s_acosNumerator) / Polynomial(z, s_acosDenominator);
    }
}
