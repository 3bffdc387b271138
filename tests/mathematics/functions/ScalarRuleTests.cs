/*
 * Pins the values that the math functions return for edge-case input, mostly to the exact bit. The
 * table-driven theory finds its function by name through Reflection and turns arguments and
 * expected value into SoftFloat with F, while most other tests call Math directly. One test
 * instead takes SoftFloatMath as the reference for the functions that match it in name and
 * parameter types. The tests share no mutable state, so their order does not matter.
 */
namespace Torvane.Mathematics.Tests;

public class ScalarRuleTests
{
    /// <summary>
    /// The number of values in a row selects the overload. Clamp applies the upper bound first and
    /// the lower one last, so [5, 2, 1] goes from 5 to 1 to 2. Lerp adds the scaled difference to
    /// the start: from 1 to 1e-9f the difference rounds to -1 and the result is 0, while from
    /// -3e38f to 3e38f it overflows, and 0 times infinity is NaN. Smoothstep of 1 between 0 and 4
    /// is 0.25 * 0.25 * (3 - 0.5) = 0.15625.
    /// </summary>
    public static TheoryData<string, float[], float> Examples => new()
    {
        { "Min", [1, NaN], 1 }, { "Min", [NaN, 1], 1 }, { "Min", [-NaN, NaN], -NaN },
        { "Min", [0, -0f], -0f }, { "Min", [1, 2], 1 },
        { "Max", [-Inf, NaN], -Inf }, { "Max", [NaN, 1], 1 }, { "Max", [-0f, 0], 0 }, { "Max", [2, 1], 2 },
        { "Clamp", [NaN, 0, 1], 1 }, { "Clamp", [5, 2, 1], 2 }, { "Clamp", [-5, NaN, 1], -5 }, { "Clamp", [5, 0, NaN], 5 },
        { "Saturate", [NaN], 1 }, { "Saturate", [-0f], -0f }, { "Saturate", [-Inf], 0 },
        { "Lerp", [2, 4, 0.5f], 3 }, { "Lerp", [1, 1e-9f, 1], 0 }, { "Lerp", [-3e38f, 3e38f, 0], NaN },
        { "Unlerp", [2, 4, 3], 0.5f }, { "Unlerp", [1, 1, 0], -Inf }, { "Remap", [0, 10, 0, 100, 5], 50 },
        { "Smoothstep", [0, 4, 1], 0.15625f }, { "Smoothstep", [1, 0, 1], 0 }, { "Smoothstep", [0, 1, NaN], 1 },
        { "Smoothstep", [NaN, 1, 0.5f], 1 }, { "Smoothstep", [0, NaN, 0.5f], 1 },
        { "Step", [0, -0f], 1 }, { "Step", [1, 0], 0 }, { "Step", [0, NaN], 0 },
        { "Radians", [180], Raw(0x40490FDA) }, { "Radians", [-180], Raw(0xC0490FDB) }, { "Degrees", [float.Pi], 180 },
        { "Radians", [90], Raw(0x3FC90FDA) }, { "Radians", [360], Raw(0x40C90FDA) },
        { "Sign", [-0f], 0 }, { "Sign", [NaN], 0 }, { "Sign", [-Inf], -1 }, { "Sign", [float.Epsilon], 1 },
        { "Frac", [-1.25f], 0.75f }, { "Frac", [Raw(0xB3000000)], Raw(0x3F7FFFFF) }, { "Frac", [Raw(0xB2800000)], 1 },
        { "Frac", [Inf], NaN }, { "Rcp", [-3], Raw(0xBEAAAAAA) }, { "Rsqrt", [4], 0.5f }, { "Rsqrt", [-0f], -Inf },
        { "Log10", [1], 0 }, { "Log10", [0], -Inf },
        { "Length", [NaN], NaN }, { "Distance", [5, 2], 3 }, { "DistanceSqr", [5, 2], 9 },
        { "Mul", [-0.1f, 0.1f], Raw(0xBC23D70B) },
    };

    [Theory, MemberData(nameof(Examples))]
    public void A_scalar_rule_gives_the_agreed_bits(string name, float[] arguments, float expected)
    {
        var rule = Reflection.Overload(name, [.. arguments.Select(_ => typeof(SoftFloat))])!;

        AssertBits(F(expected), (SoftFloat)rule.Call([.. arguments.Select(F)])!);
    }

    [Fact]
    public void Exp2_and_Exp10_are_powers_of_two_and_ten()
    {
        AssertBits(F(1, 1024), Math.Exp2(F(0, 10)));
        AssertBits(F(1, Raw(0x42C80001)), Math.Exp10(F(0, 2)));
    }

    [Fact]
    public void A_function_named_like_one_of_SoftFloatMath_gives_its_result()
    {
        var samples = new Samples();
        var pairs =
            from scalar in typeof(SoftFloatMath).GetMethods()
            let forward = Reflection.Overload(scalar.Name, scalar.ParameterTypes())
            where forward is not null
            select (scalar, forward);

        // The fixed count stops the loop from passing on an empty or shrunken set, so it must
        // change whenever a matching pair is added or removed.
        Assert.Equal(17, pairs.Count());
        foreach (var (scalar, forward) in pairs.SelectMany(pair => Enumerable.Repeat(pair, 20)))
        {
            object[] arguments = scalar.Arguments(samples);
            Elements.AssertAre([scalar.Call(arguments)!], forward.Call(arguments), forward);
        }
    }

    [Fact]
    public void The_constants_are_the_nearest_floats()
    {
        // The two lists are matched by position, and each exact value is rounded to float only in
        // the final comparison.
        double[] exact =
        [
            double.E, 1 / double.Log(2), double.Log10(double.E), double.Log(2), double.Log(10), double.Pi, double.Pi / 2,
            double.Pi / 4, double.Tau, double.Sqrt(2), double.Exp2(-23), double.Exp2(-126), Inf, NaN,
        ];
        SoftFloat[] constants =
        [
            Math.E, Math.Log2E, Math.Log10E, Math.Ln2, Math.Ln10, Math.PI, Math.PIHalf,
            Math.PIOver4, Math.TwoPI, Math.Sqrt2, Math.Epsilon, Math.FloatMinNormal, Math.Infinity, Math.NaN,
        ];

        Assert.Equal(exact.Select(value => F((float)value)), constants);
    }

    [Fact]
    public void Modf_and_SinCos_fill_their_outputs()
    {
        AssertBits(F(-0.25f, -0.5f, 0), Math.Modf(F(-1.25f, -0.5f, -3), out var whole));
        // The whole part is cut toward zero and keeps the sign, so -0.5 leaves -0 here.
        AssertBits(F(-1, -0f, -3), whole);

        Math.SinCos(F(1), out var sine, out var cosine);
        AssertBits(F(Raw(0x3F571888), Raw(0x3F0A3D8E)), new(sine, cosine));
    }

    [Fact]
    public void IsInf_is_true_for_NaN_too()
    {
        var values = F(float.MaxValue, NaN, -Inf, Raw(0x7F800001));

        // The first component is the lowest bit: the NaN, -Inf and the second NaN pattern set bits
        // 1 to 3 for IsInf.
        Assert.Equal(
            (0b1110, 0b0001, 0b1010),
            (Math.Bitmask(Math.IsInf(values)), Math.Bitmask(Math.IsFinite(values)), Math.Bitmask(Math.IsNaN(values))));
    }

    [Fact]
    public void Integer_rules_keep_their_signedness_and_wrap()
    {
        Assert.Equal((0, 10u), (Math.Clamp(-1, 0, 10), Math.Clamp(~0u, 0, 10)));
        Assert.Equal((10L, 7ul), (Math.Clamp(5L, 10, 0), Math.Clamp(7ul, 0, 10)));
        Assert.Equal((int.MinValue, 3, long.MinValue), (Math.Abs(int.MinValue), Math.Abs(-3), Math.Abs(long.MinValue)));
        // 65536 * 65536 is 2^32, which wraps to 0 before 5 is added.
        Assert.Equal((5, -2, 2), (Math.Mad(65536, 65536, 5), Math.Mul(int.MaxValue, 2), Math.Select(1, 2, true)));
        Assert.Equal((int.MinValue, 0xFFC00001), (Math.AsInt(F(-0f)), Math.AsUInt(Math.AsFloat(0xFFC00001))));
    }

    /// <summary>
    /// The factor is 1 + 2^-12, whose square is 1 + 2^-11 + 2^-24. Rounding the product drops the
    /// last term, so adding -(1 + 2^-11) gives 0, whereas a fused operation would leave 2^-24.
    /// </summary>
    [Fact]
    public void The_hardware_Mad_is_not_fused() => AssertBits(0f, Math.Mad(Raw(0x3F800800), Raw(0x3F800800), Raw(0xBF801000)));

    [Fact]
    public unsafe void Compress_writes_only_the_selected_components()
    {
        float* slots = stackalloc float[] { 9, 9, 9, 9 };

        // The index is added to the pointer, so writing starts at slot 1. The two selected values
        // fill slots 1 and 2, and the returned 1 is the index after the last write. The outer
        // nines reveal a stray write.
        Assert.Equal(1, Math.Compress(slots + 2, -1, F(1, 2, NaN, 4), new Bool4(true, false, true, false)));
        AssertBits(F(9, 1, NaN, 9), *(Float4*)slots);
    }

    [Fact]
    public void The_four_lane_moves_interleave_halves()
    {
        Float4 a = F(1, 2, 3, 4), b = F(5, 6, 7, 8);

        Assert.Equal(
            [F(1, 5, 2, 6), F(3, 7, 4, 8), F(1, 2, 5, 6), F(7, 8, 3, 4)],
            [Math.Unpacklo(a, b), Math.Unpackhi(a, b), Math.Movelh(a, b), Math.Movehl(a, b)]);
    }
}
