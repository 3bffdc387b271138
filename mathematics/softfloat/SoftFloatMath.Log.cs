namespace Torvane.Mathematics;

public static partial class SoftFloatMath
{
    private static readonly uint[] s_logOddTerms = [0x3F2AAAAA, 0x3E91E9EE];
    private static readonly uint[] s_logEvenTerms = [0x3ECCCE13, 0x3E789E26];

    /// <summary>The natural logarithm. A zero gives minus infinity, and a negative value NaN.</summary>
    public static SoftFloat Log(SoftFloat x)
    {
        const uint Ln2High = 0x3F317180, Ln2Low = 0x3717F7D1;

        if (LogOfSpecialValue(x) is { } special)
            return special;

        var (k, f, halfSquare, tail) = ReduceForLog(x);
        return tail + k * FromRaw(Ln2Low) - halfSquare + f + k * FromRaw(Ln2High);
    }

    /// <summary>The base-2 logarithm, exact for powers of two. A zero gives minus infinity, and a negative value NaN.</summary>
    public static SoftFloat Log2(SoftFloat x)
    {
        const uint Log2EHigh = 0x3FB8B000, Log2ELow = 0xB9389AD4;

        if (LogOfSpecialValue(x) is { } special)
            return special;

        var (k, f, halfSquare, tail) = ReduceForLog(x);
        var high = High(f - halfSquare);
        var low = f - high - halfSquare + tail;
        return (low + high) * FromRaw(Log2ELow) + low * FromRaw(Log2EHigh) + high * FromRaw(Log2EHigh) + k;
    }

    private static SoftFloat? LogOfSpecialValue(SoftFloat x)
    {
        if (x.IsZero())
            return NegativeInfinity;
        if (x.IsNegative())
            return NaN;
        if (!x.IsFinite())
            return x;

        return x == One ? Zero : null;
    }

    /// <summary>Splits x into 2^K * (1 + F), with 1 + F near 1. Then ln(1 + F) is F - HalfSquare + Tail.</summary>
    private static (SoftFloat K, SoftFloat F, SoftFloat HalfSquare, SoftFloat Tail) ReduceForLog(SoftFloat x)
    {
        const uint HalfSqrt2 = 0x3F3504F3;

        // A significand from the square root of 2 on carries into the exponent.
        var (significand, exponent) = x.Unpack();
        uint shifted = (significand & MantissaMask) + (RawOne - HalfSqrt2);
        int k = exponent - ExponentBias + (int)(shifted >> MantissaBits);
        var f = FromRaw((shifted & MantissaMask) + HalfSqrt2) - One;

        var s = f / (Two + f);
        var z = s * s;
        var w = z * z;
        var series = z * Polynomial(w, s_logOddTerms) + w * Polynomial(w, s_logEvenTerms);
        var halfSquare = OneHalf * f * f;
        return ((SoftFloat)k, f, halfSquare, s * (halfSquare + series));
    }
}
