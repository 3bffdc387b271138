namespace Torvane.Mathematics;

public static partial class SoftFloatMath
{
    /// <summary>The exact remainder of x / y with the quotient truncated, with the sign of x.</summary>
    /// <remarks>If y divides a nonzero x, the result is +0 whatever the sign.</remarks>
    public static SoftFloat Fmod(SoftFloat x, SoftFloat y)
    {
        if (!HasRemainder(x, y))
            return NaN;
        if (x.RawMagnitude < y.RawMagnitude)
            return x;

        var rest = LongDivide(x, y, out _);
        return rest.IsZero() ? Zero : rest.FlipSignBy(x.RawSign);
    }

    /// <summary>The exact remainder of x / y with the quotient rounded to nearest, ties to even.</summary>
    public static SoftFloat Remainder(SoftFloat x, SoftFloat y)
    {
        Remquo(x, y, out var remainder, out _);
        return remainder;
    }

    /// <summary>Gives <see cref="Remainder"/>, and the low 31 bits of the rounded quotient with its sign.</summary>
    public static void Remquo(SoftFloat x, SoftFloat y, out SoftFloat remainder, out int quotient)
    {
        if (!HasRemainder(x, y))
        {
            (remainder, quotient) = (NaN, 0);
            return;
        }

        uint count = 0;
        var divisor = Abs(y);
        var rest = x.RawMagnitude < y.RawMagnitude ? Abs(x) : LongDivide(x, y, out count);
        if (RoundsUp(rest, divisor, count))
        {
            rest -= divisor;
            count++;
        }

        int lowBits = (int)(count & int.MaxValue);
        quotient = x.RawSign == y.RawSign ? lowBits : -lowBits;
        remainder = rest.FlipSignBy(x.RawSign);
    }

    private static bool HasRemainder(SoftFloat x, SoftFloat y) => x.IsFinite() && !y.IsZero() && !y.IsNaN();

    private static bool RoundsUp(SoftFloat rest, SoftFloat divisor, uint quotient)
    {
        if (rest.IsZero())
            return false;

        int gap = divisor.Unpack().Exponent - rest.Unpack().Exponent;
        if (gap != 1)
            return gap == 0;

        var twice = Two * rest;
        return twice > divisor || (twice == divisor && (quotient & 1) != 0);
    }

    /// <summary>The remainder of |x| / |y|, and the low 32 bits of the quotient. |x| must be at least |y|.</summary>
    private static SoftFloat LongDivide(SoftFloat x, SoftFloat y, out uint quotient)
    {
        var (rest, exponent) = x.Unpack();
        var (divisor, divisorExponent) = y.Unpack();

        uint bits = 0;
        for (; ; exponent--, rest <<= 1)
        {
            uint fits = rest >= divisor ? 1u : 0u;
            rest -= divisor * fits;
            bits = (bits << 1) | fits;
            if (exponent == divisorExponent)
                break;
        }

        quotient = bits;
        if (rest == 0)
            return Zero;

        for (; rest < HiddenBit; rest <<= 1)
            exponent--;
        return Pack(0, rest, exponent);
    }
}
