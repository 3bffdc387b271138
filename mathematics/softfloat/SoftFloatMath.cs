namespace Torvane.Mathematics;

/// <summary>Rounding, remainders, roots, exponentials and trigonometry on <see cref="SoftFloat"/>.</summary>
/// <remarks>
/// The operators truncate, so the order and grouping of each formula decide its bits. A formula that is equal on paper is
/// a different function here.
/// </remarks>
public static partial class SoftFloatMath
{
    internal const uint PI = 0x40490FDB;
    internal const uint HalfPI = 0x3FC90FDB;
    internal const uint TwoPI = 0x40C90FDB;
    internal const uint PIOver4 = 0x3F490FDB;
    private const uint PITimes3Over4 = 0x4016CBE4;

    private const int MaxExponent = 127;
    private const int MinExponent = -126;
    private const int Precision = MantissaBits + 1;

    private static SoftFloat ThreeHalves => FromRaw(0x3FC00000);

    /// <summary>2^n, for n from -126 to 127.</summary>
    private static SoftFloat PowerOfTwo(int n) => AddToExponent(One, n);

    /// <summary>Scales by 2^n without a multiplication. The argument and the result must both be normal.</summary>
    private static SoftFloat AddToExponent(SoftFloat x, int n) => FromRaw(x.RawValue + (uint)(n << MantissaBits));

    /// <summary>The leading bits of the significand: by default 12, so that the product of two such values is exact.</summary>
    private static SoftFloat High(SoftFloat x, int bits = 12) => FromRaw(x.RawValue & (uint.MaxValue << (Precision - bits)));

    /// <summary>c0 + x * (c1 + x * (c2 + ...)), for coefficients given as bit patterns.</summary>
    private static SoftFloat Polynomial(SoftFloat x, ReadOnlySpan<uint> coefficients)
    {
        var sum = FromRaw(coefficients[^1]);
        for (int i = coefficients.Length - 2; i >= 0; i--)
            sum = FromRaw(coefficients[i]) + x * sum;
        return sum;
    }

    /// <summary>x times 2^n. A step down leaves room for the whole significand, so only the last product truncates.</summary>
    private static SoftFloat Scalbn(SoftFloat x, int n)
    {
        for (int steps = 0; steps < 2 && n is (> MaxExponent or < MinExponent); steps++)
        {
            int step = n > 0 ? MaxExponent : MinExponent + Precision;
            x *= PowerOfTwo(step);
            n -= step;
        }

        return x * PowerOfTwo(int.Clamp(n, MinExponent, MaxExponent));
    }
}
