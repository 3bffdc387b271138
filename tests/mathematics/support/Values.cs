using System.Runtime.InteropServices;

namespace Torvane.Mathematics.Tests;

/// <summary>Short ways to write the library's values, and to compare them.</summary>
internal static class Values
{
    public const float Inf = float.PositiveInfinity;

    /// <summary>The hardware NaN that has the bits of <see cref="SoftFloat.NaN"/>.</summary>
    public static readonly float NaN = Raw(0xFFC00000);

    public static float Raw(uint bits) => BitConverter.UInt32BitsToSingle(bits);

    public static SoftFloat F(float value) => (SoftFloat)value;

    public static Float2 F(float x, float y) => new(F(x), F(y));

    public static Float3 F(float x, float y, float z) => new(F(x), F(y), F(z));

    public static Float4 F(float x, float y, float z, float w) => new(F(x), F(y), F(z), F(w));

    /// <summary>The floats of a value, in storage order.</summary>
    public static float[] Floats<T>(T value) where T : unmanaged => MemoryMarshal.Cast<T, float>([value]).ToArray();

    /// <summary>Unlike <c>Equals</c>, this tells -0 from +0 and one NaN from another.</summary>
    public static void AssertBits<T>(T expected, T actual) where T : unmanaged => Assert.Equal(Hex(expected), Hex(actual));

    /// <summary>Compares two values float by float. They may be of different types with one layout.</summary>
    public static void AssertNear<TExpected, T>(TExpected expected, T actual, double tolerance)
        where TExpected : unmanaged where T : unmanaged =>
        Assert.Equal(Floats(expected), Floats(actual), (a, b) => double.Abs(a - b) <= tolerance);

    private static string Hex<T>(T value) where T : unmanaged =>
        string.Join(' ', MemoryMarshal.Cast<T, uint>([value]).ToArray().Select(word => $"{word:X8}"));
}
