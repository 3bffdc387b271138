/*
 * Computes e^x by taking k * ln 2 out of x, approximating e^r for the small remainder r, and
 * scaling by 2^k.
 */
namespace Torvane.Mathematics;

public static partial class SoftFloatMath
{
    internal const uint Ln2 = 0x3F317218;
    internal const uint Log2E = 0x3FB8AA3B;

    /// <summary>ln 2 cut short, so that its product with any exponent is exact.</summary>
    private const uint ShortLn2 = 0x3F317200;

    private static readonly uint[] s_expKernel = [0x3E2AAA8F, 0xBB355215];

    /// <summary>e raised to the value. A NaN comes back unchanged.</summary>
    public static SoftFloat Exp(SoftFloat x)
    {
        const uint Overflows = 0x42B17218; // 88.72
        const uint Underflows = 0x42CFF1B5; // 103.97
        const uint OneAndAHalfLn2 = 0x3F851592, HalfLn2 = 0x3EB17218;
        const uint IsLinear = 0x39000000; // 2^-13
        const uint RestOfLn2 = 0x35BFBE8E;

        uint magnitude = x.RawMagnitude;
        if (x.IsNaN())
            return x;
        // Infinities end here too, as their magnitude passes either limit.
        if (magnitude >= (x.IsNegative() ? Underflows : Overflows))
            return x.IsNegative() ? Zero : PositiveInfinity;
        // The next term, x * x / 2, is at most 2^-27, below the last bit of 1 + x.
        if (magnitude <= IsLinear)
            return One + x;

        // x = k * ln 2 + (high - low)
        int k = magnitude > OneAndAHalfLn2 ? (int)(FromRaw(Log2E) * x + OneHalf.FlipSignBy(x.RawSign))
            : magnitude > HalfLn2 ? x.Sign()
            : 0;
        var high = x - (SoftFloat)k * FromRaw(ShortLn2);
        // The part of k * ln 2 that ShortLn2 leaves out. For x = 2, k is 3 and r about -0.079.
        var low = (SoftFloat)k * FromRaw(RestOfLn2);

        var r = high - low;
        var square = r * r;
        var c = r - square * Polynomial(square, s_expKernel);
        // e^r is 1 + r + r * c / (2 - c), with r added as -low, then high, to keep the low bits.
        // For x = -100, k is -144, below the normal exponents, so Scalbn goes in steps.
        return Scalbn(One + (r * c / (Two - c) - low + high), k);
    }
}
