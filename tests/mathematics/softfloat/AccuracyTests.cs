/*
 * Measures how far the soft float functions stray from the processor's results over random
 * operands. Operations maps a label to the soft function, its double counterpart and a source of
 * operands. WorstError runs one entry and returns its largest error, divided by a unit that the
 * calling test chooses: the last place of a float, or 1 for an absolute error. Roots, rounding and
 * remainders stay outside the table because they must match exactly.
 */
using static Torvane.Mathematics.SoftFloatMath;

namespace Torvane.Mathematics.Tests;

/// <summary>The bounds of docs/mathematics.md, with the processor as the reference.</summary>
public class AccuracyTests
{
    private const int Trials = 100_000;

    /// <summary>
    /// The keys are labels that the InlineData rows must repeat exactly, and one function may have
    /// several with different operands. The ranges decide what is covered: factors with exponents
    /// from -75 to 60 give products from about -150 to 120, which reach the subnormals but don't
    /// overflow.
    /// </summary>
    private static readonly Dictionary<string, Operation> Operations = new()
    {
        ["+"] = new((a, b) => a + b, (a, b) => a + b, s => (s.Scaled(-14, 14), s.Scaled(-14, 14))),
        ["-"] = new((a, b) => a - b, (a, b) => a - b, s => (s.Scaled(-14, 14), s.Scaled(-14, 14))),
        ["*"] = new((a, b) => a * b, (a, b) => a * b, s => (s.Scaled(-75, 60), s.Scaled(-75, 60))),
        ["/"] = new((a, b) => a / b, (a, b) => a / b, s => (s.Scaled(-90, 60), s.Scaled(-60, 60))),
        ["Exp"] = Unary(Exp, double.Exp, s => s.Below(2) == 0 ? s.Scaled(-30, 6) : s.Unit() * F(95) - F(7)),
        ["Exp2"] = Unary(Math.Exp2, double.Exp2, s => s.Unit() * F(10)),
        ["Exp10"] = Unary(Math.Exp10, double.Exp10, s => s.Unit() * F(10)),
        ["Exp2 over its range"] = Unary(Math.Exp2, double.Exp2, s => s.Unit() * F(127)),
        ["Exp10 over its range"] = Unary(Math.Exp10, double.Exp10, s => s.Unit() * F(38)),
        ["Log"] = Unary(Log, double.Log, Positive),
        ["Log2"] = Unary(Log2, double.Log2, Positive),
        ["Log10"] = Unary(Math.Log10, double.Log10, Positive),
        ["Pow"] = new(Pow, double.Pow, PowOperands),
        ["Hypot"] = new(Hypot, double.Hypot, HypotOperands),
        ["Hypot by the subnormals"] = new(Hypot, double.Hypot, s => (s.Scaled(-126, -122), s.Scaled(-126, -122))),
        ["Acos"] = Unary(Acos, double.Acos, s => s.Unit()),
        ["Atan"] = Unary(Atan, double.Atan, s => s.Below(2) == 0 ? s.Scaled(-30, 30) : s.Scaled(-2, 2)),
        ["Atan2"] = new(Atan2, double.Atan2, s => (s.Scaled(-16, 16), s.Scaled(-16, 16))),
        ["Atan2 over its range"] = new(Atan2, double.Atan2, s => (s.Scaled(-127, 128), s.Scaled(-127, 128))),
        ["Asin"] = Unary(Asin, double.Asin, s => s.Unit()),
        ["Sin"] = Unary(Sin, double.Sin, s => s.Unit() * F(1000)),
        ["Cos"] = Unary(Cos, double.Cos, s => s.Unit() * F(1000)),
        ["Tan"] = Unary(Tan, double.Tan, s => s.Unit()),
    };

    [Fact]
    public void Roots_rounding_and_remainders_are_exact()
    {
        var samples = new Samples();
        for (int i = 0; i < Trials; i++)
        {
            SoftFloat a = samples.Any(), b = samples.Any();
            float x = (float)a, y = (float)b;

            // float.Equals takes both zeros as one value, and all NaNs as another.
            Assert.Equal(
                (float.Sqrt(x), float.Floor(x), float.Ceiling(x), float.Truncate(x)),
                ((float)Sqrt(a), (float)Floor(a), (float)Ceil(a), (float)Trunc(a)));
            Assert.Equal(float.Round(x, MidpointRounding.AwayFromZero), (float)Round(a));
            // The remainder of two floats is itself a float, so taking it in double and casting
            // back adds no rounding.
            Assert.Equal((x % y, (float)double.Ieee754Remainder(x, y)), ((float)Fmod(a, b), (float)Remainder(a, b)));
        }
    }

    /// <summary>
    /// The unit is the gap between floats at the exact result, 2^-23 for 1.5. Below 2^-126 it stays
    /// at 2^-149, the spacing of the subnormals, which also covers an exact result of 0.
    /// </summary>
    [Theory]
    [InlineData("+", 1)]
    [InlineData("-", 1)]
    [InlineData("*", 1)]
    [InlineData("/", 2)]
    [InlineData("Exp", 2)]
    [InlineData("Exp2", 10)]
    [InlineData("Exp10", 39)]
    [InlineData("Exp2 over its range", 126)]
    [InlineData("Exp10 over its range", 149)]
    [InlineData("Log", 2)]
    [InlineData("Log2", 2)]
    [InlineData("Log10", 2.4)]
    [InlineData("Pow", 2)]
    [InlineData("Hypot", 2)]
    [InlineData("Hypot by the subnormals", 61)]
    [InlineData("Acos", 2)]
    [InlineData("Atan", 2)]
    [InlineData("Atan2", 5)]
    [InlineData("Atan2 over its range", 5)]
    public void The_error_stays_within_so_many_units_of_the_last_place(string name, double bound) =>
        Assert.InRange(WorstError(name, exact => double.ScaleB(1, int.Max(double.ILogB(exact), -126) - 23)), 0, bound);

    /// <summary>
    /// Units of the last place would say little near a zero of the function. The sine of float.Pi
    /// is about -8.7e-8 and Sin gives 0, which is harmless as an absolute error but comes to some
    /// 12 million units.
    /// </summary>
    [Theory]
    [InlineData("Asin", 3e-7)]
    [InlineData("Sin", 0.0018)]
    [InlineData("Cos", 0.0018)]
    [InlineData("Tan", 0.002)]
    public void The_absolute_error_stays_within_its_bound(string name, double bound) =>
        Assert.InRange(WorstError(name, _ => 1), 0, bound);

    private static double WorstError(string name, Func<double, double> unit)
    {
        var (operation, samples, worst) = (Operations[name], new Samples(), 0.0);
        for (int i = 0; i < Trials; i++)
        {
            var (a, b) = operation.Operands(samples);
            // The operands widen to double without loss, and the result is not rounded to float.
            // The error thus includes the soft function's own rounding: up to half a unit for
            // rounding to nearest, just under one for truncation.
            double exact = operation.Exact((float)a, (float)b);
            // A NaN passes through double.Max to the end, where Assert.InRange refuses it.
            worst = double.Max(worst, double.Abs((float)operation.Soft(a, b) - exact) / unit(exact));
        }

        return worst;
    }

    private static SoftFloat Positive(Samples s) => SoftFloat.Abs(s.Below(2) == 0 ? s.Scaled(-127, 128) : s.Scaled(-1, 1));

    /// <summary>Powers over the whole range of results, a fourth of them with a base next to 1 and so a huge exponent.</summary>
    private static (SoftFloat, SoftFloat) PowOperands(Samples s)
    {
        // The start is odd and the step is 2, so the bases run from 0x3F7FFFF9 to 0x3F80000F on
        // both sides of 1 and skip 1 itself, whose logarithm of 0 would spoil the division below.
        var x = s.Below(4) == 0 ? SoftFloat.FromRaw(0x3F7FFFF9 + 2 * (uint)s.Below(12)) : Positive(s);
        // Dividing by the logarithm of the base makes the power about 2^(127 * Unit()), whatever
        // the base is.
        return (x, F((float)s.Unit() * 127 / float.Log2((float)x)));
    }

    private static (SoftFloat, SoftFloat) HypotOperands(Samples s)
    {
        // Both operands come from the same window of exponents, at most 8 wide, so that neither is
        // too small to affect the result.
        int low = s.Below(242) - 122, high = low + 8;
        return (s.Scaled(low, high), s.Scaled(low, high));
    }

    private static Operation Unary(
        Func<SoftFloat, SoftFloat> soft, Func<double, double> exact, Func<Samples, SoftFloat> operand) =>
        new((a, _) => soft(a), (a, _) => exact(a), s => (operand(s), default));

    private sealed record Operation(
        Func<SoftFloat, SoftFloat, SoftFloat> Soft,
        Func<double, double, double> Exact,
        Func<Samples, (SoftFloat, SoftFloat)> Operands);
}
