namespace Torvane.Mathematics;

public static partial class SoftFloatMath
{
    /// <summary>The square root, rounded to nearest. -0 stays -0, and every other negative value gives NaN.</summary>
    public static SoftFloat Sqrt(SoftFloat x)
    {
        if (x.IsZero() || x.IsPositiveInfinity())
            return x;
        if (x.IsNegative() || x.IsNaN())
            return NaN;

        var (rest, exponent) = x.Unpack();
        exponent -= ExponentBias;
        rest <<= 1 + (exponent & 1);

        // One bit of the root a round, and one more than the result holds, for the rounding.
        uint root = 0;
        for (uint bit = HiddenBit << 1; bit != 0; bit >>= 1)
        {
            uint trial = 2 * root + bit;
            uint allOnesIfFits = (uint)((int)(trial - rest - 1) >> 31);
            rest = (rest - (trial & allOnesIfFits)) << 1;
            root += bit & allOnesIfFits;
        }

        if (rest != 0)
            root += root & 1;

        // The root's own top bit raises the exponent of one half by one.
        return AddToExponent(FromRaw(OneHalf.RawValue + (root >> 1)), exponent >> 1);
    }

    /// <summary>The square root of x * x + y * y, which overflows only if the result does.</summary>
    /// <remarks>
    /// Its error is within 2 ulp, except while the larger operand is from 2^-126 to 2^-122, just above the subnormals: there
    /// it reaches about 60 ulp.
    /// </remarks>
    public static SoftFloat Hypot(SoftFloat x, SoftFloat y)
    {
        const int Headroom = 32;

        // The scaling inside runs out near 2^124. Trying that first keeps the bits of every result that it does reach.
        var length = ScaledHypot(x, y);
        return length.IsFinite() || !x.IsFinite() || !y.IsFinite()
            ? length
            : ScaledHypot(x * PowerOfTwo(-Headroom), y * PowerOfTwo(-Headroom)) * PowerOfTwo(Headroom);
    }

    private static SoftFloat ScaledHypot(SoftFloat x, SoftFloat y)
    {
        const uint NegligibleRatio = 30 << MantissaBits;
        const int SafeExponent = 50, Rescale = 60;

        var a = FromRaw(uint.Max(x.RawMagnitude, y.RawMagnitude));
        var b = FromRaw(uint.Min(x.RawMagnitude, y.RawMagnitude));
        if (a.RawValue - b.RawValue > NegligibleRatio)
            return a + b;
        if (!a.IsFinite())
            return a.IsInfinity() || b.IsInfinity() ? PositiveInfinity : a + b;
        if (b.IsZero())
            return a;

        int scale = a > PowerOfTwo(SafeExponent) ? -Rescale
            : b.RawExponent == 0 ? -MinExponent
            : b < PowerOfTwo(-SafeExponent) ? Rescale
            : 0;
        return scale == 0
            ? Sqrt(SumOfSquares(a, b))
            : PowerOfTwo(-scale) * Sqrt(SumOfSquares(a * PowerOfTwo(scale), b * PowerOfTwo(scale)));
    }

    /// <summary>a * a + b * b for a at least b, split so that the largest product is exact.</summary>
    private static SoftFloat SumOfSquares(SoftFloat a, SoftFloat b)
    {
        var difference = a - b;
        if (difference > b)
        {
            var aHigh = High(a);
            return aHigh * aHigh - (b * -b - (a - aHigh) * (a + aHigh));
        }

        // 2ab + (a - b)^2. Doubling is exact, so 2a has no low part.
        var twiceA = a + a;
        var bHigh = High(b);
        return twiceA * bHigh - (difference * -difference - twiceA * (b - bHigh));
    }
}
