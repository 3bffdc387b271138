namespace Torvane.Mathematics;

/// <summary>The rules for one element of an integer vector or matrix that C#'s own operators do not give.</summary>
internal static class ElementRules
{
    /// <summary>The processor traps on a zero divisor and on the smallest int divided by -1.</summary>
    public static int Divide(int lhs, int rhs) => rhs switch
    {
        0 => 0,
        -1 => -lhs,
        _ => lhs / rhs,
    };

    public static uint Divide(uint lhs, uint rhs) => rhs == 0 ? 0 : lhs / rhs;

    public static int Remainder(int lhs, int rhs) => lhs - Divide(lhs, rhs) * rhs;

    public static uint Remainder(uint lhs, uint rhs) => lhs - Divide(lhs, rhs) * rhs;

    /// <summary>Since .NET 9 these hardware conversions saturate, and give 0 for NaN, on every processor.</summary>
    public static uint ToUInt(SoftFloat value) => value.IsNegative() ? (uint)(int)(float)value : (uint)(float)value;
}
