namespace Torvane.Mathematics;

// x^y is 2^(y * log2 x). The logarithm's error grows with y, so it travels as a pair of a high and a low part.
public static partial class SoftFloatMath
{
    private static readonly uint[] s_powLogSeries = [0x3F19999A, 0x3EDB6DB7, 0x3EAAAAAB, 0x3E8BA305, 0x3E6C3255, 0x3E53F142];
    private static readonly uint[] s_powExpKernel = [0x3E2AAAAB, 0xBB360B61, 0x388AB355, 0xB5DDEA0E, 0x3331BB4C];

    /// <summary>x raised to y. A negative x needs a whole y. x^0 and 1^y are 1, even for a NaN.</summary>
    /// <remarks>
    /// For the four bases from 0x3F7FFFF4 to 0x3F7FFFF7, an exponent just beyond 2^27 in magnitude can give an infinity or
    /// a zero although the power is in range. Callers and peers may rely on these bits.
    /// </remarks>
    public static SoftFloat Pow(SoftFloat x, SoftFloat y)
    {
        if (y.IsZero() || x == One)
            return One;
        if (x.IsNaN() || y.IsNaN())
            return NaN;
        if (Abs(y) == One)
            return y.IsPositive() ? x : One / x;
        if (y.IsInfinity())
            return x == MinusOne ? One : OverflowOrUnderflow(Abs(x), y);
        if (y == OneHalf && x.IsPositive())
            return Sqrt(x);
        if (y == Two)
            return x * x;
        if (x.IsPositive())
            return PowOfMagnitude(x, y);

        if (Trunc(y) != y && x.IsFinite() && !x.IsZero())
            return NaN;

        var magnitude = PowOfMagnitude(-x, y);
        return IsOddInteger(y) ? -magnitude : magnitude;
    }

    private static bool IsOddInteger(SoftFloat y) => y.RawExponent <= WholeExponent && Trunc(y) == y && ((int)y & 1) != 0;

    private static SoftFloat OverflowOrUnderflow(SoftFloat x, SoftFloat y) =>
        (x > One) == y.IsPositive() ? PositiveInfinity : Zero;

    private static SoftFloat PowOfMagnitude(SoftFloat x, SoftFloat y)
    {
        const uint HugePower = 0x4D000000; // 2^27
        const uint JustBelowOne = 0x3F7FFFF8, JustAboveOne = 0x3F800007;

        if (x.IsZero() || x.IsInfinity() || x == One)
            return y.IsNegative() ? One / x : x;

        bool isHuge = y.RawMagnitude > HugePower;
        if (isHuge && x.RawValue is < JustBelowOne or > JustAboveOne)
            return OverflowOrUnderflow(x, y);

        var (logHigh, logLow) = isHuge ? SplitLog2NearOne(x) : SplitLog2(x);
        var yHigh = High(y);
        return Exp2OfSum(yHigh * logHigh, (y - yHigh) * logHigh + y * logLow);
    }

    /// <summary>u + v as a short high part and the rest.</summary>
    private static (SoftFloat High, SoftFloat Low) SplitSum(SoftFloat u, SoftFloat v)
    {
        var high = High(u + v);
        return (high, v - (high - u));
    }

    /// <summary>log2 x within about 2^-20 of 1, where four terms of the series suffice.</summary>
    private static (SoftFloat High, SoftFloat Low) SplitLog2NearOne(SoftFloat x)
    {
        const uint Third = 0x3EAAAAAB, Quarter = 0x3E800000;
        const uint Log2EHigh = 0x3FB8AA00, Log2ELow = 0x36ECA570;

        var t = x - One;
        var w = t * t * (OneHalf - t * (FromRaw(Third) - t * FromRaw(Quarter)));
        return SplitSum(FromRaw(Log2EHigh) * t, t * FromRaw(Log2ELow) - w * FromRaw(Log2E));
    }

    private static (SoftFloat High, SoftFloat Low) SplitLog2(SoftFloat x)
    {
        const uint SqrtThreeHalvesFraction = 0x1CC471, SqrtThreeFraction = 0x5DB3D7;
        const uint Log2ThreeHalvesHigh = 0x3F15C000, Log2ThreeHalvesLow = 0x35D1CFDC;
        const uint Factor = 0x3F76384F, FactorHigh = 0x3F764000, FactorLow = 0xB8F623C6; // 2 / (3 ln 2)

        // x = 2^n * m, with m near a centre of 1 or 1.5.
        var (significand, exponent) = x.Unpack();
        uint fraction = significand & MantissaMask;
        int carry = fraction >= SqrtThreeFraction ? 1 : 0;
        var n = (SoftFloat)(exponent - ExponentBias + carry);
        var m = AddToExponent(FromRaw(RawOne | fraction), -carry);
        var (centre, centreLogHigh, centreLogLow) = fraction is > SqrtThreeHalvesFraction and < SqrtThreeFraction
            ? (ThreeHalves, FromRaw(Log2ThreeHalvesHigh), FromRaw(Log2ThreeHalvesLow))
            : (One, Zero, Zero);

        var (pHigh, pLow) = SplitScaledLog(m, centre);
        var zHigh = FromRaw(FactorHigh) * pHigh;
        var zLow = FromRaw(FactorLow) * pHigh + pLow * FromRaw(Factor) + centreLogLow;
        var high = High(zHigh + zLow + centreLogHigh + n);
        return (high, zLow - (high - n - centreLogHigh - zHigh));
    }

    /// <summary>1.5 * ln(m / centre), by the series in s = (m - centre) / (m + centre).</summary>
    private static (SoftFloat High, SoftFloat Low) SplitScaledLog(SoftFloat m, SoftFloat centre)
    {
        var difference = m - centre;
        var reciprocal = One / (m + centre);
        var s = difference * reciprocal;
        var sHigh = High(s);

        // Averaging the two patterns and doubling gives the leading bits of m + centre.
        var sumHigh = AddToExponent(High(FromRaw((m.RawValue >> 1) + (centre.RawValue >> 1))), 1);
        var sumLow = m - (sumHigh - centre);
        var sLow = reciprocal * (difference - sHigh * sumHigh - sHigh * sumLow);

        var square = s * s;
        var rest = square * square * Polynomial(square, s_powLogSeries) + sLow * (sHigh + s);
        var squareHigh = sHigh * sHigh;
        var seriesHigh = High(Three + squareHigh + rest);
        var seriesLow = rest - (seriesHigh - Three - squareHigh);
        return SplitSum(sHigh * seriesHigh, sLow * seriesHigh + seriesLow * s);
    }

    private static SoftFloat Exp2OfSum(SoftFloat high, SoftFloat low)
    {
        const uint Highest = 0x43000000, Lowest = 0xC3160000; // 128 and -150
        const uint OverflowMargin = 0x3338AA3C, RestOfLn2 = 0x35BFBE8C;

        var sum = low + high;
        if (sum > FromRaw(Highest) || (sum == FromRaw(Highest) && low + FromRaw(OverflowMargin) > sum - high))
            return PositiveInfinity;
        if (sum < FromRaw(Lowest) || (sum == FromRaw(Lowest) && low <= sum - high))
            return Zero;

        var whole = Abs(sum) > OneHalf ? Round(sum) : Zero;
        high -= whole;

        // z + w is the remaining power times ln 2.
        var t = High(low + high, bits: 9);
        var u = t * FromRaw(ShortLn2);
        var v = (low - (t - high)) * FromRaw(Ln2) + t * FromRaw(RestOfLn2);
        var z = u + v;
        var w = v - (z - u);

        var square = z * z;
        var c = z - square * Polynomial(square, s_powExpKernel);
        var power = One - (z * c / (c - Two) - (w + z * w) - z);

        int n = (int)whole;
        return power.RawExponent + n > 0 ? AddToExponent(power, n) : Scalbn(power, n);
    }
}
