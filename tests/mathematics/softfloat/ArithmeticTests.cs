/*
 * Fixes what the arithmetic operators of SoftFloat return, bit for bit. A table holds chosen
 * cases, among them NaNs, infinities, signed zeros and subnormals. A random test then compares
 * addition, multiplication and division with StepwiseArithmetic, but only on finite operands, so
 * the special values rest on the table.
 */
namespace Torvane.Mathematics.Tests;

public class ArithmeticTests
{
    /// <summary>
    /// Raw bits make the last place, the sign of a zero and the payload of a NaN count. Several
    /// rows differ from the processor: 1 / 3 gives 0x3EAAAAAA where rounding to nearest gives
    /// 0x3EAAAAAB, and -0 + -0 gives +0. An infinity minus itself gives 0xFFC00000, a NaN with its
    /// sign bit set.
    /// </summary>
    [Theory]
    [InlineData(0x3DCCCCCD, '+', 0x3E4CCCCD, 0x3E999999)] // 0.1 + 0.2 truncates
    [InlineData(0x3F800000, '+', 0x33800000, 0x3F800000)]
    [InlineData(0xBF800000, '+', 0x33000000, 0xBF7FFFFF)] // a gap of 25 still counts
    [InlineData(0xBF800000, '+', 0x32800000, 0xBF800000)] // a gap of 26 does not
    [InlineData(0xBF800000, '+', 0x3C000001, 0xBF7E0000)]
    [InlineData(0x80000000, '+', 0x80000000, 0x00000000)]
    [InlineData(0x80000003, '+', 0x00000001, 0x80000002)]
    [InlineData(0x00400000, '+', 0x00400000, 0x00800000)]
    [InlineData(0x7F7FFFFF, '+', 0x7F7FFFFF, 0x7F800000)]
    [InlineData(0x3F800000, '+', 0x7FC00001, 0x7FC00001)]
    [InlineData(0x7FC00000, '+', 0x7FC00001, 0xFFC00000)]
    [InlineData(0x7F800000, '+', 0x7F800000, 0x7F800000)]
    [InlineData(0x7F800000, '-', 0x7F800000, 0xFFC00000)]
    [InlineData(0x3F800000, '-', 0xFFC00000, 0x7FC00000)]
    [InlineData(0x3DCCCCCD, '*', 0x40400000, 0x3E999999)]
    [InlineData(0xBDCCCCCD, '*', 0x40400000, 0xBE99999A)] // a negative product rounds its magnitude up
    [InlineData(0x00800000, '*', 0x3F000000, 0x00400000)]
    [InlineData(0x80000001, '*', 0x3F000000, 0x80000000)]
    [InlineData(0x80000000, '*', 0x40A00000, 0x80000000)]
    [InlineData(0xC0A00000, '*', 0x7F800000, 0xFF800000)]
    [InlineData(0x7F800000, '*', 0x00000000, 0xFFC00000)]
    [InlineData(0x00000000, '*', 0x7FC00001, 0xFFC00000)]
    [InlineData(0x7FC00001, '*', 0x00000000, 0x7FC00001)]
    [InlineData(0x3F800000, '*', 0x7FC00001, 0x7FC00001)]
    [InlineData(0x7FC00002, '*', 0x7FC00001, 0x7FC00002)]
    [InlineData(0x3F800000, '/', 0x40400000, 0x3EAAAAAA)]
    [InlineData(0x40000000, '/', 0x40400000, 0x3F2AAAAA)]
    [InlineData(0x00800000, '/', 0x40800000, 0x00200000)]
    [InlineData(0x3F800000, '/', 0x80000000, 0xFF800000)]
    [InlineData(0xBF800000, '/', 0x7F800000, 0x80000000)]
    [InlineData(0x7F800000, '/', 0x80000000, 0xFF800000)]
    [InlineData(0x00000000, '/', 0x00000000, 0xFFC00000)]
    [InlineData(0x7F800000, '/', 0x7F800000, 0xFFC00000)]
    [InlineData(0x7FC00001, '/', 0x3F800000, 0xFFC00000)]
    [InlineData(0xC0B00000, '%', 0x40000000, 0xBFC00000)]
    public void An_operator_gives_the_agreed_bits(uint left, char symbol, uint right, uint expected)
    {
        SoftFloat a = SoftFloat.FromRaw(left), b = SoftFloat.FromRaw(right);

        var result = symbol switch { '+' => a + b, '-' => a - b, '*' => a * b, '/' => a / b, _ => a % b };

        AssertBits(expected, result.RawValue);
    }

    [Fact]
    public void The_fast_operators_agree_with_the_rules_taken_step_by_step()
    {
        var samples = new Samples();
        for (int i = 0; i < 1_000_000; i++)
        {
            // Every fourth pair nearly cancels.
            var a = samples.Any();
            // The shift runs from 7 to 31, so b is -a with changes in its lowest 25 bits at most,
            // down to a single one. At 31 the sum is zero or one unit of the last place, which
            // independent samples would hardly ever produce.
            var b = i % 4 == 0 ? SoftFloat.FromRaw((-a).RawValue ^ (samples.Word() >> (7 + samples.Below(25)))) : samples.Any();
            if (!a.IsFinite() || !b.IsFinite())
                continue;

            Check(StepwiseArithmetic.Add, a + b);
            // Zeros take part in the addition above but not in the products and quotients.
            if (!a.IsZero() && !b.IsZero())
            {
                Check(StepwiseArithmetic.Multiply, a * b);
                Check(StepwiseArithmetic.Divide, a / b);
            }

            void Check(Func<uint, uint, uint> rule, SoftFloat actual)
            {
                // The plain comparison keeps the message from being built in a million passing
                // trials. The message names the operands in hex, ready for a new row in the table.
                if (rule(a.RawValue, b.RawValue) != actual.RawValue)
                    Assert.Fail($"{rule.Method.Name}({a.RawValue:X8}, {b.RawValue:X8}) gave {actual.RawValue:X8}");
            }
        }
    }
}
