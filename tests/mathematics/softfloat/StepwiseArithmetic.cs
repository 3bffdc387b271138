/*
 * Adds, multiplies and divides single-precision floats as raw bit patterns, using integer code
 * alone. Split or Normalized turns an operand into a signed significand and a biased exponent, the
 * operation works on those, and Join packs the result, cutting off the bits that do not fit. Such
 * a pair stands for significand * 2^(exponent - 150).
 */
namespace Torvane.Mathematics.Tests;

/// <summary>The rounding rules for finite operands in their plainest form: signed significands, loops and no tricks.</summary>
internal static class StepwiseArithmetic
{
    private const int Hidden = 1 << 23;

    public static uint Add(uint a, uint b)
    {
        if (Field(a) < Field(b))
            (a, b) = (b, a);
        if (Field(a) - Field(b) > 25)
            return a;

        var ((large, exponent), (small, smallExponent)) = (Split(a), Split(b));
        // Six spare low bits keep part of what the alignment shift pushes out, so Join gets the
        // exponent less 6.
        long sum = large * 64 + ((small * 64) >> (exponent - smallExponent));
        return sum == 0 ? 0 : Join(sum, exponent - 6);
    }

    public static uint Multiply(uint a, uint b)
    {
        var ((left, leftExponent), (right, rightExponent)) = (Normalized(a), Normalized(b));
        return Join((left * right) >> 23, leftExponent + rightExponent - 127);
    }

    public static uint Divide(uint a, uint b)
    {
        var ((left, leftExponent), (right, rightExponent)) = (Normalized(a), Normalized(b));
        return Join((left << 23) / right, leftExponent - rightExponent + 127);
    }

    private static int Field(uint bits) => (int)(bits >> 23) & 0xFF;

    private static (long Significand, int Exponent) Split(uint bits)
    {
        long magnitude = bits % Hidden + (Field(bits) == 0 ? 0 : Hidden);
        return ((int)bits < 0 ? -magnitude : magnitude, int.Max(Field(bits), 1));
    }

    private static (long Significand, int Exponent) Normalized(uint bits)
    {
        var (significand, exponent) = Split(bits);
        // Lifts subnormals to full width. A zero would never get there, so operands must be
        // nonzero.
        for (; long.Abs(significand) < Hidden; exponent--)
            significand *= 2;
        return (significand, exponent);
    }

    private static uint Join(long significand, int exponent)
    {
        long magnitude = long.Abs(significand);
        for (; magnitude < Hidden; exponent--)
            magnitude *= 2;
        for (; magnitude >= 2 * Hidden || exponent < 1; exponent++)
            magnitude /= 2;

        uint sign = significand < 0 ? 0x80000000 : 0;
        // The magnitude still holds the hidden bit, which adds one to the field: exponent 1 gives
        // 0x00800000 with it and a subnormal without it.
        return sign | (exponent >= 255 ? 0x7F800000 : (uint)((exponent - 1) * Hidden + magnitude));
    }
}
