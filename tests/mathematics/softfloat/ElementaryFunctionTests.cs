/*
 * Fixes the exact results of the SoftFloatMath functions at chosen points. The tables OfOne and
 * OfTwo give a method name, its input and the expected value, and two theories find the method by
 * reflection and compare bits. Remquo and the overflow limits of Hypot have tests of their own,
 * the first because it returns two values through out parameters.
 */
using static Torvane.Mathematics.SoftFloatMath;

namespace Torvane.Mathematics.Tests;

public class ElementaryFunctionTests
{
    private const float PI = float.Pi;

    /// <summary>
    /// Results that no short literal shows are given by their bits. Exp(-100) is 0x1A, or 26 steps
    /// of 2^-149, where the true value is about 26.5. Asin(0) is 2^-23 and not 0, just the gap
    /// between PI / 2 and the Acos(0) listed here. Round(-0.4) loses its sign while Trunc(-0.7)
    /// keeps it.
    /// </summary>
    public static TheoryData<string, float, float> OfOne => new()
    {
        { "Round", 0.5f, 1 }, { "Round", -2.5f, -3 }, { "Round", -0.4f, 0 }, { "Round", 0.49999997f, 0 },
        { "Round", 8388607.5f, 8388608 }, { "Round", Raw(0x7FC00001), Raw(0x7FC00001) },
        { "Floor", -0f, -0f }, { "Floor", -0.5f, -1 }, { "Ceil", -0.5f, -0f }, { "Trunc", -0.7f, -0f },
        { "Sqrt", -0f, -0f }, { "Sqrt", -1, NaN }, { "Sqrt", float.Epsilon, Raw(0x1A3504F3) },
        { "Exp", 0, 1 }, { "Exp", 1, Raw(0x402DF854) }, { "Exp", -1, Raw(0x3EBC5AB2) }, { "Exp", 10, Raw(0x46AC14EE) },
        { "Exp", 89, Inf }, { "Exp", -100, Raw(0x1A) }, { "Exp", -104, 0 }, { "Exp", Raw(0xB3000000), Raw(0x3F7FFFFF) },
        { "Exp", Raw(0x39000000), Raw(0x3F800400) }, { "Exp", Raw(0x7FC00001), Raw(0x7FC00001) },
        { "Log", 1, 0 }, { "Log", 2, Raw(0x3F317217) }, { "Log", 10, Raw(0x40135D8D) }, { "Log", -0f, -Inf },
        { "Log", -1, NaN }, { "Log", Inf, Inf }, { "Log", -NaN, -NaN }, { "Log2", 1024, 10 }, { "Log2", float.Epsilon, -149 },
        { "Sin", -0f, -0f }, { "Sin", PI / 2, 1 }, { "Sin", PI, 0 },
        { "Sin", 1, Raw(0x3F571888) }, { "Sin", -1, Raw(0xBF571888) },
        { "Sin", 3, Raw(0x3E120F2E) }, { "Sin", 10, Raw(0xBF0B2F7C) }, { "Sin", 100, Raw(0xBF019E2B) }, { "Sin", Inf, NaN },
        { "Cos", 0, 1 }, { "Cos", PI, -1 }, { "Cos", 1, Raw(0x3F0A3D8E) }, { "Tan", PI / 2, Inf },
        { "Asin", 0, Raw(0x34000000) }, { "Asin", 1, PI / 2 }, { "Asin", 2, -NaN },
        { "Acos", 0, Raw(0x3FC90FDA) }, { "Acos", -1, Raw(0x40490FDA) }, { "Acos", 1, 0 }, { "Acos", 2, NaN },
        { "Acos", -0.5f, Raw(0x40060A92) }, { "Acos", 0.5f, Raw(0x3F860A91) },
        { "Atan", 1, Raw(0x3F490FDA) }, { "Atan", Raw(0x39000000), Raw(0x39000000) }, { "Atan", -Inf, Raw(0xBFC90FDA) },
    };

    /// <summary>
    /// For a negative base the exponent decides: a fraction gives NaN, an odd whole number keeps
    /// the sign and an even one drops it. 16777215 is odd, while 1e20 counts as even, as does any
    /// float from 2^24 up. The sign outlasts underflow, so Pow(-2, -151) is -0.
    /// </summary>
    public static TheoryData<string, float, float, float> OfTwo => new()
    {
        { "Fmod", -4, 2, 0 }, { "Fmod", -0f, 2, -0f }, { "Fmod", 1, Inf, 1 }, { "Fmod", 7, 0, NaN }, { "Fmod", Inf, 2, NaN },
        { "Pow", NaN, 0, 1 }, { "Pow", 1, NaN, 1 }, { "Pow", -1, NaN, NaN }, { "Pow", -1, Inf, 1 }, { "Pow", 0.5f, Inf, 0 },
        { "Pow", 2, -Inf, 0 }, { "Pow", 0.5f, -Inf, Inf }, { "Pow", -8, 1 / 3f, NaN }, { "Pow", -2, 3, -8 }, { "Pow", -2, 2, 4 },
        { "Pow", -0f, -3, -Inf }, { "Pow", -0f, 0.5f, 0 }, { "Pow", -Inf, -3, -0f }, { "Pow", -Inf, 3, -Inf },
        { "Pow", 2, 1 << 28, Inf }, { "Pow", 2, 128, Inf }, { "Pow", 2, -149, float.Epsilon }, { "Pow", -2, -151, -0f },
        { "Pow", -1, 16777215, -1 }, { "Pow", -1, 1e20f, 1 }, { "Pow", Raw(0x3F7FFFF7), -1.4e8f, Inf },
        { "Atan2", 0, -1, PI }, { "Atan2", -0f, -1, -PI }, { "Atan2", 0, 1, 0 }, { "Atan2", 1, 0, PI / 2 },
        { "Atan2", Inf, -Inf, Raw(0x4016CBE4) }, { "Atan2", -Inf, Inf, -PI / 4 },
        { "Atan2", 1, -Inf, PI }, { "Atan2", -1, Inf, -0f },
        { "Hypot", 3, 4, 5 }, { "Hypot", 1e20f, 1e20f, Raw(0x60F553B2) }, { "Hypot", -7, 0, 7 }, { "Hypot", Inf, NaN, Inf },
        { "Hypot", NaN, 1, -NaN },
    };

    /// <summary>
    /// The lookup goes by name alone and throws when a name is ambiguous, so a second public
    /// overload of a listed function would break its rows.
    /// </summary>
    [Theory, MemberData(nameof(OfOne))]
    public void A_function_of_one_value_gives_the_agreed_bits(string name, float x, float expected) =>
        AssertBits(F(expected), (SoftFloat)typeof(SoftFloatMath).GetMethod(name)!.Call(F(x))!);

    /// <summary>
    /// The row's x is passed first. For Atan2 that is the ordinate, as Atan2(0, -1) = PI shows.
    /// </summary>
    [Theory, MemberData(nameof(OfTwo))]
    public void A_function_of_two_values_gives_the_agreed_bits(string name, float x, float y, float expected) =>
        AssertBits(F(expected), (SoftFloat)typeof(SoftFloatMath).GetMethod(name)!.Call(F(x), F(y))!);

    /// <summary>
    /// The quotient is rounded to the nearest whole number, so 2.5 / 1 gives 2 with a rest of 0.5,
    /// but 3.5 / -1 gives -4 with a rest of -0.5. For 2^100 / 3 the quotient is (2^100 - 1) / 3,
    /// whose low 31 bits are 0x55555555, with a rest of 1.
    /// </summary>
    [Theory]
    [InlineData(1.75f, 1, -0.25f, 2)]
    [InlineData(0.75f, 1, -0.25f, 1)]
    [InlineData(0.5f, 1, 0.5f, 0)]
    [InlineData(2.5f, 1, 0.5f, 2)]
    [InlineData(3.5f, -1, -0.5f, -4)]
    [InlineData(-1.75f, 1, 0.25f, -2)]
    [InlineData(-6, 3, -0f, -2)]
    [InlineData(1.2676506e30f, 3, 1, 0x55555555)] // 2^100
    public void Remquo_rounds_ties_to_even_and_keeps_31_bits_of_the_quotient(float x, float y, float rest, int quotient)
    {
        Remquo(F(x), F(y), out var actualRest, out int actualQuotient);

        AssertBits((F(rest), quotient), (actualRest, actualQuotient));
    }

    [Fact]
    public void Hypot_overflows_only_when_its_result_does()
    {
        // The square of 1.6e37 overflows a float though the result, about 2.26e37, fits. Only the
        // last case, about 4.2e38, is itself too large.
        AssertBits(F(Raw(0x7D882F0E)), Hypot(F(1.6e37f), F(1.6e37f)));
        AssertBits(F(float.ScaleB(5, 125)), Hypot(F(float.ScaleB(-3, 125)), F(float.ScaleB(4, 125))));
        AssertBits(F(Inf), Hypot(F(3e38f), F(3e38f)));
    }
}
