/*
 * Covers how SoftFloat behaves as a .NET value type: comparison, equality, hashing, conversion and
 * text. Where the processor's float follows the same rules, random samples are compared with it.
 * Where SoftFloat has rules of its own, as in sorting NaNs or converting integers, the expected
 * values are written out. The text tests set the current culture first, since calls without a
 * provider depend on it.
 */
using System.Globalization;

namespace Torvane.Mathematics.Tests;

public class SoftFloatTests
{
    [Fact]
    public void Comparisons_and_classes_agree_with_the_processor()
    {
        var samples = new Samples();
        for (int i = 0; i < 50_000; i++)
        {
            SoftFloat a = samples.Any(), b = samples.Any();
            float x = (float)a, y = (float)b;

            Assert.Equal((x == y, x != y, x < y, x <= y, x > y, x >= y), (a == b, a != b, a < b, a <= b, a > b, a >= b));
            // Equals takes two NaNs as equal, unlike the == above.
            Assert.Equal((x.Equals(y), x.Equals(y)), (a.Equals(b), a.Equals((object)b)));
            Assert.Equal(
                (float.IsNaN(x), float.IsInfinity(x), x == Inf, x == -Inf, float.IsFinite(x), x == 0),
                (a.IsNaN(), a.IsInfinity(), a.IsPositiveInfinity(), a.IsNegativeInfinity(), a.IsFinite(), a.IsZero()));
            // float.Sign throws for a NaN, so the expected 0 is put in by hand.
            Assert.Equal(
                (float.IsPositive(x), float.IsNegative(x), float.IsNaN(x) ? 0 : float.Sign(x)),
                (a.IsPositive(), a.IsNegative(), a.Sign()));
        }
    }

    [Fact]
    public void A_single_NaN_sorts_beyond_the_infinity_of_its_sign()
    {
        // SoftFloat.NaN stands first because it has its sign bit set, and its negation is the
        // positive NaN at the end.
        SoftFloat[] ascending =
        [
            SoftFloat.NaN, SoftFloat.NegativeInfinity, SoftFloat.MinValue, SoftFloat.MinusOne, SoftFloat.Zero,
            SoftFloat.Epsilon, SoftFloat.One, SoftFloat.MaxValue, SoftFloat.PositiveInfinity, -SoftFloat.NaN,
        ];

        Assert.All(ascending.Zip(ascending[1..]), pair =>
            Assert.Equal((-1, 1), (pair.First.CompareTo(pair.Second), pair.Second.CompareTo((object)pair.First))));
        Assert.Equal(0, SoftFloat.NaN.CompareTo(-SoftFloat.NaN));
    }

    /// <summary>
    /// Equals treats both zeros as one value and all NaNs as another, so their hashes must agree
    /// too. -0 hashes as 0, and the NaN 0x7F800001 as 0xFFC00000, which is -4194304; 1 simply gives
    /// its bits.
    /// </summary>
    [Fact]
    public void Equal_values_hash_alike() =>
        Assert.Equal([0, -4194304, 0x3F800000], new[] { -0f, Raw(0x7F800001), 1 }.Select(x => F(x).GetHashCode()));

    [Theory]
    [InlineData(null)]
    [InlineData(1)]
    public void Another_type_is_unequal_and_cannot_be_compared(object? other)
    {
        Assert.False(SoftFloat.One.Equals(other));
        // Null is refused as well, where float.CompareTo would return 1. The message is "obj" and
        // nothing more.
        Assert.Equal("obj", Assert.Throws<ArgumentException>(() => SoftFloat.One.CompareTo(other)).Message);
    }

    [Fact]
    public void Min_Max_and_Abs_pass_a_NaN_on_and_ties_go_to_the_second()
    {
        // The last pair is 0 and -0, which compare as equal, so both Min and Max return the
        // second.
        AssertBits(F(NaN, NaN, 1, -0f), Each(SoftFloat.Min));
        AssertBits(F(NaN, NaN, 2, -0f), Each(SoftFloat.Max));
        AssertBits(F(NaN, 0, Inf), new(SoftFloat.Abs(F(NaN)), SoftFloat.Abs(F(-0f)), SoftFloat.Abs(F(-Inf))));

        static Float4 Each(Func<SoftFloat, SoftFloat, SoftFloat> pick) =>
            new(pick(F(NaN), F(1)), pick(F(1), F(NaN)), pick(F(1), F(2)), pick(F(0), F(-0f)));
    }

    /// <summary>
    /// Bits beyond the 24th are cut off: 16777219 is 2^24 + 3 and becomes 2^24 + 2, where rounding
    /// to nearest would give 2^24 + 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0x00000000)]
    [InlineData(-7, 0xC0E00000)]
    [InlineData(16777219, 0x4B800001)]
    [InlineData(-16777217, 0xCB800000)]
    [InlineData(int.MaxValue, 0x4EFFFFFF)]
    [InlineData(int.MinValue, 0xCF000000)]
    public void An_int_truncates_to_24_bits(int value, uint expected) => AssertBits(expected, ((SoftFloat)value).RawValue);

    /// <summary>
    /// 5e9 less 2^32 is 705032704. The 256 for float.MinValue is not its remainder modulo 2^32,
    /// which is 0, but it fits a 32-bit shift: C# takes a shift by 104 as one by 8, and -(0xFFFFFF
    /// &lt;&lt; 8) is 256.
    /// </summary>
    [Theory]
    [InlineData(-2.5f, -2)]
    [InlineData(0.99999994f, 0)]
    [InlineData(2147483648f, int.MinValue)]
    [InlineData(4294967296f, 0)]
    [InlineData(5e9f, 705032704)]
    [InlineData(float.MinValue, 256)]
    [InlineData(Inf, 0)]
    [InlineData(float.NaN, 0)]
    public void Conversion_to_int_truncates_and_wraps(float value, int expected) => Assert.Equal(expected, (int)F(value));

    /// <summary>
    /// The exponent 0x100 has no bit among the lower eight and becomes 0, and the mantissa keeps
    /// its lowest 23 bits.
    /// </summary>
    [Fact]
    public void FromParts_drops_bits_that_do_not_fit() =>
        AssertBits(0x007FFFFFu, SoftFloat.FromParts(false, 0x100, 0xFFFFFFFF).RawValue);

    [Fact]
    public void Text_follows_the_format_and_the_culture()
    {
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = comma;
        var (value, invariant) = (F(1.5f), CultureInfo.InvariantCulture);

        Assert.Equal(("1,5", "1,50", "1.5"), (value.ToString(), value.ToString("F2"), value.ToStringInv()));
        Assert.Equal(("1.5", "1.50"), (value.ToString(invariant), value.ToString("F2", invariant)));
    }

    [Fact]
    public void Formatting_into_a_span_writes_what_ToString_writes()
    {
        // These symbols differ from those of the current culture, so a call that ignores its
        // provider gives other text.
        var odd = new NumberFormatInfo { NumberDecimalSeparator = ",", NegativeSign = "~", NaNSymbol = "nan" };
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        SoftFloat[] values = [F(1.5f), F(-0f), F(-1234.5678f), F(NaN), F(-Inf), SoftFloat.Epsilon, SoftFloat.MaxValue];
        // The longest text, MaxValue in F2, takes 42 characters. The buffer is allocated outside
        // the loops because stackalloc memory is freed only when the method returns.
        Span<char> text = stackalloc char[64];

        foreach (var value in values)
        {
            foreach (string? format in new[] { null, "", "F2", "E3", "R", "G9", "0.###" })
            {
                foreach (var provider in new IFormatProvider?[] { null, CultureInfo.InvariantCulture, odd })
                {
                    Assert.True(value.TryFormat(text, out int written, format, provider));
                    Assert.Equal(value.ToString(format, provider), text[..written].ToString());
                }
            }
        }

        // The text "~1234,57" needs eight characters, so a span of seven must fail and report that
        // nothing was written.
        Assert.False(F(-1234.5678f).TryFormat(text[..7], out int none, "F2", odd));
        Assert.Equal((0, "~1234,57 1,5"), (none, string.Create(odd, $"{F(-1234.5678f):F2} {F(1.5f)}")));
    }
}
